namespace Hordecrest.Engine.Input;

/// <summary>
/// Two fingers that spread or close, or the wheel as such a pinch: each notch spreads or closes the fingers for a few
/// frames; they rest, then lift.
/// </summary>
public sealed class PinchGesture(Action<PinchGesture> pinched) : Gesture
{
    private const float FramesPerNotch = 4;
    private const float MostFramesPending = 16;
    private const float ScalePerFrame = 1.04f;
    private const int RestFrames = 45;

    private float pendingFrames;
    private int restingFrames;
    private bool fingersPinch;

    /// <summary>The change of this frame: above 1 the fingers spread, below 1 they close.</summary>
    public float ScaleMultiplier { get; private set; } = 1;

    internal override void Update(PointerState pointer)
    {
        if (pointer.IsPinching || fingersPinch)
            FollowFingers(pointer);
        else
            FollowWheel(pointer);
    }

    protected override void Notify() => pinched(this);

    private void FollowFingers(PointerState pointer)
    {
        // Fingers take over from a wheel that is still turning, and what it had left to turn is dropped.
        pendingFrames = 0;
        ScaleMultiplier = pointer.Spread;
        if (!pointer.IsPinching)
        {
            fingersPinch = false;
            Report(GestureState.Ended);
            return;
        }

        fingersPinch = true;
        if (!IsUnderWay)
            Report(GestureState.Began);
        Report(GestureState.Executing);
    }

    private void FollowWheel(PointerState pointer)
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
}
