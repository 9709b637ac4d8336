/*
 * Each Update hit-tests the pointer once, then handles hover, press, movement, release and wheel
 * in that order. Events go to the handlers of an object found by walking up from the hit. A press
 * is remembered from Press to Release, and in between it either stays a possible click or turns
 * into a drag. A drag taken by another object ends the press early.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Turns the pointer's state, frame by frame, into the events of the widgets under it.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const float DragSlackUnits = 20;

    /// <summary>Where nothing can be dragged, a hasty click may slide this far and still count.</summary>
    private const float ClickSlackUnits = 48;

    private readonly List<SceneObject> hovered = [];
    private PointerEvent current;
    /// <summary>
    /// The object hit by the press, where the search for a drag handler starts. The pressed object
    /// is the nearest one from there upwards that takes presses, and can be null when this is not.
    /// </summary>
    private SceneObject? pressHit;
    private SceneObject? pressed;
    private PointerHandler? dragged;
    /// <summary>
    /// Set once the slack is passed, whether or not a handler took the drag, so handlers are asked
    /// once per press.
    /// </summary>
    private bool leftDragSlack;
    private bool mayClick;

    public void Update(PointerState pointer)
    {
        current = new PointerEvent(pointer.Position, pointer.Delta, pointer.PressPosition, ui.HitTest(pointer.Position));
        UpdateHover();
        if (pointer.WentDown)
            Press(pointer);
        // Also runs in the frame of the release, so a quick flick can still begin its drag before
        // Release ends it.
        if (pointer.IsDown || pointer.WentUp)
            Move();
        if (pointer.WentUp)
            Release(pointer.WasCancelled);
        if (pointer.Wheel != 0)
            TurnWheel(pointer);
    }

    private static PointerHandler? Nearest(SceneObject? start, Func<PointerHandler, bool> accepts)
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            var handlers = node.Object.Components.OfType<PointerHandler>();
            if (handlers.FirstOrDefault(each => each.IsLive && accepts(each)) is { } handler)
                return handler;
        }

        return null;
    }

    private static SceneObject? PressTarget(SceneObject? hit) => Nearest(hit, handler => handler.TakesPress)?.Object;

    private void UpdateHover()
    {
        // Runs backwards because entries are removed on the way.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            // An object stays hovered while the hit is inside its branch, so moving from a button
            // to its label does not leave the button.
            if (current.Hit?.Transform.IsWithin(left.Transform) == true)
                continue;

            hovered.RemoveAt(i);
            Send(left, static (handler, pointer) => handler.OnPointerExit(pointer), evenIfHidden: true);
        }

        for (var node = current.Hit?.Transform; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node.Object))
                continue;

            hovered.Add(node.Object);
            Send(node.Object, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Press(PointerState pointer)
    {
        // Tested where the press happened, since the pointer may have moved on within the frame.
        pressHit = ui.HitTest(pointer.PressPosition);
        pressed = PressTarget(pressHit);
        (leftDragSlack, mayClick) = (false, true);
        // A press on anything that is not selectable clears the selection.
        ui.Selected = pressed?.Get<Selectable>()?.Object;
        // Without a CapturesPress callback, a press on any object hit is claimed.
        if (pressHit is not null && (ui.CapturesPress?.Invoke(pressHit) ?? true))
            pointer.ClaimPress();
        Send(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Move()
    {
        float distance = current.Distance.Length();
        // Once lost, the click does not come back when the pointer returns. With no drag handler,
        // sliding 30 units still clicks and 50 does not.
        mayClick &= distance <= ClickSlackUnits;
        if (!leftDragSlack && distance > DragSlackUnits)
            BeginDrag();
        if (dragged is { IsLive: true })
            dragged.OnDrag(current);
    }

    private void BeginDrag()
    {
        leftDragSlack = true;
        dragged = Nearest(pressHit, handler => handler.TakesDrag(current));
        if (dragged is null)
            return;

        mayClick = false;
        // When the dragged object is also the pressed one, its press lasts until the release.
        if (dragged.Object != pressed)
            EndPress();
        dragged.OnBeginDrag(current);
    }

    private void Release(bool cancelled)
    {
        // Worked out before EndPress clears the pressed object. The release must find the same
        // press target as the press did.
        var clicked = mayClick && !cancelled && pressed == PressTarget(current.Hit) ? pressed : null;
        // The drag is forgotten before any handler runs. Handlers then hear the up, the click and
        // the end of the drag, in that order.
        var wasDragged = dragged;
        (pressHit, dragged) = (null, null);
        EndPress();
        Send(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (wasDragged is { IsDestroyed: false })
            wasDragged.OnEndDrag(current);
    }

    private void EndPress()
    {
        var released = pressed;
        // Cleared before sending, so a press ended by a drag gets no second up at the release.
        pressed = null;
        Send(released, static (handler, pointer) => handler.OnPointerUp(pointer), evenIfHidden: true);
    }

    private void TurnWheel(PointerState pointer)
    {
        if (Nearest(current.Hit, handler => handler is ScrollView) is not ScrollView view)
            return;

        view.TurnWheel(pointer.Wheel);
        pointer.ClaimWheel();
    }

    /// <summary>A widget that was hidden under the pointer still hears that it was left, or it would come back pressed.</summary>
    private void Send(SceneObject? target, Action<PointerHandler, PointerEvent> send, bool evenIfHidden = false)
    {
        // Target and count are checked again at each step, because a handler may destroy the
        // object or change its components.
        for (int i = 0; target is { IsDestroyed: false } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is PointerHandler handler && (handler.IsLive || evenIfHidden))
                send(handler, current);
        }
    }
}
