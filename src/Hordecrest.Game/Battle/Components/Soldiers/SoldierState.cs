namespace Hordecrest.Game.Battle;

/// <summary>A soldier's moment-to-moment state. The int conditions are stacked counters that hold while above zero.</summary>
public struct SoldierState
{
    public const int NoSkill = -1;

    public bool IsSkillReleasing;
    public bool IsAttackTime;

    /// <summary>The place in its type's skill list of the skill it will use next, or <see cref="NoSkill"/>.</summary>
    public int ToReleaseSkillIndex;

    public int IsDizzy;

    /// <summary>Lifted into the air.</summary>
    public int BeenFlow;

    /// <summary>Seconds of frozen movement left.</summary>
    public float FreezeMove;

    public int CantAttack;

    /// <summary>Immune to stuns and lifts.</summary>
    public int CantControl;

    public int CantBeAttack;

    /// <summary>By skill slot: seconds left of the release and the cooldown together.</summary>
    public Vector4 skillCoolTimer;

    /// <summary>By skill slot: the cooldown's share of that time.</summary>
    public Vector4 skillCoolTime;

    /// <summary>By skill slot: the time at which the strike lands.</summary>
    public Vector4 skillAttackCoolTime;

    public bool HasAttackTarget;
    public bool ReSelectTarget;
    public Entity SkillTarget;

    /// <summary>The team credited with the kill.</summary>
    public Entity KillMeTeam;

    public bool DieSign;
    public bool NotCreateDiedBody;
    public float CurrentMoveSpeed;
    public Vector3 CurrentLinearVelocity;

    /// <summary>One hard stop of the body is wanted.</summary>
    public bool HandBrake;

    /// <summary>Travelling.</summary>
    public bool GoGoGo;

    public Quaternion Rotate;

    /// <summary>Where the soldier last stopped; it walks back there when it is pushed away in a fight.</summary>
    public Vector3 FightingStandPoint;
}
