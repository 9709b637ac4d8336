/*
 * Builds one cell at the foot of its row and, below the first row, an arrow in the strip above it.
 * The horizontal position comes from the column number alone, so a skipped column leaves a hole
 * and its neighbours stay put. Pictures, price and description start empty; the returned
 * EnchantmentItem carries the references through which they are filled.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a cell of the enchantment tree, and the link to the cell above it.</summary>
public static class EnchantmentItemView
{
    private const float Width = 244;
    private const float Height = 292;
    private const float ColumnPitch = 264;

    private static readonly Place FramePlace = Place.Top(148, 148, y: 24);

    public static EnchantmentItem Create(RectTransform row, int rowIndex, int col)
    {
        // The row is 340 high and the card 292, which leaves 48 above the card; the arrow is a
        // square of that size.
        const float Gap = EnchantmentPopupPanelView.RowHeight - Height;
        // Column 0 starts at 108, clear of the rank badge, and column 1 at 372. The arrow adds
        // (244 - 48) / 2 = 98 to that, which centres it over the card.
        float left = EnchantmentPopupPanelView.RankRoom + col * ColumnPitch;
        if (rowIndex > 0)
            row.Icon(Place.TopLeft(Gap, Gap, left + (Width - Gap) / 2), Art.ArrowDown, Theme.Gold);

        var card = row.Picture(Place.BottomLeft(Width, Height, left), null).Named("Cell");
        var cell = card.RectTransform;
        var camp = cell.Picture(Place.Fill(), null);
        var effect = cell.Box(FramePlace, "Effect", active: false);
        var glow = effect.Picture(Place.Fill(-36), Art.Glow, Color.White.WithAlpha(0.7f));
        var frame = cell.Picture(FramePlace, null);
        var icon = cell.Icon(Place.Top(100, 100, y: 48), null);
        var price = cell.Picture(Place.TopRight(98, 56, -8, -14), "price_tag").RectTransform;
        return cell.Add(new EnchantmentItem
        {
            CardImg = card,
            CampImg = camp,
            Effect = effect.Object,
            EffectChild = glow.Object,
            FlagImg = frame,
            IconImg = icon,
            LockImg = cell.Icon(Place.TopLeft(56, 56, 8, 8), Art.Lock),
            PriceTag = price.Object,
            CountT = price.IconLabel(Place.Center(92, 50), Art.EnchantmentPoint, "", 34),
            DescT = cell.Label(Place.AcrossBottom(84, 18, 14), "", 30),
            UnlockBtn = cell.Pressable(),
        });
    }
}
