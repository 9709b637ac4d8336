/*
 * Registers the local services with Hosted, whose Shared calls a factory only where nothing is
 * registered yet. The journal comes first because the analytics, attribution and social services
 * all write to it.
 */
namespace Hordecrest.Game.Services;

/// <summary>Supplies the local stand-in for each outside service that the host was not given.</summary>
public static class LocalServices
{
    public static void ProvideMissing(LaunchOptions options)
    {
        var journal = Hosted.Shared(() => new EventJournal(options.ProfileFolder));
        // One object serves as both IAnalyticsService and IBuildReporter.
        var analytics = new LocalAnalytics(journal);
        Hosted.Shared<IAdMediation>(() => new LocalAdMediation(options));
        Hosted.Shared<ILeaderboardService>(() => new LocalLeaderboard(options.ProfileFolder));
        Hosted.Shared<IIdCheck>(() => new LocalIdCheck());
        Hosted.Shared<IAnalyticsService>(() => analytics);
        Hosted.Shared<IBuildReporter>(() => analytics);
        Hosted.Shared<IAttributionService>(() => new LocalAttribution(journal));
        Hosted.Shared<IStoreService>(() => new LocalStore());
        Hosted.Shared<ISocialEvents>(() => new LocalSocialEvents(journal));
    }
}
