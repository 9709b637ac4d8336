namespace Hordecrest.Desktop.Windowing;

/// <summary>Decides how many fixed-length frames to run before the next picture, so that the game keeps real time.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that cannot keep up even so plays slower rather than showing still fewer pictures.</summary>
    public const int MostFramesPerPicture = 4;

    /// <summary>A frame this early runs at once, or a display of the same rate would now and then miss a refresh.</summary>
    private static readonly TimeSpan Earliness = TimeSpan.FromMilliseconds(2);

    private TimeSpan nextFrameAt;

    /// <summary>The real time that the frames last taken were too few to make up.</summary>
    public TimeSpan Dropped { get; private set; }

    public TimeSpan TimeToWait(TimeSpan now) => TimeSpan.FromTicks(Math.Max(0, (nextFrameAt - Earliness - now).Ticks));

    /// <summary>The number of frames to run now, at least one; they are counted as run.</summary>
    public int TakeFrames(TimeSpan now, int framesPerSecond)
    {
        var frameTime = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var due = Math.Max(1, 1 + (long)((now - nextFrameAt) / frameTime));
        var taken = (int)Math.Min(due, MostFramesPerPicture);
        var covered = nextFrameAt + frameTime * taken;
        nextFrameAt = due > taken ? now + frameTime : covered;
        Dropped = nextFrameAt - covered;
        return taken;
    }

    /// <summary>Forgets the time that has passed, after a suspension.</summary>
    public void Restart(TimeSpan now) => nextFrameAt = now;
}
