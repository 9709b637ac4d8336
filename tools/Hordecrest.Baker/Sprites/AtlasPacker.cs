namespace Hordecrest.Baker.Sprites;

/// <summary>Arranges small sprites on shared pages, in shelves from the tallest to the lowest.</summary>
/// <remarks>In a large atlas each large sprite gets a page to itself, which takes memory only while it is shown.</remarks>
public static class AtlasPacker
{
    /// <summary>Texels around each sprite, and the grid its cell keeps to: three halvings never mix two sprites.</summary>
    public const int Padding = 8;

    public const int PageWidth = 2048;
    public const int TallestPage = 4096;
    public const int LargestSide = PageWidth - 2 * Padding;

    private const int MostSharedTexels = 150 * 150;
    private const int MostTexelsKeptTogether = 2_500_000;

    public static int CellSide(int side) => (side + Padding - 1) / Padding * Padding + 2 * Padding;

    public static List<Cell> Pack(IEnumerable<SpriteImage> sprites)
    {
        var sorted = sprites.OrderByDescending(s => s.Height).ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
        var isSplit = sorted.Sum(s => s.Width * s.Height) > MostTexelsKeptTogether;
        var byLargeness = sorted.ToLookup(s => isSplit && s.Width * s.Height > MostSharedTexels);
        var shared = Shelve(byLargeness[false]);
        var sharedPages = shared.DistinctBy(cell => cell.Page).Count();
        return [.. shared, .. byLargeness[true].Select((sprite, i) => new Cell(sprite, sharedPages + i, 0, 0))];
    }

    private static List<Cell> Shelve(IEnumerable<SpriteImage> sprites)
    {
        var cells = new List<Cell>();
        var shelves = new List<Shelf>();
        foreach (var sprite in sprites)
        {
            var width = CellSide(sprite.Width);
            var shelf = shelves.Find(s => s.Used + width <= PageWidth) ?? OpenShelf(shelves, CellSide(sprite.Height));
            cells.Add(new Cell(sprite, shelf.Page, shelf.Used, shelf.Top));
            shelf.Used += width;
        }

        return cells;
    }

    private static Shelf OpenShelf(List<Shelf> shelves, int height)
    {
        var (page, top) = shelves is [.., var last] ? (last.Page, last.Top + last.Height) : (0, 0);
        shelves.Add(top + height <= TallestPage ? new Shelf(page, top, height) : new Shelf(page + 1, 0, height));
        return shelves[^1];
    }

    /// <summary>Where a sprite's padded cell lies, from the top left of its page.</summary>
    public sealed record Cell(SpriteImage Sprite, int Page, int Left, int Top)
    {
        public int Right => Left + CellSide(Sprite.Width);

        public int Bottom => Top + CellSide(Sprite.Height);
    }

    private sealed record Shelf(int Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
