namespace Hordecrest.Game.Tests;

/// <summary>
/// The whole game without a window, on a manual clock and a store in memory. It can be closed and started again.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly GameRunSetup setup;

    private GameRun(GameRunSetup setup)
    {
        this.setup = setup;
        Store = setup.Store ?? new MemoryPreferenceStore();
        if (setup.TutorialDone)
            Store.SetInt(ProfileKeys.GuideStep, GuideControl.totalGuideStep + 1);
        setup.Profile?.Invoke(Store);
        Store.Commit();
        Host = StartHost();
    }

    public Host Host { get; private set; }

    public MemoryPreferenceStore Store { get; private set; }

    public ManualClock Clock { get; } = new();

    public MemoryLog Log { get; } = new();

    /// <summary>Every analytics event, of all starts.</summary>
    public List<JournalEntry> Events { get; } = [];

    /// <summary>A game that has run no frame yet.</summary>
    public static GameRun Launch(GameRunSetup? setup = null) => new(setup ?? new GameRunSetup());

    /// <summary>A game whose start-up is over and whose loading page is gone.</summary>
    public static GameRun InMainMenu(GameRunSetup? setup = null)
    {
        var game = Launch(setup);
        try
        {
            game.FinishLoading();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void FinishLoading() => RunUntil(() => !LoadingPageController.It.Object.ActiveSelf);

    public void RunFrames(int count = 1) => Host.RunFrames(count);

    public void RunSeconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Runs frames until the condition holds, and fails if it does not within so much unscaled time.</summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        var deadline = Time.UnscaledElapsed + withinSeconds;
        while (!condition())
        {
            Assert.True(Time.UnscaledElapsed < deadline, $"The condition did not hold within {withinSeconds} s.");
            Host.RunFrame();
        }
    }

    /// <summary>Minimises the game for a while, and runs on until the clock has caught up.</summary>
    public void Suspend(TimeSpan away)
    {
        Host.SetFocus(false);
        Clock.Advance(away);
        Host.SetFocus(true);
        RunFrames(2);
    }

    /// <summary>Closes or kills the game, lets time pass, and starts it again as far as the main menu.</summary>
    public void Restart(TimeSpan away = default, bool kill = false)
    {
        if (kill)
            Host.Dispose();
        else
            Host.Close();

        Store = Store.AfterKill();
        Clock.Advance(away);
        Host = StartHost();
        FinishLoading();
    }

    /// <summary>The events of one name on one channel, such as <see cref="LocalAnalytics.Channel"/>.</summary>
    public List<IReadOnlyDictionary<string, object?>> Sent(string channel, string name) =>
        [.. Events.Where(entry => entry.Channel == channel && entry.Event == name).Select(entry => entry.Parameters)];

    public void Dispose() => Host.Dispose();

    private Host StartHost()
    {
        var host =
            new Host(new HostOptions { Seed = setup.Seed, Clock = Clock, Store = Store, Content = setup.Content, Log = Log });
        try
        {
            var journal = new EventJournal(setup.Options.ProfileFolder);
            journal.Written += Events.Add;
            host.Provide(journal);
            setup.Services?.Invoke(host);
            HordecrestGame.Start(host, setup.Options);
            return host;
        }
        catch
        {
            // A host left open would fail every later test as well.
            host.Dispose();
            throw;
        }
    }
}
