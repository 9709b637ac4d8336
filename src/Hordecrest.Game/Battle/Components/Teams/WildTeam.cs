namespace Hordecrest.Game.Battle;

/// <summary>Marks a wild team and remembers the map cell it respawns in.</summary>
public struct WildTeam
{
    /// <summary>The cell's lower z bound.</summary>
    public float currentH;

    /// <summary>The cell's lower x bound.</summary>
    public float currentW;

    public int ConfigId;

    /// <summary>Two or more teams contest it.</summary>
    public bool isLooting;

    public bool can_rebirth;
}
