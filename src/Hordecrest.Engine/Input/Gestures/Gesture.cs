namespace Hordecrest.Engine.Input;

/// <summary>A recogniser that watches the presses no widget has claimed.</summary>
public abstract class Gesture
{
    /// <summary>Thresholds are given in gesture units, about an inch of the window.</summary>
    public const float ScreenUnitsPerGestureUnit = 200;

    public GestureState State { get; private set; }

    protected bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    internal abstract void Update(PointerState pointer);

    protected void Report(GestureState state)
    {
        State = state;
        Notify();
    }

    protected abstract void Notify();
}
