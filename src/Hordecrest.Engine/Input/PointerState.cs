namespace Hordecrest.Engine.Input;

/// <summary>The finger as this frame sees it, in screen units with the origin at the bottom left.</summary>
public sealed class PointerState
{
    /// <summary>Where the pointer rests before it has entered the window.</summary>
    public static readonly Vector2 Nowhere = new(-10000, -10000);

    public Vector2 Position { get; private set; } = Nowhere;

    /// <summary>How far the held pointer moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The press that ended in this frame was broken off (the game lost the focus) and must not click.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>The current press belongs to a widget and reaches no gesture.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Two fingers are down and pinch. The press of the first was broken off when the second came.</summary>
    public bool IsPinching { get; private set; }

    /// <summary>How far the pinching fingers moved apart in this frame, as a factor: below 1 they closed.</summary>
    public float Spread { get; private set; } = 1;

    /// <summary>Keeps the current press from the gestures. Call it in the frame in which the pointer went down.</summary>
    public void ClaimPress() => IsClaimed = true;

    /// <summary>Keeps this frame's turn of the wheel, or spread of the fingers, from becoming a pinch.</summary>
    public void ClaimWheel() => (Wheel, Spread) = (0, 1);

    internal void BeginFrame()
    {
        Delta = default;
        Wheel = 0;
        Spread = 1;
        WentDown = WentUp = WasCancelled = false;
    }

    internal void MoveTo(Vector2 position)
    {
        if (IsDown)
            Delta += position - Position;
        Position = position;
    }

    internal void Press()
    {
        if (IsDown)
            return;
        IsDown = WentDown = true;
        IsClaimed = false;
        PressPosition = Position;
    }

    internal void Release(bool cancelled)
    {
        if (!IsDown)
            return;
        IsDown = false;
        WentUp = true;
        WasCancelled = cancelled;
    }

    internal void Turn(float notches) => Wheel += notches;

    internal void Pinch(float spread)
    {
        if (IsDown)
            Release(cancelled: true);
        IsPinching = true;
        Spread *= spread;
    }

    internal void EndPinch() => IsPinching = false;
}
