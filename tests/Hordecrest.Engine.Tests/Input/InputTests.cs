/*
 * Feeds raw pointer, wheel and key events into the InputQueue and checks what gestures and the
 * keyboard make of them. The constructor registers a tap and a pan gesture that write their
 * reports to one list as short strings. Events queued between frames are worked through as the
 * host runs frames, so tests run a few more than the events seem to need.
 */
namespace Hordecrest.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 800);

    private readonly Host host = new(new HostOptions());
    private readonly List<string> heard = [];

    public InputTests()
    {
        InputSystem.AddGesture(new TapGesture(tap => heard.Add($"tap {tap.Position.X}")));
        InputSystem.AddGesture(new PanGesture(pan => heard.Add($"{pan.State} {pan.Distance.X}")));
    }

    private static InputQueue Queue => InputSystem.Queue;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ClicksBetweenTwoFramesAreAllSeenWhereTheyHappened()
    {
        Queue.Click(new Vector2(100, 0));
        Queue.Press(new Vector2(200, 0));
        Queue.Release(new Vector2(204, 0));
        // The pointer has moved on before the first frame runs, yet the taps must carry the places
        // of their own releases. The 4 units between press and release still count as a tap.
        Queue.Move(new Vector2(900, 0));
        host.RunFrames(6);

        Assert.Equal(["tap 100", "tap 204"], heard);
    }

    [Fact]
    public void AFlickBetweenTwoFramesIsAWholePanAndNoTap()
    {
        Queue.Press(Start);
        Queue.Release(Start + new Vector2(300, 0));
        host.RunFrames(4);

        // Press and release arrive together, but the pan is still reported in its three states,
        // over several frames.
        Assert.Equal(["Began 300", "Executing 300", "Ended 300"], heard);
    }

    [Fact]
    public void AHeldPanReportsEveryFrameAndComingBackIsNoTap()
    {
        Queue.Press(Start);
        Queue.Move(Start + new Vector2(50, 0));
        host.RunFrames(3);
        // The release at the starting point makes the distance 0 again; the press has already
        // become a pan, so no tap follows.
        Queue.Release(Start);
        host.RunFrames(3);

        Assert.Equal(["Began 50", "Executing 50", "Executing 50", "Executing 0", "Ended 0"], heard);
    }

    [Fact]
    public void AClaimKeepsThatPressAndNoOtherFromTheGestures()
    {
        InputSystem.InterfaceStep += () =>
        {
            // The first click and the drag both begin at x = 0 and are claimed. The claim covers
            // the whole drag to x = 500, so neither pan nor tap comes of it; the last click begins
            // at 500 and gets through.
            if (InputSystem.Pointer is { WentDown: true, Position.X: < 100 })
                InputSystem.Pointer.ClaimPress();
        };
        Queue.Click(Vector2.Zero);
        Queue.Press(Vector2.Zero);
        Queue.Release(Start);
        Queue.Click(Start);
        host.RunFrames(10);

        Assert.Equal(["tap 500"], heard);
    }

    [Fact]
    public void LosingTheFocusFailsThePanAndLetsGoOfKeys()
    {
        Queue.KeyDown(Key.J);
        Queue.Press(Start);
        Queue.Move(Start + new Vector2(10, 0));
        host.RunFrames(2);
        host.SetFocus(false);
        // The focus is back before the next frame, so the loss must leave its mark even though no
        // frame ran without focus.
        host.SetFocus(true);
        host.RunFrames(2);

        Assert.Equal(["Began 10", "Executing 10", "Failed 10"], heard);
        Assert.False(InputSystem.Keyboard.IsHeld(Key.J));
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(-0.5f, -1)]
    public void TheWheelIsOnePinchThatEndsByItself(float notches, int direction)
    {
        var states = new List<GestureState>();
        var scale = 1f;
        InputSystem.AddGesture(new PinchGesture(pinch =>
        {
            states.Add(pinch.State);
            // Each report holds only its own change, so the product is the zoom of the whole
            // pinch.
            scale *= pinch.ScaleMultiplier;
        }));
        // No end is queued for a wheel, so the pinch has to finish by itself within the two
        // seconds.
        Queue.Wheel(notches);
        host.RunSeconds(2);

        Assert.Equal([GestureState.Began, GestureState.Ended], states.Where(state => state != GestureState.Executing));
        Assert.Equal(direction, Math.Sign(scale - 1));
    }

    [Fact]
    public void ASecondFingerBreaksOffThePressAndPinchesUntilOneLifts()
    {
        var pinches = new List<string>();
        InputSystem.AddGesture(new PinchGesture(pinch => pinches.Add($"{pinch.State} {pinch.ScaleMultiplier}")));
        Queue.Press(Start);
        Queue.Move(Start + new Vector2(2, 0));
        host.RunFrame();
        Queue.Pinch(1);
        Queue.Pinch(1.25f);
        Queue.Pinch(1.25f);
        // The three steps reach one frame as their product: 1.25 * 1.25 * 0.5 = 0.78125.
        Queue.Pinch(0.5f);
        Queue.EndPinch();
        host.RunFrames(4);

        // The press had moved only 2 units, too little for a pan, and the pinch takes away its
        // tap.
        Assert.Empty(heard);
        Assert.Equal(["Began 1", "Executing 1", "Executing 0.78125", "Ended 1"], pinches);
    }

    [Fact]
    public void ARepeatingKeyTypesAgainButGoesDownOnce()
    {
        Queue.KeyDown(Key.Backspace);
        host.RunFrame();
        Assert.True(InputSystem.Keyboard.WentDown(Key.Backspace));

        // A second KeyDown with no KeyUp between is a repeat: it adds a keystroke but does not
        // count as going down.
        Queue.KeyDown(Key.Backspace);
        Queue.Compose("wang");
        Queue.Type("王");
        host.RunFrame();
        Assert.False(InputSystem.Keyboard.WentDown(Key.Backspace));
        Assert.Equal([new Keystroke(Key.Backspace, null), new Keystroke(Key.None, "王")], InputSystem.Keyboard.Strokes);
        // Typing the finished text ends the composition that was under way.
        Assert.Empty(InputSystem.Keyboard.Composition);
    }
}
