/*
 * Checks how letters are rasterised and packed into texture pages. The first two tests ask a
 * SkiaGlyphSource for glyph quads and compare their corners, pages and version. The last drives a
 * GlyphPage by hand and reads its texels back.
 */
using Hordecrest.Desktop.Text;
using Hordecrest.Engine.Rendering;

namespace Hordecrest.Desktop.Tests.Text;

public sealed class GlyphTests
{
    private readonly SkiaGlyphSource glyphs = new();

    [Fact]
    public void ChineseIsFullWidthAndAnOutlineGrowsTheShapeOnEverySide()
    {
        Assert.Equal(1, glyphs.Advance('王', bold: false), 0.05);
        Assert.Null(glyphs.GetGlyph(' ', false, 40, 3).Texture);

        var plain = glyphs.GetGlyph('H', false, 40, 0);
        var outlined = glyphs.GetGlyph('H', false, 40, 3);
        // An outline of 3 moves both corners out by 3, so the quad grows by 6 in width and height.
        Assert.Equal(plain.BottomLeft - new Vector2(3), outlined.BottomLeft);
        Assert.Equal(plain.TopRight + new Vector2(3), outlined.TopRight);
    }

    [Fact]
    public void GiantLettersFitAndFullPagesAreUsedAgain()
    {
        var pages = new HashSet<Texture?>();
        // A hundred different sizes ask for a hundred different pictures. Trim after each one lets
        // pages be used again, so only 2 to 5 textures turn up.
        for (var size = 2000; size < 2100; size++)
        {
            var glyph = glyphs.GetGlyph('王', false, size, 20);
            Assert.InRange(glyph.TopRight.X - glyph.BottomLeft.X, size * 0.8f, size * 1.1f);
            pages.Add(glyph.Texture);
            glyphs.Trim();
        }

        Assert.InRange(pages.Count, 2, 5);
        Assert.True(glyphs.Version > 0);
    }

    [Fact]
    public void APageKeepsEachPictureRowByRowBesideTheLast()
    {
        var page = new GlyphPage();
        byte[] picture = [1, 2, 3, 4, 5, 6];
        Assert.True(page.TryAdd(picture, 3, 2, out var first));
        Assert.True(page.TryAdd(picture, 3, 2, out var second));
        // The two pictures fill 6 columns, so a width of Size - 4 no longer fits beside them and
        // starts a new row at y = 2.
        var wide = new byte[GlyphPage.Size - 4];
        wide.AsSpan().Fill(9);
        Assert.True(page.TryAdd(wide, wide.Length, 1, out var third));

        Assert.Equal(TextureFormat.Coverage8, page.Texture.Format);
        var texels = page.Texture.Texels!;
        Assert.Equal(GlyphPage.Size * GlyphPage.Size, texels.Length);
        Assert.Equal((Vector2.Zero, new Vector2(3, 0), new Vector2(0, 2)), (first, second, third));
        Assert.Equal([1, 2, 3, 1, 2, 3, 0], texels[..7]);
        Assert.Equal([4, 5, 6, 4, 5, 6, 0], texels[GlyphPage.Size..(GlyphPage.Size + 7)]);
        // The slice starts in row 2 at column Size - 6: two texels of the wide picture, then the
        // first untouched one.
        Assert.Equal([9, 9, 0], texels[(3 * GlyphPage.Size - 6)..(3 * GlyphPage.Size - 3)]);
    }
}
