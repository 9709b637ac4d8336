namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main menu's top bar.</summary>
public static class StartTopPanelView
{
    public static StartTopPanel Create(Transform parent)
    {
        var root = parent.Box(Place.AcrossTop(Theme.TopBarHeight), nameof(StartTopPanel));
        var energy = Counter(root, 0, Art.Energy);
        var gold = Counter(root, 1, Art.Gold);
        var gems = Counter(root, 2, Art.Gem);
        return root.Add(new StartTopPanel
        {
            EnargyIcon = energy.Icon,
            EnargyCountText = energy.Count,
            GoldIcon = gold.Icon,
            GoldCountText = gold.Count,
            GemIcon = gems.Icon,
            JewelCountText = gems.Count,
            KingImg = root.Icon(Place.TopLeft(96, 96, Theme.Margin, Theme.TopBarHeight), Art.Crown),
        });
    }

    private static (RectTransform Icon, Text Count) Counter(Transform bar, int column, string icon)
    {
        var well = bar.Panel(Place.TopLeft(290, 70, 66 + column * 342, 44), Art.Well);
        return (well.Icon(Place.Left(92, 92, -32), icon).RectTransform, well.Label(Place.Fill(60, 0, 24, 4), "", 42));
    }
}
