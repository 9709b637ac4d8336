/*
 * Builds the card that a ShopItem drives. Create lays out header, icon, caption line and an empty
 * price row, and ShopItem.Init later calls CreatePriceButton once for each price to fill that row.
 * The row's data is used here only for looks and for the chest hint; amounts and prices are
 * written by ShopItem.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a card of gold, enchantment points or a chest.</summary>
public static class ShopItemView
{
    private const float CaptionRoom = 56;
    private const float ButtonGap = 12;
    private const int FirstChestHintKey = 3230;

    /// <summary>
    /// Caption, count and timer text all lie on this one line, so only one of them should show text
    /// at a time.
    /// </summary>
    private static readonly Place CaptionLine = Place.AcrossBottom(56, 128, 20);

    public static ShopItem Create(RectTransform grid, ShopConfig.ShopItemData data)
    {
        var card = grid.GoodsCard("Goods " + data.ID.ToText(), TintOf(data), out var header, out var icon, CaptionRoom);
        var caption = card.InkLabel(CaptionLine, "", 34, color: Theme.Brown);
        // Chest hints have consecutive text keys, one for each kind: kind 3 gives 3230 + 3 - 1 =
        // 3232. Other goods leave the caption empty, and their ShopItem writes to CountT instead.
        if (data.GainType is >= ShopConfig.CurrencyType.FirstEquipBox and <= ShopConfig.CurrencyType.FourthEquipBox)
            UtinityLogic.SetTextManyLanguage(caption, FirstChestHintKey + StartShopPanel.ChestKindOf(data.GainType) - 1);
        return card.Add(new ShopItem
        {
            titleT = header.Label(Place.Fill(16, 0, 16, 0), "", 40),
            CountT = data.ShopType == ShopConfig.ShopType.Gold
                ? card.IconLabel(CaptionLine, Art.Gold, "", 44).InInk(Theme.Ink)
                : card.InkLabel(CaptionLine, "", 46),
            CaptionT = caption,
            TimerHelpT = card.InkLabel(CaptionLine, "", 36, color: Theme.Orange).Hidden(),
            IconImg = icon,
            BtnContent = card.Box(ShopKit.PriceRow, "Prices"),
            redPoint = card.Badge(inset: -8),
        });
    }

    /// <summary>Button number <paramref name="index"/> of so many, which share the card's width.</summary>
    public static CurrencyButton CreatePriceButton(RectTransform row, int index, int count)
    {
        // Each button spans its fraction of the row and gives up half the gap on sides that face a
        // neighbour. With two buttons, number 0 covers 0 to 0.5 less 6 on the right, and number 1
        // covers 0.5 to 1 less 6 on the left; a lone button fills the row.
        var place = Place.Fill(index > 0 ? ButtonGap / 2 : 0, 0, index < count - 1 ? ButtonGap / 2 : 0, 0) with
        {
            AnchorMin = new Vector2((float)index / count, 0),
            AnchorMax = new Vector2((index + 1f) / count, 1),
        };
        return row.Button(place, ButtonColor.Green, "", count > 1 ? 42 : 48).Named("Price " + index.ToText());
    }

    /// <summary>
    /// Gains that are neither gold nor a chest, such as enchantment points, fall to the rune tint.
    /// </summary>
    private static Color TintOf(ShopConfig.ShopItemData data) => data.GainType switch
    {
        ShopConfig.CurrencyType.Gold => ShopKit.GoldTint,
        >= ShopConfig.CurrencyType.FirstEquipBox and <= ShopConfig.CurrencyType.FourthEquipBox =>
            ChestStyle.Of(StartShopPanel.ChestKindOf(data.GainType)).Ground,
        _ => ShopKit.RuneTint,
    };
}
