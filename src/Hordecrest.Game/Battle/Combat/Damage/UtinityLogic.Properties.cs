/*
 * Reads and raises soldier stats picked by a PropertyType id. PropAdd is the core step:
 * GetChangeProp reads the present value, valueCompote turns it and the bonus into a change,
 * SetChangeProp puts that change in an otherwise zero record, and AddBattleProperty sums the
 * record into the stats. ComputeSoldierEquipProp runs this step for each property of an equipment.
 * FloatStat maps the plain float ids to their fields for reading and writing alike, so a new float
 * stat needs a case there and a line in AddBattleProperty.
 */
using System.Runtime.CompilerServices;
using static Hordecrest.Game.Foundation.BuffConfig;

namespace Hordecrest.Game.Battle;

// A soldier's stats by property id, and the permanent bonuses of equipment and enchantments.
public static partial class UtinityLogic
{
    public static bool GetChangeProp(
        in SoldierBattleProperty stats, in SoldierProperty property, PropertyType id, out double value)
    {
        // The ids that are not plain floats in stats are handled here, and null sends the rest to
        // FloatStat. Movement speed is read from property, not from stats.
        double? found = id switch
        {
            PropertyType.max_hp => stats.maxhp,
            PropertyType.hp => stats.hp,
            PropertyType.atk => stats.atk,
            PropertyType.move_speed => property.moveSpeed,
            _ => null,
        };
        // AsRef only lifts the readonly mark so that FloatStat can serve reads too; nothing is
        // written through it here. An unknown id gives a null reference, which must be tested
        // before it is read: value is then 0 and the result false.
        ref readonly float stat = ref FloatStat(ref Unsafe.AsRef(in stats), id);
        value = found ?? (Unsafe.IsNullRef(in stat) ? 0 : stat);
        return found.HasValue || !Unsafe.IsNullRef(in stat);
    }

    /// <summary>Makes a record that is zero but for the value in the id's field.</summary>
    public static bool SetChangeProp(PropertyType id, double value, out SoldierBattleProperty change)
    {
        change = default;
        switch (id)
        {
            case PropertyType.max_hp:
                // The cast drops the fraction, so a change of 12.9 adds 12 and one of -0.5 adds
                // nothing.
                change.maxhp = (long)value;
                return true;
            case PropertyType.hp:
                change.hp = (long)value;
                return true;
            case PropertyType.atk:
                change.atk = (long)value;
                return true;
            case PropertyType.move_speed:
                change.moveSpeed = change.moveSpeedBattle = (float)value;
                return true;
        }

        ref float stat = ref FloatStat(ref change, id);
        if (Unsafe.IsNullRef(ref stat))
            return false;
        stat = (float)value;
        return true;
    }

    public static void AddBattleProperty(ref SoldierBattleProperty stats, in SoldierBattleProperty change)
    {
        // A record from SetChangeProp alters its one stat and leaves the others, whose change is
        // 0. A field missing from this list would silently lose its bonuses.
        stats.maxhp += change.maxhp;
        stats.hp += change.hp;
        stats.atk += change.atk;
        stats.hp_add_speed += change.hp_add_speed;
        stats.atk_speed += change.atk_speed;
        stats.suck_blood += change.suck_blood;
        stats.critP += change.critP;
        stats.critHurt += change.critHurt;
        stats.Debuff_P_Add += change.Debuff_P_Add;
        stats.damage_per += change.damage_per;
        stats.reduce_fix += change.reduce_fix;
        stats.bounceP += change.bounceP;
        stats.NormalAttackHurtP += change.NormalAttackHurtP;
        stats.BearNormalHurtP += change.BearNormalHurtP;
        stats.BearSkillHurtP += change.BearSkillHurtP;
        stats.SkillCooltimeP += change.SkillCooltimeP;
        stats.ChangeDamagePer += change.ChangeDamagePer;
        stats.DieDelayTime += change.DieDelayTime;
        stats.WasHitP += change.WasHitP;
        stats.AttackDistanceP += change.AttackDistanceP;
        stats.moveSpeed += change.moveSpeed;
        stats.moveSpeedBattle += change.moveSpeedBattle;
    }

