namespace Hordecrest.Game.Battle;

/// <summary>A war horn of the map, which calls a wild soldier to its side at intervals.</summary>
public struct UseZHANDOUHAOJIAO
{
    /// <summary>Seconds between calls.</summary>
    public float Interval;

    /// <summary>Seconds to the next call.</summary>
    public float timer2;

    /// <summary>How many places it has tried so far, which gives the angle of the next.</summary>
    public int getCount;

    public int soldierQuality;
}
