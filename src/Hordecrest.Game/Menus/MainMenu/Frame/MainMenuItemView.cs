/*
 * Builds one tab under the bar: a touch area with the icon, toggle and name, and the lock and
 * badge as children of the icon. The result is only wired together here; CreateTabs then gives it
 * a locked notice and calls its Init.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a tab of the main menu.</summary>
public static class MainMenuItemView
{
    public static MainMenuItem Create(Transform bar, int index, StartPanel.MainMenuData data, ToggleGroup group)
    {
        var root = bar.HitArea(Place.Sized(0, Theme.TabBarHeight), index.ToText());
        var icon = root.Icon(Place.Center(120, 120, y: -2), data.menuIcon);
        // CreateTabs passes the same group for every tab, which ties their toggles together.
        var toggle = root.Add(new Toggle { Group = group });
        toggle.Clicked += Kit.PlayClick;
        return root.Add(new MainMenuItem
        {
            toggle = toggle,
            icon = icon,
            nameT = root.Label(Place.Bottom(320, 56, y: 14), data.nameID, 46),
            LockImg = icon.RectTransform.Icon(Place.BottomRight(56, 56, -4, 2), Art.Lock),
            redPoint = icon.RectTransform.Badge(-10),
        });
    }
}
