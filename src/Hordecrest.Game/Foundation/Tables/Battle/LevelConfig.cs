namespace Hordecrest.Game.Foundation;

/// <summary>The rank levels: what each pays and which opponents it brings.</summary>
public sealed class LevelConfig : BConfig<LevelConfig, LevelConfig.LevelData>
{
    public override string ExcelName => "LevelConfig";

    protected override LevelData StringToData(TableRow row) => new()
    {
        ID = row.Int("ID"),
        name = row.Text("name"),
        up_score = row.Int("up_score"),
        AI = row.Ints("AI"),
        base_gold = row.Big("base_gold"),
        soldier_gold = row.Big("soldier_gold"),
        ai_gold = row.Big("ai_gold"),
        initSoldierNum = row.Int("initSoldierNum"),
        MaxOfflineAward = row.Big("MaxOfflineAward"),
        GoldAward = row.Big("GoldAward"),
        AICanUseItems = row.Ints("AICanUseItems"),
        AIItemLevels = row.Ints("AIItemLevels"),
        AIItemCountP = row.Floats("AIItemCountP"),
        equipLevelData = ReadEquipLevels(row),
        EnchantmentLevels = row.Ints("EnchantmentLevels"),
        SortScores = row.Ints("SortScores"),
        AwardArg1 = row.Ints("AwardArg1"),
        AwardArg2 = row.Ints("AwardArg2"),
        SoldierMaxLevel = row.Int("SoldierMaxLevel"),
        TechMaxUpCount = row.Int("TechMaxUpCount"),
    };

    private static int16 ReadEquipLevels(TableRow row)
    {
        var all = new int16();
        for (var type = 0; type < GameInit.SoldierTypeCount; type++)
        {
            var levels = row.Int3($"Soldier{type + 1}EquipmentLevels");
            for (var slot = 0; slot < Int3.Length; slot++)
                all[type * Int3.Length + slot] = levels[slot];
        }
        return all;
    }

    /// <summary>One rank level.</summary>
    public struct LevelData
    {
        public int ID;

        /// <summary>The rank score that completes the level.</summary>
        public int up_score;
        public BigInteger base_gold;

        /// <summary>Gold for each enemy soldier killed.</summary>
        public BigInteger soldier_gold;

        /// <summary>Gold for each enemy team destroyed.</summary>
        public BigInteger ai_gold;
        public int initSoldierNum;
        public BigInteger MaxOfflineAward;
        public BigInteger GoldAward;

        /// <summary>The equipment levels of the AI teams.</summary>
        public int16 equipLevelData;
        public int SoldierMaxLevel;
        public int TechMaxUpCount;

        public string name { readonly get => field ?? ""; set; }

        /// <summary>One <see cref="AIArgConfig"/> id for each AI team.</summary>
        public int[] AI { readonly get => field ?? []; set; }

        public int[] AICanUseItems { readonly get => field ?? []; set; }

        /// <summary>The level of each spell in <see cref="AICanUseItems"/>.</summary>
        public int[] AIItemLevels { readonly get => field ?? []; set; }

        /// <summary>Weights of the number of spells that an AI team takes.</summary>
        public float[] AIItemCountP { readonly get => field ?? []; set; }

        public int[] EnchantmentLevels { readonly get => field ?? []; set; }

        /// <summary>Rank score won or lost by final place, first place first.</summary>
        public int[] SortScores { readonly get => field ?? []; set; }

        public int[] AwardArg1 { readonly get => field ?? []; set; }

        public int[] AwardArg2 { readonly get => field ?? []; set; }
    }
}
