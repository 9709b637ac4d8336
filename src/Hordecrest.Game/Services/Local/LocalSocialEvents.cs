/*
 * Writes social events to the EventJournal under one channel; the other logging methods all go
 * through LogEvent.
 */
namespace Hordecrest.Game.Services;

/// <summary>Social app events that only go to the journal.</summary>
public sealed class LocalSocialEvents(EventJournal journal) : ISocialEvents
{
    public const string Channel = "social";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set before the callback runs, so code in completed already sees IsInitialized as
    /// true.
    /// </summary>
    public void Initialize(Action completed) => Host.Current.Post(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => LogEvent("activateApp", []);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => journal.Write(Channel, name, parameters);

    /// <summary>
    /// The caller's parameters must not repeat price or isoCurrencyCode, since the journal throws
    /// on duplicate names.
    /// </summary>
    public void LogPurchase(decimal price, string isoCurrencyCode, IReadOnlyList<EventParameter> parameters) =>
        LogEvent("purchase", [("price", price), ("isoCurrencyCode", isoCurrencyCode), .. parameters]);
}
