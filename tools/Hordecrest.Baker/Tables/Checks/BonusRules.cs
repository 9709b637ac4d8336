using Hordecrest.Game.Foundation;
using static Hordecrest.Game.Foundation.BuffConfig;

namespace Hordecrest.Baker.Tables;

/// <summary>Keeps talents, equipment, enchantments and buffs from offering a bonus that changes nothing.</summary>
internal static class BonusRules
{
    public static void Check(RowReport row, PropertyType stat, BuffConfig.ValueType kind)
    {
        row.Require(!IsInert(stat), $"{stat} has no effect in battle");
        row.Require(kind != BuffConfig.ValueType.PER || !StartsAtZero(stat), $"{stat} starts at 0, so a share of it is nothing");
    }

    // Nothing reads the reach factor, and the others wait for a hit marked as a normal attack, which no skill row is.
    private static bool IsInert(PropertyType stat) => stat is PropertyType.AttackDistanceP or PropertyType.suck_blood
        or PropertyType.bounceP or PropertyType.NormalAttackHurtUpP or PropertyType.BearNormalHurtReduceP;

    private static bool StartsAtZero(PropertyType stat) => stat is PropertyType.hp_add_speed or PropertyType.debuff_p_add
        or PropertyType.reduce_fix or PropertyType.critP or PropertyType.DieDelayTime;
}
