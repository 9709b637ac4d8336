using System.Collections.Concurrent;
using Hordecrest.Desktop.Rendering;
using Hordecrest.Desktop.Text;
using Hordecrest.Desktop.Windowing;
using Hordecrest.Engine.Ui;
using SDL;

namespace Hordecrest.Desktop.Tests.RealWindow;

public sealed class WindowInputTests : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly BlockingCollection<string> heard = [];

    public void Dispose() => screen.Dispose();

    [Fact]
    public void QuickClicksLandOnTheRightWidgetAtAnyWindowSize() => Play(() =>
    {
        // The window opens at 518 x 921.
        Click(24, 24, "top left");
        Click(494, 897, "bottom right");

        Resize(1000, 640);
        Click(24, 24, "nothing");
        Click(336, 16, "top left");
        Click(664, 624, "bottom right");

        Resize(270, 880);
        Click(12, 212, "top left");
        screen.Do("mousemove --window %1 258 668 click --repeat 20 --delay 0 1");
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("bottom right", Next()));
    });

    [Fact]
    public void TypingPastingKeysAndTheWheelArrive() => Play(() =>
    {
        screen.Do("windowfocus --sync %1 mousemove --window %1 200 400 key k ctrl+v BackSpace click 4");
        Assert.Equal(["k", "国王", "Backspace", "wheel 1"], new[] { Next(), Next(), Next(), Next() });
    });

    private string Next() => heard.TryTake(out var what, ChildProcess.Patience) ? what : "silence";

    private void Click(int x, int y, string expected)
    {
        screen.Do($"mousemove --window %1 {x} {y} click 1");
        Assert.Equal(expected, Next());
    }

    private void Resize(int width, int height) => screen.Do($"windowmove %1 0 0 windowsize --sync %1 {width} {height}");

    /// <summary>Runs the real window and loop on a small scene, while <paramref name="player"/> acts from outside.</summary>
    private void Play(Action player)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var window = GameWindow.Open();
        using var host = new Host(new HostOptions { Clock = TimeProvider.System });
        using var renderer = new FrameRenderer(window.Gl, new SkiaGlyphSource());
        host.Provide<IDevice>(new DesktopDevice(window));
        BuildScene(host);

        var playing = Task.Run(player);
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

        InputSystem.AddGesture(new TapGesture(_ => heard.Add("nothing")));
        Device.Current.CopyToClipboard("国王");
        Device.Current.StartTextInput(Vector2.Zero, Vector2.One);
        host.On(FrameStage.End, () =>
        {
            foreach (var stroke in InputSystem.Keyboard.Strokes)
                heard.Add(stroke.Text ?? stroke.Key.ToString());
            if (InputSystem.Pointer.Wheel != 0)
                heard.Add($"wheel {InputSystem.Pointer.Wheel}");
        });
    }
}
