namespace Hordecrest.Game.Services;

/// <summary>The store that sells products for money. Each purchase gets exactly one answer, on a later frame.</summary>
public interface IStoreService
{
    event Action<StoreProduct>? PurchaseCompleted;
    event Action<StoreProduct, PurchaseFailureReason>? PurchaseFailed;

    /// <summary>The catalogue's entry, or null for a product that is not on sale.</summary>
    StoreProduct? Find(string productId);

    void Purchase(string productId);
}
