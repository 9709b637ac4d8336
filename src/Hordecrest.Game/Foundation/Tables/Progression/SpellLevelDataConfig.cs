/*
 * Holds one row for each spell and level, with the effect that level brings and the numbers for
 * its description. GetLevelData finds a row by spell and level together, not by the row's own ID.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>What each level of a spell changes.</summary>
public sealed class SpellLevelDataConfig : BConfig<SpellLevelDataConfig, SpellLevelDataConfig.SpellLevelData>
{
    public enum EffectType
    {
        coolTime = 1,
        addBuff = 2,
        changeBuff = 3,
        addSkill = 4,
        changeSkill = 5,
        changeSummon = 6,
        sper1 = 7,
    }

    public override string ExcelName => "SpellLevelData";

    /// <summary>The first row for a spell's level, or the empty row.</summary>
    public SpellLevelData GetLevelData(int itemid, int itemlevel)
    {
        // A linear search, so the cost grows with the table and the earlier of two matching rows
        // wins. Rows are read by reference, and only the match is copied out.
        for (var index = 0; index < Length; index++)
        {
            ref readonly var row = ref GetDataByIndex(index);
            if (row.SpellID == itemid && row.SpellLevel == itemlevel)
                return row;
        }
        // The empty row has zeros for numbers, an EffectType that no member names, and empty
        // arrays through the getters, so callers can loop over them without a null check.
        return default;
    }

    protected override SpellLevelData StringToData(TableRow row) => new()
    {
        ID = row.Int("ID"),
        SpellID = row.Int("SpellID"),
        SpellLevel = row.Int("SpellLevel"),
        EffectType = (EffectType)row.Int("EffectType"),
        EffectValue = row.Floats("EffectValue"),
        ItemEffectRangeChange = row.Int("ItemEffectRangeChange"),
        IconID = row.Int("IconID"),
        DescArgs = row.Floats("DescArgs"),
    };

    /// <summary>One level of one spell.</summary>
    public struct SpellLevelData
    {
        public int ID;
        public int SpellID;
        public int SpellLevel;
        public EffectType EffectType;
        public int ItemEffectRangeChange;
        public int IconID;

        public float[] EffectValue { readonly get => field ?? []; set; }

        /// <summary>The numbers shown in the level's description.</summary>
        public float[] DescArgs { readonly get => field ?? []; set; }
    }
}
