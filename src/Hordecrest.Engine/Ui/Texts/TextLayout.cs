/*
 * Turns a text into styled characters with an advance for each, then breaks them into lines.
 * SetText must come first, and Fit or Break after it, since SetText leaves the old lines standing.
 * Advances and line widths are in font sizes, so trying another size needs only a new Break and no
 * new glyph lookups. Fit repeats Break at falling sizes until the result is acceptable.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Breaks a text into lines, and finds the largest font size at which they fit a box.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, in font sizes; this centres capitals and Chinese alike.</summary>
    public const float Ascent = 0.96f;

    private const float Leading = LineHeight - 1;
    private const float PunctuationGap = 0.22f;
    private const float ShrinkStep = 2;
    private const float Tolerance = 0.01f;
    private const int FirstIdeograph = 0x2E80;
    private const string NeverStartsALine = "，。、！？：；）》」』”…,.!?:;)%";
    private const string NeverEndsALine = "（《「『“(";

    private readonly List<StyledCharacter> characters = [];
    private readonly List<float> advances = [];
    private readonly List<TextLine> lines = [];
    /// <summary>
    /// Set when the last Break had to cut a line where no break was allowed.
    /// </summary>
    private bool splitAWord;

    public IReadOnlyList<StyledCharacter> Characters => characters;
    public IReadOnlyList<float> Advances => advances;
    public IReadOnlyList<TextLine> Lines => lines;
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Whether the last <see cref="Fit"/> failed even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    public void SetText(string text, bool readTags, IGlyphSource glyphs)
    {
        TextMarkup.Parse(text, readTags, characters);
        // Advances run parallel to the characters, index by index; a newline keeps its entry with
        // no width.
        advances.Clear();
        foreach (var character in characters)
            advances.Add(character.CodePoint == '\n' ? 0 : glyphs.Advance(character.CodePoint, character.Bold));
        for (int i = 1; i < characters.Count - 1; i++)
            OpenUpPunctuation(i);
    }

    public void Fit(Vector2 box, float largestSize, float smallestSize, bool wrap)
    {
        // From 31 with a smallest size of 30, the sizes tried are 31 and 30, as Max stops the step
        // from going below.
        for (float size = largestSize; ; size = Math.Max(smallestSize, size - ShrinkStep))
        {
            Break(size, wrap ? box.X : float.PositiveInfinity);
            // The last line's leading needs no room: one line at size 40 measures 48 but fits a
            // box 40 high.
            Overflows = characters.Count > 0 && (Size.X > box.X + Tolerance || Size.Y - Leading * size > box.Y + Tolerance);
            // A split word also asks for a smaller size, but at the smallest it is accepted and
            // does not count as overflow.
            if ((!Overflows && !splitAWord) || size <= smallestSize)
                return;
        }
    }

    public void Break(float fontSize, float width)
    {
        FontSize = fontSize;
        splitAWord = false;
        lines.Clear();
        float widest = 0;
        for (int start = 0; start < characters.Count;)
        {
            // TakeLine takes at least one character, even one wider than the limit, so this loop
            // ends. A newline at the very end adds no empty line.
            var line = TakeLine(start, (width + Tolerance) / fontSize, out start);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
        }

        Size = new Vector2(widest, lines.Count * LineHeight) * fontSize;
    }

    /// <summary>Composed texts such as "Score:12" and "Knight(3)" have no spaces, so their marks are set with a gap.</summary>
    private void OpenUpPunctuation(int index)
    {
        // SetText leaves out the first and last index, so both neighbours exist.
        char before = (char)characters[index - 1].CodePoint, after = (char)characters[index + 1].CodePoint;
        if (characters[index].CodePoint == ':' && char.IsLetter(before) && char.IsDigit(after))
            advances[index] += PunctuationGap;
        else if (characters[index].CodePoint == '(' && char.IsLetterOrDigit(before))
            advances[index - 1] += PunctuationGap;
    }

    private TextLine TakeLine(int start, float limit, out int next)
    {
        TextLine? lastBreak = null;
        float width = 0;
        for (int i = start; i < characters.Count; i++)
        {
            if (characters[i].CodePoint == '\n')
            {
                next = i + 1;
                return new TextLine(start, i, width);
            }

            // Recorded before the width check, so a character that does not fit can itself begin
            // the next line. With advances of 0.5 and a limit of 2, "ab cd" overflows at "d",
            // falls back to the break after "ab", and resumes at "c".
            if (i > start && CanBreakBefore(i))
                lastBreak = new TextLine(start, i, width);
            if (i > start && width + advances[i] > limit)
            {
                splitAWord |= lastBreak is null;
                var line = lastBreak ?? new TextLine(start, i, width);
                next = SkipSpaces(line.End);
                return line;
            }

            width += advances[i];
        }

        next = characters.Count;
        return new TextLine(start, next, width);
    }

    private int SkipSpaces(int index)
    {
        while (index < characters.Count && characters[index].CodePoint == ' ')
            index++;
        return index;
    }

    private bool CanBreakBefore(int index)
    {
        int before = characters[index - 1].CodePoint, after = characters[index].CodePoint;
        // Only the first space of a run allows a break, which keeps the spaces out of the line's
        // width; SkipSpaces then drops them from the next line.
        if (before == ' ' || after == ' ')
            return before != ' ';
        return (before >= FirstIdeograph || after >= FirstIdeograph)
            && !NeverStartsALine.Contains((char)after)
            && !NeverEndsALine.Contains((char)before);
    }
}
