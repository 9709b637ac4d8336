namespace Hordecrest.Game.Menus;

/// <summary>How every screen shows a currency.</summary>
public sealed partial class StartShopPanel
{
    private const int GemsKey = 337;
    private const int GoldKey = 220;
    private const int EnchantmentPointsKey = 357;
    private const int EnergyKey = 544;
    private const int FirstChestKey = 353;

    /// <summary>The small icon on a price button.</summary>
    public static Sprite? GetCurrencyIcon(ShopConfig.CurrencyType type) => type switch
    {
        ShopConfig.CurrencyType.Gem => Art.Get(Art.Gem),
        ShopConfig.CurrencyType.Gold => Art.Get(Art.Gold),
        ShopConfig.CurrencyType.EnchantmentPoint => Art.Get(Art.EnchantmentPoint),
        ShopConfig.CurrencyType.Ads => Art.Get(Art.Video),
        _ => null,
    };

    /// <summary>The amount and the name; a count of 0, and any chest, gives the name alone.</summary>
    public static string CurrencyToString(BigInteger count, ShopConfig.CurrencyType type) => type switch
    {
        ShopConfig.CurrencyType.Gem => Counted(count, GemsKey),
        ShopConfig.CurrencyType.Gold => Counted(count, GoldKey),
        ShopConfig.CurrencyType.EnchantmentPoint => Counted(count, EnchantmentPointsKey),
        ShopConfig.CurrencyType.Enargy => Counted(count, EnergyKey),
        >= ShopConfig.CurrencyType.FirstEquipBox and <= ShopConfig.CurrencyType.FourthEquipBox =>
            LanguageConfig.Get(FirstChestKey + (type - ShopConfig.CurrencyType.FirstEquipBox)),
        _ => count.ToText(),
    };

    private static string Counted(BigInteger count, int nameKey) =>
        count.IsZero ? LanguageConfig.Get(nameKey) : $"{ConvertTools.NumToString(count)} {LanguageConfig.Get(nameKey)}";
}
