/*
 * Keeps stored counters for energy videos, gold videos and the total, and turns certain counts
 * into analytics events and an offer. RewardedAdsButton calls Count as the last step of a
 * successful view. Milestones are tested for equality, so each belongs to one exact count and not
 * to all counts above it.
 */
namespace Hordecrest.Game.Services;

/// <summary>Counts the videos that the player has watched to their end, and marks the milestones.</summary>
public static class RewardedViews
{
    private const string EnergyViewsKey = "buyEnergyRVCount";
    private const string AllViewsKey = "watchrewarded_times";
    private const string GoldViewsKey = "DoubleGoldAdsPlayCount";
    private const int ViewsBeforeOffer = 3;

    /// <summary>Raised when the player has watched enough videos to be shown the permanent gold packs.</summary>
    public static event Action OfferEarned
    {
        add => Hosted.Shared<State>().OfferEarned += value;
        remove => Hosted.Shared<State>().OfferEarned -= value;
    }

    public static void Count(string placement)
    {
        if (placement == RewardedPlacement.BuyEnergy)
            ReportEnergyMilestone(StoredCounter.Raise(EnergyViewsKey));

        var views = StoredCounter.Raise(AllViewsKey);
        // A video that doesn't multiply gold yields 0 here, not the stored number; otherwise a
        // gold count resting at 3 would raise the offer again after each other video.
        var goldViews = RewardedPlacement.MultipliesGold(placement) ? StoredCounter.Raise(GoldViewsKey) : 0;
        ReportMilestone(views);
        // If the first three videos all multiply gold, both counts reach 3 in the same call and
        // the offer is raised once. If the third gold video is the seventh in all, the offer is
        // raised at view 3 and again at view 7.
        if (views == ViewsBeforeOffer || goldViews == ViewsBeforeOffer)
            Hosted.Shared<State>().OfferEarned?.Invoke();
    }

    private static void ReportEnergyMilestone(int views)
    {
        if (views == 3)
            AnalyticsMgr.watchrvbuyenergy3();
        else if (views == 10)
            AnalyticsMgr.watchrvbuyenergy10();
    }

    private static void ReportMilestone(int views)
    {
        if (views == 3)
            AnalyticsMgr.watchrewarded_3times();
        else if (views == 5)
            AnalyticsMgr.watchrewarded_5times();
        else if (views == 10)
            AnalyticsMgr.watchrewarded_10times();
    }

    private sealed class State
    {
        public Action? OfferEarned;
    }
}
