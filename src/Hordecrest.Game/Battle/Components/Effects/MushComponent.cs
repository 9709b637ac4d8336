namespace Hordecrest.Game.Battle;

/// <summary>An area summon: it pulses, putting its buffs on the soldiers within its radius.</summary>
public struct MushComponent
{
    /// <summary>Seconds between pulses.</summary>
    public float hurtIntval;

    public TargetSelect targetSelect;
    public float Radius;
    public float suck_blood;
    public Int4 buffIDs;

    /// <summary>Seconds to the next pulse.</summary>
    public float updateTimer;
}
