namespace Hordecrest.Game.Battle;

/// <summary>Marks the player's team.</summary>
public struct LocalTeam;
