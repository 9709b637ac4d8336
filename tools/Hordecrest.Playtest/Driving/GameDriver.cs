using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Hordecrest.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Hordecrest.Playtest.Driving;

/// <summary>The real game on a simulated clock: it runs frames as fast as it can, and draws only when asked to.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly PlaytestRun run;
    private readonly GameSetup setup;
    private FrameRenderer? renderer;
    private ulong restarts;
    private long earlierFrames;

    internal GameDriver(PlaytestRun run, GameSetup setup)
    {
        this.run = run;
        this.setup = setup;
        Clock.Now = setup.Moment ?? Clock.Now;
        var store = setup.Saves ? run.OpenStore() : CopyOf(run.OpenStore());
        if (setup.Opening == Opening.MainMenu)
            store.SetInt(ProfileKeys.GuideStep, GuideStep.Finished);
        setup.Profile?.Invoke(store);
        store.Commit();
        Boot(store);
    }

    public Host Host { get; private set; }

    /// <summary>The device's clock, which goes on across restarts.</summary>
    public ManualClock Clock { get; } = new();

    /// <summary>The frames run so far, across restarts.</summary>
    public long Frames => earlierFrames + Time.FrameCount;

    public GL Gl => run.Photographer.Gl;

    public FrameRenderer Renderer => renderer ??= new FrameRenderer(Gl, run.Glyphs);

    public void RunFrames(int count = 1) => Host.RunFrames(count);

    public void RunSeconds(double seconds) => Host.RunSeconds(seconds);

    /// <exception cref="TimeoutException">The condition is still false after that much game time.</exception>
    public void RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Time.UnscaledElapsed + seconds;
        while (!condition())
        {
            if (Time.UnscaledElapsed > deadline)
                throw new TimeoutException($"Waited {seconds} s for {what}");
            Host.RunFrame();
        }
    }

    /// <summary>Takes the focus away for a while, as minimising the window does.</summary>
    public void Suspend(TimeSpan away)
    {
        Host.SetFocus(false);
        Clock.Advance(away);
        Host.SetFocus(true);
    }

    /// <summary>Ends the game, in good order or as a kill would, and starts it again on what was saved.</summary>
    public void Restart(bool kill = false, TimeSpan away = default)
    {
        var store = Host.Store;
        earlierFrames = Frames;
        if (!kill)
            Host.Close();
        Dispose();
        Clock.Advance(away);
        restarts++;
        Boot(store is MemoryPreferenceStore memory ? memory.AfterKill() : run.OpenStore());
    }

    public void Draw() => run.Photographer.Draw(Renderer);

    public void Photograph(string path)
    {
        Draw();
        run.Photographer.SavePng(path);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        renderer = null;
        Host.Dispose();
    }

    [MemberNotNull(nameof(Host))]
    private void Boot(IPreferenceStore store)
    {
        var seed = (setup.Seed ?? run.Seed) + restarts;
        Host = new Host(new HostOptions { Seed = seed, Clock = Clock, Store = store, Content = run, Log = run });
        try
        {
            Host.Provide<IGlyphSource>(run.Glyphs).Provide<IDevice>(new VirtualDevice { Language = setup.Language });
            if (setup.Opening != Opening.EmptyScene)
                HordecrestGame.Start(Host, setup.Options with { Offline = true, ProfileFolder = run.Folder.FullPath });
            if (setup.Opening == Opening.MainMenu)
                RunUntil(() => !LoadingPageController.It.Object.ActiveSelf);
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    private static MemoryPreferenceStore CopyOf(IPreferenceStore store)
    {
        var copy = new MemoryPreferenceStore();
        foreach (var key in store.Keys)
        {
            if (store.GetInt(key) is { } number)
                copy.SetInt(key, number);
            else if (store.GetString(key) is { } text)
                copy.SetString(key, text);
        }

        return copy;
    }
}
