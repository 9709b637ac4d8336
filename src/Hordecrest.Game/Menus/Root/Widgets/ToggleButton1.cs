/*
 * Keeps an on-off state and shows it as a slider at 1 or 0. A click flips the state, slides the
 * handle and raises Flipped, whereas SetIsOn jumps there and raises nothing.
 */
namespace Hordecrest.Game.Menus;

/// <summary>An on-off switch drawn as a slider.</summary>
public sealed class ToggleButton1 : UiBehaviour
{
    private const float SlideSeconds = 0.12f;

    /// <summary>Raised after a click has flipped the switch.</summary>
    public event Action<bool>? Flipped;

    /// <summary>
    /// Setting this directly does not move the slider; once the switch is created, use SetIsOn.
    /// </summary>
    public bool isOn { get; set; }
    public required Slider scrollbar { get; init; }
    public required Button button { get; init; }

    public void SetIsOn(bool on)
    {
        isOn = on;
        // A slide still under way would overwrite the value set next.
        Tween.KillAll(scrollbar);
        scrollbar.Value = on ? 1 : 0;
    }

    protected override void OnCreate()
    {
        SetIsOn(isOn);
        button.Clicked += Flip;
    }

    private void Flip()
    {
        isOn = !isOn;
        Tween.KillAll(scrollbar);
        // Unscaled, so the handle moves even while game time is stopped.
        scrollbar.TweenValue(isOn ? 1 : 0, SlideSeconds).Unscaled();
        Flipped?.Invoke(isOn);
    }
}
