namespace Hordecrest.Engine.Input;

/// <summary>A drag. Once it has begun it reports every frame, also while the pointer stands still.</summary>
public sealed class PanGesture(Action<PanGesture> panned) : Gesture
{
    /// <summary>A mouse wobbles during a click, so even a threshold of zero allows this much.</summary>
    private const float SlackScreenUnits = 6;

    private bool isTracking;

    /// <summary>How far the pointer must move before the pan begins, in gesture units.</summary>
    public float Threshold { get; init; }

    public Vector2 Start { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>The movement of this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 Distance => Position - Start;

    internal override void Update(PointerState pointer)
    {
        if (pointer.WentDown)
            isTracking = !pointer.IsClaimed;
        if (!isTracking)
            return;

        (Start, Position, Delta) = (pointer.PressPosition, pointer.Position, pointer.Delta);
        if (!pointer.IsDown)
        {
            isTracking = false;
            if (IsUnderWay)
                Report(pointer.WasCancelled ? GestureState.Failed : GestureState.Ended);
            return;
        }

        if (!IsUnderWay && Distance.Length() > Math.Max(SlackScreenUnits, Threshold * ScreenUnitsPerGestureUnit))
            Report(GestureState.Began);
        if (IsUnderWay)
            Report(GestureState.Executing);
    }

    protected override void Notify() => panned(this);
}
