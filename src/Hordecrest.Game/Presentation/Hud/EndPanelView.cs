/*
 * Builds the results screen inactive, with one button wired to the panel's way back; EndPanel.Show
 * makes it visible.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the results screen.</summary>
public static class EndPanelView
{
    private const int OkKey = 65;

    public static EndPanel Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(EndPanel), active: false);
        var panel = root.Add(new EndPanel());
        root.Button(Place.Bottom(420, Theme.ButtonHeight, y: 200), ButtonColor.Gold, OkKey).AddListener(panel.OnBackStartBtnClick);
        return panel;
    }
}
