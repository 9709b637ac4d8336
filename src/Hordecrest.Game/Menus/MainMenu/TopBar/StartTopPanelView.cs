namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main menu's top bar.</summary>
public static class StartTopPanelView
{
    private const float WellTop = 26;
    private const float WellHeight = 70;

    public static StartTopPanel Create(Transform parent)
    {
        var root = parent.Box(Place.AcrossTop(Theme.TopBarHeight), nameof(StartTopPanel));
        var rate = root.HitArea(Place.TopLeft(290, 52, 372, WellTop + WellHeight), "AddOfflineGoldBtn");
        var rateLine = rate.Row(Place.Fill(), spacing: 4);
        rateLine.Icon(Place.Sized(38, 38), "icon_moon");
        var energy = Counter(root, 58, 266, Art.Energy, "AddEnargyBtn");
        var gold = Counter(root, 380, 278, Art.Gold, "AddGoldBtn");
        var gems = Counter(root, 714, 238, Art.Gem, "AddGemBtn");

        var king = root.HitArea(Place.TopLeft(136, 136, 28, Theme.TopBarHeight + 16), "KingBtn");
        var teamColor = king.Picture(Place.Fill(6), Art.Circle);
        king.Icon(Place.Fill(-6), "king_medallion");
        var kingLevel = king.Picture(Place.BottomRight(64, 72, -14, -18), Art.Shield).RectTransform;

        return root.Add(new StartTopPanel
        {
            EnargyIcon = energy.Icon,
            EnargyCountText = energy.Count,
            AddEnargyBtn = energy.Add,
            EnargyTimerT = root.Label(Place.TopLeft(240, 44, 70, WellTop + WellHeight + 4), "", 32, color: Theme.Green).Hidden(),
            GoldIcon = gold.Icon,
            GoldCountText = gold.Count,
            AddGoldBtn = gold.Add,
            GoldDoubleImg = gold.Icon.Icon(Place.BottomLeft(64, 44, -14, -14), "gold_X2").Hidden(),
            AllOfflineAwardT = rateLine.Label(Place.Sized(0, 44), "", 32).FitWidth(190),
            OfflineDoubleImg = rateLine.Icon(Place.Sized(60, 42), null).Hidden(),
            AddOfflineGoldBtn = rate.Pressable(),
            GemIcon = gems.Icon,
            JewelCountText = gems.Count,
            AddGemBtn = gems.Add,
            SettingBtn = root.IconButton(Place.TopRight(88, 92, 22, WellTop - 8), ButtonColor.Blue, Art.Gear).Named("SettingBtn"),
            KingBtn = king.Pressable(),
            KingTeamColorImage = teamColor,
            LevelNumText = kingLevel.Label(Place.Fill(4, 0, 4, 8), "", 36),
        });
    }

    private static (RectTransform Icon, Text Count, Button Add) Counter(
        Transform bar, float x, float width, string icon, string buttonName)
    {
        var well = bar.Panel(Place.TopLeft(width, WellHeight, x, WellTop), Art.Well);
        return (
            well.Icon(Place.Left(88, 88, -36), icon).RectTransform,
            well.Label(Place.Fill(52, 0, 64, 4), "", 40).With(count => count.Wraps = false),
            well.IconButton(Place.Right(66, 74, -4), ButtonColor.Green, Art.Plus).Named(buttonName));
    }
}
