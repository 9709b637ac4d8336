/*
 * Turns a character, weight, size and outline width into a coverage picture on a shared texture
 * page, and caches the result. GetGlyph looks the picture up or has Draw make it: ShapeOf supplies
 * the path and advance, Paint rasterises the path, and Place finds room on a page. Shapes do not
 * depend on the size and are kept, while Trim drops the pictures and the page contents together.
 * It then raises Version, because glyphs handed out earlier point at texels that will be
 * overwritten.
 */
using SkiaSharp;

namespace Hordecrest.Desktop.Text;

/// <summary>Draws characters from the installed fonts' outlines at exactly the size they are shown at.</summary>
public sealed class SkiaGlyphSource : IGlyphSource
{
    private const int PagesBeforeReuse = 4;
    private const int MarginPixels = 1;
    private const int LargestSizePixels = GlyphPage.Size / 2;
    private const float OutlineStepsPerPixel = 4;

    // Shares of the font size added on each side of a stroke. Chinese faces seldom come in a heavy weight.
    private const float LightFaceGrowth = 0.018f;
    private const float BoldGrowth = 0.01f;

    private readonly Typefaces typefaces = new();
    private readonly Dictionary<int, Shape> shapes = [];
    private readonly Dictionary<(int CodePoint, bool Bold, int Size, float Outline), Glyph> glyphs = [];
    private readonly List<GlyphPage> pages = [];
    private int openPage;

    public int Version { get; private set; }

    public float Advance(int codePoint, bool bold) => ShapeOf(codePoint).Advance + (bold ? BoldGrowth : 0);

    public Glyph GetGlyph(int codePoint, bool bold, int sizePixels, float outlinePixels)
    {
        // Rounding to quarter pixels lets nearly equal outlines share one picture: 1.3 is 5.2
        // steps, which rounds to 5 and gives 1.25.
        var outline = MathF.Round(outlinePixels * OutlineStepsPerPixel) / OutlineStepsPerPixel;
        var key = (codePoint, bold, sizePixels, outline);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Draw(ShapeOf(codePoint), bold, sizePixels, outline);
        return glyph;
    }

    /// <summary>Forgets every picture once too many pages are full. Call it between frames, when none is in use.</summary>
    public void Trim()
    {
        // The index counts from 0, so it reaches 4 when the fourth page has refused a picture and
        // a fifth is needed.
        if (openPage < PagesBeforeReuse)
            return;
        glyphs.Clear();
        pages.ForEach(page => page.Reuse());
        openPage = 0;
        Version++;
    }

    private Shape ShapeOf(int codePoint)
    {
        if (shapes.TryGetValue(codePoint, out var shape))
            return shape;
        var font = typefaces.FontFor(codePoint);
        var id = font.GetGlyph(codePoint);
        var growth = font.Typeface.FontWeight < (int)SKFontStyleWeight.Bold ? LightFaceGrowth : 0;
        // The advance is measured at the size Em, so the division makes it a share of the font
        // size: 128 units become 0.5.
        return shapes[codePoint] = new Shape(font.GetGlyphPath(id), font.MeasureText([id]) / Typefaces.Em, growth);
    }

    private Glyph Draw(Shape shape, bool bold, int sizePixels, float outlinePixels)
    {
        if (shape.Path is not { IsEmpty: false } path || sizePixels <= 0)
            return default;

        // A giant letter is drawn smaller and stretched, so that it always fits a page.
        var stretch = Math.Max(1, (sizePixels + 2 * outlinePixels) / LargestSizePixels);
        // At size 1000 with an outline of 12, stretch is 1024 / 512 = 2. The path is drawn at 500
        // pixels with half the growth, and the corners are multiplied by 2 again at the end.
        var scale = sizePixels / stretch / Typefaces.Em;
        var growth = (outlinePixels + (shape.Growth + (bold ? BoldGrowth : 0)) * sizePixels) / stretch;
        var box = SKRectI.Ceiling(SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds), growth, growth), true);
        box.Inflate(MarginPixels, MarginPixels);
        // A picture taller than a page would be refused by each new page, so Place would never
        // return. A wider one would spill into the next row of texels.
        box.Right = Math.Min(box.Right, box.Left + GlyphPage.Size);
        box.Bottom = Math.Min(box.Bottom, box.Top + GlyphPage.Size);

        using var picture = Paint(path, box, scale, growth);
        var (page, topLeft) = Place(picture);
        // Skia's y grows downwards and the glyph's upwards, so the corners swap sign: a box from
        // -20 to 5 spans -5 to 20. The texture keeps its top row first, so the bottom corner gets
        // the larger v.
        return new Glyph(
            page.Texture,
            new Vector2(box.Left, -box.Bottom) * stretch,
            new Vector2(box.Right, -box.Top) * stretch,
            (topLeft + new Vector2(0, box.Height)) / GlyphPage.Size,
            (topLeft + new Vector2(box.Width, 0)) / GlyphPage.Size);
    }

    private static SKBitmap Paint(SKPath path, SKRectI box, float scale, float growthPixels)
    {
        var picture = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        // The later Scale applies to the path first, so this shift is in whole pixels and brings
        // the box's corner to the bitmap's origin.
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (growthPixels > 0)
        {
            // Half of a stroke falls inside the path, hence the doubling, and the canvas scales
            // the width as well. A growth of 2 at scale 0.25 gives 16, shown as 4 pixels, 2 of
            // them outside.
            paint.StrokeWidth = 2 * growthPixels / scale;
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }

        return picture;
    }

    private (GlyphPage Page, Vector2 TopLeft) Place(SKBitmap picture)
    {
        for (; ; openPage++)
        {
            if (openPage == pages.Count)
                pages.Add(new GlyphPage());
            if (pages[openPage].TryAdd(picture.GetPixelSpan(), picture.Width, picture.Height, out var topLeft))
                return (pages[openPage], topLeft);
        }
    }

    private sealed record Shape(SKPath? Path, float Advance, float Growth);
}
