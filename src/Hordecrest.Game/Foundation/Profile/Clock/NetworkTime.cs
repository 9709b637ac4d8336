namespace Hordecrest.Game.Foundation;

/// <summary>
/// The clock of every profile and shop timer. It starts from the device's time, runs with the frames and is corrected by the
/// online time. It counts in UTC, so daylight saving moves no timer.
/// </summary>
public sealed class NetworkTime
{
    private long utcTicks = Host.Current.Clock.GetUtcNow().UtcTicks;
    private double carriedMilliseconds;

    public static NetworkTime It => Hosted.Shared<NetworkTime>();

    /// <summary>The corrected time in UTC.</summary>
    public DateTime RealTime => new(Interlocked.Read(ref utcTicks), DateTimeKind.Utc);

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Host.Current.Clock.LocalTimeZone);

    /// <summary>The corrected time in the device's time zone.</summary>
    public DateTime GetCurrentTime() => ToLocal(RealTime);

    public void SetTime(DateTime utc) => Interlocked.Exchange(ref utcTicks, utc.Ticks);

    /// <summary>
    /// Advances by whole milliseconds. What rounding adds or drops is carried to the next call, or the clock would drift.
    /// </summary>
    public void Tick(float seconds)
    {
        carriedMilliseconds += seconds * (double)TimeSpan.MillisecondsPerSecond;
        var whole = Math.Round(carriedMilliseconds, MidpointRounding.AwayFromZero);
        carriedMilliseconds -= whole;
        Interlocked.Add(ref utcTicks, (long)whole * TimeSpan.TicksPerMillisecond);
    }
}
