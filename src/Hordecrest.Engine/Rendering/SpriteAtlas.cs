namespace Hordecrest.Engine.Rendering;

/// <summary>A named set of baked sprites, read on first use.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>Reads a copy that nobody shares; see <see cref="Load"/>.</summary>
    public SpriteAtlas(string name)
    {
        Name = name;
        if (Content.ReadJson<AtlasIndex>(AtlasIndex.PathOf(name)) is not { } index)
            return;

        Texture[] pages = [.. index.Pages.Select(page => new Texture(page.Path, page.Width, page.Height) { Mipmapped = true })];
        foreach (var entry in index.Sprites)
            sprites[entry.Name] = Cut(entry, pages[entry.Page]);
    }

    public string Name { get; }

    public static SpriteAtlas Load(string name)
    {
        var loaded = Hosted.Shared<Dictionary<string, SpriteAtlas>>();
        return loaded.TryGetValue(name, out var atlas) ? atlas : loaded[name] = new SpriteAtlas(name);
    }

    public bool Contains(string name) => sprites.ContainsKey(name);

    /// <summary>A sprite that the atlas lacks is logged as an error and gives null, which shows nothing.</summary>
    public Sprite? GetSprite(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
            Log.Error($"The atlas \"{Name}\" has no sprite \"{name}\".");
        return sprite;
    }

    private static Sprite Cut(AtlasIndex.Entry entry, Texture page)
    {
        var pageSize = new Vector2(page.Width, page.Height);
        return new Sprite(
            entry.Name,
            page,
            new Vector2(entry.X, entry.Y + entry.Height) / pageSize,
            new Vector2(entry.X + entry.Width, entry.Y) / pageSize,
            new Vector2(entry.Width, entry.Height) / entry.Scale,
            entry.Border is { } border ? new Vector4(border) : Vector4.Zero);
    }
}
