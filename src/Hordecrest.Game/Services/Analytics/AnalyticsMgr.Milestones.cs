namespace Hordecrest.Game.Services;

public sealed partial class AnalyticsMgr
{
    private const string UpgradesKey = "TotalHeroLevel";
    private const int UpgradesBeforePushNotifications = 6;

    private static readonly int[] ReportedUpgradeCounts = [40, 80];

    // The social network optimises only for its own standard events, so some milestones are sent under one of those as well.
    private static readonly IReadOnlyDictionary<string, string> StandardEventOf = new Dictionary<string, string>
    {
        ["watchrvbuyenergy3"] = "fb_mobile_search",
        ["watchrvbuyenergy10"] = "fb_mobile_complete_registration",
        ["watchrewarded_10times"] = "fb_mobile_content_view",
        ["reach_rank_2_1"] = "fb_mobile_add_payment_info",
        ["reach_rank_2_9"] = "fb_mobile_achievement_unlocked",
        ["hero_upgrades_40"] = "fb_mobile_add_to_wishlist",
        ["hero_upgrades_80"] = "fb_mobile_spent_credits",
    };

    public static void open_second_chest() => SendOnce("open_second_chest");

    public static void unlock_second_skill() => SendOnce("unlock_second_skill");

    public static void watchrvbuyenergy3() => SendOnce("watchrvbuyenergy3");

    public static void watchrvbuyenergy10() => SendOnce("watchrvbuyenergy10");

    public static void watchrewarded_3times() => SendOnce("watchrewarded_3times");

    public static void watchrewarded_5times() => SendOnce("watchrewarded_5times");

    public static void watchrewarded_10times() => SendOnce("watchrewarded_10times");

    public static void dn_day_retained(int day) => SendOnce($"d{day}_retained");

    public static void item_equipped_clickCount(int count) => SendOnce($"item_equipped_{count}");

    public static void reach_rank_level(int level)
    {
        var (tier, step) = Math.DivRem(level - 1, GameConst.MiniLevelCount);
        SendOnce($"reach_rank_{tier + 1}_{step + 1}");
    }

    /// <summary>Counts one soldier upgrade.</summary>
    public static void hero_upgrades()
    {
        var upgrades = StoredCounter.Raise(UpgradesKey);
        if (upgrades == UpgradesBeforePushNotifications)
            DeltaDNAMgr.SetNotification();
        if (ReportedUpgradeCounts.Contains(upgrades))
            SendOnce($"hero_upgrades_{upgrades}");
    }

    /// <summary>Sends an event once per installation; its name is also the key that remembers it.</summary>
    private static void SendOnce(string name)
    {
        if (Prefs.GetInt(name) == 1)
            return;

        Prefs.SetInt(name, 1);
        Prefs.Flush();
        Send(name);
        if (StandardEventOf.TryGetValue(name, out var standardEvent))
            ReadySocial?.LogEvent(standardEvent, []);
    }
}
