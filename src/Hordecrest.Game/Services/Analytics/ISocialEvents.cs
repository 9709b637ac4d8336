/*
 * Lets callers initialise the social network's service, see whether it is ready, and log
 * activations, events and purchases.
 */
namespace Hordecrest.Game.Services;

/// <summary>The social network's app events.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void LogPurchase(decimal price, string isoCurrencyCode, IReadOnlyList<EventParameter> parameters);
}
