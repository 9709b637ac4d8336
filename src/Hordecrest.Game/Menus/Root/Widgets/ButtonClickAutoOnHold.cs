/*
 * Calls the action repeatedly while the button stays down, with a shorter wait each time. OnDown
 * starts the hold, OnUpdate runs its timer, and ResetValue ends it and restores the first speed.
 * Init must come first, since it supplies the action and hooks up the button.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Repeats an action, faster and faster, while a button is held.</summary>
public sealed class ButtonClickAutoOnHold : UiBehaviour
{
    /// <summary>The seconds before a held button begins to repeat.</summary>
    private const float starttingTime = 0.5f;
    private const float FirstRepeatsPerSecond = 3;
    private const float SpeedUpPerRepeat = 0.4f;

    private Action? action;
    private SceneObject? ButtonGO;
    private bool UpgradeBtnisHover;
    private float UpgradeBtnisHoverTimer;
    private float Frequency = FirstRepeatsPerSecond;

    public void Init(Action repeated, SceneObject button)
    {
        (action, ButtonGO) = (repeated, button);
        UtinityLogic.AddButtonContiueClick(button, OnDown, ResetValue, ResetValue);
    }

    public void ResetValue() => (UpgradeBtnisHover, UpgradeBtnisHoverTimer, Frequency) = (false, 0, FirstRepeatsPerSecond);

    /// <summary>
    /// A hold must not resume by itself when the object is shown again.
    /// </summary>
    protected override void OnDisable() => ResetValue();

    protected override void OnUpdate()
    {
        if (!UpgradeBtnisHover)
            return;

        // Ends the hold if the button was hidden meanwhile, for example by the repeated action
        // itself.
        if (UpgradeBtnisHoverTimer >= starttingTime && ButtonGO is not { ActiveInHierarchy: true })
        {
            ResetValue();
            return;
        }

        // The first repeat comes about 0.5 + 1/3 = 0.83 seconds after the press. The next waits
        // are 1/3.4 = 0.29 and 1/3.8 = 0.26 seconds.
        if (UpgradeBtnisHoverTimer - starttingTime > 1 / Frequency)
        {
            // Back to the end of the starting delay, not to zero, so that the delay is served only
            // once per hold.
            UpgradeBtnisHoverTimer = starttingTime;
            Frequency += SpeedUpPerRepeat;
            action?.Invoke();
        }

        UpgradeBtnisHoverTimer += Time.Delta;
    }

    private void OnDown()
    {
        ResetValue();
        UpgradeBtnisHover = true;
    }
}
