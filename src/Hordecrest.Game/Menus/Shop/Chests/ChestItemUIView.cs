/*
 * Builds a drop's row with the picture on the left and the name above a progress bar on the right;
 * the caller fills it through ChestItemUI.Init.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a row of a chest's drops.</summary>
public static class ChestItemUIView
{
    public static readonly Vector2 Size = new(ShopKit.HalfWidth, 196);

    public static ChestItemUI Create(RectTransform parent)
    {
        var row = parent.Picture(Place.Sized(Size.X, Size.Y), Art.NightPanel).Named("Drop").RectTransform;
        // Shared by the bar and the count, so that the text lies over the bar.
        var progress = Place.BottomRight(278, 54, 24, 34);
        return row.Add(new ChestItemUI
        {
            canvasGroup = row.Add(new CanvasGroup { BlocksRaycasts = false }),
            Slot = row.Slot(Place.TopLeft(144, 144, 24, 20)),
            nameT = row.Label(Place.TopRight(296, 76, 15, 20), "", 38),
            slider = row.Bar(progress, Art.BlueFill),
            currentCountT = row.Label(progress, "", 36),
        });
    }
}
