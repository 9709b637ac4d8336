/*
 * Drives the full game for the tests of whole rounds. Play runs the game on the calling thread and
 * the player on another, and quits the game when the player is done. The player's helpers build on
 * each other: Look reads a value on the game's thread, Await polls through Look, and Click awaits
 * a widget's position before it sends a real mouse click.
 */
using Hordecrest.Desktop.Launch;
using Hordecrest.Engine.Rendering;
using Hordecrest.Engine.Ui;
using Hordecrest.Game.Foundation;
using SDL;

namespace Hordecrest.Desktop.Tests.RealWindow;

/// <summary>Plays the whole desktop game with the X server's mouse, and looks into it only to read.</summary>
public sealed class WindowPlayer(VirtualScreen screen)
{
    private const int UnitsPerPixel = 2;
    private const int PollMilliseconds = 100;

    /// <summary>Starts the game on this thread, lets <paramref name="player"/> act from another, and closes the game.</summary>
    public void Play(string profilePath, Action player)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        var playing = Task.Run(() =>
        {
            // The host exists only once the game has started on the other thread.
            Assert.True(SpinWait.SpinUntil(() => Hosted<Host>.OrNull is not null, ChildProcess.Patience));
            var host = Host.Current;
            try
            {
                Await(() => !LoadingPageController.It.Object.ActiveSelf, "the main menu");
                // Half the size of the game's screen in pixels, so that Click can convert a point
                // by dividing by UnitsPerPixel.
                var size = Screen.Size / UnitsPerPixel;
                screen.Do($"windowmove %1 0 0 windowsize --sync %1 {(int)size.X} {(int)size.Y}");
                player();
            }
            finally
            {
                // Also reached when the player fails, since Run returns only after the game has
                // quit.
                host.Post(host.RequestQuit);
            }
        });

        Assert.Equal(0, DesktopGame.Run(profilePath, seed: 1, options => options with { Offline = true }));
        playing.GetAwaiter().GetResult();
    }

    /// <summary>Reads something on the game's own thread.</summary>
    public static T Look<T>(Func<T> read)
    {
        // The task hands the result, or the exception, back to the caller. Called on the game's
        // thread, this would wait for itself until the timeout.
        var reading = new Task<T>(read);
        Host.Current.Post(reading.RunSynchronously);
        return reading.WaitAsync(ChildProcess.Patience).GetAwaiter().GetResult();
    }

    public static void Await(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow + ChildProcess.Patience;
        while (!Look(condition))
        {
            Assert.True(DateTime.UtcNow < deadline, $"Waited in vain for {what}.");
            Thread.Sleep(PollMilliseconds);
        }
    }

    /// <summary>Clicks a widget once it is uncovered and has come to rest.</summary>
    public void Click(Func<UiBehaviour?> find, string what)
    {
        Vector2? point = null;
        // The left side is read before the assignment, so this compares the last poll's point with
        // the new one. Two equal points 100 milliseconds apart mean rest; two nulls are equal as
        // well, hence the second check.
        Await(() => point == (point = PointOn(find())) && point is not null, what);
        // The game counts y upwards and the window downwards. At a height of 1000, the point (200,
        // 100) becomes the pixel (100, 450).
        var pixel = new Vector2(point!.Value.X, Screen.Height - point.Value.Y) / UnitsPerPixel;
        screen.Do($"mousemove --window %1 {(int)pixel.X} {(int)pixel.Y} click 1");
    }

    private static Vector2? PointOn(UiBehaviour? widget)
    {
        if (widget is null)
            return null;

        var centre = widget.RectTransform.ScreenRect.Center;
        // A hit on a child, such as a label, counts as the widget. A hit on anything else means
        // that it is covered.
        return UiSystem.Current.HitTest(centre)?.Transform.IsWithin(widget.Transform) == true ? centre : null;
    }
}
