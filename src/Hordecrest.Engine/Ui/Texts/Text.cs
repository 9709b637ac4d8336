/*
 * Lays out a string and builds its glyph quads, with an optional outline beneath them. One
 * TextLayout serves both drawing and measuring: Fitted breaks the lines at the size that suits the
 * rectangle, while Measure breaks them at the full font size. Whichever ran last owns the lines,
 * so anything that reads them for display must go through Fitted first. Parsing is kept until a
 * property set through Rewrite changes.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>A wrapped, outlined text with colour and bold tags that shrinks until it fits its rectangle.</summary>
public sealed class Text : Graphic, ILayoutElement
{
    /// <summary>The smallest size that can still be read when the window shows the screen at half size.</summary>
    public const float SmallestReadableSize = 30;

    private const float OutlinePerSize = 0.1f;
    private const float OutlineDropPerSize = 0.06f;

    private readonly TextLayout layout = new();
    private bool isParsed;
    /// <summary>
    /// The box that the present lines were fitted to, or null when they are stale or come from
    /// Measure.
    /// </summary>
    private Vector2? fittedTo;

    public string Value { get; set => Rewrite(ref field, value); } = "";
    public float FontSize { get; set => Rewrite(ref field, value); } = 40;

    /// <summary>How far the text may shrink to fit.</summary>
    public float MinFontSize { get; set => Rewrite(ref field, value); } = SmallestReadableSize;

    public bool Wraps { get; set => Rewrite(ref field, value); } = true;

    /// <summary>Switch this off for what a player has typed.</summary>
    public bool ReadsTags { get; set => Rewrite(ref field, value); } = true;

    /// <summary>The point of the rectangle that the lines keep to, such as <see cref="Anchor.Left"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public Color? Outline { get; set => Change(ref field, value); }

    public bool IsClipped => Fitted().Overflows;

    /// <summary>The size of the lines as they are shown.</summary>
    public Vector2 ShownSize => Fitted().Size;

    public float PreferredWidth => Measure(float.PositiveInfinity).X;
    public float PreferredHeight => Measure(Wraps ? RectTransform.Width : float.PositiveInfinity).Y;

    internal override bool SnapsToPixels => true;

    /// <summary>The width of the first so many characters as they are shown.</summary>
    public float WidthOf(int characterCount) => Fitted().Advances.Take(characterCount).Sum() * layout.FontSize;

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        // Must come before AddLetters, which reads the lines and font size from the layout without
        // fitting them itself.
        float size = Fitted().FontSize;
        if (Outline is { } outline)
        {
            float thickness = size * OutlinePerSize * PixelsPerUnit;
            // Quads added later lie over earlier ones: first a thick outline set slightly lower,
            // then a thinner one in place, then the letters.
            AddLetters(mesh, rect with { Y = rect.Y - size * OutlineDropPerSize }, thickness, outline);
            AddLetters(mesh, rect, thickness / 2, outline);
        }

        // Remembered so that the effects get only the letters and leave the outline quads before
        // them alone.
        int firstLetter = mesh.Vertices.Length;
        AddLetters(mesh, rect, 0, null);
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is ITextEffect effect and Behaviour { Enabled: true })
                effect.Modify(mesh.Vertices[firstLetter..]);
        }
    }

    private void AddLetters(UiMesh mesh, Rect rect, float outlinePixels, Color? outline)
    {
        float size = layout.FontSize;
        int sizePixels = Math.Max(1, (int)MathF.Round(size * PixelsPerUnit));
        // Y runs up, so the first baseline is the top of the aligned block less the ascent. One
        // line at size 40 is 48 high; centred in a rectangle from 0 to 100, its top is at 74 and
        // its baseline at 35.6.
        float baseline = rect.Y + (rect.Height - layout.Size.Y) * Alignment.Y + layout.Size.Y - TextLayout.Ascent * size;
        for (int row = 0; row < layout.Lines.Count; row++, baseline -= TextLayout.LineHeight * size)
        {
            var line = layout.Lines[row];
            float pen = rect.X + (rect.Width - line.Width * size) * Alignment.X;
            for (int i = line.Start; i < line.End; pen += layout.Advances[i++] * size)
            {
                var character = layout.Characters[i];
                var glyph = UiSystem.Glyphs.GetGlyph(character.CodePoint, character.Bold, sizePixels, outlinePixels);
                // An outline overrides the tag colours; otherwise a tag's colour comes before the
                // text's own.
                var color = outline ?? character.Color ?? Color.WithAlpha(1);
                AddGlyph(mesh, glyph, new Vector2(pen, baseline), color.WithAlpha(color.A * Alpha));
            }
        }
    }

    private void AddGlyph(UiMesh mesh, Glyph glyph, Vector2 pen, Color color)
    {
        if (glyph.Texture is null)
            return;

        // Rounds the pen to a whole pixel before the glyph's corners are added: at 2 pixels per
        // unit, 10.3 becomes pixel 21, or 10.5 units.
        var origin = Vector2.Round(pen * PixelsPerUnit);
        Vector2 min = (origin + glyph.BottomLeft) / PixelsPerUnit, max = (origin + glyph.TopRight) / PixelsPerUnit;
        mesh.Texture = glyph.Texture;
        mesh.AddQuad(min, max, glyph.UvBottomLeft, glyph.UvTopRight, color);
    }

    private TextLayout Parsed()
    {
        if (!isParsed)
            layout.SetText(Value, ReadsTags, UiSystem.Glyphs);
        isParsed = true;
        return layout;
    }

    private TextLayout Fitted()
    {
        var box = RectTransform.Size;
        // A resized rectangle is noticed here by comparison, without any notice from it. The inner
        // Min keeps a FontSize below MinFontSize from growing: 24 with a minimum of 30 is tried at
        // 24 only.
        if (fittedTo != box)
            Parsed().Fit(box, FontSize, Math.Min(MinFontSize, FontSize), Wraps);
        fittedTo = box;
        return layout;
    }

    /// <summary>
    /// Overwrites the shared lines, so it forgets the fit and makes the next Fitted call do it
    /// again.
    /// </summary>
    private Vector2 Measure(float width)
    {
        fittedTo = null;
        Parsed().Break(FontSize, width);
        return layout.Size;
    }

    private void Rewrite<T>(ref T current, T value)
    {
        if (!Change(ref current, value))
            return;

        (isParsed, fittedTo) = (false, null);
        // Object is still null while an initializer sets properties before the text is attached.
        if (Object is not null)
            LayoutController.MarkDirty(Object);
    }
}
