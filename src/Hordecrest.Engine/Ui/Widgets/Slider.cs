namespace Hordecrest.Engine.Ui;

/// <summary>Shows a value from 0 to 1 as a bar, a handle or both; when interactable, the pointer sets it.</summary>
public sealed class Slider : Selectable
{
    public event Action<float>? ValueChanged;

    /// <summary>The bar; it stretches over the value's share of its parent.</summary>
    public Image? Fill { get; init; }

    /// <summary>The handle; it sits at the value's share of its parent.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            float share = float.IsNaN(value) ? 0 : Mathx.Clamp01(value);
            if (field == share)
                return;

            field = share;
            ShowValue();
            ValueChanged?.Invoke(share);
        }
    }

    public override bool TakesPress => Interactable;

    public Tween TweenValue(float end, float seconds) => Tween.To(this, () => Value, value => Value = value, end, seconds);

    public override bool TakesDrag(PointerEvent pointer) => Responds;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        if (!Responds)
            return;

        var track = (Handle?.Parent as RectTransform ?? RectTransform).ScreenRect;
        Value = Mathx.InverseLerp(track.X, track.Max.X, pointer.Position.X);
    }

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        if (Fill?.RectTransform is { } bar)
            bar.AnchorMax = bar.AnchorMax with { X = Value };
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Handle.AnchorMin with { X = Value };
    }
}
