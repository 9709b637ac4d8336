/*
 * Checks everything in the profile that depends on time: energy, timers, VIP cards, absences and
 * the clock beneath them. Two clocks matter: game.Clock is the device's, and NetworkTime is the
 * one the game counts by. MoveClockTo sets the second directly, Restart and Suspend let time pass
 * while the game is away, and ScriptedSites decides when an online time arrives and what it says.
 */
namespace Hordecrest.Game.Tests.Foundation;

public sealed class ProfileTimerTests : IDisposable
{
    private readonly GermanLocale locale = new();

    public void Dispose() => locale.Dispose();

    private const int Day = 86_400;

    private static GameInit Profile => GameInit.It;

    /// <summary>
    /// Seconds that pass for one point of energy.
    /// </summary>
    private static int PerPoint => GameConst.EnargyPointAddSpeed;

    [Fact]
    public void EnergyRegeneratesByTheClockAndKeepsTheStartedInterval()
    {
        using var game = GameRun.InMainMenu(ProfileTests.Stored((ProfileKeys.Energy, 3)));

        // Exactly one interval is not enough for a point; the clock has to go past it.
        MoveClockTo(game, Profile.enargyAddTimer + PerPoint);
        Assert.Equal(3, Profile.EnargyPointCount);
        MoveClockTo(game, Profile.enargyAddTimer + 2 * PerPoint + 50);

        // Two whole intervals give two points, and the timer moves on by just those, so the 50
        // seconds already begun still count towards the next point.
        Assert.Equal((5, 50), (Profile.EnargyPointCount, GameInit.getCurrentTime() - Profile.enargyAddTimer));
        // Energy gained is reported with a negative amount.
        Assert.Equal("-2", game.Sent(LocalAnalytics.Channel, "game_economy")[^1]["currency_amount"]);
    }

    [Fact]
    public void RegenerationStopsAtTheCapButLeavesRewardsAboveIt()
    {
        using var game = GameRun.InMainMenu();
        var cap = GameConst.EnargyPointMax;

        Profile.ChangeEnargyPointCount(2, canOverMax: true);
        // Without canOverMax, an amount above the cap is neither raised nor cut back to it.
        Profile.ChangeEnargyPointCount(3);
        Assert.Equal(cap + 2, Profile.EnargyPointCount);

        // Leaves the energy one below the cap, so that two days away could overshoot it.
        Profile.ChangeEnargyPointCount(-3);
        game.Restart(away: TimeSpan.FromDays(2));
        Assert.Equal(cap, Profile.EnargyPointCount);
    }

    [Fact]
    public void RestartingDoesNotGiveSpentEnergyBack()
    {
        using var game = GameRun.InMainMenu();
        game.Clock.Advance(TimeSpan.FromHours(5));
        // Brings the game's clock level with the device's, so five hours pass at full energy. Had
        // that time counted as regeneration, the 5 points spent next would be back after the
        // restart.
        MoveClockTo(game, IntTime.From(game.Clock.Now.UtcDateTime));

        Profile.ChangeEnargyPointCount(-5);
        game.Restart();

        Assert.Equal(GameConst.EnargyPointMax - 5, Profile.EnargyPointCount);
    }

    [Fact]
    public void TimersCountTheTimeThatTheGameWasClosed()
    {
        using var game = GameRun.InMainMenu();
        Profile.ChangeEnargyPointCount(-10);
        Profile.ChangeStateTimer(GameInit.GoldBlessing, 3 * PerPoint);
        // A second call adds to the time still running: 3 + 1 intervals, less 3 away, leaves 1.
        Profile.ChangeStateTimer(GameInit.GoldBlessing, PerPoint);
        Profile.ChangeSoldierLockTime(2, 5 * PerPoint);
        Profile.ChangeGemVIP();
        Profile.SetTodayVipIsAward();
        Profile.AddTodayWinGemAwardCount();

        game.Restart(away: TimeSpan.FromSeconds(3 * PerPoint));
        Assert.Equal(GameConst.EnargyPointMax - 7, Profile.EnargyPointCount);
        Assert.Equal(PerPoint, Profile.GetStateDurationTime(GameInit.GoldBlessing), tolerance: 4.0);
        // Soldier 2 is at index 1, since the array counts from 0. The tolerance covers the seconds
        // that the restart itself takes.
        Assert.Equal(2 * PerPoint, Profile.SoldierLockTimer[1], tolerance: 4.0);
        Assert.Equal((true, true, 1), (Profile.IsGemVip, Profile.TodayVipIsAward(), Profile.TodayWinGemAwardCount));

        game.Restart(away: TimeSpan.FromDays(30));
        Assert.Equal((false, false, 0), (Profile.IsGemVip, Profile.TodayVipIsAward(), Profile.TodayWinGemAwardCount));
        // The blessing ran out long ago, so the new 60 seconds count from now and not from its old
        // end. An unknown timer name reads as 0.
        Profile.ChangeStateTimer(GameInit.GoldBlessing, 60);
        Assert.Equal((60, 0), (Profile.GetStateDurationTime(GameInit.GoldBlessing), Profile.GetStateDurationTime("never")));
    }

