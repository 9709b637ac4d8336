namespace Hordecrest.Game.Menus;

/// <summary>The spells page.</summary>
public sealed partial class StartItemPanel : StartBasePanel;
