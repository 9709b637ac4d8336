namespace Hordecrest.Game.Menus;

/// <summary>The shop page.</summary>
public sealed partial class StartShopPanel : StartBasePanel;
