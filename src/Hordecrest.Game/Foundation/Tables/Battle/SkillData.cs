namespace Hordecrest.Game.Foundation;

/// <summary>
/// One skill that a soldier, a spell or a special drop releases. Times are in seconds, and an id of 0 means none.
/// </summary>
public struct SkillData
{
    public int skillID;
    public int VFXID;
    public int anim;

    /// <summary>From the start of the release to the hit.</summary>
    public float attackTime;
    public float animTime;
    public float coolTime;
    public float triggerP;
    public float distance;

    /// <summary>Radius of area damage; 0 or less hits one target.</summary>
    public float effectRange;

    /// <summary>Where the area is centred, between the releaser (0) and the target point (1).</summary>
    public float centerOffset;
    public SkillDataConfig.SkillType skillType;

    /// <summary>The projectile used instead when the shot carries its debuffs.</summary>
    public int DeBuffprojectileID;
    public Int3 projectileID;
    public Int3 SummonID;
    public AttackTargetType targetType;
    public BuffConfig.ConputeValueArgs valueArgs;
    public SkillDataConfig.SkillEffect skillEffect;
    public Int3 debuffID;
    public float debuffP;
    public bool isShowHurt;
    public bool IsNormalAttack;

    /// <summary>An effect played once per release, with the sound, at <see cref="SFESpawnTime"/>.</summary>
    public int SpawnAndForgetEffect;
    public float SFESpawnTime;
    public int SFXID;
}
