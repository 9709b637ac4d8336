/*
 * Tests one stat and its value kind, reporting a bonus to AttackDistanceP and a PER share of a
 * stat that StartsAtZero lists; SkillRules calls it for buffs that change a property.
 */
using Hordecrest.Game.Foundation;
using static Hordecrest.Game.Foundation.BuffConfig;

namespace Hordecrest.Baker.Tables;

/// <summary>Keeps talents, equipment, enchantments and buffs from offering a bonus that changes nothing.</summary>
internal static class BonusRules
{
    public static void Check(RowReport row, PropertyType stat, BuffConfig.ValueType kind)
    {
        row.Require(stat != PropertyType.AttackDistanceP, $"{stat} changes no reach");
        // For critP, a PER bonus is reported but a FIX one passes.
        row.Require(kind != BuffConfig.ValueType.PER || !StartsAtZero(stat), $"{stat} starts at 0, so a share of it is nothing");
    }

    private static bool StartsAtZero(PropertyType stat) => stat is PropertyType.hp_add_speed or PropertyType.debuff_p_add
        or PropertyType.reduce_fix or PropertyType.critP or PropertyType.DieDelayTime
        or PropertyType.suck_blood or PropertyType.bounceP;
}
