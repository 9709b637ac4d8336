namespace Hordecrest.Game.Foundation;

/// <summary>The unit of every stored moment: whole seconds since 1601 in UTC, modulo a thousand million.</summary>
public static class IntTime
{
    /// <summary>Leaves room for the end of a timer that was started just before the count wraps.</summary>
    public const int LatestEnd = Period + Period / 10;

    private const int Period = 1_000_000_000;
    private const long PeriodsBeforeZero = 13;

    public static int From(DateTime utc) => (int)(utc.ToFileTimeUtc() / TimeSpan.TicksPerSecond % Period);

    /// <summary>Reads every value into the years 2012 to 2044.</summary>
    public static DateTime ToUtc(int time) =>
        DateTime.FromFileTimeUtc((PeriodsBeforeZero * Period + time) * TimeSpan.TicksPerSecond);

    /// <summary>Whether the game could have stored this value.</summary>
    public static bool IsPlausible(int time) => time is >= 0 and <= LatestEnd;
}
