namespace Hordecrest.Engine.Ui;

/// <summary>A component that hears of the pointer when a graphic on or below its object catches it.</summary>
public abstract class PointerHandler : UiBehaviour
{
    /// <summary>The nearest object above the hit with such a handler gets the down, the up and the click.</summary>
    public virtual bool TakesPress => true;

    /// <summary>Asked once the held pointer has moved past the slack; the nearest handler that agrees gets the drag.</summary>
    public virtual bool TakesDrag(PointerEvent pointer) => false;

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press has ended, or has become another object's drag.</summary>
    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Every frame of a drag, also while the pointer stands still.</summary>
    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer) { }
}
