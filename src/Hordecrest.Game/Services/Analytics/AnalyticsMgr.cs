/*
 * Collects start-up statistics and passes events on to two receivers. OnCreate updates the stored
 * start counters, OnFirstFrame connects level changes and the social network and may start the
 * retention routine, and Send is the way out for named events. Purchases go through IAPSuccess
 * instead. Counters and subscribers live in one shared State, which the static members reach
 * through Current, so callers need no instance.
 */
using System.Globalization;

namespace Hordecrest.Game.Services;

/// <summary>The hub for named events: it sends each to the attribution service's listeners and to the social network.</summary>
public sealed partial class AnalyticsMgr : Behaviour
{
    private const string StartsKey = "OpenAppCount";
    private const string DaysKey = "OpenAppDaysCount";
    private const string LastStartKey = "LastOpenDays";

    private static readonly int[] RetentionDays = [1, 3, 7, 14, 21];

    /// <summary>
    /// Subscribers are kept in the shared state, so this accessor pair only passes them on. Events
    /// sent before somebody subscribes are not kept for them.
    /// </summary>
    public static event Action<string, IReadOnlyList<EventParameter>> appsFlyerAnalyticsEvent
    {
        add => Current.EventSent += value;
        remove => Current.EventSent -= value;
    }

    public static event Action<StoreProduct> appsFlyerIAPAnalyticsEvent
    {
        add => Current.Purchased += value;
        remove => Current.Purchased -= value;
    }

    /// <summary>Battles finished in this run.</summary>
    public static int GameOverCount => Current.GameOverCount;

    private static State Current => Hosted.Shared<State>();

    /// <summary>
    /// Null until the network is registered and initialized, so callers can use a null-conditional
    /// call and skip it without a check of their own.
    /// </summary>
    private static ISocialEvents? ReadySocial => Hosted<ISocialEvents>.OrNull is { IsInitialized: true } social ? social : null;

    /// <summary>Counts an AI team that the player destroyed.</summary>
    public static void KillAI() => Interlocked.Increment(ref Current.KillAICount);

    public static void IAPSuccess(StoreProduct product)
    {
        Current.Purchased?.Invoke(product);
        ReadySocial?.LogPurchase(
            product.LocalizedPrice,
            product.IsoCurrencyCode,
            [
                ("ProductID", product.StoreSpecificId),
                ("currency", product.LocalizedPrice),
                ("currencyCode", product.IsoCurrencyCode),
            ]);
    }

    protected override void OnCreate()
    {
        Current.OpenAppCount = StoredCounter.Raise(StartsKey);
        // The span must be worked out before the new start time overwrites the stored one; in the
        // other order it would come out as 0 each time.
        Current.OpenAppDaysSpan = WholeDaysSinceLastStart();
        Current.OpenAppDaysCount = Current.OpenAppDaysSpan > 0 ? StoredCounter.Raise(DaysKey) : Prefs.GetInt(DaysKey);
        // The round-trip format keeps the offset from UTC, and the invariant culture lets the text
        // be read back after the device's language has changed.
        Prefs.SetString(LastStartKey, Host.Current.Clock.GetLocalNow().ToString("O", CultureInfo.InvariantCulture));
        Hosted<IBuildReporter>.Value.ReportBuild(BuildInfo.Info);
    }

    protected override void OnFirstFrame()
    {
        GameInit.It.LevelChange += (level, score, _) => LevelChange(level, score);

        var social = Hosted<ISocialEvents>.Value;
        // Activation needs an initialized network, so it either runs at once or is handed over as
        // the callback of the initialization.
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Initialize(social.ActivateApp);

        // The number compared is that of counted starts, not of calendar days since installation.
        // Several starts may see the same number, and SendOnce then stops the repeats.
        if (RetentionDays.Contains(Current.OpenAppDaysCount))
            StartRoutine(ReportRetention());
    }

    // The event is sent only once ever, so it waits until there is somebody to hear it, as long as start-up would.
    private static IEnumerable<Wait> ReportRetention()
    {
        // Both receivers must be there for the wait to end early; once the time limit has passed,
        // the event goes out to whichever is present.
        yield return Wait.Until(() =>
            (ReadySocial is not null && Current.EventSent is not null) || Time.Elapsed >= GameConst.MaxWatingTimeOnLoadingPage);
        dn_day_retained(Current.OpenAppDaysCount);
    }

    /// <summary>
    /// Counts full 24-hour spans, not changes of date: from Monday 20:00 to Tuesday 10:00 is 0, and
    /// 47 hours is 1. Text that can't be parsed gives 0, so the start isn't counted as a new day.
    /// </summary>
    private static int WholeDaysSinceLastStart() =>
        DateTimeOffset.TryParse(Prefs.GetString(LastStartKey), CultureInfo.InvariantCulture, out var last)
            ? (Host.Current.Clock.GetUtcNow() - last).Days
            : 0;

    /// <summary>
    /// Nothing is queued: a receiver that is missing at this moment misses the event, and the other
    /// still gets it.
    /// </summary>
    private static void Send(string name, params EventParameter[] parameters)
    {
        Current.EventSent?.Invoke(name, parameters);
        ReadySocial?.LogEvent(name, parameters);
    }

    private sealed class State
    {
        public Action<string, IReadOnlyList<EventParameter>>? EventSent;
        public Action<StoreProduct>? Purchased;
        public int OpenAppCount;

        /// <summary>Starts that came at least a whole day after the one before.</summary>
        public int OpenAppDaysCount;
        public int OpenAppDaysSpan;
        public int GameOverCount;
        /// <summary>
        /// This has to stay a field, because KillAI and GameOver pass it by reference to
        /// Interlocked.
        /// </summary>
        public int KillAICount;
    }
}
