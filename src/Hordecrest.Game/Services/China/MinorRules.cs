/*
 * Decides from dates and seconds played whether a minor may play. IsMinor stands apart from the
 * time rules, so callers ask it first and go to RefusalAt only for a minor.
 */
namespace Hordecrest.Game.Services;

/// <summary>Who counts as a minor, and when and for how long a minor may play.</summary>
public static class MinorRules
{
    private const int WeekdayLimitSeconds = 5400;
    private const int WeekendLimitSeconds = 10800;
    private const int FirstHour = 8;
    private const int LastHour = 21;

    /// <summary>Eighteen years of 365 days.</summary>
    private static readonly TimeSpan AdultAge = TimeSpan.FromDays(6570);

    /// <summary>
    /// The bound is inclusive: at exactly 6570 days the player still counts as a minor.
    /// </summary>
    public static bool IsMinor(DateTime birthDate, DateTime now) => now - birthDate <= AdultAge;

    public static int DailyLimitSeconds(DateTime day) => IsWeekend(day) ? WeekendLimitSeconds : WeekdayLimitSeconds;

    /// <summary>
    /// Matches exact seconds only (900, 1800, 3600, 7200), so 901 gives false and a caller that
    /// skips a second misses the reminder.
    /// </summary>
    public static bool IsReminderDue(int secondsPlayed) =>
        TimeSpan.FromSeconds(secondsPlayed).TotalMinutes is 15 or 30 or 60 or 120;

    /// <summary>
    /// The daily limit is tested before the hour, so a minor who has used it up at 23:00 is told of
    /// the limit.
    /// </summary>
    public static PlayRefusal RefusalAt(DateTime now, int secondsPlayed)
    {
        if (secondsPlayed >= DailyLimitSeconds(now))
            return IsWeekend(now) ? PlayRefusal.WeekendLimit : PlayRefusal.WeekdayLimit;
        // LastHour is included: play is allowed from 8:00 to 21:59.
        return now.Hour is >= FirstHour and <= LastHour ? PlayRefusal.None : PlayRefusal.OutsideHours;
    }

    private static bool IsWeekend(DateTime day) => day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
}
