namespace Hordecrest.Engine.Input;

/// <summary>The wheel as a pinch: each notch spreads or closes the fingers for a few frames; they rest, then lift.</summary>
public sealed class PinchGesture(Action<PinchGesture> pinched) : Gesture
{
    private const float FramesPerNotch = 4;
    private const float MostFramesPending = 16;
    private const float ScalePerFrame = 1.04f;
    private const int RestFrames = 45;

    private float pendingFrames;
    private int restingFrames;

    /// <summary>The change of this frame: above 1 the fingers spread, below 1 they close.</summary>
    public float ScaleMultiplier { get; private set; } = 1;

    internal override void Update(PointerState pointer)
    {
        pendingFrames = Math.Clamp(pendingFrames + pointer.Wheel * FramesPerNotch, -MostFramesPending, MostFramesPending);
        var direction = Math.Abs(pendingFrames) >= 1 ? Math.Sign(pendingFrames) : 0;
        pendingFrames -= direction;
        ScaleMultiplier = MathF.Pow(ScalePerFrame, direction);

        if (direction != 0)
        {
            restingFrames = 0;
            if (!IsUnderWay)
                Report(GestureState.Began);
        }

        if (IsUnderWay)
            Report(restingFrames++ <= RestFrames ? GestureState.Executing : GestureState.Ended);
    }

    protected override void Notify() => pinched(this);
}
