namespace Hordecrest.Game.Services;

/// <summary>Analytics that only write to the journal. Every player has the same id, and no notification is ever pushed.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsService, IBuildReporter
{
    public const string Channel = "analytics";

    public string UserId { get; private set; } = "";

    public void Start() => Host.Current.Post(() => UserId = "local");

    public void Record(string name, IReadOnlyList<EventParameter> parameters) => journal.Write(Channel, name, parameters);

    public void RegisterForPushNotifications() => journal.Write(Channel, "registerForPushNotifications", []);

    public void ReportBuild(string info) => journal.Write("build", "buildinfo", [("buildinfo", info)]);
}
