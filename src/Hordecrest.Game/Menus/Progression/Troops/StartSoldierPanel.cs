namespace Hordecrest.Game.Menus;

/// <summary>The troops page.</summary>
public sealed partial class StartSoldierPanel : StartBasePanel;
