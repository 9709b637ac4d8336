/*
 * Text is kept as a list of runes with a caret index into it, and ShowValue redraws the label,
 * placeholder and caret from these two. Each frame OnUpdate compares the selection with the
 * editing state; SetEditing acts only on a change, starting or stopping the device's text input
 * and raising EditEnded when editing stops. While editing, keystrokes go through Apply, which
 * changes the list or the caret and then has Publish redraw and raise ValueChanged if the text
 * differs.
 */
using System.Text;

namespace Hordecrest.Engine.Ui;

/// <summary>One line of text that the player types, pastes or composes while the field is selected.</summary>
public sealed class InputField : Selectable
{
    private const float BlinkSeconds = 1;

    /// <summary>
    /// Runes rather than chars, so that a caret step, a deletion or the character limit never
    /// splits a surrogate pair.
    /// </summary>
    private readonly List<Rune> characters = [];
    private int caretIndex;
    private double lastStrokeTime;

    public event Action<string>? ValueChanged;

    /// <summary>Raised on Enter or Escape, and when the field loses the selection or is hidden.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the value; left-aligned and without tags.</summary>
    public required Text Label { get; init; }

    public required Text Placeholder { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required RectTransform Caret { get; init; }

    public int CharacterLimit { get; set; } = int.MaxValue;
    public bool IsEditing { get; private set; }

    public string Value
    {
        get => string.Concat(characters);
        set
        {
            string before = Value;
            characters.Clear();
            caretIndex = 0;
            Insert(value);
            // Compares what was kept, not what was assigned: with a limit of 3, "abcd" becomes
            // "abc", and assigning "abcd" again raises nothing.
            Publish(before);
        }
    }

    protected override void OnCreate() => ShowValue();

    protected override void OnDisable() => SetEditing(false);

    protected override void OnUpdate()
    {
        SetEditing(UiSystem.Current.Selected == Object && Responds);
        if (!IsEditing)
            return;

        foreach (var stroke in InputSystem.Keyboard.Strokes)
        {
            // Enter, Escape or a listener may have ended the editing on an earlier stroke of this
            // frame; the rest are then dropped.
            if (IsEditing)
                Apply(stroke);
        }

        // Needed even without strokes, because the composition and the caret's blinking change on
        // their own.
        ShowValue();
    }

    private void Apply(Keystroke stroke)
    {
        string before = Value;
        lastStrokeTime = Time.UnscaledElapsed;
        switch (stroke.Key)
        {
            // At the start of the text Backspace falls through to the default case, as Delete does
            // at the end, and Insert drops control characters.
            case Key.Backspace when caretIndex > 0:
                characters.RemoveAt(--caretIndex);
                break;
            case Key.Delete when caretIndex < characters.Count:
                characters.RemoveAt(caretIndex);
                break;
            case Key.Left or Key.Right:
                caretIndex = Math.Clamp(caretIndex + (stroke.Key == Key.Left ? -1 : 1), 0, characters.Count);
                break;
            case Key.Home or Key.End:
                caretIndex = stroke.Key == Key.Home ? 0 : characters.Count;
                break;
            case Key.Enter or Key.Escape:
                SetEditing(false);
                break;
            default:
                Insert(stroke.Text ?? "");
                break;
        }

        Publish(before);
    }

    private void Insert(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && characters.Count < CharacterLimit)
                characters.Insert(caretIndex++, character);
        }
    }

    private void Publish(string before)
    {
        ShowValue();
        if (Value != before)
            ValueChanged?.Invoke(Value);
    }

    private void SetEditing(bool editing)
    {
        if (IsEditing == editing)
            return;

        // Set before EditEnded is raised, so that a listener that hides the field meets the early
        // return above instead of ending the edit twice.
        IsEditing = editing;
        (caretIndex, lastStrokeTime) = (characters.Count, Time.UnscaledElapsed);
        ShowValue();
        if (editing)
        {
            Device.Current.StartTextInput(RectTransform.ScreenRect.Min, RectTransform.ScreenRect.Size);
            return;
        }

        if (UiSystem.Current.Selected == Object)
            UiSystem.Current.Selected = null;

        // The field that was clicked instead may have asked for the keyboard earlier in this frame.
        if (UiSystem.Current.Selected?.Get<InputField>() is not { IsEditing: true })
            Device.Current.StopTextInput();
        EditEnded?.Invoke(Value);
    }

    private void ShowValue()
    {
        string composition = IsEditing ? InputSystem.Keyboard.Composition : "";
        Label.Value = string.Concat(characters.Take(caretIndex)) + composition + string.Concat(characters.Skip(caretIndex));
        Placeholder.Enabled = Label.Value.Length == 0;
        // Visible for the first half of each period since the last stroke: shown at 0.3 seconds,
        // hidden at 0.7, shown again at 1.2. A stroke restarts the period, so the caret stays
        // visible during typing.
        Caret.Object.SetActive(IsEditing && (Time.UnscaledElapsed - lastStrokeTime) % BlinkSeconds < BlinkSeconds / 2);
        Caret.X = Label.WidthOf(caretIndex + composition.Length);
    }
}
