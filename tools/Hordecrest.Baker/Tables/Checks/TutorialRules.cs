/*
 * Holds the data to what the tutorial takes for granted, such as prices that the player can pay
 * and enemies that can be fought. Check runs the rules for battles, troop lessons and chest
 * lessons, then those for the ranks at which features open. The row numbers and amounts that the
 * lessons use are constants here, so they have to agree with the tutorial itself. A broken rule is
 * reported on its row and the remaining checks go on.
 */
using Hordecrest.Game.Foundation;
using static Hordecrest.Game.Foundation.ItemConfig;
using static Hordecrest.Game.Foundation.ShopConfig;

namespace Hordecrest.Baker.Tables;

/// <summary>What the tutorial needs of the data. It makes the player press each button, so a refusal is a dead end.</summary>
internal static class TutorialRules
{
    private const int RivalKinds = 3;
    private const int EnemyLevel = -10;
    private const float LeastBoldness = 0.5f;
    private const int LessonSpell = 7;
    private const int LessonEquipment = 1;
    private const int LessonChestRow = 12;
    private const int GivenSpellShards = 6;
    private const int GivenEquipmentShards = 2;

    /// <summary>The rank at which an offer pops up, which must not happen in the middle of a lesson.</summary>
    private const int FirstOfferRank = 5;

    /// <summary>The least that a battle pays, as a share of its base gold.</summary>
    private const double LeanestPayout = 0.8;

    /// <summary>Half the distance to the army that the spell is tried on: it must start out of sight.</summary>
    private const float MaxAlertRadius = 18;

    public static void Check(TableReport report)
    {
        CheckBattles(report);
        CheckTroopLessons(report);
        CheckChestLessons(report);

        // The lessons go on after a lost battle too, so everything is open from the first rank.
        foreach (var id in (TuningId[])[TuningId.ShopUnlockLevel, TuningId.EnchantmentUnlockLevel, TuningId.EquipmentUnlockLevel,
            TuningId.SpellUnlockLevel])
        {
            report.Row(WildDifficultyConfig.It, (int)id).Require(WildDifficultyConfig.Whole(id) <= 1,
                "the tutorial opens this at rank 1");
        }
    }

    private static void CheckBattles(TableReport report)
    {
        var first = LevelConfig.It.GetData(1);
        // Adds up the scores of ranks 1 to 4, which together lead to rank 5. If they were 10, 20,
        // 30 and 40, the sum would be 100 and the first of SortScores could be at most 49, since
        // twice that must stay below it.
        var scoreToOffer = Enumerable.Range(1, FirstOfferRank - 1).Sum(level => LevelConfig.It.GetData(level).up_score);
        var row = report.Row(LevelConfig.It, 1);
        row.Require(first.AI.Length >= RivalKinds, "the tutorial needs three rivals");
        // A lose_attackP of exactly 0.5 passes; only a lower one is a fault.
        row.Require(first.AI.All(id => AIArgConfig.It.GetData(id) is not { aiArg.lose_attackP: < LeastBoldness }),
            "the tutorial's rivals must attack although they are weaker, since nothing corners one that flees");
        row.Require(2 * first.SortScores.FirstOrDefault() < scoreToOffer, "the tutorial's two wins must stay below rank 5");
        row.Require(first.SoldierMaxLevel >= 2, "the tutorial raises a troop to level 2");

        foreach (var type in (int[])[Roster.Spearman, Roster.Brute, Roster.King])
        {
            // A negative level can scale HP down to almost nothing, so the statistics are computed
            // at that level and not at the base one.
            var enemy = SoldierConfig1.It.GetData(type, EnemyLevel, SoldierSperLevelConfig.UnlockState.none);
            report.Row(SoldierConfig1.It, type).Require(enemy.HP > 1, $"at the tutorial's level {EnemyLevel} it is born dying");
        }

        // The lesson goes on only once the spell has found an enemy, so a location type that does
        // not aim at one would leave the player stuck.
        report.Row(ItemConfig.It, LessonSpell).Require(ItemConfig.It.GetData(LessonSpell).ItemData.locationType
            is LocationType.RandomEnemy or LocationType.RandomEnemyOne or LocationType.NearestEnemy or LocationType.NearestEnemys,
            "the tutorial waits for this spell to find an enemy");
        // The limit is inclusive: at 18 the army stands 36 away, twice the radius.
        report.Row(WildDifficultyConfig.It, (int)TuningId.AlertRadius).Require(
            WildDifficultyConfig.Value(TuningId.AlertRadius) <= MaxAlertRadius, "the tutorial's enemies must start out of sight");
    }

    private static void CheckTroopLessons(TableReport report)
    {
        var spearman = SoldierConfig1.It.GetData(Roster.Spearman);
        var row = report.Row(SoldierConfig1.It, Roster.Spearman);
        // With a base gold of 100 the leanest battle pays 80, so a price of 79 passes and 80 does
        // not.
        row.Require(spearman.price < LeanestPayout * (double)LevelConfig.It.GetData(1).base_gold,
            "the tutorial's first battle must pay for its price");
        // Level 2 is the one that the tutorial raises a troop to, which CheckBattles makes sure
        // the first rank allows.
        row.Require(!spearman.TalentUnlockLevels.Contains(2), "a talent at level 2 would interrupt the tutorial");

        var top = EnchantmentUIConfig.It.GetData(1);
        report.Row(EnchantmentUIConfig.It, 1).Require(top.ValidDataCount() >= 2 && top is { PointCost: <= 1, ReqRankLevel: <= 1 },
            "the tutorial opens this row's second cell at rank 1 with one point");
    }

    private static void CheckChestLessons(TableReport report)
    {
        report.Row(ShopConfig.It, LessonChestRow).Require(ShopConfig.It.GetData(LessonChestRow)
            is { ShopType: ShopType.EquipBox, GainType: CurrencyType.FirstEquipBox or CurrencyType.SecondEquipBox },
            "the tutorial's free chest must be of kind 1 or 2");
        // The list patterns look at the first entry alone, the price of the first upgrade, and an
        // empty list fails them. LevelNeeds of 2, 5 with LevelNeedGems of 0, 3 passes; LevelNeeds
        // of 3, 5 fails, because the player has only two shards to spend.
        report.Row(EquipConfig.It, LessonEquipment).Require(EquipConfig.It.GetData(LessonEquipment)
            is { soldierID: Roster.Spearman, UnlockRank: <= 1 }
            and { LevelNeeds: [<= GivenEquipmentShards, ..], LevelNeedGems: [0, ..] },
            "the tutorial upgrades this for the spearman at rank 1, with two shards and no gems");
        // A different lesson spell must also pass the targeting rule in CheckBattles, which reads
        // the same constant.
        report.Row(ItemConfig.It, LessonSpell).Require(ItemConfig.It.GetData(LessonSpell)
            is { UpgradeChipCounts: [<= GivenSpellShards, ..], UpgradeGemCounts: [0, ..] },
            "the tutorial upgrades this with six shards and no gems");
    }
}
