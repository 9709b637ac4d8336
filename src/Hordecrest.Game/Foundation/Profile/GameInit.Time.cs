namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    private const float FocusIgnoredSeconds = 5f;
    private const int ToleratedAbsenceSeconds = 20;

    private bool isFocused = true;

    /// <summary>Seconds since the player was last here; 0 when that is not known.</summary>
    public static int OffLineTime => getCurrentTime() - StoredMoment(ProfileKeys.OfflineMoment);

    /// <summary>The corrected time as an <see cref="IntTime"/>.</summary>
    public static int getCurrentTime() => IntTime.From(NetworkTime.It.RealTime);

    /// <summary>A stored moment in the device's time zone.</summary>
    public static DateTime IntTimeToDateTime(int time) => NetworkTime.ToLocal(IntTime.ToUtc(time));

    /// <summary>Whether <paramref name="b"/> falls on the day of <paramref name="a"/> or on a later one.</summary>
    public static bool IsCommonDay(DateTime a, DateTime b) => b.Date >= a.Date;

    /// <summary>Notes this as the moment from which <see cref="OffLineTime"/> counts.</summary>
    public static void SaveTime() => SaveInt(ProfileKeys.OfflineMoment, getCurrentTime());

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            // No frame runs during an absence, so the clock must make up even for one that was too early to count.
            CheatDetector.It.LoadNetworkTime(isFocused ? SetTalentWaitsByClock : CatchUpWithAbsence);
            isFocused = true;
        }
        else if (Time.Elapsed >= FocusIgnoredSeconds && LoadingPageController.It.IsHide)
        {
            isFocused = false;
            SaveTime();
        }
    }

    private static bool IsTodayOrLater(int time) => IsCommonDay(NetworkTime.It.GetCurrentTime(), IntTimeToDateTime(time));

    private static int PlausibleOrNow(int time) => IntTime.IsPlausible(time) ? time : getCurrentTime();

    private static int StoredMoment(string key) => StoredValue.Moment(key, getCurrentTime());

    private void CatchUpWithAbsence()
    {
        if (OffLineTime > ToleratedAbsenceSeconds && !UIManager.It.GuideControl.InGuide)
        {
            GameOverOverSystem.GameOver = true;
            UIManager.It.StartPanel.StartTopPanel.GetOffLineAward(OffLineTime);
        }

        SetTalentWaitsByClock();
    }
}
