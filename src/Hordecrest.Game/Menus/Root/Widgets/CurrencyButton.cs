/*
 * Wraps a button so that its caption, currency icon, face and click handlers can be set from one
 * place. Showing or hiding the icon also moves the caption. The click sound and the press
 * animation are attached on the first frame.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A button with a caption and, for a price, the icon of its currency.</summary>
public sealed class CurrencyButton : UiBehaviour
{
    public const float CaptionMargin = 18;

    private const float CaptionShiftForIcon = 30;

    public required Text text { get; init; }
    public required Image icon { get; init; }
    public required Button button { get; init; }
    public required Image BTNImage { get; init; }
    public required Transform AnimTarget { get; init; }
    /// <summary>
    /// Read only on the first frame, so a later change has no effect.
    /// </summary>
    public bool AddClickAnim { get; set; } = true;

    public void SetIcon(ShopConfig.CurrencyType type)
    {
        icon.Sprite = StartShopPanel.GetCurrencyIcon(type);
        icon.SetActive(true);
        ShiftCaption(CaptionShiftForIcon);
    }

    public void HideIcon()
    {
        icon.SetActive(false);
        ShiftCaption(0);
    }

    public void SetText(Caption caption) => caption.ShowOn(text);

    public void SetColor(ButtonColor color) => BTNImage.Sprite = Art.Get(Art.ButtonFace(color));

    /// <summary>
    /// Handlers add up: adding the same action twice runs it twice per click.
    /// </summary>
    public void AddListener(Action action) => button.Clicked += action;

    /// <summary>Removes the click sound too, once the button has had its first frame.</summary>
    public void RemoveAllListeners() => button.RemoveAllListeners();

    public void SetInteractable(bool interactable)
    {
        button.Interactable = interactable;
        BTNImage.Grey = !interactable;
    }

    protected override void OnFirstFrame()
    {
        AddListener(Kit.PlayClick);
        if (AddClickAnim)
            UtinityLogic.AddButtonAnim(button, AnimTarget);
    }

    private void ShiftCaption(float x)
    {
        text.RectTransform.X = x;
        // For a caption stretched across the button, this keeps the right margin at 18 while the
        // left one grows. A shift of 30 gives -2 * (18 + 30) = -96, which leaves 78 on the left
        // for the icon. Without an icon it is -36, or 18 on both sides.
        text.RectTransform.SizeDelta = text.RectTransform.SizeDelta with { X = -2 * (CaptionMargin + x) };
    }
}
