namespace Hordecrest.Game.Battle;

/// <summary>A shot in flight.</summary>
public struct Projectile
{
    public SkillComponent skillComponent;

    /// <summary>The shot's own copy of its row: its speed and life time change in flight.</summary>
    public ProjectileConfig.ProjectileData projectileData;

    public Vector3 StartDirection;
    public Vector3 EndDirection;
    public Vector3 StartPos;
    public Vector3 EndPos;
    public float FlyTime;
    public float CurrentFlyTime;
    public CollisionFilter collisionFilter;
    public bool HitOnGround;
    public bool FollowTargetComplete;
    public uint ViewID;

    /// <summary>The share of the planned flight that is behind it.</summary>
    public readonly float Progress => FlyTime > 0 ? CurrentFlyTime / FlyTime : 1;
}
