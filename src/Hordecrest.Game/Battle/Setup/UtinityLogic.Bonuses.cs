namespace Hordecrest.Game.Battle;

// How bonus values are worked out.
public static partial class UtinityLogic
{
    /// <summary>The spell that merges soldiers into elites.</summary>
    public const int MergeSpellId = 10;

    /// <summary>A bonus's signed amount. A percentage adds a share of the base but takes one of the current value.</summary>
    public static double valueCompote(
        in BuffConfig.ConputeValueArgs args, double baseValue, double current, in SoldierBattleProperty target)
    {
        bool adds = args.addOrReduce == BuffConfig.AddOrReduceType.add;
        float amount = adds ? args.HurtValue : -args.HurtValue;
        return args.HurtType switch
        {
            BuffConfig.ValueType.FIX => amount,
            BuffConfig.ValueType.PER => amount * (adds ? baseValue : Math.Max(current, 0)),
            BuffConfig.ValueType.TargetMaxPER => amount * target.maxhp,
            _ => 0,
        };
    }

    /// <summary>The percentage points that the merge spell, at that level, adds to each step of quality.</summary>
    public static float GetXiShengqiyueAffixAddValue(int spellLevel)
    {
        var row = SpellLevelDataConfig.It.GetLevelData(MergeSpellId, spellLevel);
        return row.EffectType == SpellLevelDataConfig.EffectType.sper1 ? row.EffectValue.FirstOrDefault() : 0;
    }
}
