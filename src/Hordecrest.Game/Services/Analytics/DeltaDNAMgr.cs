/*
 * Runs the analytics start as a routine from the first frame: it starts the service, waits a
 * limited time for the attribution data, reports a new player where there is one, and later sends
 * the opening balance. A second routine waits for the A/B group, then hides the loading page.
 * Other code delivers the attribution data and the group through the static properties, which
 * write to one shared State that the routines poll every frame.
 */
using System.Text.Json;

namespace Hordecrest.Game.Services;

/// <summary>Starts the analytics service and holds the catalogue of its events. Its start also ends the loading page.</summary>
public sealed partial class DeltaDNAMgr : Behaviour
{
    /// <summary>What an event says where it has nothing to say.</summary>
    public const string NoValue = "null";

    private const string UnattributedSentKey = "defaultNewPlayerEvent";
    private const string Unattributed = "no_network";
    /// <summary>
    /// Half a second beyond the longest wait for attribution, so the opening balance comes after
    /// any newPlayer event.
    /// </summary>
    private const float OpeningBalanceSeconds = GameConst.MaxWatingTimeOnLoadingPage + 0.5f;

    /// <summary>Where this installation came from, as JSON; empty until the attribution service has said.</summary>
    public static string AppsFlyerConversionData { get => Current.ConversionData; set => Current.ConversionData = value; }

    /// <summary>The A/B group; empty until the remote variables have arrived.</summary>
    public static string experiment_group { get => Current.Group; set => Current.Group = value; }

    public static bool DeltaDNAStarted => Current.Started;

    private static State Current => Hosted.Shared<State>();

    private static IAnalyticsService Service => Hosted<IAnalyticsService>.Value;

    public static void SetNotification() => Service.RegisterForPushNotifications();

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private static IEnumerable<Wait> AnnounceGroup()
    {
        // This wait has no time limit, so experiment_group must be given a non-empty text for the
        // page to be hidden from here.
        while (experiment_group.Length == 0)
            yield return Wait.NextFrame;

        LoadingPageController.It.Hide();
        Service.Record("ab_test", [("ab_experiment_group", experiment_group)]);
    }

    private static void ReportUnattributedPlayer()
    {
        if (Prefs.HasKey(UnattributedSentKey))
            return;

        // Saved before sending, so a crash in between loses the event rather than sending it
        // twice.
        Prefs.SetInt(UnattributedSentKey, 1);
        Prefs.Flush();
        newPlayer(Unattributed, Unattributed);
    }

    private static void ReportAttributedPlayer(string conversionData)
    {
        try
        {
            // The JSON text "null" becomes an empty dictionary, and the lookup of af_status then
            // ends in the catch below, as any missing field does.
            var fields = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(conversionData) ?? [];
            var channel = fields["af_status"].ToString();
            var campaign =
                conversionData.Contains("campaign", StringComparison.Ordinal) ? fields["campaign"].ToString() : NoValue;
            // A JSON true reads as "True" here and the string "true" as "true", so both forms are
            // accepted.
            if (fields["is_first_launch"].ToString() is "True" or "true")
            {
                Log.Info("Sending 'newPlayer' event");
                newPlayer(channel, campaign);
                return;
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException)
        {
            // The error's own message may quote the data.
            Log.Warning($"AppsFlyerConversionData 出现错误 {error.GetType().Name}");
        }

        Log.Info("appsflyer not first launch");
    }

    private static void newPlayer(string channel, string campaign) =>
        Service.Record("newPlayer", [("acquisitionChannel", channel), ("campaign", campaign)]);

    private IEnumerable<Wait> StartUp()
    {
        // The flag is set only after Start has returned, so RecordIfStarted lets nothing through
        // before then.
        Service.Start();
        Current.Started = true;

        while (AppsFlyerConversionData.Length == 0 && Time.Elapsed < GameConst.MaxWatingTimeOnLoadingPage)
            yield return Wait.NextFrame;

        if (AppsFlyerConversionData.Length == 0)
            ReportUnattributedPlayer();
        else
            ReportAttributedPlayer(AppsFlyerConversionData);

        // Runs beside this routine, so a late group does not hold up the opening balance.
        StartRoutine(AnnounceGroup());
        yield return Wait.Until(() => Time.Elapsed >= OpeningBalanceSeconds);
        player_balance();
    }

    private sealed class State
    {
        public bool Started;
        public string ConversionData = "";
        public string Group = "";
    }
}
