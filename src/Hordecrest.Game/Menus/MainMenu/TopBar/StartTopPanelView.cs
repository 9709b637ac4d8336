/*
 * Builds the top bar's parts and returns the StartTopPanel that holds them. The three currency
 * wells come from the shared Counter helper, and the offline rate and the king's medallion are
 * laid out separately below them. The texts start empty, and nothing reacts to clicks until
 * StartTopPanel.Init runs.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main menu's top bar.</summary>
public static class StartTopPanelView
{
    private const float WellTop = 20;
    private const float WellHeight = 70;

    public static StartTopPanel Create(Transform parent)
    {
        var root = parent.Box(Place.AcrossTop(Theme.TopBarHeight), nameof(StartTopPanel));
        // The top edge is 20 + 70 + 10 = 100, ten units under the wells; the energy timer uses the
        // same sum, so both stand on one line.
        var rate = root.HitArea(Place.TopLeft(300, 46, 380, WellTop + WellHeight + 10), "AddOfflineGoldBtn");
        var rateLine = rate.Row(Place.Fill(), spacing: 8);
        rateLine.Icon(Place.Sized(32, 32), "icon_moon");
        var energy = Counter(root, 66, 254, Art.Energy, "AddEnargyBtn");
        var gold = Counter(root, 372, 272, Art.Gold, "AddGoldBtn");
        var gems = Counter(root, 698, 246, Art.Gem, "AddGemBtn");

        // Placed 24 units beyond the bar's own height, so the medallion hangs below it.
        var king = root.HitArea(Place.TopLeft(128, 128, 46, Theme.TopBarHeight + 24), "KingBtn");
        var teamColor = king.Picture(Place.Fill(6), Art.Circle);
        king.Icon(Place.Fill(-6), "king_medallion");
        var kingLevel = king.Picture(Place.BottomRight(64, 72, -14, -18), Art.Shield).RectTransform;

        // The gold badge has a fixed sprite, as it is only shown or hidden. The offline badge
        // starts without one, because GoldDoubling.ShowBadge picks it by the number of boosts.
        return root.Add(new StartTopPanel
        {
            EnargyIcon = energy.Icon,
            EnargyCountText = energy.Count,
            AddEnargyBtn = energy.Add,
            EnargyTimerT = root.Label(Place.TopLeft(150, 46, 112, WellTop + WellHeight + 10), "", 30, color: Theme.Green)
                .Hidden(),
            GoldIcon = gold.Icon,
            GoldCountText = gold.Count,
            AddGoldBtn = gold.Add,
            GoldDoubleImg = gold.Icon.Icon(Place.BottomLeft(54, 38, -10, -6), "gold_X2").Hidden(),
            AllOfflineAwardT = rateLine.Label(Place.Sized(0, 44), "", 30).FitWidth(190),
            OfflineDoubleImg = rateLine.Icon(Place.Sized(54, 38), null).Hidden(),
            AddOfflineGoldBtn = rate.Pressable(),
            GemIcon = gems.Icon,
            JewelCountText = gems.Count,
            AddGemBtn = gems.Add,
            SettingBtn = root.IconButton(Place.TopRight(80, 84, 40, WellTop - 5), ButtonColor.Blue, Art.Gear).Named("SettingBtn"),
            KingBtn = king.Pressable(),
            KingTeamColorImage = teamColor,
            LevelNumText = kingLevel.Label(Place.Fill(4, 0, 4, 8), "", 36),
        });
    }

    /// <summary>
    /// Returns the icon's transform, the number and the plus button, the three things StartTopPanel
    /// needs for each currency.
    /// </summary>
    private static (RectTransform Icon, Text Count, Button Add) Counter(
        Transform bar, float x, float width, string icon, string buttonName)
    {
        // The icon's offset of -34 puts it over the well's left edge, so neighbours need a gap:
        // the energy well ends at 66 + 254 = 320 and the gold well starts at 372.
        var well = bar.Panel(Place.TopLeft(width, WellHeight, x, WellTop), Art.Well);
        return (
            well.Icon(Place.Left(82, 82, -34), icon).RectTransform,
            well.Label(Place.Fill(52, 0, 70, 4), "", 38).With(count => count.Wraps = false),
            well.IconButton(Place.Right(66, 74, -4), ButtonColor.Green, Art.Plus).Named(buttonName));
    }
}
