using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hordecrest.Baker.Sprites;

/// <summary>The sprites that share one image file.</summary>
public sealed class AtlasPage(IReadOnlyList<AtlasPacker.Cell> cells)
{
    /// <summary>Light compression: the page is written often and read at every start.</summary>
    private static readonly SKPngEncoderOptions Compression = new(SKPngEncoderFilterFlags.Sub, 1);

    public int Width { get; } = cells.Max(cell => cell.Right);

    public int Height { get; } = cells.Max(cell => cell.Bottom);

    public string Hash => BakeCache.HashOf(string.Join(' ', cells.Select(cell => (cell.Sprite.Hash, cell.Left, cell.Top))));

    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(SpriteImage.Layout(Width, Height));
        bitmap.Erase(SKColors.Empty);
        foreach (var cell in cells)
            Copy(cell, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(Compression)!;
        return png.ToArray();
    }

    /// <summary>The padding repeats the sprite's edge, so that filtering never fades a picture that fills its box.</summary>
    private void Copy(AtlasPacker.Cell cell, Span<uint> page)
    {
        var sprite = cell.Sprite;
        var texels = MemoryMarshal.Cast<byte, uint>(sprite.Texels.AsSpan());
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            var row = Math.Clamp(y - cell.Top - AtlasPacker.Padding, 0, sprite.Height - 1) * sprite.Width;
            for (var x = cell.Left; x < cell.Right; x++)
                page[y * Width + x] = texels[row + Math.Clamp(x - cell.Left - AtlasPacker.Padding, 0, sprite.Width - 1)];
        }
    }
}
