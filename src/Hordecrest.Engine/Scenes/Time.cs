namespace Hordecrest.Engine.Scenes;

/// <summary>The frame's time, in seconds. Every frame lasts one over the target rate, however long it took.</summary>
public static class Time
{
    private static State Now => Hosted.Shared<State>();

    /// <summary>The length of this frame, scaled. A change of <see cref="Scale"/> shows from the next frame.</summary>
    public static float Delta => Now.Delta;

    public static float UnscaledDelta => Now.UnscaledDelta;

    /// <summary>Scaled time since the host started.</summary>
    public static double Elapsed => Now.Elapsed;

    public static double UnscaledElapsed => Now.UnscaledElapsed;

    public static int FrameCount => Now.FrameCount;

    /// <summary>The real time between the last two pictures that a window showed; without a window, the frame's length.</summary>
    public static float PictureDelta
    {
        get => Now.PictureDelta ?? Now.UnscaledDelta;
        set => Now.PictureDelta = value;
    }

    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = Math.Max(0, value);
    }

    public static int TargetFrameRate
    {
        get => Now.TargetFrameRate;
        set => Now.TargetFrameRate = Math.Max(1, value);
    }

    internal static void BeginFrame()
    {
        var now = Now;
        var seconds = 1.0 / now.TargetFrameRate;
        now.FrameCount++;
        now.UnscaledDelta = (float)seconds;
        now.Delta = now.UnscaledDelta * now.Scale;
        now.UnscaledElapsed += seconds;
        now.Elapsed += seconds * now.Scale;
    }

    private sealed class State
    {
        public float Scale = 1;
        public int TargetFrameRate = 60;
        public int FrameCount;
        public float Delta;
        public float UnscaledDelta;
        public float? PictureDelta;
        public double Elapsed;
        public double UnscaledElapsed;
    }
}
