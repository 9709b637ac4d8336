namespace Hordecrest.Game.Foundation;

/// <summary>Sets the profile's clock from the online time, so that changing the device's clock gains nothing.</summary>
public sealed class CheatDetector : Behaviour
{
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
    public void LoadNetworkTime(Action? accepted = null)
    {
        if (!LaunchOptions.Current.Offline && Hosted<IOnlineTime>.OrNull is { Sites.Count: > 0 } service)
            AskEverySite(service, accepted);
        else
            StartRoutine(TakeDeviceTimeNextFrame(accepted));
    }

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

    // Played offline the device's time is the only answer there is. It only ever moves the clock on, and leaves DateUTC
    // alone so that a site's answer could still correct it.
    private static bool TakeDeviceTime()
    {
        var now = Host.Current.Clock.GetUtcNow().UtcDateTime;
        if (now <= NetworkTime.It.RealTime)
            return false;

        NetworkTime.It.SetTime(now);
        return true;
    }

    // Online, only a site's answer moves the clock. When none comes the clock runs on from where it stood and nothing
    // catches up, for otherwise a device clock set forward with the network cut would be believed.
    private void AskEverySite(IOnlineTime service, Action? accepted)
    {
        foreach (var site in service.Sites)
            Ask(service, site.Primary, Take, failed: () => Ask(service, site.Fallback, Take));

        void Take(DateTimeOffset time)
        {
            if (SetTimeStamp(time.UtcDateTime))
                accepted?.Invoke();
        }
    }

    private static IEnumerable<Wait> TakeDeviceTimeNextFrame(Action? accepted)
    {
        yield return Wait.NextFrame;
        if (TakeDeviceTime())
            accepted?.Invoke();
    }
}
