namespace Hordecrest.Engine.Ui;

/// <summary>A widget that the player operates, and that can be switched off.</summary>
public abstract class Selectable : PointerHandler
{
    private const float PressedBrightness = 0.82f;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphic on the widget's own object darkens while it is held.</summary>
    public bool TintsOnPress { get; set; } = true;

    /// <summary>Whether the widget would respond now: live, interactable and in no group that is switched off.</summary>
    public bool Responds
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Get<CanvasGroup>() is { Interactable: false } || node.Object.IsDoomed)
                    return false;
            }

            return IsLive && Interactable;
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => Tint(TintsOnPress && Responds ? PressedBrightness : 1);

    public override void OnPointerUp(PointerEvent pointer) => Tint(1);

    public sealed override void OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            OnClick();
    }

    protected virtual void OnClick() { }

    private void Tint(float brightness) => Object.Get<Graphic>()?.Brightness = brightness;
}
