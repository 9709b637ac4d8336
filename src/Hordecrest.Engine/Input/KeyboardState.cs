namespace Hordecrest.Engine.Input;

/// <summary>The keys and the typing of this frame.</summary>
public sealed class KeyboardState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private readonly List<Keystroke> strokes = [];
    private bool isClaimed;

    /// <summary>What was typed in this frame, in order.</summary>
    public IReadOnlyList<Keystroke> Strokes => strokes;

    /// <summary>The text an input method is still composing; empty when there is none.</summary>
    public string Composition { get; internal set; } = "";

    /// <summary>True while the key is down, and for one frame when it was pressed and released between two frames.</summary>
    public bool IsHeld(Key key) => !isClaimed && (held.Contains(key) || wentDown.Contains(key));

    public bool WentDown(Key key) => wentDown.Contains(key);

    /// <summary>Keeps this frame's keys from everything that asks for them later.</summary>
    public void Claim()
    {
        BeginFrame();
        isClaimed = true;
    }

    internal void BeginFrame()
    {
        isClaimed = false;
        wentDown.Clear();
        strokes.Clear();
    }

    internal void Press(Key key)
    {
        if (held.Add(key))
            wentDown.Add(key);
        strokes.Add(new Keystroke(key, null));
    }

    internal void Release(Key key) => held.Remove(key);

    internal void ReleaseAll() => held.Clear();

    internal void Type(string text)
    {
        Composition = "";
        strokes.Add(new Keystroke(Key.None, text));
    }
}
