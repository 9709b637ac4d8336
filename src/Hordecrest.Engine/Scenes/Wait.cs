namespace Hordecrest.Engine.Scenes;

/// <summary>What a routine yields: the moment at which it wants to go on. That is never sooner than the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Keeps rounding in summed frame times from costing a wait one frame more.</summary>
    internal const double Tolerance = 1e-5;

    private readonly int frame;
    private readonly double scaledTime;
    private readonly double unscaledTime;
    private readonly Func<bool>? condition;

    private Wait(int frames, double scaledTime = 0, double unscaledTime = 0, Func<bool>? condition = null)
    {
        frame = Time.FrameCount + Math.Max(1, frames);
        (this.scaledTime, this.unscaledTime, this.condition) = (scaledTime, unscaledTime, condition);
    }

    public static Wait NextFrame => new(1);

    internal bool IsOver =>
        Time.FrameCount >= frame
        && Time.Elapsed + Tolerance >= scaledTime
        && Time.UnscaledElapsed + Tolerance >= unscaledTime
        && condition?.Invoke() != false;

    public static Wait Frames(int count) => new(count);

    public static Wait Seconds(double seconds) => new(1, scaledTime: Time.Elapsed + seconds);

    public static Wait RealSeconds(double seconds) => new(1, unscaledTime: Time.UnscaledElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(1, condition: condition);
}
