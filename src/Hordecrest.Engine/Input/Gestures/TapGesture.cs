namespace Hordecrest.Engine.Input;

/// <summary>A press released without having strayed. It reports only <see cref="GestureState.Ended"/>.</summary>
public sealed class TapGesture(Action<TapGesture> tapped) : Gesture
{
    private bool isCandidate;

    /// <summary>How far the pointer may stray, in gesture units.</summary>
    public float Threshold { get; init; } = 0.1f;

    public Vector2 Position { get; private set; }

    internal override void Update(PointerState pointer)
    {
        if (pointer.WentDown)
            isCandidate = !pointer.IsClaimed;
        if (!isCandidate)
            return;

        var strayed = Vector2.Distance(pointer.Position, pointer.PressPosition) > Threshold * ScreenUnitsPerGestureUnit;
        isCandidate = pointer.IsDown && !strayed;
        if (pointer.WentUp && !pointer.WasCancelled && !strayed)
        {
            Position = pointer.Position;
            Report(GestureState.Ended);
        }
    }

    protected override void Notify() => tapped(this);
}
