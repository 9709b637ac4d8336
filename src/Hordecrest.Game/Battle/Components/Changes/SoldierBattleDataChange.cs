namespace Hordecrest.Game.Battle;

/// <summary>Asks for the flagged deltas to be applied to a soldier's battle stats. Damage is a negative <c>hp</c>.</summary>
public struct SoldierBattleDataChange
{
    public Entity AttackingSoldier;
    public Entity Target;
    public Entity AttackingTeam;
    public SoldierBattleProperty ChangeData;
    public bool hp_add_speed_change;
    public bool currentHealth_change;
    public bool max_hp_change;
    public bool critP_change;
    public bool critHurt_change;
    public bool atk_change;
    public bool atk_speed_change;
    public bool suck_blood_change;
    public bool Debuff_P_Add_change;
    public bool reduce_per_change;
    public bool reduce_fix_change;
    public bool moveSpeed_change;
    public bool bounceP_change;
    public bool wasHitP_change;
    public bool dieDelayTime_change;
    public bool NormalAttackHurtP_change;
    public bool BearNormalHurtP_change;
    public bool BearSkillHurtP_change;
    public bool SkillCooltimeP_change;
    public bool ChangeDamagePer_change;
    public bool showHurtNum;
    public bool isCrit;
    public bool isNormalAttack;

    /// <summary>The damage skips the damage-taken multipliers.</summary>
    public bool isRealDamage;

    /// <summary>Damage, when the amount is negative, or healing, from nobody in particular.</summary>
    public static SoldierBattleDataChange HitPoints(Entity soldier, long amount) =>
        new() { Target = soldier, ChangeData = { hp = amount }, currentHealth_change = true };
}
