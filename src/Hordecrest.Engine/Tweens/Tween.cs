namespace Hordecrest.Engine.Tweens;

/// <summary>A change over time. It plays from the moment it is made, and dies with its target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private bool unscaled;
    private Action? completed;
    private double elapsed;
    private int loopsDone;
    private bool atEnd;

    private protected Tween(object? target)
    {
        Target = target;
        TweenRunner.It.Add(this);
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; }

    /// <summary>Set when a sequence has taken the tween over and moves it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + (loops == Forever ? float.PositiveInfinity : LoopDuration * loops);

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private protected abstract float LoopDuration { get; }

    /// <summary>Reports the eased progress, from 0 to 1, on every frame.</summary>
    public static Tween Progress(object? target, float seconds, Action<float> apply) =>
        new ValueTween(target, seconds, () => apply);

    /// <summary>Moves a value to <paramref name="end"/>, from whatever it is when the tween starts.</summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        Between(target, get, set, _ => end, seconds, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Between(target, get, set, _ => end, seconds, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Between(target, get, set, _ => end, seconds, Vector3.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Between(target, get, set, _ => end, seconds, Color.Lerp);

    /// <summary>The general form: the end is worked out from the value at the start.</summary>
    public static Tween Between<T>(
        object? target, Func<T> get, Action<T> set, Func<T, T> end, float seconds, Func<T, T, float, T> lerp) =>
        new ValueTween(target, seconds, () =>
        {
            var from = get();
            var to = end(from);
            return progress => set(lerp(from, to, progress));
        });

    /// <summary>Kills every tween and sequence that was made for <paramref name="target"/>.</summary>
    public static void KillAll(object target, bool complete = false) => TweenRunner.It.KillAll(target, complete);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. A sequence itself always runs evenly.</summary>
    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying && complete && loops != Forever)
            Seek(TotalDuration);
        IsPlaying = false;
    }

    internal void Advance()
    {
        elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        try
        {
            Seek(elapsed);
        }
        catch
        {
            // It would fail again on every frame, and never complete.
            IsPlaying = false;
            throw;
        }
    }

    /// <summary>Shows the tween as it is that many seconds after it was made.</summary>
    internal void Seek(double time)
    {
        if (Target is ILifetime { IsDestroyed: true })
            IsPlaying = false;
        if (!IsPlaying || time + Tolerance < delay)
            return;

        if (time + Tolerance >= TotalDuration)
        {
            Finish();
            return;
        }

        atEnd = false;
        var played = Math.Max(0, time - delay);
        var loop = LoopDuration > 0 ? (int)(played / LoopDuration) : 0;
        EnterLoop(loop);
        ShowInLoop((float)(played - loop * (double)LoopDuration));
    }

    /// <summary>Gets ready to play again from the start, keeping the start values.</summary>
    internal void Rewind()
    {
        (loopsDone, atEnd) = (0, false);
        RestartLoop();
    }

    private protected abstract void Show(float time);

    private protected virtual void RestartLoop() { }

    private void Finish()
    {
        if (atEnd)
            return;

        atEnd = true;
        EnterLoop(loops - 1);
        ShowInLoop(LoopDuration);
        if (!IsPlaying)
            return;

        IsPlaying = IsNested;
        completed?.Invoke();
    }

    private void EnterLoop(int loop)
    {
        if (loop <= loopsDone)
            return;

        ShowInLoop(LoopDuration);
        loopsDone = loop;
        if (loopMode == LoopMode.Restart)
            RestartLoop();
    }

    private void ShowInLoop(float time) => Show(loopMode == LoopMode.Yoyo && loopsDone % 2 == 1 ? LoopDuration - time : time);
}
