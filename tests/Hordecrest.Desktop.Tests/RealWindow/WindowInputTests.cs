/*
 * Sends mouse, keyboard and touch input to the real window and checks what reaches the widgets,
 * gestures and keyboard of a small scene. Play runs the game loop on the test's thread while the
 * player acts from another. The scene adds a word to a shared queue for each thing it notices, and
 * the player takes the words out in order with Next. A surplus event therefore shows up as a wrong
 * word at a later step.
 */
using System.Collections.Concurrent;
using Hordecrest.Desktop.Rendering;
using Hordecrest.Desktop.Text;
using Hordecrest.Desktop.Windowing;
using Hordecrest.Engine.Ui;
using SDL;
using static SDL.SDL3;

namespace Hordecrest.Desktop.Tests.RealWindow;

public sealed class WindowInputTests : IDisposable
{
    /// <summary>
    /// Touch divides by this size, so its points are right only while the window has not been
    /// resized.
    /// </summary>
    private const float OpeningWidth = 518;
    private const float OpeningHeight = 921;

    private readonly VirtualScreen screen = new();
    /// <summary>
    /// Filled on the loop's thread and emptied on the player's.
    /// </summary>
    private readonly BlockingCollection<string> heard = [];

    public void Dispose() => screen.Dispose();

    [Fact]
    public void QuickClicksLandOnTheRightWidgetAtAnyWindowSize() => Play(() =>
    {
        // The window opens at 518 x 921.
        Click(24, 24, "top left");
        // 24 pixels in from the corner: 518 - 24 = 494 and 921 - 24 = 897.
        Click(494, 897, "bottom right");

        Resize(1000, 640);
        // The picture keeps its shape: at a height of 640 it is about 360 wide, centred from x =
        // 320 to 680. This click falls beside it, while the next two land 16 pixels inside its
        // corners.
        Click(24, 24, "nothing");
        Click(336, 16, "top left");
        Click(664, 624, "bottom right");

        Resize(270, 880);
        // Now the width is the limit: 270 wide gives 480 high, from y = 200 to 680, so both points
        // lie 12 pixels inside.
        Click(12, 212, "top left");
        // With no delay, several clicks can arrive within one frame, and none of them may be lost.
        screen.Do("mousemove --window %1 258 668 click --repeat 20 --delay 0 1");
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("bottom right", Next()));
    });

    [Fact]
    public void TypingPastingKeysAndTheWheelArrive() => Play(() =>
    {
        screen.Do("windowfocus --sync %1 mousemove --window %1 200 400 key k ctrl+v BackSpace click 4");
        // The pasted text is what BuildScene put on the clipboard. X reports a turn of the wheel
        // upwards as button 4.
        Assert.Equal(["k", "国王", "Backspace", "wheel 1"], new[] { Next(), Next(), Next(), Next() });
    });

    [Fact]
    public void AFingerIsThePointerJustOnceAndTwoFingersPinch() => Play(() =>
    {
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 24, 24, alsoAsMouse: true);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 1, 24, 24, alsoAsMouse: true);
        // If the touch and its mouse copy both counted, a second "top left" would be heard before
        // this tap.
        Tap(494, 897);
        Assert.Equal(["top left", "bottom right"], new[] { Next(), Next() });

        // The first finger lands on a button, which must not click once the second has made it a pinch.
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 24, 24);
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 24, 224);
        // The distance between the fingers grows from 200 to 400, hence a pinch of 2.00.
        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 2, 24, 424);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 2, 24, 424);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 1, 24, 24);
        Tap(494, 897);
        Assert.Equal(["pinch 2.00", "bottom right"], new[] { Next(), Next() });

        // A finger whose lift goes to another window neither clicks nor turns the next touch into a pinch.
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 24, 24);
        LoseFocus();
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 494, 897);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 2, 494, 897);
        // The lift of the first finger comes late, after the focus is lost, and must not be heard.
        // The tap that follows proves it.
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 1, 24, 24);
        Tap(494, 897);
        Assert.Equal(["bottom right", "bottom right"], new[] { Next(), Next() });
    });

    /// <summary>
    /// Gives a word instead of throwing when nothing comes, so that the failed assertion shows what
    /// was expected.
    /// </summary>
    private string Next() => heard.TryTake(out var what, ChildProcess.Patience) ? what : "silence";

    private void Click(int x, int y, string expected)
    {
        screen.Do($"mousemove --window %1 {x} {y} click 1");
        Assert.Equal(expected, Next());
    }

    private static void Tap(float x, float y)
    {
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, x, y);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 1, x, y);
    }

    /// <summary>
    /// Puts a finger's event on the window's queue, at a point of the window as it opens, as a touch screen would. The
    /// virtual screen has none. The system plays a touch as a mouse too, which <paramref name="alsoAsMouse"/> copies.
    /// </summary>
    private static unsafe void Touch(SDL_EventType type, int finger, float x, float y, bool alsoAsMouse = false)
    {
        var e = new SDL_Event
        {
            tfinger = new SDL_TouchFingerEvent
            {
                type = type,
                touchID = (SDL_TouchID)1,
                fingerID = (SDL_FingerID)finger,
                x = x / OpeningWidth,
                y = y / OpeningHeight,
                pressure = 1,
            },
        };
        Assert.True(SDL_PushEvent(&e), SDL_GetError());
        if (!alsoAsMouse)
            return;

        var isDown = type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        var mouse = new SDL_Event
        {
            button = new SDL_MouseButtonEvent
            {
                type = isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                which = SDL_TOUCH_MOUSEID,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = isDown,
                clicks = 1,
                x = x,
                y = y,
            },
        };
        Assert.True(SDL_PushEvent(&mouse), SDL_GetError());
    }

    private static unsafe void LoseFocus()
    {
        var e = new SDL_Event { window = new SDL_WindowEvent { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } };
        Assert.True(SDL_PushEvent(&e), SDL_GetError());
    }

    /// <summary>
    /// Moving to the corner first keeps the whole window on the 1280 x 1024 screen, where the mouse
    /// can reach it.
    /// </summary>
    private void Resize(int width, int height) => screen.Do($"windowmove %1 0 0 windowsize --sync %1 {width} {height}");

    /// <summary>Runs the real window and loop on a small scene, while <paramref name="player"/> acts from outside.</summary>
    private void Play(Action player)
    {
        // The display and driver must be set before the window opens, as SDL picks its video
        // driver then.
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var window = GameWindow.Open();
        using var host = new Host(new HostOptions { Clock = TimeProvider.System });
        using var renderer = new FrameRenderer(window.Gl, new SkiaGlyphSource());
        host.Provide<IDevice>(new DesktopDevice(window));
        // Needs the device provided above, and must be done before the player starts, or early
        // input would go unheard.
        BuildScene(host);

        var playing = Task.Run(player);
        // Runs even if the player failed, as the loop would otherwise never end. The last line
        // then rethrows the player's failure on the test's thread.
        playing.ContinueWith(_ => host.Post(host.RequestQuit));
        new GameLoop(host, window, renderer).Run();
        playing.GetAwaiter().GetResult();
    }

    private void BuildScene(Host host)
    {
        var canvas = Canvas.Create("Test").Transform;
        (string, Place)[] buttons = [("top left", Place.TopLeft(100, 100)), ("bottom right", Place.BottomRight(100, 100))];
        foreach (var (name, place) in buttons)
        {
            var rect = place.Apply(RectTransform.Create(name, canvas));
            rect.Add(new Image { RaycastTarget = true });
            rect.Add(new Button()).Clicked += () => heard.Add(name);
        }

        // Hears the taps that land on no button, such as those beside the picture.
        InputSystem.AddGesture(new TapGesture(_ => heard.Add("nothing")));
        // Multiplies up the steps of a pinch and is not reset, so a second pinch would go on from
        // the first one's result.
        var spread = 1f;
        InputSystem.AddGesture(new PinchGesture(pinch =>
        {
            spread *= pinch.ScaleMultiplier;
            if (pinch.State == GestureState.Ended)
                heard.Add(FormattableString.Invariant($"pinch {spread:0.00}"));
        }));
        Device.Current.CopyToClipboard("国王");
        Device.Current.StartTextInput(Vector2.Zero, Vector2.One);
        host.On(FrameStage.End, () =>
        {
            // Typed and pasted strokes carry text; a key such as Backspace has none and is heard
            // by its name.
            foreach (var stroke in InputSystem.Keyboard.Strokes)
                heard.Add(stroke.Text ?? stroke.Key.ToString());
            if (InputSystem.Pointer.Wheel != 0)
                heard.Add($"wheel {InputSystem.Pointer.Wheel}");
        });
    }
}
