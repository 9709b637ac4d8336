namespace Hordecrest.Engine.Rendering;

/// <summary>The baked table of contents of a sprite atlas, stored as JSON.</summary>
public sealed record AtlasIndex(AtlasIndex.Page[] Pages, AtlasIndex.Entry[] Sprites)
{
    public static string PathOf(string atlas) => $"sprites/{atlas}.json";

    /// <summary>One image file, with its top row at v = 0; the path starts at the baked content's root.</summary>
    public sealed record Page(string Path, int Width, int Height);

    /// <summary>A sprite's texels, counted from the top left of its page.</summary>
    /// <param name="Scale">Texels to one interface unit.</param>
    /// <param name="Border">Nine-slice border in interface units (left, bottom, right, top), or null.</param>
    public sealed record Entry(string Name, int Page, int X, int Y, int Width, int Height, float Scale, float[]? Border);
}
