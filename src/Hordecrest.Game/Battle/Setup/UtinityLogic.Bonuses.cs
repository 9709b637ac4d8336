namespace Hordecrest.Game.Battle;

// How bonus values are worked out, and what a spell's level changes about it.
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

    public static void ApplyLevelDataToSpellData_Skill(ref SkillData skill, int spellId, int spellLevel)
    {
        if (spellLevel < 2)
            return;

        var row = SpellLevelDataConfig.It.GetLevelData(spellId, spellLevel);
        var ids = new Int3(IdAt(row.EffectValue, 0), IdAt(row.EffectValue, 1), IdAt(row.EffectValue, 2));
        if (row.EffectType == SpellLevelDataConfig.EffectType.changeBuff && skill.debuffID.x != 0)
            skill.debuffID = ids;
        else if (row.EffectType == SpellLevelDataConfig.EffectType.changeSummon)
            skill.SummonID = ids;
    }

    /// <summary>Replaces or adds to the buffs of a spell's area summon; true when it gained any.</summary>
    public static bool ApplyLevelDataToSpellData_Summon(ref MushComponent mush, int spellId, int spellLevel)
    {
        if (spellLevel < 2)
            return false;

        var row = SpellLevelDataConfig.It.GetLevelData(spellId, spellLevel);
        if (row.EffectType == SpellLevelDataConfig.EffectType.changeBuff)
            mush.buffIDs = default;
        else if (row.EffectType != SpellLevelDataConfig.EffectType.addBuff)
            return false;

        int taken = 0;
        for (int slot = 0; slot < Int4.Length && taken < row.EffectValue.Length; slot++)
        {
            if (mush.buffIDs[slot] == 0)
                mush.buffIDs[slot] = (int)row.EffectValue[taken++];
        }
        return taken > 0;
    }

    private static int IdAt(float[] values, int index) => index < values.Length ? (int)values[index] : 0;
}
