namespace Hordecrest.Baker.Sprites;

/// <summary>Arranges sprites on pages, in shelves from the tallest to the lowest.</summary>
public static class AtlasPacker
{
    /// <summary>Texels around each sprite, and the grid its cell keeps to: three halvings never mix two sprites.</summary>
    public const int Padding = 8;

    public const int PageWidth = 2048;
    public const int TallestPage = 4096;
    public const int LargestSide = PageWidth - 2 * Padding;

    public static int CellSide(int side) => (side + Padding - 1) / Padding * Padding + 2 * Padding;

    public static List<Cell> Pack(IEnumerable<SpriteImage> sprites)
    {
        var cells = new List<Cell>();
        var shelves = new List<Shelf>();
        foreach (var sprite in sprites.OrderByDescending(s => s.Height).ThenBy(s => s.Name, StringComparer.Ordinal))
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
