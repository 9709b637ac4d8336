namespace Hordecrest.Engine.Ui;

/// <summary>A widget that reports clicks.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Calls the listeners as a click would, whatever state the button is in.</summary>
    public void Invoke() => Clicked?.Invoke();

    protected override void OnClick() => Invoke();
}
