namespace Hordecrest.Game.Services;

/// <summary>The service that records the game's own event catalogue.</summary>
public interface IAnalyticsService
{
    /// <summary>Empty until the service has given the player an id.</summary>
    string UserId { get; }

    void Start();

    void Record(string name, IReadOnlyList<EventParameter> parameters);

    void RegisterForPushNotifications();
}