    [Theory]
    [InlineData(25, 35)]
    [InlineData(40, 30)]
    public void ARenewedCardLosesNoDays(int daysPlayed, int daysLeft)
    {
        using var game = GameRun.InMainMenu();
        Profile.ChangeGoldVIP();
        MoveClockTo(game, GameInit.getCurrentTime() + daysPlayed * Day);

        Profile.ChangeGoldVIP();

        Assert.Equal(daysLeft * Day, Profile.GoldVipExpireTime - GameInit.getCurrentTime());
    }

    [Fact]
    public void TheClockKeepsPaceWithTheFramesThroughDaylightSaving()
    {
        using var game = GameRun.InMainMenu();
        game.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        // Ten seconds before Berlin's clocks jump an hour ahead. The restart that follows lets the
        // game take up the new time and zone.
        game.Clock.Now = new DateTimeOffset(2025, 3, 30, 0, 59, 50, TimeSpan.Zero);
        game.Restart();
        var (start, localStart) = (GameInit.getCurrentTime(), NetworkTime.It.GetCurrentTime());

        game.RunSeconds(20);

        Assert.Equal(20, GameInit.getCurrentTime() - start);
        // Local time gains the 20 seconds played plus the 3600 of the jump, while stored moments
        // gain only the 20.
        Assert.Equal(3620, (NetworkTime.It.GetCurrentTime() - localStart).TotalSeconds, tolerance: 0.01);
    }

    [Fact]
    public void TheClockMovesByWholeMillisecondsAndKeepsWhatItRoundedAway()
    {
        using var host = new Host(new HostOptions());
        var clock = NetworkTime.It;
        var start = clock.RealTime;

        // 16.667 ms becomes 17, and the third of a millisecond added too much is carried into
        // later ticks. Without that carry, 60 frames would make 1020 ms instead of 1000.
        clock.Tick(0.016667f);
        Assert.Equal(TimeSpan.FromMilliseconds(17), clock.RealTime - start);
        for (var frame = 1; frame < 60; frame++)
            clock.Tick(1f / 60);

        Assert.Equal(TimeSpan.FromSeconds(1), clock.RealTime - start);
    }

