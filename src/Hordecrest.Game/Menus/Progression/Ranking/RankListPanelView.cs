namespace Hordecrest.Game.Menus;

/// <summary>Lays out the weekly ranking page.</summary>
public static class RankListPanelView
{
    public static RankListPanel Create(RectTransform page) => page.Add(new RankListPanel());
}
