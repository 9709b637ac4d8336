namespace Hordecrest.Engine.Ui;

/// <summary>Offers an object's pointer events to listeners, where a handler class of its own would be too much.</summary>
public sealed class PointerEvents : PointerHandler
{
    public event Action? Entered;
    public event Action? Exited;
    public event Action? Pressed;
    public event Action? Released;

    public override bool TakesPress => Pressed is not null || Released is not null;

    public override void OnPointerEnter(PointerEvent pointer) => Entered?.Invoke();

    public override void OnPointerExit(PointerEvent pointer) => Exited?.Invoke();

    public override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    public override void OnPointerUp(PointerEvent pointer) => Released?.Invoke();
}
