namespace Hordecrest.Engine.Rendering;

/// <summary>A typeface of plain blocks, used where no fonts are loaded: narrow for Latin, square for Chinese.</summary>
public sealed class FixedGlyphSource : IGlyphSource
{
    private const int FirstWideCodePoint = 0x2E80;
    private const float NarrowAdvance = 0.5f;
    private const float BlockHeight = 0.7f;

    private readonly Texture block = new(1, 1, [255, 255, 255, 255]);

    public int Version => 0;

    public float Advance(int codePoint, bool bold) => codePoint < FirstWideCodePoint ? NarrowAdvance : 1;

    public Glyph GetGlyph(int codePoint, bool bold, int sizePixels, float outlinePixels)
    {
        if (codePoint == ' ')
            return default;
        var grown = new Vector2(outlinePixels);
        var size = new Vector2(Advance(codePoint, bold), BlockHeight) * sizePixels;
        return new Glyph(block, -grown, size + grown, Vector2.Zero, Vector2.One);
    }
}
