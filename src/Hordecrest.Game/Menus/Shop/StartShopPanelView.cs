namespace Hordecrest.Game.Menus;

/// <summary>Lays out the shop page.</summary>
public static class StartShopPanelView
{
    public static StartShopPanel Create(RectTransform page) => page.Add(new StartShopPanel());
}
