namespace Hordecrest.Game.Menus;

/// <summary>The rank levels as a ladder of tiers, and what each level gives.</summary>
public static class RankLadder
{
    public const int TierCount = GameConst.DaLevelCount;
    public const int LevelsPerTier = GameConst.MiniLevelCount;

    /// <summary>The top tier is its own prize.</summary>
    public const int LastRewardedLevel = (TierCount - 1) * LevelsPerTier;

    private const int FirstTierNameKey = 210;

    /// <summary>How a level that has not been reached is dimmed.</summary>
    private static readonly Color Unreached = Color.Rgb(0xa9b4ea);

    /// <summary>What the reward slots after the first hold; the first names its own currency.</summary>
    private static readonly ShopConfig.CurrencyType[] FixedSlots =
    [
        ShopConfig.CurrencyType.EquipShip,
        ShopConfig.CurrencyType.Gem,
        ShopConfig.CurrencyType.EnchantmentPoint,
        ShopConfig.CurrencyType.Enargy,
    ];

    /// <summary>Counted from 1.</summary>
    public static int TierOf(int level) => (level - 1) / LevelsPerTier + 1;

    /// <summary>A level's place within its tier, counted from 1.</summary>
    public static int StepOf(int level) => (level - 1) % LevelsPerTier + 1;

    public static int FirstLevelOf(int tier) => (tier - 1) * LevelsPerTier + 1;

    public static int NameKeyOf(int level) => FirstTierNameKey + TierOf(level) - 1;

    public static Sprite? BadgeOf(int level) => Art.Get(LevelConfig.It.GetData(level).name);

    public static bool IsReached(int level) => level <= GameInit.It.getedMaxLevel;

    public static bool IsClaimed(int level) => GameInit.It.LevelAwardFlags[level] > 0;

    public static Color TintOf(int level) => IsReached(level) ? Color.White : Unreached;

    public static int? HighestUnclaimed()
    {
        for (int level = Math.Min(GameInit.It.getedMaxLevel, LastRewardedLevel); level >= 1; level--)
        {
            if (!IsClaimed(level))
                return level;
        }

        return null;
    }

    public static List<AwardShowPopupPanel.ItemData> RewardsOf(int level)
    {
        var row = LevelConfig.It.GetData(level);
        List<AwardShowPopupPanel.ItemData> rewards = row.GoldAward > 0 ? [new(ShopConfig.CurrencyType.Gold, row.GoldAward)] : [];
        foreach (var (slot, (value, amount)) in row.AwardArg1.Zip(row.AwardArg2).Take(FixedSlots.Length + 1).Index())
        {
            if (value > 0)
                rewards.Add(new(slot == 0 ? (ShopConfig.CurrencyType)value : FixedSlots[slot - 1], amount, value));
        }

        return rewards;
    }
}
