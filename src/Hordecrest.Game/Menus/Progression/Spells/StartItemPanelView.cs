namespace Hordecrest.Game.Menus;

/// <summary>Lays out the spells page.</summary>
public static class StartItemPanelView
{
    public static StartItemPanel Create(RectTransform page) => page.Add(new StartItemPanel());
}
