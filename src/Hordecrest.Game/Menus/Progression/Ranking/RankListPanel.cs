namespace Hordecrest.Game.Menus;

/// <summary>The weekly ranking page.</summary>
public sealed partial class RankListPanel : StartBasePanel;
