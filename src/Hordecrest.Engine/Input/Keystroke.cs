namespace Hordecrest.Engine.Input;

/// <summary>One step of typing: either text to insert (typed, composed or pasted) or an editing key, repeats included.</summary>
public readonly record struct Keystroke(Key Key, string? Text);
