namespace Hordecrest.Game.Battle;

/// <summary>A buff or debuff on a soldier.</summary>
public struct DebuffComponent
{
    public Entity releaserTeam;
    public Entity releaser;
    public Entity target;
    public BuffConfig.BuffData data;

    /// <summary>Seconds of life left.</summary>
    public float lifeTimer;

    /// <summary>Seconds since it was last applied.</summary>
    public float updateTimer;

    /// <summary>The total it has added to its stat or counter, which its end takes away again.</summary>
    public double ChangeData;

    public bool Started;

    /// <summary>It shows an effect and a tint on its soldier.</summary>
    public bool HasView;

    public readonly Entity Affected => data.actor == BuffConfig.ActorType.releaser ? releaser : target;
}
