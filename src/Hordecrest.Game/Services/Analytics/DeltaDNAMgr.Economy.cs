/*
 * Reports currency movements and store purchases to the analytics service. game_economy also plays
 * a sound and goes through RecordIfStarted, so its event carries the player's balances and is
 * dropped before the service has started. transaction calls Service.Record directly, without that
 * check or the balances, after its helpers have turned the StoreProduct into a receipt, the goods
 * and a price.
 */
using Sound = Hordecrest.Game.Presentation.AudioController.GameSFXType;

namespace Hordecrest.Game.Services;

public sealed partial class DeltaDNAMgr
{
    public const string ReceiptParameter = "transactionReceipt";
    public const string SignatureParameter = "transactionReceiptSignature";
    public const string TransactionIdParameter = "transactionID";

    private const int MinorUnitsPerUnit = 100;

    /// <summary>
    /// Matched against the store's ISO code exactly as written. Prices in these currencies are sent
    /// unscaled, so 1200 JPY stays 1200.
    /// </summary>
    private static readonly string[] CurrenciesWithoutMinorUnit = ["JPY", "KRW", "VND", "CLP", "ISK"];

    /// <summary>
    /// Plays the sound of gold or gems changing hands and reports it. Gem amounts are written as positive numbers and all others
    /// with a minus, whether earned or spent.
    /// </summary>
    public static void game_economy(
        transaction_type transaction, context reason, currency_type currency, string amount, string detail = "")
    {
        // Energy and skill points have no sound. The sound does not depend on the analytics
        // service, so it is heard even when the event below is dropped.
        if (SoundOf(transaction, currency) is { } sound)
            AudioController.PlayGameSFX(sound);

        RecordIfStarted(
            "game_economy",
            ("transaction_type", transaction),
            ("context", reason),
            ("currency_type", currency),
            ("currency_amount", amount),
            ("context_detail", detail.Length > 0 ? detail : reason.ToString()));
    }

    /// <summary>Reports a store purchase. A receipt that is not understood is left empty.</summary>
    public static void transaction(StoreProduct product, TransactionServer server)
    {
        // Without proof the event still goes out, with both texts empty.
        var (receipt, signature) = ProofOf(product, server) ?? new("", "");
        Service.Record("transaction",
        [
            ("transactionName", product.StoreSpecificId),
            (TransactionIdParameter, product.TransactionId),
            ("transactorID", "0.0.0.0:0000"),
            ("productID", product.StoreSpecificId),
            ("transactionServer", server),
            (ReceiptParameter, receipt),
            ("transactionType", "PURCHASE"),
            (SignatureParameter, signature),
            ("productsReceived", GoodsOf(product)),
            ("productsSpent", PriceOf(product)),
        ]);
    }

    private static Sound? SoundOf(transaction_type transaction, currency_type currency) => (transaction, currency) switch
    {
        (transaction_type.spent, currency_type.gold) => Sound.sfx_gold_spend,
        (transaction_type.spent, currency_type.gem) => Sound.sfx_gem_spend,
        (transaction_type.earned, currency_type.gold) => Sound.sfx_recieve_coins,
        (transaction_type.earned, currency_type.gem) => Sound.goldCollect,
        _ => null,
    };

    /// <summary>
    /// Google's payload is JSON again and yields data and signature; Apple's payload is itself the
    /// receipt, so its signature stays empty.
    /// </summary>
    private static StoreProduct.SignedPurchase? ProofOf(StoreProduct product, TransactionServer server) => server switch
    {
        TransactionServer.GOOGLE => product.ReadSignedPurchase(),
        TransactionServer.APPLE when product.ReadPayload() is { } payload => new(payload, Signature: ""),
        _ => null,
    };

    private static object GoodsOf(StoreProduct product) => new
    {
        item = new { name = "id", type = product.StoreSpecificId, amount = 1 },
        virtualCurrency = new { name = "Gold", type = "GRIND", amount = 0 },
    };

    private static object PriceOf(StoreProduct product)
    {
        var minorUnits = CurrenciesWithoutMinorUnit.Contains(product.IsoCurrencyCode) ? 1 : MinorUnitsPerUnit;
        // The product is a decimal, so 4.99 gives exactly 499; the cast cuts off any fraction left
        // over.
        var amount = (long)(product.LocalizedPrice * minorUnits);
        return new { realCurrency = new { type = product.IsoCurrencyCode, amount } };
    }
}
