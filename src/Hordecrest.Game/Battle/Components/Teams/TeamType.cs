namespace Hordecrest.Game.Battle;

/// <summary>Who leads a team.</summary>
public enum TeamType
{
    Player = 1,
    Ai = 2,
    Wild = 4,
}
