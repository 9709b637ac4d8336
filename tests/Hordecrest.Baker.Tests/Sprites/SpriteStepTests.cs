/*
 * Bakes small SVG files with SpriteStep and reads back the atlas index and page image to check
 * position, size, border and padding; faulty files must be reported by path. AtlasPacker is also
 * tested alone with many random sizes. The bakes of one test share a root and its cache folder,
 * while each gets a new context with its own errors.
 */
using System.Text.Json;
using Hordecrest.Baker.Sprites;
using Hordecrest.Engine.Rendering;
using SkiaSharp;

namespace Hordecrest.Baker.Tests.Sprites;

public sealed class SpriteStepTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void SpritesLieWhereTheIndexSaysWithTheirEdgesRepeatedAlsoAfterAChange()
    {
        Author("icons/red", """width="30" height="20" data-border="1 2 3 4" """, "red");
        Author("blue", """viewBox="0 0 10 10" data-scale="2" """, "lime");
        Bake();
        // The second bake finds the first one's cache and output. Lime showing up in the page
        // afterwards would mean that a stale image was used.
        Author("blue", """viewBox="0 0 10 10" data-scale="2" """, "blue");
        var baked = Bake().Baked;

        var index = JsonSerializer.Deserialize<AtlasIndex>(baked.Read(AtlasIndex.PathOf("UI")))!;
        using var page = SKBitmap.Decode(baked.Read(index.Pages.Single().Path));
        // The index is in name order and drops the folder, so icons/red is just "red". A 10 by 10
        // view box at scale 2 gives 20 by 20.
        Assert.Equal([("blue", 20, 20), ("red", 30, 20)], index.Sprites.Select(s => (s.Name, s.Width, s.Height)));
        Assert.Equal([1, 2, 3, 4], index.Sprites[1].Border!);
        foreach (var (sprite, color) in index.Sprites.Zip([SKColors.Blue, SKColors.Red]))
        {
            // Outside the sprite's corners the page must repeat the edge colour. X + Width is
            // already the first pixel outside, so + 7 tests the eighth.
            Assert.Equal(color, page.GetPixel(sprite.X - AtlasPacker.Padding, sprite.Y - AtlasPacker.Padding));
            Assert.Equal(color, page.GetPixel(sprite.X + sprite.Width + 7, sprite.Y + sprite.Height + 7));
        }
    }

    /// <summary>
    /// In order: no size at all, broken XML, too wide, borders of 6 + 6 in a sprite only 10 across,
    /// and a second sprite called "good" in another folder.
    /// </summary>
    [Theory]
    [InlineData("bad", "")]
    [InlineData("bad", """width="10" height="10" <""")]
    [InlineData("bad", """width="3000" height="10" """)]
    [InlineData("bad", """width="10" height="10" data-border="6 0 6 0" """)]
    [InlineData("other/good", """width="10" height="10" """)]
    public void AFaultySpriteFailsTheBakeByName(string file, string attributes)
    {
        Author("good", """width="10" height="10" """, "red");
        Author(file, attributes, "red");

        Assert.Equal($"sprites/UI/{file}.svg", Assert.Single(Bake().Errors).File);
    }

    [Fact]
    public void CellsNeverOverlapOrLeaveTheirPage()
    {
        // The fixed seed gives the same 800 sizes, 100 to 179 pixels, on each run, which the next
        // two assertions rely on.
        var random = new Random(1);
        var cells = AtlasPacker.Pack(Enumerable.Range(0, 800)
            .Select(i => new SpriteImage($"{i}", "", random.Next(100, 180), random.Next(100, 180), [], 1, null)));

        // These two make sure the sample reaches the awkward cases: a cell below the top of a
        // later page, and a page that holds a single cell.
        Assert.Contains(cells, cell => cell.Page > 0 && cell.Top > 0);
        Assert.Contains(cells.CountBy(cell => cell.Page), page => page.Value == 1);
        Assert.All(cells, a =>
        {
            Assert.True(a.Right <= AtlasPacker.PageWidth && a.Bottom <= AtlasPacker.TallestPage);
            // A cell overlaps itself, so exactly one match means that it overlaps no other.
            Assert.Single(cells, b => a.Page == b.Page && Box(a).Overlaps(Box(b)));
        });
    }

    private static Rect Box(AtlasPacker.Cell cell) => Rect.FromMinMax(new(cell.Left, cell.Top), new(cell.Right, cell.Bottom));

    private void Author(string name, string attributes, string color)
    {
        var file = Path.Combine(root, "content", "sprites", "UI", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The 99 by 99 rectangle covers the small sprites entirely, so their edge pixels have the
        // plain colour that the padding check expects.
        File.WriteAllText(
            file,
            $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}><rect width="99" height="99" fill="{color}"/></svg>""");
    }

    private BakeContext Bake()
    {
        var context = new BakeContext(Path.Combine(root, "content"), Path.Combine(root, "baked"), Path.Combine(root, "cache"));
        new SpriteStep().Bake(context);
        return context;
    }
}
