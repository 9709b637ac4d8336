/*
 * Draws the SVG files of each atlas folder, packs them into cells, and writes one PNG per page
 * plus an index that tells where each sprite lies. One cache serves every atlas, so that unchanged
 * pages need no new encoding. A drawing that cannot be read, or repeats a name, is reported and
 * left out, and the rest are still packed.
 */
using System.Text.Json;
using System.Xml;

namespace Hordecrest.Baker.Sprites;

/// <summary>Bakes each folder of content/sprites into the atlas of that name. A sprite is named after its file.</summary>
public sealed class SpriteStep : BakeStep
{
    public override IReadOnlyList<string> Inputs => ["content/sprites", "tools/Hordecrest.Baker/Sprites"];

    public override void Bake(BakeContext context)
    {
        var cache = new BakeCache(context.CacheFolder);
        // The second part of the path names the atlas: sprites/UI/coin.svg goes to UI, as do files
        // in folders below it.
        foreach (var atlas in context.Files("sprites", "*.svg").GroupBy(file => file.Split('/')[1]))
            WriteAtlas(context, cache, atlas.Key, AtlasPacker.Pack(DrawSprites(context, cache, atlas)));
        // Must follow the last atlas, since it deletes each cached file that was not asked for
        // during this bake.
        cache.DropUnused();
    }

    private static List<SpriteImage> DrawSprites(BakeContext context, BakeCache cache, IEnumerable<string> files)
    {
        var sprites = new List<SpriteImage>();
        var filesByName = new Dictionary<string, string>();
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            try
            {
                if (filesByName.TryAdd(name, file))
                    sprites.Add(SvgSprite.Draw(name, context.ReadText(file), cache));
                else
                    context.Error(file, $"The atlas already has a sprite of this name, in {filesByName[name]}.");
            }
            catch (Exception exception) when (exception is XmlException or FormatException)
            {
                context.Error(file, exception.Message);
            }
        }

        return sprites;
    }

    private static void WriteAtlas(BakeContext context, BakeCache cache, string atlas, List<AtlasPacker.Cell> cells)
    {
        var pages = new List<AtlasIndex.Page>();
        foreach (var group in cells.GroupBy(cell => cell.Page))
        {
            var page = new AtlasPage([.. group]);
            var path = $"sprites/{atlas}-{group.Key}.png";
            // The hash covers each sprite's own hash and position, so a page is encoded again if a
            // drawing changes or moves.
            context.Write(path, cache.GetOrMake(page.Hash, page.EncodePng));
            pages.Add(new AtlasIndex.Page(path, page.Width, page.Height));
        }

        var index = new AtlasIndex([.. pages], [.. cells.Select(EntryOf)]);
        context.Write(AtlasIndex.PathOf(atlas), JsonSerializer.SerializeToUtf8Bytes(index));
    }

    private static AtlasIndex.Entry EntryOf(AtlasPacker.Cell cell)
    {
        var sprite = cell.Sprite;
        // The index points past the padding to the picture itself. A sprite 20 texels wide has a
        // cell of 24 + 16 = 40, so on a shelf starting at 0 it lies at x = 8 and the next at 48.
        var (x, y) = (cell.Left + AtlasPacker.Padding, cell.Top + AtlasPacker.Padding);
        return new AtlasIndex.Entry(sprite.Name, cell.Page, x, y, sprite.Width, sprite.Height, sprite.Scale, sprite.Border);
    }
}
