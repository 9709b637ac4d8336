/*
 * Answers by product id how a product is called and pictured. Packs, boosts and month cards are
 * looked up in a table; another id is treated as a gem pack, with its name and picture derived
 * from the product itself.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The name and the picture of each store product.</summary>
public static class ProductLook
{
    private static readonly Dictionary<string, (int NameKey, string Icon)> Offers = new()
    {
        [ProductIds.StarterPack] = (1621, "sper_shop_art_1"),
        [ProductIds.EquipmentPack] = (1622, "sper_shop_art_2"),
        [ProductIds.TechPack] = (1623, "sper_shop_art_3"),
        [ProductIds.PowerPack] = (1624, "sper_shop_art_4"),
        [ProductIds.OfflineGoldBoost] = (3220, "forever_offline_gold"),
        [ProductIds.AllGoldBoost] = (3221, "forever_all_gold"),
        [ProductIds.GoldMonthCard] = (3222, "month_card_gold"),
        [ProductIds.GemMonthCard] = (3223, "month_card_gem"),
    };

    /// <summary>
    /// Only for ids in the table: a gem pack's id throws here, while NameOf handles both kinds.
    /// </summary>
    public static int NameKeyOf(string offerId) => Offers[offerId].NameKey;

    public static string NameOf(StoreProduct product) => Offers.TryGetValue(product.Id, out var offer)
        ? LanguageConfig.Get(offer.NameKey)
        : $"{GemsOf(product).ToText()} {StartShopPanel.CurrencyToString(0, ShopConfig.CurrencyType.Gem)}";

    /// <summary>
    /// A gem pack's picture is chosen by the last character of its id, so an id ending in 3 shows
    /// shop_dm_3.
    /// </summary>
    public static string IconOf(string productId) =>
        Offers.TryGetValue(productId, out var offer) ? offer.Icon : "shop_dm_" + productId[^1];

    public static int GemsOf(StoreProduct product) => product.Payouts.Sum(quantity => (int)quantity);
}
