namespace Hordecrest.Playtest.Driving;

// Playing by hand. Everything goes through the input queue, as the window's events do, and runs the frames it takes.
public sealed partial class GameDriver
{
    public void Click(Vector2 point)
    {
        InputSystem.Queue.Click(point);
        Deliver();
    }

    /// <param name="release">False leaves the pointer down at the end, until <see cref="Release"/>.</param>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        InputSystem.Queue.Press(from);
        Deliver();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputSystem.Queue.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Deliver();
        }

        if (release)
            Release();
    }

    public void Release()
    {
        InputSystem.Queue.Release(InputSystem.Pointer.Position);
        Deliver();
    }

    public void Wheel(Vector2 point, float notches)
    {
        InputSystem.Queue.Move(point);
        InputSystem.Queue.Wheel(notches);
        Deliver();
    }

    public void Press(Key key)
    {
        InputSystem.Queue.KeyDown(key);
        InputSystem.Queue.KeyUp(key);
        Deliver();
    }

    public void Type(string text)
    {
        InputSystem.Queue.Type(text);
        Deliver();
    }

    private void Deliver() => RunUntil(() => InputSystem.Queue.IsEmpty);
}
