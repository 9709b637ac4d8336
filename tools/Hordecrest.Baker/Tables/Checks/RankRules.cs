/*
 * Checks the loaded rank, rival, unlocking and wild band tables, and reports what breaks a rule.
 * Check first requires the rows that are counted by rank, place or level, then walks each table
 * and hands its rows to the helpers. The tables are read through their It properties, so they must
 * be loaded beforehand, as BakedTables.Check does for each variant.
 */
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>The rules of the rank levels and of the rivals and wild bands that fill their battles.</summary>
internal static class RankRules
{
    private const int MaxRewards = 3;
    /// <summary>
    /// Counted from 0, so this is the second entry of AwardArg1.
    /// </summary>
    private const int EquipmentRewardSlot = 1;
    private const float ChanceTolerance = 0.001f;

    public static void Check(TableReport report)
    {
        report.RequireRows(LevelConfig.It, Enumerable.Range(1, Roster.TopRank));
        report.RequireRows(RankSettleConfig.It, Enumerable.Range(1, Roster.MaxTeams));
        report.RequireRows(UnlockingRewardConfig.It, Enumerable.Range(1, GameConst.DaLevelCount));
        report.Require(NickNameConfig.It, NickNameConfig.It.Length >= Roster.MaxTeams, "every army of a battle needs a name");

        foreach (var level in LevelConfig.It.Rows)
        {
            CheckRivals(report.Row(LevelConfig.It, level.ID), level);
            CheckRewards(report.Row(LevelConfig.It, level.ID), level);
        }

        foreach (var rival in AIArgConfig.It.Rows)
        {
            var row = report.Row(AIArgConfig.It, rival.ID);
            row.Refers(LevelConfig.It, rival.level);
            row.Require(rival.aiArg.fleeP > rival.aiArg.lose_attackP, "it never flees unless fleeP exceeds lose_attackP");
        }

        foreach (var tier in UnlockingRewardConfig.It.Rows)
        {
            var row = report.Row(UnlockingRewardConfig.It, tier.level);
            row.MayRefer(ItemConfig.It, tier.SkillID);
            row.MayRefer(SoldierConfig1.It, tier.SoldierID);
        }

        foreach (var band in WildConfig.It.Rows)
            CheckWildBand(report.Row(WildConfig.It, band.ArmID), band.soldierTypeAddProbabilities);
    }

    private static void CheckRivals(RowReport row, LevelConfig.LevelData level)
    {
        row.Refers(AIArgConfig.It, level.AI);
        row.Refers(ItemConfig.It, level.AICanUseItems);
        // The upper bound follows Roster.MaxTeams, but the message spells out 11, so the two must
        // be changed together.
        row.Require(level.AI.Length is > 0 and < Roster.MaxTeams, "a battle has 1 to 11 rivals");
        row.Require(level.AIItemLevels.Length == level.AICanUseItems.Length, "each of the rivals' spells needs a level");
        row.Require(level.EnchantmentLevels.Length <= EnchantmentDataConfig.It.Length,
            "it has more EnchantmentLevels than exist");
    }

    private static void CheckRewards(RowReport row, LevelConfig.LevelData level)
    {
        row.Require(level.up_score > 0, "up_score must be above 0");
        row.Require(level.MaxOfflineAward > 0, "MaxOfflineAward must be above 0");
        // There is one more place than there are rivals: 3 rivals need at least 4 scores.
        row.Require(level.SortScores.Length > level.AI.Length, "SortScores needs a score for every place");
        // Places count from 0 in SortScores and from 1 in RankSettleConfig, so the first score is
        // compared with row 1.
        row.Require(level.SortScores.Index().All(place => place.Item == RankSettleConfig.It.GetData(place.Index + 1).score),
            "SortScores must be the scores that RankSettleConfig shows");

        // A list with fewer than two slots gives 0 here instead of throwing.
        row.MayRefer(EquipConfig.It, level.AwardArg1.ElementAtOrDefault(EquipmentRewardSlot));
        row.Require(level.AwardArg2.Length == level.AwardArg1.Length, "each reward slot needs an amount");
        // Gold above 0 counts as one reward through its sign: slots 5, 0, 7 with gold make 3 and
        // pass, while 5, 6, 7 with gold make 4.
        row.Require(level.AwardArg1.Count(slot => slot > 0) + level.GoldAward.Sign <= MaxRewards,
            "it has more than three rewards");
    }

    private static void CheckWildBand(RowReport row, IReadOnlyList<WildConfig.SoldierTypeAddProbability> troops)
    {
        row.Refers(SoldierConfig1.It, troops.Select(troop => troop.SoldierType));
        // Two levels of chance are tested: the soldier types among themselves, then the sizes
        // within each type. An empty list sums to 0 and is reported.
        row.Require(AddUpToOne(troops.Select(troop => troop.SoldierTypeProbability))
            && troops.All(troop => AddUpToOne(troop.numAndProbabilities.Select(size => size.Probability))),
            "the chances of each draw must add up to 1");
    }

    /// <summary>
    /// Sums of floats are seldom exact, so 0.9995 passes and 0.99 does not.
    /// </summary>
    private static bool AddUpToOne(IEnumerable<float> chances) => Math.Abs(chances.Sum() - 1) < ChanceTolerance;
}
