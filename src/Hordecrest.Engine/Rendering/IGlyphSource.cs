namespace Hordecrest.Engine.Rendering;

/// <summary>The game's typeface. Metrics are shares of the font size and need no graphics device.</summary>
public interface IGlyphSource
{
    /// <summary>Goes up whenever glyphs handed out earlier have become invalid, as when their page is cleared.</summary>
    int Version { get; }

    /// <summary>How far the pen moves after a character.</summary>
    float Advance(int codePoint, bool bold);

    /// <summary>A white picture of a character, with its font size given in window pixels.</summary>
    /// <param name="outlinePixels">How far the shape is grown on every side; 0 gives the plain shape.</param>
    Glyph GetGlyph(int codePoint, bool bold, int sizePixels, float outlinePixels);
}
