namespace Hordecrest.Engine.Input;

/// <summary>The first step of a frame: offers the queued input to the interface and gives the rest to the gestures.</summary>
public sealed class InputSystem
{
    private readonly InputQueue queue = new();
    private readonly PointerState pointer = new();
    private readonly KeyboardState keyboard = new();
    private readonly List<Gesture> gestures = [];
    private Action? interfaceStep;

    private InputSystem(Host host)
    {
        host.On(FrameStage.Input, RunFrame);
        host.FocusChanged += hasFocus =>
        {
            if (!hasFocus)
                queue.Cancel();
        };
    }

    /// <summary>Raised once a frame before the gestures run, so that a widget can claim the press or the wheel.</summary>
    public static event Action InterfaceStep
    {
        add => It.interfaceStep += value;
        remove => It.interfaceStep -= value;
    }

    public static InputQueue Queue => It.queue;

    public static PointerState Pointer => It.pointer;

    public static KeyboardState Keyboard => It.keyboard;

    private static InputSystem It => Hosted.Shared(static () => new InputSystem(Host.Current));

    /// <summary>Registers a recogniser. Recognisers never exclude each other.</summary>
    public static void AddGesture(Gesture gesture) => It.gestures.Add(gesture);

    private void RunFrame()
    {
        pointer.BeginFrame();
        keyboard.BeginFrame();
        queue.DeliverFrame(pointer, keyboard);
        interfaceStep?.Invoke();
        for (var i = 0; i < gestures.Count; i++)
            gestures[i].Update(pointer);
    }
}
