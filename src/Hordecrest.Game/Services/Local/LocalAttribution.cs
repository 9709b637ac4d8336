/*
 * Answers Start with made-up conversion data and passes tracked events and receipt checks to the
 * EventJournal under its own channel.
 */
using System.Text.Json;

namespace Hordecrest.Game.Services;

/// <summary>Attribution that calls every installation organic and writes what it is told to the journal.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttributionService
{
    public const string Channel = "attribution";

    private const string LaunchesKey = "LocalAttribution-launches";

    public void Start(string userId, string appId, string devKey, Action<string> conversionData)
    {
        // Each Start raises the stored counter, so is_first_launch is true only when the count
        // comes back as 1.
        var data =
            JsonSerializer.Serialize(new { af_status = "Organic", is_first_launch = StoredCounter.Raise(LaunchesKey) == 1 });
        // Posted, so the callback doesn't run inside Start.
        Host.Current.Post(() => conversionData(data));
    }

    public void Track(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Write(Channel, name, values.Select(value => new EventParameter(value.Key, value.Value)));

    /// <summary>
    /// Only the product's id, price and currency are written; the key and the signed purchase are
    /// left out.
    /// </summary>
    public void ValidateReceipt(string storePublicKey, StoreProduct product, StoreProduct.SignedPurchase purchase) =>
        journal.Write(
            Channel,
            "validateReceipt",
            [("definition.id", product.Id), ("price", product.LocalizedPrice.ToText()), ("currency", product.IsoCurrencyCode)]);
}
