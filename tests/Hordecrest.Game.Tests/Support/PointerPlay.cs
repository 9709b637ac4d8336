namespace Hordecrest.Game.Tests;

/// <summary>Works a running game with the pointer and the keys, as a player would.</summary>
public static class PointerPlay
{
    public static Vector2 Center(this UiBehaviour widget) => widget.RectTransform.ScreenRect.Center;

    public static void Click(this GameRun game, UiBehaviour widget)
    {
        UiSystem.Current.UpdateLayout();
        game.Click(widget.Center());
    }

    /// <summary>Clicks each in turn, and lets whatever that opens come to rest.</summary>
    public static void Press(this GameRun game, params UiBehaviour[] widgets)
    {
        foreach (var widget in widgets)
        {
            game.Click(widget);
            game.RunSeconds(0.6);
        }
    }

    /// <summary>Two clicks as close together as the pointer can make them.</summary>
    public static void DoublePress(this GameRun game, UiBehaviour widget)
    {
        InputSystem.Queue.Click(widget.Center());
        game.Press(widget);
    }

    public static void Press(this GameRun game, Key key)
    {
        InputSystem.Queue.KeyDown(key);
        game.RunFrames();
        InputSystem.Queue.KeyUp(key);
        game.RunFrames();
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
