using System.Collections.Concurrent;

namespace Hordecrest.Engine.Scenes;

/// <summary>Owns everything mutable in one run of a game and steps its frames. A process has one host at a time.</summary>
public sealed class Host : IDisposable
{
    internal Rng CosmeticRandom;
    internal Rng GlobalRandom;

    private const double CommitRetrySeconds = 1;

    private readonly bool surviveExceptions;
    private readonly List<Action>[] stages = [.. Enum.GetValues<FrameStage>().Select(_ => new List<Action>())];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly HashSet<string> reportedFailures = [];
    private double? commitDueAt;

    public Host(HostOptions options)
    {
        if (Hosted<Host>.OrNull is not null)
            throw new InvalidOperationException("Another host is still running.");

        Hosted<Host>.Value = this;
        (Seed, Clock, Store, Content, LogSink) = (options.Seed, options.Clock, options.Store, options.Content, options.Log);
        surviveExceptions = options.SurviveExceptions;

        var seeds = new Rng(~Seed);
        CosmeticRandom = seeds.Fork();
        GlobalRandom = seeds.Fork();
        Scene = new Scene(this);
    }

    /// <summary>Raised when the game is suspended (false) or resumed (true), after the behaviours have heard of it.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised first when the host closes, while everything still works: the moment to finish what is owed.</summary>
    public event Action? Closing;

    public static Host Current => Hosted<Host>.Value;

    public ulong Seed { get; }
    public TimeProvider Clock { get; }
    public IPreferenceStore Store { get; }
    public IContentSource Content { get; }
    public ILogSink LogSink { get; }
    public Scene Scene { get; }
    public bool HasFocus { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Hands the host a device or an outside service, to be found as <c>Hosted&lt;T&gt;.Value</c>.</summary>
    public Host Provide<T>(T service) where T : class
    {
        Hosted<T>.Value = service;
        return this;
    }

    /// <summary>Runs <paramref name="step"/> at that stage of every frame, after the steps added before it.</summary>
    public void On(FrameStage stage, Action step) => stages[(int)stage].Add(step);

    /// <summary>Runs <paramref name="action"/> on the main thread, early in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void RunFrame()
    {
        Time.BeginFrame();
        (Clock as ManualClock)?.Advance(TimeSpan.FromSeconds(1.0 / Time.TargetFrameRate));

        RunPosted();
        RunStage(FrameStage.Input);
        Scene.Update();
        Routines.Advance(this);
        TweenRunner.It.Advance(this);
        if (Time.Delta > 0)
            RunStage(FrameStage.Simulation);
        Scene.LateUpdate();
        Scene.DestroyDoomed();
        RunStage(FrameStage.End);

        if (commitDueAt <= Time.UnscaledElapsed)
            Commit();
    }

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            RunFrame();
    }

    /// <summary>Runs frames until that much unscaled time has passed.</summary>
    public void RunSeconds(double seconds)
    {
        var end = Time.UnscaledElapsed + seconds - Wait.Tolerance;
        while (Time.UnscaledElapsed < end)
            RunFrame();
    }

    /// <summary>Suspends or resumes the game. No frame may follow a suspension, so it commits the store at once.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Scene.AnnounceFocus(hasFocus);
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            Guard(hasFocus, listener);
        if (!hasFocus)
            Commit();
    }

    /// <summary>Ends the run in good order: what is owed is finished, focus is lost and the store is committed.</summary>
    public void Close()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Closing))
            Guard(listener);
        SetFocus(false);
        Commit();
        Dispose();
    }

    /// <summary>Drops the run as a kill would: nobody is told and nothing more is committed.</summary>
    public void Dispose()
    {
        if (Hosted<Host>.OrNull == this)
            Hosted.ReleaseAll();
    }

    internal void RequestCommit() => commitDueAt ??= Time.UnscaledElapsed;

    internal void Guard(Action step) => Guard(step, static run => run());

    internal void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception) when (surviveExceptions)
        {
            // A step that fails on every frame would otherwise roll the first cause out of the log within seconds.
            if (reportedFailures.Add($"{exception.GetType()}{exception.StackTrace}"))
                Log.Error(exception.ToString());
        }
    }

    private void Commit() => commitDueAt = Store.Commit() ? null : Time.UnscaledElapsed + CommitRetrySeconds;

    private void RunPosted()
    {
        // Whatever these actions post in turn waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard(action);
    }

    private void RunStage(FrameStage stage)
    {
        var steps = stages[(int)stage];
        for (var i = 0; i < steps.Count; i++)
            Guard(steps[i]);
    }
}
