/*
 * Waits for a player id, starts the attribution service with it and only then subscribes to the
 * hub's two events. From there on, named events are tracked and signed purchases are sent for
 * validation, while conversion data flows the other way, into DeltaDNAMgr.
 */
namespace Hordecrest.Game.Services;

/// <summary>Starts the attribution service once the player has an id, and from then on forwards the hub's events to it.</summary>
public sealed class AppsFlyerMgr : Behaviour
{
    private static IAttributionService Service => Hosted<IAttributionService>.Value;

    protected override void OnFirstFrame() => StartRoutine(StartOnceIdentified());

    private static IEnumerable<Wait> StartOnceIdentified()
    {
        var analytics = Hosted<IAnalyticsService>.Value;
        // Looks again each frame, for as long as the id is empty.
        while (analytics.UserId.Length == 0)
            yield return Wait.NextFrame;

        var settings = ServiceSettings.Current;
        Service.Start(analytics.UserId, settings.PackageId, settings.AttributionDevKey, TakeConversionData);
        // Subscribing after Start means that no event reaches the service before it has been
        // started.
        AnalyticsMgr.appsFlyerAnalyticsEvent += SendToAppsFlyer;
        AnalyticsMgr.appsFlyerIAPAnalyticsEvent += IAP;
    }

    private static void TakeConversionData(string data)
    {
        Log.Info("The conversion data has arrived.");
        DeltaDNAMgr.AppsFlyerConversionData = data;
    }

    /// <summary>
    /// The dictionary throws on a repeated key, so the parameter names within one event must be
    /// unique.
    /// </summary>
    private static void SendToAppsFlyer(string name, IReadOnlyList<EventParameter> parameters) =>
        Service.Track(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Text));

    private static void IAP(StoreProduct product)
    {
        // A product without a signed purchase has nothing to validate and is passed over.
        if (product.ReadSignedPurchase() is { } purchase)
            Service.ValidateReceipt(ServiceSettings.Current.StorePublicKey, product, purchase);
    }
}
