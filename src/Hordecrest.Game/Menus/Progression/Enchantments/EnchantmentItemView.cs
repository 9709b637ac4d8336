namespace Hordecrest.Game.Menus;

/// <summary>Lays out a cell of the enchantment tree, and the link to the cell above it.</summary>
public static class EnchantmentItemView
{
    private const float Width = 250;
    private const float Height = 264;
    private const float ColumnPitch = 264;

    private static readonly Place FramePlace = Place.Top(160, 160, y: 10);

    public static EnchantmentItem Create(RectTransform row, int rowIndex, int col)
    {
        const float Gap = EnchantmentPopupPanelView.RowHeight - Height;
        float left = EnchantmentPopupPanelView.RankRoom + col * ColumnPitch;
        if (rowIndex > 0)
            row.Picture(Place.TopLeft(20, Gap, left + Width / 2 - 10), Art.Solid, Theme.Brown);

        var card = row.Picture(Place.BottomLeft(Width, Height, left), null).Named("Cell");
        var cell = card.RectTransform;
        var camp = cell.Picture(Place.Fill(), null);
        var effect = cell.Box(FramePlace, "Effect", active: false);
        var glow = effect.Picture(Place.Fill(-36), Art.Glow, Color.White.WithAlpha(0.7f));
        var frame = cell.Picture(FramePlace, null);
        var icon = cell.Icon(Place.Top(108, 108, y: 35), null);
        var price = cell.Picture(Place.TopRight(98, 56, 8, 116), "price_tag").RectTransform;
        return cell.Add(new EnchantmentItem
        {
            CardImg = card,
            CampImg = camp,
            Effect = effect.Object,
            EffectChild = glow.Object,
            FlagImg = frame,
            IconImg = icon,
            LockImg = cell.Icon(Place.TopLeft(60, 60, 26, 112), Art.Lock),
            PriceTag = price.Object,
            CountT = price.IconLabel(Place.Center(92, 50), Art.EnchantmentPoint, "", 34),
            DescT = cell.Label(Place.AcrossBottom(80, 12, 10), "", 30),
            UnlockBtn = cell.Pressable(),
        });
    }
}
