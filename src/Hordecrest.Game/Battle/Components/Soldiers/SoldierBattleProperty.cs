namespace Hordecrest.Game.Battle;

/// <summary>A team soldier's live battle stats. Change records use the same layout for their deltas.</summary>
public struct SoldierBattleProperty
{
    /// <summary>A soldier with exactly these hit points is dying, whatever brought it there.</summary>
    public const long DyingHitPoints = 1;

    /// <summary>One bit for each equipment slot whose bonus the soldier has received.</summary>
    public int teamBuffIsCompute;

    /// <summary>Seconds since the last regeneration step.</summary>
    public float timeTick;

    public long maxhp;
    public long hp;
    public float hp_add_speed;

    /// <summary>Seconds left of the hurt state.</summary>
    public float HurtTimer;

    public long atk;
    public float atk_speed;

    /// <summary>Life steal.</summary>
    public float suck_blood;

    public float critP;
    public float critHurt;
    public float Debuff_P_Add;

    /// <summary>Multiplies damage taken, after <see cref="reduce_fix"/> has been taken off.</summary>
    public float damage_per;

    public float reduce_fix;

    /// <summary>The share of normal-attack damage reflected to the attacker.</summary>
    public float bounceP;

    public float NormalAttackHurtP;
    public float BearNormalHurtP;
    public float BearSkillHurtP;
    public float SkillCooltimeP;
    public float ChangeDamagePer;

    /// <summary>Seconds the soldier survives at one hit point after a lethal blow.</summary>
    public float DieDelayTime;

    public float WasHitP;
    public float AttackDistanceP;

    /// <summary>Only change records use the two speeds; a soldier's own are in <see cref="SoldierProperty"/>.</summary>
    public float moveSpeed;

    public float moveSpeedBattle;

    public readonly bool IsDying => hp == DyingHitPoints;

    public static SoldierBattleProperty CreateBase(in SoldierProperty property) => new()
    {
        maxhp = property.health,
        hp = property.health,
        hp_add_speed = property.hp_add_speed,
        atk = property.attack,
        atk_speed = property.atk_speed,
        suck_blood = property.suck_blood,
        critP = property.critP,
        critHurt = property.critHurt,
        Debuff_P_Add = property.debuffP_add,
        damage_per = property.damage_per,
        reduce_fix = property.reduce_fix,
        bounceP = property.bounchP,
        NormalAttackHurtP = 1,
        BearNormalHurtP = 1,
        BearSkillHurtP = 1,
        SkillCooltimeP = 1,
        ChangeDamagePer = 1,
        WasHitP = property.wasHitP,
        AttackDistanceP = 1,
    };

    public void ChangeHitPoints(long change) => hp = Math.Max(0, Math.Min(hp + change, maxhp));

    public override readonly string ToString() => FormattableString.Invariant(
        $"""
        maxhp={maxhp}
        hp={hp}
        hp_add_speed={hp_add_speed}
        atk={atk}
        atk_speed={atk_speed}
        NormalAttackHurtUpP={NormalAttackHurtP}
        BearNormalHurtReduceP={BearNormalHurtP}
        BearSkillHurtReduceP={BearSkillHurtP}
        SkillCooltimeReduceP={SkillCooltimeP}
        ChangeDamagePer={ChangeDamagePer}
        """);
}
