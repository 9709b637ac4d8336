namespace Hordecrest.Game.Foundation;

/// <summary>The rows of <see cref="WildDifficultyConfig"/>.</summary>
public enum TuningId
{
    AiAttackCheckDistance = 7,
    AiWildCheckDistance = 8,
    AlertRadius = 9,
    AlertRadiusGrowth = 10,
    RespawnMinSeconds = 11,
    RespawnMaxSeconds = 12,

    // A phase of the safe zone starts and ends at so many remaining seconds of the battle.
    Zone1Start = 13,
    Zone1End = 14,
    Zone1Width = 15,
    Zone1Damage = 16,
    Zone2Start = 17,
    Zone2End = 18,
    Zone2Width = 19,
    Zone2Damage = 20,
    Zone3Start = 21,
    Zone3End = 22,
    Zone3Width = 23,
    Zone3Damage = 24,

    StrongerAiChancePerWin = 25,
    StrongerAiLevelShift = 26,
    WeakerAiLossStreak = 27,
    WeakerAiLevelShift = 28,
    FullSlowdownSoldierCount = 29,
    FullSlowdownFraction = 30,
    ShopGoldPriceGrowth = 31,

    /// <summary>Where a chase stops, as a fraction of the player team's alert range.</summary>
    ChaseStopFraction = 32,
    ShopUnlockLevel = 33,
    EnchantmentUnlockLevel = 34,
    EquipmentUnlockLevel = 35,
    CameraLookAhead = 36,
    SpellUnlockLevel = 37,
    EnergyCap = 38,
    MinutesPerEnergy = 39,
    EnergyPerBattle = 40,
    GoldCardPurchaseReward = 41,
    GoldCardDailyReward = 42,
    GemCardPurchaseReward = 43,
    GemCardDailyReward = 44,
    FirstPlaceRewardsPerDay = 45,
    FirstPlaceGems = 46,
    FirstSpecialDropSeconds = 47,
    SecondSpecialDropSeconds = 48,
    LeaderboardGemsPlace1 = 49,
    LeaderboardGemsPlace2 = 50,
    LeaderboardGemsPlace3 = 51,
    LeaderboardGemsPlace10 = 52,
    LeaderboardGemsPlace50 = 53,
    LeaderboardGemsPlace100 = 54,
}
