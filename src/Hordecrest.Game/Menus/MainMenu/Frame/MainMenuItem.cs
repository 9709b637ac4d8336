/*
 * Ties a tab's look, its lock and its page to one toggle. Init must run before anything else, as
 * it supplies the panel and the icon's resting height that the other methods use. From then on a
 * change of the toggle redraws the tab and, when it turns on, has the start panel slide to the
 * page at the same index.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A tab of the main menu. The chosen one is twice as wide, lifts its icon and shows its name.</summary>
public sealed class MainMenuItem : UiBehaviour
{
    private const float ChosenIconLift = 56;
    private const float ChosenIconScale = 1.3f;
    private const float IconSeconds = 0.3f;

    private StartPanel startPanelManager = null!;
    /// <summary>
    /// Lifts are measured from this resting height, so interrupted tweens cannot make the icon
    /// drift.
    /// </summary>
    private float iconLocalY;

    public required Toggle toggle { get; init; }
    public required Image icon { get; init; }
    public required Text nameT { get; init; }
    public required Image LockImg { get; init; }
    public required RedPoint redPoint { get; init; }

    /// <summary>Stands in the strip in place of the page while the tab is locked.</summary>
    public SceneObject? LockedNotice { get; set; }

    public StartPanel.StartPanelType index { get; private set; }
    public bool IsUnlocked { get; private set; } = true;

    public void Init(StartPanel.StartPanelType type, bool isCurrent, StartPanel startPanel, bool unlocked)
    {
        (index, startPanelManager) = (type, startPanel);
        iconLocalY = icon.Transform.LocalPosition.Y;
        // Draws the unchosen state outright, since setting IsOn to false below may change nothing
        // and raise no event.
        ShowChosen(false);
        toggle.ValueChanged += ToggleValueChanged;
        toggle.IsOn = isCurrent;
        // Jumps to the end of the icon's tweens, so the menu does not open with its icons moving.
        icon.Transform.KillTweens(complete: true);
        SetUnlocked(unlocked);
    }

    public void Unlock() => SetUnlocked(true);

    private void SetUnlocked(bool unlocked)
    {
        IsUnlocked = toggle.Interactable = unlocked;
        icon.Grey = !unlocked;
        LockImg.SetActive(!unlocked);
        LockedNotice?.SetActive(!unlocked);
        // The index doubles as a position in MainMenuDatas, whose entry must have its panel before
        // Init runs. Page and locked notice are swapped, so one of them stands in the strip.
        startPanelManager.MainMenuDatas[(int)index].panel.SetActive(unlocked);
    }

    private void ToggleValueChanged(bool value)
    {
        ShowChosen(value);
        // The tab being left only shrinks; the one being chosen moves the strip.
        if (!value)
            return;

        if (index == StartPanel.StartPanelType.shop)
            AudioController.PlayGameSFX(AudioController.GameSFXType.sfx_enter_shop);
        startPanelManager.MoveToContentAnim((int)index);
    }

    private void ShowChosen(bool chosen)
    {
        // With one tab chosen, five tabs take up six units of width.
        RectTransform.Width = startPanelManager.MainMenuCeilWidth * (chosen ? 2 : 1);
        nameT.SetActive(chosen);
        // Stops the tweens where they are, so a quick change of tab continues from the icon's
        // present position.
        icon.Transform.KillTweens();
        icon.Transform.TweenLocalY(iconLocalY + (chosen ? ChosenIconLift : 0), IconSeconds).Eased(Ease.OutBack);
        icon.Transform.TweenScale(chosen ? ChosenIconScale : 1, IconSeconds).Eased(Ease.OutBack);
    }
}
