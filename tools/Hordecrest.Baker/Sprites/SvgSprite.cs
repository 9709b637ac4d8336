/*
 * Turns SVG text into a SpriteImage. Draw reads the size, scale and border from the root element,
 * rejects values that do not fit, and only then asks the cache for the pixels, handing it Paint as
 * the way to make them. Numbers parses the attributes for Draw and SizeOf alike, so malformed ones
 * end in a FormatException.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Hordecrest.Baker.Sprites;

/// <summary>
/// Draws an SVG file as a sprite. Its root gives the size in interface units (width and height, or else the view box), and may
/// have data-border="left bottom right top" for nine-slicing and data-scale for the texels to one unit.
/// </summary>
public static class SvgSprite
{
    public static SpriteImage Draw(string name, string svg, BakeCache cache)
    {
        var root = XElement.Parse(svg);
        var size = SizeOf(root);
        var scale = Numbers(root, "data-scale", 1)?[0] ?? 1;
        // MathF.Round takes a half to the even side: 25 units at scale 0.5 are 12.5 and give 12
        // texels, while 27 give 14.
        var (width, height) = ((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale));
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > AtlasPacker.LargestSide)
            throw new FormatException($"{width} x {height} texels: each side must be from 1 to {AtlasPacker.LargestSide}.");

        var border = Numbers(root, "data-border", 4);
        if (border is [var left, var bottom, var right, var top] && (left + right > size.X || bottom + top > size.Y))
            throw new FormatException("data-border is wider than the sprite.");

        // The size in texels comes from the same text, so the hash of the text alone is enough of
        // a key for the pixels.
        var hash = BakeCache.HashOf(svg);
        return new SpriteImage(name, hash, width, height, cache.GetOrMake(hash, () => Paint(svg, width, height)), scale, border);
    }

    private static Vector2 SizeOf(XElement root)
    {
        // A null does not match a list pattern, so unless both attributes are there the view box
        // gives both sides. A value with a unit, such as "32px", throws instead of falling back.
        if (Numbers(root, "width", 1) is [var width] && Numbers(root, "height", 1) is [var height])
            return new Vector2(width, height);
        return Numbers(root, "viewBox", 4) is { } box
            ? new Vector2(box[2], box[3])
            : throw new FormatException("The root needs a width and a height, or a viewBox.");
    }

    private static float[]? Numbers(XElement root, string attribute, int count)
    {
        if (root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        return words.Length == count
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw new FormatException($"{attribute} needs {count} numbers.");
    }

    private static byte[] Paint(string svg, int width, int height)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The file draws nothing.");
        using var bitmap = new SKBitmap(SpriteImage.Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches the picture's bounds to the bitmap, each axis by itself: bounds 16 wide on 32
        // texels give a factor of 2.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
