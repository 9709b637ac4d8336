/*
 * Reports progress milestones, each at most once per installation. The public methods supply or
 * compose an event name and pass it to SendOnce, which checks the stored mark, sends the event
 * and, where StandardEventOf has an entry for that name, sends a standard event to the social
 * network too. The names therefore serve as event names, preference keys and dictionary keys at
 * once, and changing one affects all three.
 */
namespace Hordecrest.Game.Services;

public sealed partial class AnalyticsMgr
{
    private const string UpgradesKey = "TotalHeroLevel";
    private const int UpgradesBeforePushNotifications = 6;

    /// <summary>
    /// Each number here becomes part of a name, such as hero_upgrades_40. A number added here needs
    /// its own entry in StandardEventOf if it is to have a standard event as well.
    /// </summary>
    private static readonly int[] ReportedUpgradeCounts = [40, 80];

    // The social network optimises only for its own standard events, so some milestones are sent under one of those as well.
    private static readonly IReadOnlyDictionary<string, Action> StandardEventOf = new Dictionary<string, Action>
    {
        ["watchrvbuyenergy3"] = LogSearchEvent,
        ["watchrvbuyenergy10"] = CompletedRegistration,
        ["watchrewarded_10times"] = ViewedContent,
        ["reach_rank_2_1"] = AddedPaymentInfo,
        ["reach_rank_2_9"] = UnlockedAchievement,
        ["hero_upgrades_40"] = LogAAddedToWishlistEvent,
        ["hero_upgrades_80"] = LogSpentCreditsEvent,
    };

    public static void open_second_chest() => SendOnce("open_second_chest");

    public static void unlock_second_skill() => SendOnce("unlock_second_skill");

    public static void watchrvbuyenergy3() => SendOnce("watchrvbuyenergy3");

    public static void watchrvbuyenergy10() => SendOnce("watchrvbuyenergy10");

    public static void watchrewarded_3times() => SendOnce("watchrewarded_3times");

    public static void watchrewarded_5times() => SendOnce("watchrewarded_5times");

    public static void watchrewarded_10times() => SendOnce("watchrewarded_10times");

    public static void dn_day_retained(int day) => SendOnce($"d{day}_retained");

    /// <summary>
    /// Each distinct count makes its own name and so its own mark: count 5 is sent once, and count
    /// 6 once more.
    /// </summary>
    public static void item_equipped_clickCount(int count) => SendOnce($"item_equipped_{count}");

    public static void reach_rank_level(int level)
    {
        // Levels start at 1, so one is taken off before dividing and added back to both parts.
        // Level 1 gives reach_rank_1_1, and the level just after the first full tier gives
        // reach_rank_2_1.
        var (tier, step) = Math.DivRem(level - 1, GameConst.MiniLevelCount);
        SendOnce($"reach_rank_{tier + 1}_{step + 1}");
    }

    /// <summary>Counts one soldier upgrade.</summary>
    public static void hero_upgrades()
    {
        var upgrades = StoredCounter.Raise(UpgradesKey);
        // Equality makes this happen at the sixth upgrade only, not at each one after it.
        if (upgrades == UpgradesBeforePushNotifications)
            DeltaDNAMgr.SetNotification();
        if (ReportedUpgradeCounts.Contains(upgrades))
            SendOnce($"hero_upgrades_{upgrades}");
    }

    /// <summary>
    /// This and the methods below do nothing while the social network isn't ready; SendOnce has set
    /// its mark by then, so the standard event isn't tried again.
    /// </summary>
    private static void LogSearchEvent() => ReadySocial?.LogEvent("fb_mobile_search", []);

    private static void CompletedRegistration() => ReadySocial?.LogEvent("fb_mobile_complete_registration", []);

    private static void ViewedContent() => ReadySocial?.LogEvent("fb_mobile_content_view", []);

    private static void AddedPaymentInfo() => ReadySocial?.LogEvent("fb_mobile_add_payment_info", []);

    private static void UnlockedAchievement() => ReadySocial?.LogEvent("fb_mobile_achievement_unlocked", []);

    private static void LogAAddedToWishlistEvent() => ReadySocial?.LogEvent("fb_mobile_add_to_wishlist", []);

    private static void LogSpentCreditsEvent() => ReadySocial?.LogEvent("fb_mobile_spent_credits", []);

    /// <summary>Sends an event once per installation; its name is also the key that remembers it.</summary>
    private static void SendOnce(string name)
    {
        // The name shares one key space with the other preferences, so it must not equal a key
        // that holds something else.
        if (Prefs.GetInt(name) == 1)
            return;

        // The mark is stored and flushed before sending, so a crash in between loses the event and
        // does not send it twice.
        Prefs.SetInt(name, 1);
        Prefs.Flush();
        Send(name);
        if (StandardEventOf.TryGetValue(name, out var sendStandardEvent))
            sendStandardEvent();
    }
}
