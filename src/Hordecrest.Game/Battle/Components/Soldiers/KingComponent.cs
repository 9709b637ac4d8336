namespace Hordecrest.Game.Battle;

/// <summary>Marks a team's king.</summary>
public struct KingComponent;
