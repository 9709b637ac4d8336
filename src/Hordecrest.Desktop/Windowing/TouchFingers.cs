using SDL;

namespace Hordecrest.Desktop.Windowing;

/// <summary>
/// The fingers on a touch screen as the game's input: one finger is the pointer, as the left button is; a second one turns
/// the touch into a pinch, which lasts until one of the two lifts. A finger left after a pinch, or a third, does nothing.
/// </summary>
public sealed class TouchFingers(InputQueue input)
{
    private readonly List<Finger> fingers = [];
    private bool isPointing;
    private float span;

    /// <summary>A finger touched down at a point in screen units.</summary>
    public void Down(SDL_FingerID id, Vector2 position)
    {
        switch (fingers.Count)
        {
            case 0:
                fingers.Add(new Finger(id, position));
                isPointing = true;
                input.Press(position);
                break;
            case 1:
                fingers.Add(new Finger(id, position));
                isPointing = false;
                span = Span();
                input.Pinch(1);
                break;
        }
    }

    public void Move(SDL_FingerID id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0)
            return;

        fingers[index] = fingers[index] with { Position = position };
        if (isPointing)
            input.Move(position);
        else if (fingers.Count == 2)
            Spread();
    }

    /// <summary>A finger lifted, or the system took the touch away, in which case it must not click.</summary>
    public void Up(SDL_FingerID id, Vector2 position, bool cancelled)
    {
        var index = IndexOf(id);
        if (index < 0)
            return;

        var wasPinching = fingers.Count == 2;
        fingers.RemoveAt(index);
        if (wasPinching)
            input.EndPinch();
        else if (isPointing && cancelled)
            input.Cancel();
        else if (isPointing)
            input.Release(position);
        isPointing = false;
    }

    /// <summary>
    /// Lets go of the fingers when the window loses the keyboard's focus: their lifts may go to another window, and a finger
    /// kept would make every later touch a pinch. What they held is cancelled, so nothing clicks.
    /// </summary>
    public void LetGo()
    {
        if (fingers.Count == 2)
            input.EndPinch();
        else if (isPointing)
            input.Cancel();
        Forget();
    }

    /// <summary>
    /// Forgets every finger, as when the window is minimised and their lifts may never arrive. The game lets go of the
    /// press or the pinch by itself when it loses the focus.
    /// </summary>
    public void Forget()
    {
        fingers.Clear();
        isPointing = false;
    }

    private int IndexOf(SDL_FingerID id) => fingers.FindIndex(finger => finger.Id == id);

    private float Span() => Vector2.Distance(fingers[0].Position, fingers[1].Position);

    private void Spread()
    {
        var now = Span();
        if (span > 0 && now > 0)
            input.Pinch(now / span);
        span = now;
    }

    private readonly record struct Finger(SDL_FingerID Id, Vector2 Position);
}
