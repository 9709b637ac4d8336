/*
 * Stores a map's scenery as one stream: a JSON header, the ground mesh, the paint texels, then one
 * placement array per model. Only their order tells the parts apart, so Read and Write must keep
 * the same sequence.
 */
using System.Text.Json;

namespace Hordecrest.Engine.Rendering;

/// <summary>All that is only to be looked at in a map: its light, its ground and its props by model.</summary>
public sealed record Scenery(Lighting Lighting, Terrain Terrain, IReadOnlyDictionary<string, PropPlacement[]> Props)
{
    public static Scenery Read(string name, Stream data)
    {
        var header = JsonSerializer.Deserialize<Header>(data.ReadArray<byte>(name), ContentJson.Options)
            ?? throw new InvalidDataException($"{name} has no header.");
        var terrain = new Terrain(Mesh.Read(name, data), data.ReadArray<byte>(name), header.Palette);
        // The arrays carry no model name. ToDictionary reads them in the order of header.Models,
        // the order in which Write stores them.
        var props = header.Models.ToDictionary(model => model, _ => data.ReadArray<PropPlacement>(name));
        return new Scenery(header.Lighting, terrain, props);
    }

    public void Write(Stream data)
    {
        var header = new Header(Lighting, Terrain.Palette, [.. Props.Keys]);
        data.WriteArray<byte>(JsonSerializer.SerializeToUtf8Bytes(header, ContentJson.Options));
        Terrain.Facets.Write(data);
        data.WriteArray<byte>(Terrain.Fields);
        foreach (var model in header.Models)
            data.WriteArray<PropPlacement>(Props[model]);
    }

    private sealed record Header(Lighting Lighting, TerrainPalette Palette, string[] Models);
}
