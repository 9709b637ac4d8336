namespace Hordecrest.Engine.Ui;

/// <summary>Fades a branch of the interface as one, and decides whether it takes presses.</summary>
public sealed class CanvasGroup : UiBehaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole branch.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the widgets of the branch do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switches opacity, blocking and response together.</summary>
    public void SetShown(bool shown) => (Alpha, BlocksRaycasts, Interactable) = (shown ? 1 : 0, shown, shown);

    public Tween TweenAlpha(float end, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, end, seconds);
}
