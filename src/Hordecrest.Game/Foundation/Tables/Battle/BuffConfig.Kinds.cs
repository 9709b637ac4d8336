namespace Hordecrest.Game.Foundation;

public sealed partial class BuffConfig
{
    /// <summary>Who is affected.</summary>
    public enum ActorType
    {
        releaser = 1,
        target = 2,
    }

    /// <summary>Whether a statistic or a state is changed.</summary>
    public enum RangeValueType
    {
        Property = 1,
        State = 2,
    }

    /// <summary>A fixed amount, a share of a base value, or a share of the target's maximum.</summary>
    public enum ValueType
    {
        FIX = 1,
        PER = 2,
        TargetMaxPER = 3,
    }

    public enum AddOrReduceType
    {
        add = 1,
        reduce = 2,
    }

    /// <summary>The states that a buff can put a soldier in.</summary>
    public enum StateType
    {
        vertiginous = 1,
        beenFlow = 2,
        cantAttack = 3,
        cantBeControl = 4,
    }

    /// <summary>The statistics that a buff, talent, equipment or enchantment can change.</summary>
    public enum PropertyType
    {
        max_hp = 0,
        hp = 1,
        atk_speed = 2,
        hp_add_speed = 3,
        suck_blood = 4,
        atk = 5,
        damage_per = 6,
        move_speed = 7,
        debuff_p_add = 8,
        reduce_fix = 9,
        critP = 10,
        critHurt = 11,
        bounceP = 12,
        turncoat = 13,
        NormalAttackHurtUpP = 14,
        BearNormalHurtReduceP = 15,
        BearSkillHurtReduceP = 16,
        SkillCooltimeReduceP = 17,
        ChangeDamage_per = 18,
        DieDelayTime = 19,
        WasHitP = 20,
        AttackDistanceP = 21,
    }
}
