namespace Hordecrest.Game.Foundation;

/// <summary>The equipment: three pieces for each soldier type.</summary>
public sealed class EquipConfig : BConfig<EquipConfig, EquipConfig.Equip>
{
    public override string ExcelName => "EquipConfig";

    /// <summary>A change's first value, grown to a level.</summary>
    public static float Grown(float value, float rate, int level) => value * MathF.Pow(1 + rate, Math.Max(0, level - 1));

    public List<Equip> GetDatasByQuality(int quality) => [.. Rows.Where(equip => equip.Quality == quality)];

    public List<Equip> GetDatasBySoldierID(int soldierID) => [.. Rows.Where(equip => equip.soldierID == soldierID)];

    /// <summary>Any one piece of a quality, or the empty row when there is none.</summary>
    public Equip GetRondomOne(int quality)
    {
        var candidates = GetDatasByQuality(quality);
        return candidates.Count > 0 ? candidates[Utility.random.NextInt(0, candidates.Count)] : default;
    }

    protected override Equip StringToData(TableRow row) => new()
    {
        ID = row.Int("ID"),
        IconID = row.Ints("IconID"),
        soldierID = row.Int("soldierID"),
        minTriggerNum = row.Int("minTriggerNum"),
        LevelNeeds = row.Ints("LevelNeeds"),
        LevelNeedGems = row.Ints("LevelNeedGems"),
        PropertyID = row.Ints("PropertyID"),
        addOrReduce = (BuffConfig.AddOrReduceType)row.Int("addOrReduce"),
        ChangeValueType = (BuffConfig.ValueType)row.Int("ChangeValueType"),
        SelfChangeInitValue = row.Floats("SelfChangeInitValue"),
        SelfChangeUpP = row.Float("SelfChangeUpP"),
        OtherChangeInitValue = row.Floats("OtherChangeInitValue"),
        OtherChangeUpP = row.Float("OtherChangeUpP"),
        Quality = row.Int("Quality"),
        UnlockRank = row.Int("UnlockRank"),
        DescIDs = row.Ints("DescIDs"),
    };

    /// <summary>
    /// One piece of equipment. At level L its changes are their first values times (1 + rate) to the power L - 1.
    /// </summary>
    public struct Equip
    {
        public int ID;
        public int soldierID;

        /// <summary>Soldiers of its type that a team needs before the equipment acts.</summary>
        public int minTriggerNum;
        public BuffConfig.AddOrReduceType addOrReduce;
        public BuffConfig.ValueType ChangeValueType;
        public float SelfChangeUpP;
        public float OtherChangeUpP;
        public int Quality;
        public int UnlockRank;

        /// <summary>The icon at each level.</summary>
        public int[] IconID { readonly get => field ?? []; set; }

        /// <summary>Chips needed for each level-up.</summary>
        public int[] LevelNeeds { readonly get => field ?? []; set; }

        public int[] LevelNeedGems { readonly get => field ?? []; set; }

        /// <summary>The <see cref="BuffConfig.PropertyType"/> values that it changes.</summary>
        public int[] PropertyID { readonly get => field ?? []; set; }

        /// <summary>By property, the extra change on soldiers of its own type.</summary>
        public float[] SelfChangeInitValue { readonly get => field ?? []; set; }

        /// <summary>By property, the change on every soldier of the team.</summary>
        public float[] OtherChangeInitValue { readonly get => field ?? []; set; }

        public int[] DescIDs { readonly get => field ?? []; set; }

        public readonly int iconID(int level) => AtLevel(IconID, level);

        public readonly bool HasChipsToUpgrade(LocalEquipData held) =>
            held.level < LevelNeeds.Length && held.chipCount >= LevelNeeds[held.level];

        /// <summary>The first change at a level: that of its own troop if it has one, or else everyone's.</summary>
        public readonly float MainBonus(int level) => (level, SelfChangeInitValue, OtherChangeInitValue) switch
        {
            ( > 0, [> 0 and var own, ..], _) => Grown(own, SelfChangeUpP, level),
            ( > 0, _, [> 0 and var common, ..]) => Grown(common, OtherChangeUpP, level),
            _ => 0,
        };

        /// <summary>The text key of the name at a level.</summary>
        public readonly int nameID(int level) => IconConfig.It.GetData(iconID(level))?.descID ?? 0;

        /// <summary>The text key of the description at a level.</summary>
        public readonly int descID(int level) => AtLevel(DescIDs, level);

        private static int AtLevel(int[] values, int level) =>
            values.Length > 0 ? values[Math.Clamp(level, 0, values.Length - 1)] : 0;
    }

    /// <summary>What the player holds of one piece of equipment; level 0 is not owned.</summary>
    public record struct LocalEquipData(int equipID, int level, int chipCount)
    {
        public static LocalEquipData Parse(string text)
        {
            var (id, level, chipCount) = ConvertTools.ParseRecord(text, nameof(LocalEquipData));
            return new LocalEquipData(id, level, chipCount);
        }

        public override readonly string ToString() => ConvertTools.ToRecord(equipID, level, chipCount);
    }
}
