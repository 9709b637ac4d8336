namespace Hordecrest.Engine.Input;

/// <summary>
/// Input on its way into the game, from the window or from a test. A frame takes at most one press or release, a release
/// never shares a frame with a drag, nor the end of a pinch with its spread, so that however quick a click, flick or
/// pinch is, the game sees each of its stages.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = new();

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        Pinch,
        EndPinch,
        KeyDown,
        KeyUp,
        Text,
        Composition,
    }

    public bool IsEmpty => events.Count == 0;

    public void Move(Vector2 position) => events.Enqueue(new Event(Kind.Move, position));

    public void Press(Vector2 position)
    {
        Move(position);
        events.Enqueue(new Event(Kind.Press));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        events.Enqueue(new Event(Kind.Release));
    }

    /// <summary>A press and its release; it takes two frames.</summary>
    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Lets go of the pointer and every key without a click or a tap.</summary>
    public void Cancel() => events.Enqueue(new Event(Kind.Cancel));

    public void Wheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>
    /// Two fingers moved apart by the factor <paramref name="spread"/>, below 1 together. The first call, when the second
    /// finger comes down, breaks off the press of the first, which neither clicks nor taps.
    /// </summary>
    public void Pinch(float spread) => events.Enqueue(new Event(Kind.Pinch, new Vector2(spread, 0)));

    /// <summary>A finger of the pinch has lifted.</summary>
    public void EndPinch() => events.Enqueue(new Event(Kind.EndPinch));

    /// <summary>A key going down, or repeating while it is held.</summary>
    public void KeyDown(Key key) => events.Enqueue(new Event(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new Event(Kind.KeyUp, Key: key));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    public void Compose(string text) => events.Enqueue(new Event(Kind.Composition, Text: text));

    internal void DeliverFrame(PointerState pointer, KeyboardState keyboard)
    {
        while (!pointer.WentDown && !pointer.WentUp && events.TryPeek(out var next))
        {
            if (next.Kind == Kind.Release && pointer.Delta != default || next.Kind == Kind.EndPinch && pointer.Spread != 1)
                return;
            Deliver(events.Dequeue(), pointer, keyboard);
        }
    }

    private static void Deliver(Event e, PointerState pointer, KeyboardState keyboard)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                pointer.MoveTo(e.Value);
                break;
            case Kind.Press:
                pointer.Press();
                break;
            case Kind.Release:
                pointer.Release(cancelled: false);
                break;
            case Kind.Cancel:
                pointer.Release(cancelled: true);
                pointer.EndPinch();
                keyboard.ReleaseAll();
                break;
            case Kind.Wheel:
                pointer.Turn(e.Value.Y);
                break;
            case Kind.Pinch:
                pointer.Pinch(e.Value.X);
                break;
            case Kind.EndPinch:
                pointer.EndPinch();
                break;
            case Kind.KeyDown:
                keyboard.Press(e.Key);
                break;
            case Kind.KeyUp:
                keyboard.Release(e.Key);
                break;
            case Kind.Text:
                keyboard.Type(e.Text);
                break;
            case Kind.Composition:
                keyboard.Composition = e.Text;
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, Key Key = Key.None, string Text = "");
}
