namespace Hordecrest.Desktop.Text;

/// <summary>A texture that is filled with glyph pictures, shelf by shelf.</summary>
public sealed class GlyphPage
{
    public const int Size = 1024;

    private const int BytesPerTexel = 4;

    private int x;
    private int shelfTop;
    private int shelfHeight;

    public Texture Texture { get; } = new(Size, Size, new byte[Size * Size * BytesPerTexel]);

    /// <summary>Copies in a picture given as one coverage byte a pixel; false when the page has no room for it.</summary>
    public bool TryAdd(ReadOnlySpan<byte> coverage, int width, int height, out Vector2 topLeft)
    {
        if (x + width > Size)
            (x, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        topLeft = new Vector2(x, shelfTop);
        if (shelfTop + height > Size)
            return false;

        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var texel = (shelfTop + row) * Size + x + column;
                Texture.Texels.AsSpan(texel * BytesPerTexel, BytesPerTexel).Fill(coverage[row * width + column]);
            }
        }

        x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        Texture.MarkChanged();
        return true;
    }

    /// <summary>Starts filling from the top again. Every picture has an empty margin, so old texels never show.</summary>
    public void Reuse() => x = shelfTop = shelfHeight = 0;
}
