namespace Hordecrest.Game.Menus;

/// <summary>Lays out the troops page.</summary>
public static class StartSoldierPanelView
{
    public static StartSoldierPanel Create(RectTransform page) => page.Add(new StartSoldierPanel());
}
