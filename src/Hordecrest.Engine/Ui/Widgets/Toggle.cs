namespace Hordecrest.Engine.Ui;

/// <summary>A widget that a click turns on or off. In a group it can only be turned off by another being turned on.</summary>
public sealed class Toggle : Selectable
{
    public event Action<bool>? ValueChanged;

    /// <summary>Raised after a click, but not when code sets the value.</summary>
    public event Action? Clicked;

    public ToggleGroup? Group { get; init; }

    /// <summary>Shows a state: the first one, and each change before the listeners hear of it.</summary>
    public Action<bool>? Show { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show?.Invoke(value);
            Group?.Notify(this);
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreate() => Show?.Invoke(IsOn);

    protected override void OnClick()
    {
        IsOn = !IsOn || Group is not null;
        Clicked?.Invoke();
    }
}
