namespace Hordecrest.Desktop.Text;

/// <summary>A texture that is filled with glyph pictures, shelf by shelf.</summary>
public sealed class GlyphPage
{
    public const int Size = 1024;

    private int x;
    private int shelfTop;
    private int shelfHeight;

    public Texture Texture { get; } = new(Size, Size, new byte[Size * Size]) { Format = TextureFormat.Coverage8 };

    /// <summary>Copies in a picture given as one coverage byte a pixel; false when the page has no room for it.</summary>
    public bool TryAdd(ReadOnlySpan<byte> coverage, int width, int height, out Vector2 topLeft)
    {
        if (x + width > Size)
            (x, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        topLeft = new Vector2(x, shelfTop);
        if (shelfTop + height > Size)
            return false;

        for (var row = 0; row < height; row++)
            coverage.Slice(row * width, width).CopyTo(Texture.Texels.AsSpan((shelfTop + row) * Size + x));

        x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        Texture.MarkChanged();
        return true;
    }

    /// <summary>Starts filling from the top again. Every picture has an empty margin, so old texels never show.</summary>
    public void Reuse() => x = shelfTop = shelfHeight = 0;
}
