/*
 * Sells from a fixed catalogue by asking the player in a dialog. Purchase looks up the product and
 * opens the dialog, Answer takes the reply, and the result goes out through PurchaseCompleted or
 * PurchaseFailed. Results are posted to the host, so a caller gets them after Purchase has
 * returned. Only one dialog is open at a time.
 */
using System.Text.Json;

namespace Hordecrest.Game.Services;

/// <summary>A store that charges nothing: a dialog asks, and the player's answer is the result.</summary>
public sealed class LocalStore : IStoreService
{
    private const string Currency = "USD";

    private static readonly StoreProduct[] Catalogue =
    [
        GemPack(0, 0.99m, 80),
        GemPack(1, 4.99m, 450),
        GemPack(2, 9.99m, 1000),
        GemPack(3, 19.99m, 2200),
        GemPack(4, 49.99m, 6000),
        GemPack(5, 99.99m, 13000),
        Offer(ProductIds.StarterPack, 1.99m),
        Offer(ProductIds.EquipmentPack, 4.99m),
        Offer(ProductIds.TechPack, 5.99m),
        Offer(ProductIds.PowerPack, 12.99m),
        Offer(ProductIds.OfflineGoldBoost, 3.99m),
        Offer(ProductIds.AllGoldBoost, 7.99m),
        Offer(ProductIds.GoldMonthCard, 2.99m),
        Offer(ProductIds.GemMonthCard, 6.99m),
    ];

    /// <summary>
    /// True from the opening of the dialog until its answer; a purchase of a known product in
    /// between fails as pending.
    /// </summary>
    private bool isAsking;

    public event Action<StoreProduct>? PurchaseCompleted;
    public event Action<StoreProduct, PurchaseFailureReason>? PurchaseFailed;

    public StoreProduct? Find(string productId) => Array.Find(Catalogue, product => product.Id == productId);

    public void Purchase(string productId)
    {
        if (Find(productId) is not { } product)
        {
            // The failure event needs a product, so one is made up with the unknown id and a price
            // of 0.
            Fail(new StoreProduct(productId, 0, Currency), PurchaseFailureReason.ProductUnavailable);
        }
        else if (isAsking)
        {
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
        }
        else
        {
            // Set before the dialog opens, so that Answer is always the later of the two to write
            // it.
            isAsking = true;
            StoreDialogView.Open(product, confirmed => Answer(product, confirmed));
        }
    }

    /// <summary>
    /// The index picks the product id from ProductIds.GemPacks, so that list needs an entry for
    /// each index used above.
    /// </summary>
    private static StoreProduct GemPack(int index, decimal price, int gems) =>
        Offer(ProductIds.GemPacks[index], price) with { Payouts = [gems] };

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the system's language: 4.99 gives
    /// $4.99, not $4,99.
    /// </summary>
    private static StoreProduct Offer(string id, decimal price) =>
        new(id, price, Currency) { PriceText = FormattableString.Invariant($"${price}") };

    /// <summary>
    /// The receipt is JSON nested as strings: Payload holds a text with json and signature, and
    /// json holds the order as text again. A reader has to parse three times to reach orderId,
    /// which equals TransactionId.
    /// </summary>
    private static StoreProduct WithReceipt(StoreProduct product)
    {
        string orderId = Guid.NewGuid().ToString();
        string order = JsonSerializer.Serialize(new { orderId, productId = product.StoreSpecificId });
        string payload = JsonSerializer.Serialize(new { json = order, signature = "unsigned" });
        return product with { TransactionId = orderId, Receipt = JsonSerializer.Serialize(new { Payload = payload }) };
    }

    private void Answer(StoreProduct product, bool confirmed)
    {
        // Cleared before the result is posted, so a handler of either event can start the next
        // purchase.
        isAsking = false;
        if (confirmed)
            Host.Current.Post(() => PurchaseCompleted?.Invoke(WithReceipt(product)));
        else
            Fail(product, PurchaseFailureReason.UserCancelled);
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason) =>
        Host.Current.Post(() => PurchaseFailed?.Invoke(product, reason));
}
