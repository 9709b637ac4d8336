/*
 * Reads a text from front to back into a list of styled characters. At each opening bracket Parse
 * offers the tag to OpenTags, which either updates the current style or refuses it, and a refused
 * bracket is read as an ordinary character.
 */
using System.Text;

namespace Hordecrest.Engine.Ui;

/// <summary>Reads the colour and bold tags of a text. Anything else in angle brackets is shown as it is written.</summary>
public static class TextMarkup
{
    private const string ColorTag = "color=";

    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<StyledCharacter> characters)
    {
        characters.Clear();
        var style = new OpenTags();
        while (!text.IsEmpty)
        {
            // Stays -1 for a bracket that is never closed, which is then shown.
            int tagEnd = readTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && style.TryApply(text[1..tagEnd]))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // Surrogate pairs become one character, and invalid input still advances, so the loop
            // ends.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            // Dropping carriage returns leaves one line break for a Windows line ending.
            if (rune.Value != '\r')
                characters.Add(new StyledCharacter(rune.Value, style.Color, style.Bold));
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "red" => new Color(1, 0.3f, 0.28f),
        ['#', ..] when Color.TryParse(name, out var color) => color,
        _ => null,
    };

    private struct OpenTags
    {
        private Stack<Color>? colors;
        /// <summary>
        /// Counted, so that closing an inner bold leaves the outer one on.
        /// </summary>
        private int boldDepth;

        public readonly Color? Color => colors is { Count: > 0 } ? colors.Peek() : null;
        public readonly bool Bold => boldDepth > 0;

        /// <summary>
        /// Closing tags are accepted even with nothing open, so they are not shown; an unknown
        /// colour is refused.
        /// </summary>
        public bool TryApply(ReadOnlySpan<char> tag)
        {
            if (tag is "b")
                boldDepth++;
            else if (tag is "/b")
                boldDepth = Math.Max(0, boldDepth - 1);
            else if (tag is "/color")
                colors?.TryPop(out _);
            else if (tag.StartsWith(ColorTag) && ReadColor(tag[ColorTag.Length..]) is { } color)
                (colors ??= new Stack<Color>()).Push(color);
            else
                return false;
            return true;
        }
    }
}
