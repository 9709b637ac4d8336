namespace Hordecrest.Game.Services;

/// <summary>The service that knows where an installation came from, and validates purchases.</summary>
public interface IAttributionService
{
    /// <summary><paramref name="conversionData"/> is later given the installation's origin as JSON text.</summary>
    void Start(string userId, string appId, string devKey, Action<string> conversionData);

    void Track(string name, IReadOnlyDictionary<string, string> values);

    void ValidateReceipt(string storePublicKey, StoreProduct product, StoreProduct.SignedPurchase purchase);
}
