/*
 * Drains SDL's event queue and turns each event into a call on the InputQueue, in the order the
 * events came. Pump is the way in: it polls until nothing is left, and Handle sends each event
 * down the first case that matches, or drops it. Mouse, key and text events go straight to the
 * queue, while fingers pass through TouchFingers, which decides between pointer and pinch. Closing
 * and minimising are only noted as flags for the caller, though IsMinimised also changes how the
 * next Pump begins.
 */
using SDL;
using static SDL.SDL3;

namespace Hordecrest.Desktop.Windowing;

/// <summary>Turns the window's events into the game's input, and notes what happens to the window itself.</summary>
public sealed class WindowEvents(GameWindow window, InputQueue input)
{
    /// <summary>
    /// Caps the wait, so a caller that loops on Pump gets control back about ten times a second
    /// even when no event comes.
    /// </summary>
    private const int MinimisedWaitMilliseconds = 100;

    private readonly TouchFingers fingers = new(input);

    /// <summary>
    /// Stays true once set; events queued behind the quit are still handled.
    /// </summary>
    public bool IsClosing { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Takes every pending event. While the window is minimised it waits a moment for one.</summary>
    public unsafe void Pump()
    {
        // With null SDL leaves the event it woke for in the queue, so the loop below still
        // receives it.
        if (IsMinimised)
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                fingers.Forget();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                fingers.LetGo();
                break;
            // A minimised window can come back either way; a missed one would leave Pump waiting
            // on each call.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            // Without the guard, a pinching finger would still move the pointer through its mouse
            // copy, past TouchFingers.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeftButton(e.button):
                input.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeftButton(e.button):
                input.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsFinger(e.tfinger):
                fingers.Down(e.tfinger.fingerID, window.FingerToScreen(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when IsFinger(e.tfinger):
                fingers.Move(e.tfinger.fingerID, window.FingerToScreen(e.tfinger.x, e.tfinger.y));
                break;
            // A cancelled touch must also reach Up, or its finger would stay in the list; the flag
            // only turns the release into a cancel.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when IsFinger(e.tfinger):
                var cancelled = e.Type == SDL_EventType.SDL_EVENT_FINGER_CANCELED;
                fingers.Up(e.tfinger.fingerID, window.FingerToScreen(e.tfinger.x, e.tfinger.y), cancelled);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            // Keys that KeyOf does not map match no case. SDL repeats the key-down of a held key,
            // and the repeats pass through as further KeyDown calls.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is not Key.None and var key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key) is not Key.None and var key:
                input.KeyUp(key);
                break;
            // Comes beside the key event, not instead of it: while text input is on, pressing 1
            // gives both KeyDown(Key.Digit1) and Type("1").
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    // The system also plays a finger as a mouse, and a mouse or a pen as a finger. Each comes in once, as what it is;
    // a pen keeps to its mouse events, as it did before fingers were read. A touchpad's fingers point through the mouse
    // already, so only a screen's are read.
    private static bool IsLeftButton(SDL_MouseButtonEvent e) =>
        e.Button == SDLButton.SDL_BUTTON_LEFT && e.which != SDL_TOUCH_MOUSEID;

    private static bool IsFinger(SDL_TouchFingerEvent e) =>
        e.touchID != SDL_MOUSE_TOUCHID && e.touchID != SDL_PEN_TOUCHID && !IsTouchpad(e.touchID);

    /// <summary>
    /// Only the two indirect types are turned away, so a device of unknown type counts as a screen.
    /// </summary>
    private static bool IsTouchpad(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device) is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
            or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;

    /// <summary>
    /// Either Ctrl or either GUI key will do, whatever other modifiers are held.
    /// </summary>
    private static bool IsPaste(SDL_KeyboardEvent e) =>
        e.key == SDL_Keycode.SDLK_V && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Goes by keycode, so letters follow the keyboard layout, and a keypad key shares the Key of
    /// its twin.
    /// </summary>
    private static Key KeyOf(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_1 or SDL_Keycode.SDLK_KP_1 => Key.Digit1,
        SDL_Keycode.SDLK_2 or SDL_Keycode.SDLK_KP_2 => Key.Digit2,
        SDL_Keycode.SDLK_3 or SDL_Keycode.SDLK_KP_3 => Key.Digit3,
        SDL_Keycode.SDLK_4 or SDL_Keycode.SDLK_KP_4 => Key.Digit4,
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_J => Key.J,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_F12 => Key.F12,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };
}
