using System.Text.Json;

namespace Hordecrest.Game.Services;

/// <summary>A product as the store describes it, with its transaction and receipt once it is bought.</summary>
public sealed record StoreProduct(string Id, decimal LocalizedPrice, string IsoCurrencyCode)
{
    /// <summary>The id under which the store itself lists the product.</summary>
    public string StoreSpecificId { get; init; } = Id;

    /// <summary>The price as the store writes it.</summary>
    public string PriceText { get; init; } = "";

    /// <summary>The quantities that the catalogue attaches to the product: a gem pack's gems.</summary>
    public IReadOnlyList<double> Payouts { get; init; } = [];

    public string TransactionId { get; init; } = "";

    /// <summary>JSON whose "Payload" is a text. A signed receipt's payload is JSON again, with "json" and "signature".</summary>
    public string Receipt { get; init; } = "";

    /// <summary>The receipt's payload, or null if the receipt has another shape.</summary>
    public string? ReadPayload() => TextField(Receipt, "Payload") ?? ReportUnreadable<string>();

    /// <summary>The purchase data and its signature, or null if the receipt has another shape.</summary>
    public SignedPurchase? ReadSignedPurchase()
    {
        if (ReadPayload() is not { } payload)
            return null;

        return (TextField(payload, "json"), TextField(payload, "signature")) is ({ } data, { } signature)
            ? new SignedPurchase(data, signature)
            : ReportUnreadable<SignedPurchase>();
    }

    // A receipt is proof of purchase, so it must not reach a log by way of the record's own text.
    public override string ToString() => Id;

    private static string? TextField(string json, string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)?.GetValueOrDefault(name)
                is { ValueKind: JsonValueKind.String } field
                ? field.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private T? ReportUnreadable<T>() where T : class
    {
        Log.Warning($"The receipt for {Id} is not understood.");
        return null;
    }

    /// <summary>What the store signed, and its signature.</summary>
    public sealed record SignedPurchase(string Data, string Signature);
}
