namespace Hordecrest.Game.Presentation;

/// <summary>Keeps a switch true to a state that other things change as well.</summary>
public sealed class SwitchFollower : Behaviour
{
    public required ToggleButton1 Switch { get; init; }
    public required Func<bool> IsOn { get; init; }

    protected override void OnLateUpdate()
    {
        if (Switch.isOn != IsOn())
            Switch.SetIsOn(IsOn());
    }
}
