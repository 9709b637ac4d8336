namespace Hordecrest.Game.Foundation;

/// <summary>Sets the profile's clock from the online time, so that changing the device's clock gains nothing.</summary>
public sealed class CheatDetector : Behaviour
{
    private const float PatienceSeconds = 2f;

    public static CheatDetector It => Hosted<CheatDetector>.Value;

    /// <summary>The newest online time accepted so far.</summary>
    public DateTime DateUTC { get; private set; } = DateTime.MinValue;

    /// <summary>Takes a time that is newer than every one taken before, and says whether it did.</summary>
    public bool SetTimeStamp(DateTime utc)
    {
        if (utc <= DateUTC)
            return false;

        DateUTC = utc;
        NetworkTime.It.SetTime(utc);
        return true;
    }

    /// <summary>Asks every site at once. <paramref name="accepted"/> runs for each answer that moves the clock.</summary>
    public void LoadNetworkTime(Action? accepted = null) => StartRoutine(AskForTime(accepted));

    protected override void OnCreate()
    {
        Hosted<CheatDetector>.Value = this;
        LoadNetworkTime();
    }

    private static void Ask(IOnlineTime service, Uri site, Action<DateTimeOffset> answered, Action? failed = null)
    {
        var host = Host.Current;
        service.RequestDate(site, date => host.Post(() =>
        {
            if (date is { } time)
                answered(time);
            else
                failed?.Invoke();
        }));
    }

    // The device's time only ever moves the clock on, and leaves DateUTC alone so that a site's answer can still correct it.
    private static bool TakeDeviceTime()
    {
        var now = Host.Current.Clock.GetUtcNow().UtcDateTime;
        if (now <= NetworkTime.It.RealTime)
            return false;

        NetworkTime.It.SetTime(now);
        return true;
    }

    private IEnumerable<Wait> AskForTime(Action? accepted)
    {
        var anyAnswer = false;
        if (!LaunchOptions.Current.Offline && Hosted<IOnlineTime>.OrNull is { } service)
        {
            foreach (var site in service.Sites)
                Ask(service, site.Primary, Take, failed: () => Ask(service, site.Fallback, Take));
            yield return Wait.RealSeconds(PatienceSeconds);
        }
        else
        {
            yield return Wait.NextFrame;
        }

        if (!anyAnswer && TakeDeviceTime())
            accepted?.Invoke();

        void Take(DateTimeOffset time)
        {
            anyAnswer = true;
            if (SetTimeStamp(time.UtcDateTime))
                accepted?.Invoke();
        }
    }
}
