/*
 * Scrolling comes down to one number, Offset, which is read from where the content lies and
 * written by MoveTo, which shifts the content by the difference. A drag moves the content directly
 * and measures a speed, while the wheel only stores a distance still to go. OnLateUpdate spends
 * both when no drag is under way, and draws the content back if it lies past an end. A press, or
 * setting Offset, cancels whatever motion is left.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Moves its content, a child, along one axis by drag or wheel, with inertia and elastic ends.</summary>
public sealed class ScrollView : PointerHandler
{
    /// <summary>
    /// Coasting at 1000 units per second falls to 50 after one second.
    /// </summary>
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 10;
    private const float SpeedSmoothingPerSecond = 20;
    private const float SpringPerSecond = 14;
    private const float OverdragShare = 0.35f;
    private const float RestingDistance = 0.5f;
    private const float WheelUnitsPerNotch = 180;

    private float speed;
    private float wheelLeft;
    /// <summary>
    /// Set only during a drag; while it has a value, OnLateUpdate leaves the content to the
    /// pointer.
    /// </summary>
    private float? offsetAtPress;

    public required RectTransform Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>The rectangle through which the content is seen.</summary>
    public RectTransform Viewport => RectTransform;

    /// <summary>How far the content is scrolled from its top, or its left, in units. Setting it stops any motion.</summary>
    public float Offset
    {
        get => IsHorizontal
            ? Viewport.Rect.X - (Content.LocalPosition.X + Content.Rect.X)
            : Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y;
        set
        {
            StopMovement();
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, IsHorizontal ? Content.Width - Viewport.Width : Content.Height - Viewport.Height);

    /// <summary>0 shows the bottom, or the left, of the content and 1 the opposite end.</summary>
    public float NormalizedPosition
    {
        get => Mathx.InverseLerp(0, MaxOffset, IsHorizontal ? Offset : MaxOffset - Offset);
        set
        {
            // MaxOffset depends on the content's size, which a pending layout may still change.
            UiSystem.Current.UpdateLayout();
            Offset = MaxOffset * Mathx.Clamp01(IsHorizontal ? value : 1 - value);
        }
    }

    public void StopMovement() => speed = wheelLeft = 0;

    public Tween TweenNormalizedPosition(float end, float seconds) =>
        Tween.To(this, () => NormalizedPosition, value => NormalizedPosition = value, end, seconds);

    /// <summary>A drag across the axis is left to whatever lies behind, such as a strip of pages.</summary>
    public override bool TakesDrag(PointerEvent pointer) =>
        Math.Abs(pointer.Distance.X) > Math.Abs(pointer.Distance.Y) == IsHorizontal;

    public override void OnPointerDown(PointerEvent pointer) => StopMovement();

    public override void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        offsetAtPress = Offset;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (offsetAtPress is not { } start)
            return;

        float wanted = start + Along(pointer.Distance);
        // The part beyond an end counts only by the share: a drag to -100 shows the content at
        // -35.
        MoveTo(float.Lerp(Clamp(wanted), wanted, OverdragShare));
        // Blends in each frame's speed, so that one uneven frame before the release does not
        // decide the inertia.
        speed = Mathx.Lerp(speed, Along(pointer.Delta) / Time.UnscaledDelta, SpeedSmoothingPerSecond * Time.UnscaledDelta);
    }

    public override void OnEndDrag(PointerEvent pointer) => offsetAtPress = null;

    internal void TurnWheel(float notches)
    {
        speed = 0;
        // Adds to the distance not yet travelled, so quick notches accumulate, and limits the
        // destination rather than the step. With a MaxOffset of 500 and an offset of 400, a notch
        // of -1 aims at 580, is held to 500 and leaves 100 to go.
        wheelLeft = Clamp(Offset + wheelLeft - notches * WheelUnitsPerNotch) - Offset;
    }

    protected override void OnDisable()
    {
        StopMovement();
        offsetAtPress = null;
    }

    protected override void OnLateUpdate()
    {
        if (offsetAtPress is not null)
            return;

        float seconds = Time.UnscaledDelta;
        // The exponential makes the pull independent of the frame rate. At 60 frames a second it
        // is about 0.21, so 40 units beyond an end shrink to about 32 in one frame.
        float pull = 1 - MathF.Exp(-SpringPerSecond * seconds);
        float wheelStep = wheelLeft * pull;
        wheelLeft -= wheelStep;
        float offset = Offset + speed * seconds + wheelStep;
        float beyond = offset - Clamp(offset);
        speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedKeptPerSecond, seconds);
        if (beyond != 0)
            speed *= (1 - pull) * (1 - pull);
        // The last half unit is closed at once, since the pull alone would only approach the end.
        MoveTo(offset - (Math.Abs(beyond) < RestingDistance ? beyond : beyond * pull));
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Along(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;

    private void MoveTo(float offset) =>
        Content.AnchoredPosition += (offset - Offset) * (IsHorizontal ? -Vector2.UnitX : Vector2.UnitY);
}
