/*
 * Builds the ladder screen from back to front: backdrop, scrolling content with its pages and
 * progress bars, then the fixed header and arrow buttons. The bars start with no height;
 * LevelAwardPanel sets it from the player's best and current levels. The root starts inactive
 * until the panel's Show is called.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the ladder of rank rewards.</summary>
public static class LevelAwardPanelView
{
    private const int TitleKey = 2613;
    private const float BarX = 54;
    private const float BarWidth = 32;

    public static LevelAwardPanel Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(LevelAwardPanel), active: false);
        root.Panel(Place.Fill(), Art.Solid, Theme.Night);
        var content = Place.AcrossTop(DaLevelContentView.LadderHeight).PivotAt(Anchor.Top);
        var scroll = root.Scroll(Place.Fill(), content, horizontal: false);
        var pages = scroll.Content.Box(Place.Fill(), "Pages");

        // The dark track is sized for the top level. It is 12 wider than a bar and starts 6
        // further left, so it shows 6 on both sides, and it ends 6 above a full bar.
        float trackHeight = DaLevelContentView.HeightOf(GameInit.TopLevel) + 6;
        scroll.Content.Picture(Place.BottomLeft(BarWidth + 12, trackHeight + 40, BarX - 6, -40), Art.Rounded, Theme.Ink);
        var best = Bar(scroll.Content, Theme.Blue);
        // Added after the blue bar at the same place, so that the current level is drawn over the
        // best one.
        var current = Bar(scroll.Content, Theme.Gold);
        // As a child of the current bar's top edge the marker climbs with the bar. Its offset of
        // -52 is half its size, which centres it on the bar's end.
        var marker = current.Picture(Place.Top(104, 104, y: -52), Art.Circle, Theme.Blue).RectTransform;
        marker.Icon(Place.Fill(-8), "king_medallion");

        var header = root.Panel(Place.AcrossTop(132), "tab_bar");
        header.Picture(Place.AcrossBottom(6), Art.Solid, Theme.Ink);
        header.Ribbon(Place.Top(660, 140, y: 28), TitleKey);
        return root.Add(new LevelAwardPanel
        {
            scroll = scroll,
            Pages = pages,
            maxlevel_sliderT = best,
            currentlevel_sliderT = current,
            currentlevel_TopPoint = marker,
            ExitBtn = header.IconButton(Place.Right(100, 104, Theme.Margin, 2), ButtonColor.Red, Art.Close).Named("ExitBtn"),
            UpBtn = root.IconButton(Place.TopLeft(104, 110, 18, 160), ButtonColor.Gold, Art.ArrowUp).Named("UpBtn"),
            DownBtn = root.IconButton(Place.BottomLeft(104, 110, 18, 40), ButtonColor.Gold, Art.ArrowDown).Named("DownBtn"),
        });
    }

    private static RectTransform Bar(Transform content, Color color)
    {
        // The pivot at the bottom makes the bar grow upward when its height is set.
        var bar = content.Picture(Place.BottomLeft(BarWidth, 0, BarX).PivotAt(Anchor.Bottom), Art.Solid, color).RectTransform;
        // A light strip: insets of 7 on the left and 32 - 14 = 18 on the right leave it 7 wide.
        bar.Picture(Place.Fill(7, 0, BarWidth - 14, 0), Art.Solid, Color.White.WithAlpha(0.45f));
        return bar;
    }
}
