namespace Hordecrest.Game.Menus;

/// <summary>Repeats an action, faster and faster, while a button is held.</summary>
public sealed class ButtonClickAutoOnHold : UiBehaviour
{
    private const float StartingSeconds = 0.5f;
    private const float FirstRepeatsPerSecond = 3;
    private const float SpeedUpPerRepeat = 0.4f;

    private Action? action;
    private SceneObject? buttonGO;
    private bool isHeld;
    private float heldSeconds;
    private float frequency = FirstRepeatsPerSecond;

    public void Init(Action repeated, SceneObject button)
    {
        (action, buttonGO) = (repeated, button);
        UtinityLogic.AddButtonContiueClick(button, OnDown, ResetValue, ResetValue);
    }

    public void ResetValue() => (isHeld, heldSeconds, frequency) = (false, 0, FirstRepeatsPerSecond);

    protected override void OnDisable() => ResetValue();

    protected override void OnUpdate()
    {
        if (!isHeld)
            return;

        if (heldSeconds >= StartingSeconds && buttonGO is not { ActiveInHierarchy: true })
        {
            ResetValue();
            return;
        }

        if (heldSeconds - StartingSeconds > 1 / frequency)
        {
            heldSeconds = StartingSeconds;
            frequency += SpeedUpPerRepeat;
            action?.Invoke();
        }

        heldSeconds += Time.Delta;
    }

    private void OnDown()
    {
        ResetValue();
        isHeld = true;
    }
}
