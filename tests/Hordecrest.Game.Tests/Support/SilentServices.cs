/*
 * Stands in for the ad and attribution services in tests: most calls do nothing, and the test
 * drives the rest. It sets HasAd to decide what IsReady answers, reads Loads to count requests,
 * and calls Report to raise Reported.
 */
namespace Hordecrest.Game.Tests;

/// <summary>Ad and attribution services that say nothing unless the test makes them.</summary>
public sealed class SilentServices : IAdMediation, IAttributionService
{
    /// <summary>
    /// The empty accessors drop the handler, so a subscriber is never called.
    /// </summary>
    public event Action VariablesUpdated { add { } remove { } }

    public event Action<bool> Initialized { add { } remove { } }

    public event Action<AdUnit, AdReport>? Reported;

    public bool HasAd { get; set; }

    public int Loads { get; private set; }

    public void Report(AdUnit unit, AdReport report) => Reported?.Invoke(unit, report);

    public void Initialize(string sdkKey) { }

    public string GetVariable(string name) => "";

    public void SetHasUserConsent(bool hasConsent) { }

    public bool IsReady(AdUnit unit) => HasAd;

    /// <summary>
    /// Loading only counts; it leaves HasAd as the test set it.
    /// </summary>
    public void Load(AdUnit unit) => Loads++;

    public void Show(AdUnit unit) { }

    public void Start(string userId, string appId, string devKey, Action<string> conversionData) { }

    public void Track(string name, IReadOnlyDictionary<string, string> values) { }

    public void ValidateReceipt(string storePublicKey, StoreProduct product, StoreProduct.SignedPurchase purchase) { }
}
