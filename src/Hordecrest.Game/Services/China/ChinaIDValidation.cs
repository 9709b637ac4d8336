/*
 * Keeps two stored facts, whether an ID was shown and whether its holder is an adult, and counts
 * the seconds played in a day. In the China edition StartWatching asks for a missing ID and sets
 * two timers, one adding play time and one checking in the main menu whether play may go on.
 * ChinaIDInputPopup writes its result back through the two setters, which save at once.
 */
namespace Hordecrest.Game.Services;

/// <summary>Knows whether the player has shown an ID, and in the China edition holds minors to their play time.</summary>
public sealed class ChinaIDValidation : Behaviour
{
    public const string BoundKey = "IsBindingChindID";

    /// <summary>Holds 1 for an adult, despite its name.</summary>
    public const string AdultKey = "IsMinors";

    public const string SecondsKey = "SecondsPlayedToday";
    public const string DayKey = "LastDateRecord_SecondsPlayedToday";

    private const float StartDelaySeconds = 1;
    private const float FirstCheckSeconds = 1;
    private const int StepSeconds = 10;
    private const float ReminderSeconds = 3;
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// Kept so that the repeated check does not open a second box over the first.
    /// </summary>
    private PublicPopupPanel? limitBox;

    public static ChinaIDValidation It => Hosted<ChinaIDValidation>.Value;

    public bool IsBindingChindID { get; private set; }

    /// <summary>True for minors, and for everyone who has not shown an ID.</summary>
    public bool IsMinors { get; private set; }

    public int SecondsPlayedToday { get; private set; }

    private static DateTime DeviceTime => Host.Current.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Adults are never refused here; for others MinorRules decides from the device's time and the
    /// seconds played.
    /// </summary>
    public bool CouldPlay(out PlayRefusal reason)
    {
        reason = IsMinors ? MinorRules.RefusalAt(DeviceTime, SecondsPlayedToday) : PlayRefusal.None;
        return reason == PlayRefusal.None;
    }

    public void ShowValidationPopup()
    {
        if (ChinaIDInputPopup.It is null)
            ChinaIDInputPopupView.Create();
    }

    public void SetIsBindingChindID()
    {
        IsBindingChindID = true;
        Prefs.SetInt(BoundKey, 1);
        Prefs.Flush();
    }

    public void SetIsMinors(bool isMinor)
    {
        IsMinors = isMinor;
        Prefs.SetInt(AdultKey, isMinor ? 0 : 1);
        Prefs.Flush();
    }

    protected override void OnCreate()
    {
        Hosted<ChinaIDValidation>.Value = this;
        IsBindingChindID = Prefs.GetInt(BoundKey) == 1;
        // Anything but a stored 1 counts as a minor, so a player is restricted until proved an
        // adult.
        IsMinors = Prefs.GetInt(AdultKey) != 1;
    }

    protected override void OnFirstFrame()
    {
        if (Utility.isChinaVersion)
            After(StartDelaySeconds, StartWatching);
    }

    private void StartWatching()
    {
        // A verified adult needs no timers. A player without an ID is asked for it and watched
        // meanwhile; a verified minor is only watched.
        if (!IsBindingChindID)
            ShowValidationPopup();
        else if (!IsMinors)
            return;

        int today = DeviceTime.DayOfYear;
        // The count carries on only if it was stored on the same day of the year: a record from
        // day 45 read on day 46 starts again at 0. With no stored day, today is assumed.
        StoreSecondsPlayed(Prefs.GetInt(DayKey, today) == today ? StoredValue.Count(SecondsKey) : 0);
        Prefs.SetInt(DayKey, today);
        Every(FirstCheckSeconds, StepSeconds, RepeatCheckCouldPlay);
        Every(StepSeconds, StepSeconds, AddSecondsPlayedToday);
    }

    private void StoreSecondsPlayed(int seconds)
    {
        SecondsPlayedToday = seconds;
        Prefs.SetInt(SecondsKey, seconds);
        Prefs.Flush();
    }

    private void AddSecondsPlayedToday()
    {
        // Saving at every step means that closing the game loses no more than about ten seconds of
        // the count.
        StoreSecondsPlayed(SecondsPlayedToday + StepSeconds);
        if (!IsMinors || !MinorRules.IsReminderDue(SecondsPlayedToday))
            return;

        // Whole minutes, rounded down: 3590 seconds played are shown as 59.
        int allowedMinutes = MinorRules.DailyLimitSeconds(DeviceTime) / SecondsPerMinute;
        TipsInGame.It.ShowTips(ChinaTexts.Reminder(allowedMinutes, SecondsPlayedToday / SecondsPerMinute), ReminderSeconds);
    }

    private void RepeatCheckCouldPlay()
    {
        // Limited to the main menu, so a battle is not interrupted.
        if (ResourceManager.CurrentState != ResourceManager.GameState.MainMenu || CouldPlay(out var reason))
            return;

        // Without an ID the player is asked for one instead of being shown the limit, since
        // verification may lift it.
        if (!IsBindingChindID)
            ShowValidationPopup();
        else if (limitBox is null or { IsDestroyed: true })
            OpenLimitBox(reason);
    }

    private void OpenLimitBox(PlayRefusal reason)
    {
        limitBox = UIManager.It.OpenOnePublicPopupPanel(
            ChinaTexts.LimitTitle, ChinaTexts.Refusal(reason), ChinaTexts.LimitButton, Host.Current.RequestQuit);
        // With outside taps and the exit button disabled, the box leaves its own button, which
        // requests that the game quit.
        limitBox.ClickEmptyClose = false;
        limitBox.ExitBtn?.SetActive(false);
    }
}
