namespace Hordecrest.Engine.Input;

/// <summary>The keys that the game and its text fields react to.</summary>
public enum Key
{
    None,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    B,
    J,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    F12,
}