    [Fact]
    public void StoredMomentsCountFromLate2012()
    {
        // Moments are whole seconds counted from this point, so moving it would shift each moment
        // already saved.
        Assert.Equal(new DateTime(2012, 12, 14, 23, 6, 40), IntTime.ToUtc(0));
        Assert.Equal(442_025_600, IntTime.From(new DateTime(2026, 12, 18, 0, 0, 0, DateTimeKind.Utc)));
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(25, true)]
    public void AnAbsenceCountsTowardsWaitsAndALongOneEndsTheBattle(int secondsAway, bool battleEnds)
    {
        using var game = GameRun.InMainMenu();
        // An absence counts only when the game has been running for a while, as the next test
        // shows, so these seconds are needed.
        game.RunSeconds(5);
        Profile.ChangeSoldierLockTime(1, 100);

        game.Suspend(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(100 - secondsAway, Profile.SoldierLockTimer[0], tolerance: 1.1);
        Assert.Equal(battleEnds, GameOverOverSystem.GameOver);
    }

    [Fact]
    public void AnAbsenceRightAfterTheStartOnlyMovesTheClock()
    {
        using var game = GameRun.InMainMenu();

        // An hour would be long enough to end a battle, yet so soon after the start it is not
        // treated as an absence.
        game.Suspend(TimeSpan.FromHours(1));

        Assert.Equal(IntTime.From(game.Clock.Now.UtcDateTime), GameInit.getCurrentTime(), tolerance: 1.0);
        Assert.Equal((0, false), (GameInit.OffLineTime, GameOverOverSystem.GameOver));
    }

    [Fact]
    public void TheNewestOnlineTimeWinsAndAFailedSiteFallsBack()
    {
        var sites = new ScriptedSites();
        using var game = GameRun.Launch(sites.Setup);
        var yesterday = game.Clock.Now.AddDays(-1);

        sites.Answer("a", yesterday);
        // A null date means the site failed, which makes the game ask its fallback. Without that
        // request the later answer for "b-fallback" would find no callback and throw.
        sites.Answer("b", null);
        game.RunFrames();
        Assert.Equal(yesterday.UtcDateTime, CheatDetector.It.DateUTC);

        sites.Answer("b-fallback", yesterday.AddSeconds(5));
        sites.Answer("c", yesterday.AddSeconds(2));
        game.RunSeconds(3);
        // The fallback's time is 5 seconds ahead and beats the 2 of "c", though that came later; 3
        // seconds of play make 8.
        Assert.Equal(IntTime.From(yesterday.UtcDateTime) + 8, GameInit.getCurrentTime(), tolerance: 1.0);
    }

    [Fact]
    public void SilentSitesLeaveTheClockRunningUntilOneAnswers()
    {
        var sites = new ScriptedSites();
        using var game = GameRun.Launch(sites.Setup);
        var start = game.Clock.Now;
        // Only the device's clock moves, and the game must not follow it while no site has
        // answered.
        game.Clock.Advance(TimeSpan.FromHours(1));

        game.RunSeconds(10);
        Assert.Equal(IntTime.From(start.UtcDateTime) + 10, GameInit.getCurrentTime(), tolerance: 1.0);

        sites.Answer("a", start.AddMinutes(30));
        game.RunFrames();
        // The site's time is taken even though it is half an hour behind the device's.
        Assert.Equal(IntTime.From(start.AddMinutes(30).UtcDateTime), GameInit.getCurrentTime());
    }

    [Fact]
    public void AnAbsenceCountsOnlyOnceAnOnlineTimeVouchesForIt()
    {
        var sites = new ScriptedSites();
        using var game = GameRun.InMainMenu(sites.Setup);
        game.RunSeconds(5);
        Profile.ChangeSoldierLockTime(1, 100);
        Profile.ChangeEnargyPointCount(-10);
        var energy = Profile.EnargyPointCount;

        game.Suspend(TimeSpan.FromDays(1));
        game.RunSeconds(3);
        Assert.Equal((false, energy), (GameOverOverSystem.GameOver, Profile.EnargyPointCount));
        // Only the 3 seconds played have counted so far, not the day away.
        Assert.Equal(97, Profile.SoldierLockTimer[0], tolerance: 1.1);

        // The answer confirms the day, and the absence takes effect at once: the battle ends,
        // energy returns and the lock runs out.
        sites.Answer("a", game.Clock.Now);
        game.RunFrames();
        Assert.Equal((true, energy + 10), (GameOverOverSystem.GameOver, Profile.EnargyPointCount));
        Assert.True(Profile.SoldierLockTimer[0] < 0);
    }

    /// <summary>
    /// Moves the game's clock but not the device's, then runs a frame so that the timers notice the
    /// new time.
    /// </summary>
    private static void MoveClockTo(GameRun game, int moment)
    {
        NetworkTime.It.SetTime(IntTime.ToUtc(moment));
        game.RunFrames();
    }

    /// <summary>
    /// Holds back each site's answer until the test gives one, which lets a test set the order and
    /// content of the replies.
    /// </summary>
    private sealed class ScriptedSites : IOnlineTime
    {
        private readonly Dictionary<string, Action<DateTimeOffset?>> asked = [];

        public IReadOnlyList<TimeSite> Sites { get; } =
            [.. "abc".Select(name => new TimeSite(new Uri($"https://{name}"), new Uri($"https://{name}-fallback")))];

        /// <summary>
        /// Offline has to be false here, and this object takes the place of the time service.
        /// </summary>
        public GameRunSetup Setup =>
            new() { Options = new() { Offline = false }, Services = host => host.Provide<IOnlineTime>(this) };

        public void RequestDate(Uri site, Action<DateTimeOffset?> answer) => asked[site.Host] = answer;

        /// <summary>
        /// Works only for a site the game has already asked, since the callback is looked up by
        /// host; otherwise the dictionary throws.
        /// </summary>
        public void Answer(string site, DateTimeOffset? date) => asked[site](date);
    }
}
