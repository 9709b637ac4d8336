namespace Hordecrest.Game.Tests;

/// <summary>Works a running game with the pointer, as a player would.</summary>
public static class PointerPlay
{
    public static void Click(this GameRun game, UiBehaviour widget)
    {
        UiSystem.Current.UpdateLayout();
        game.Click(widget.RectTransform.ScreenRect.Center);
    }

    public static void Click(this GameRun game, Vector2 point)
    {
        InputSystem.Queue.Click(point);
        game.RunFrames(2);
    }

    /// <summary>Presses, moves evenly over so many frames, and lets go.</summary>
    public static void Drag(this GameRun game, Vector2 from, Vector2 by, int frames)
    {
        InputSystem.Queue.Press(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            game.RunFrames();
            InputSystem.Queue.Move(from + by * frame / frames);
        }

        game.RunFrames();
        InputSystem.Queue.Release(from + by);
        game.RunFrames();
    }
}