    public static void PropAdd(
        ref SoldierProperty property, ref SoldierBattleProperty stats, PropertyType id, ConputeValueArgs args)
    {
        if (!GetChangeProp(stats, property, id, out double current))
            return;
        // The result of valueCompote is added, not stored, so it acts as a difference: with atk at
        // 100, a result of 20 leaves 120.
        SetChangeProp(id, valueCompote(args, current, current, stats), out var change);
        AddBattleProperty(ref stats, change);
        // GetChangeProp takes the speed from property, so the change has to go there as well, or
        // the next speed bonus would start from the old value. For other ids both terms are 0.
        property.moveSpeed += change.moveSpeed;
        property.moveSpeedBattle += change.moveSpeedBattle;
    }

    /// <summary>Every soldier gets an equipment's common bonuses, and those of its own type a second set.</summary>
    public static void ComputeSoldierEquipProp(
        int soldierType, in EquipConfig.Equip equip, int level, ref SoldierBattleProperty stats, ref SoldierProperty property)
    {
        // Growth compounds from level 1, where the factor is 1: with OtherChangeUpP at 0.1, level
        // 3 gives 1.1 * 1.1 = 1.21.
        float commonGrowth = MathF.Pow(1 + equip.OtherChangeUpP, level - 1);
        float ownGrowth = MathF.Pow(1 + equip.SelfChangeUpP, level - 1);
        for (int i = 0; i < equip.PropertyID.Length; i++)
        {
            var id = (PropertyType)equip.PropertyID[i];
            var bonus =
                new ConputeValueArgs(equip.ChangeValueType, equip.addOrReduce, equip.OtherChangeInitValue[i] * commonGrowth);
            PropAdd(ref property, ref stats, id, bonus);
            // The second set is worked out after the first was added, so it takes the already
            // raised stat as its current value.
            if (soldierType == equip.soldierID)
                PropAdd(ref property, ref stats, id, bonus with { HurtValue = equip.SelfChangeInitValue[i] * ownGrowth });
        }
    }

    /// <summary>The field of a stat that is one plain float; a null reference for any other id.</summary>
    private static ref float FloatStat(ref SoldierBattleProperty stats, PropertyType id)
    {
        switch (id)
        {
            case PropertyType.atk_speed: return ref stats.atk_speed;
            case PropertyType.hp_add_speed: return ref stats.hp_add_speed;
            case PropertyType.suck_blood: return ref stats.suck_blood;
            case PropertyType.damage_per: return ref stats.damage_per;
            case PropertyType.debuff_p_add: return ref stats.Debuff_P_Add;
            case PropertyType.reduce_fix: return ref stats.reduce_fix;
            case PropertyType.critP: return ref stats.critP;
            case PropertyType.critHurt: return ref stats.critHurt;
            case PropertyType.bounceP: return ref stats.bounceP;
            case PropertyType.NormalAttackHurtUpP: return ref stats.NormalAttackHurtP;
            case PropertyType.BearNormalHurtReduceP: return ref stats.BearNormalHurtP;
            case PropertyType.BearSkillHurtReduceP: return ref stats.BearSkillHurtP;
            case PropertyType.SkillCooltimeReduceP: return ref stats.SkillCooltimeP;
            case PropertyType.ChangeDamage_per: return ref stats.ChangeDamagePer;
            case PropertyType.DieDelayTime: return ref stats.DieDelayTime;
            case PropertyType.WasHitP: return ref stats.WasHitP;
            case PropertyType.AttackDistanceP: return ref stats.AttackDistanceP;
            default: return ref Unsafe.NullRef<float>();
        }
    }
}
