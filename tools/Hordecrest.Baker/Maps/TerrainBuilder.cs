/*
 * Builds the two halves of a map's terrain: a flat mesh of jittered, faintly shaded triangles, and
 * a texture with one field in each channel. Build reads patches, paths, waters and shadows at the
 * same index, so a texel's four bytes describe one place. The shadows must therefore be finished
 * before it is called. The seed drives both noise and facets, so a recipe bakes the same ground
 * again.
 */
namespace Hordecrest.Baker.Maps;

/// <summary>Makes a map's faceted ground and packs its fields into paint.</summary>
public static class TerrainBuilder
{
    private const float HalfSize = 130;
    private const int Cells = 64;
    private const float CornerJitter = 0.3f;

    /// <summary>Facets differ from mid-grey by up to this many steps of 255.</summary>
    private const int FacetContrast = 2;

    public static Terrain Build(MapRecipe map, GroundPlan ground, Field shadows)
    {
        var patches = Patches(map);
        var texels = new byte[Field.Side * Field.Side * 4];
        for (var index = 0; index < Field.Side * Field.Side; index++)
        {
            texels[index * 4] = Edge(patches[index]);
            texels[index * 4 + 1] = Edge(ground.Paths[index]);
            texels[index * 4 + 2] = Edge(ground.Waters[index]);
            texels[index * 4 + 3] = Byte(shadows[index]);
        }

        return new Terrain(Facets(map), texels, map.Palette);
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step.
    /// </summary>
    private static byte Byte(float share) => (byte)(Mathx.Clamp01(share) * byte.MaxValue + 0.5f);

    /// <summary>
    /// An edge at depth 0 lands on 128; half an EdgeSpan outside gives 0, and half inside gives
    /// 255.
    /// </summary>
    private static byte Edge(float depth) => Byte(depth / Terrain.EdgeSpan + 0.5f);

    /// <summary>Broad noise with a ragged edge, scaled so that it climbs about as steeply as a distance would.</summary>
    private static Field Patches(MapRecipe map)
    {
        var (broad, ragged) = (new Noise(map.Seed + 3), new Noise(map.Seed + 4));
        var field = new Field();
        // Multiplying the place by 4 makes the ragged features a quarter of the broad ones' size.
        field.Change((place, _) => broad.At(place / map.PatchSize) * 12 + ragged.At(place / map.PatchSize * 4) * 2);
        return field;
    }

    private static Mesh Facets(MapRecipe map)
    {
        var random = new Rng(map.Seed);
        var corners = new Vector3[Cells + 1, Cells + 1];
        for (var z = 0; z <= Cells; z++)
        {
            for (var x = 0; x <= Cells; x++)
            {
                // Jitter is in cells, before scaling: a cell is 260 / 64, about 4.06 units, so 0.3
                // is about 1.2.
                var place = (new Vector2(x, z) + random.NextInCircle() * CornerJitter) * (2 * HalfSize / Cells);
                corners[x, z] = new Vector3(place.X - HalfSize, 0, place.Y - HalfSize);
            }
        }

        List<MeshVertex> vertices = [];
        for (var z = 0; z < Cells; z++)
        {
            for (var x = 0; x < Cells; x++)
            {
                Vector3[] around = [corners[x, z], corners[x, z + 1], corners[x + 1, z + 1], corners[x + 1, z]];
                // Picks the diagonal: 0 splits the cell into corners 0-1-2 and 0-2-3, 1 into 1-2-3
                // and 1-3-0. Both keep the same winding.
                var first = random.NextInt(2);
                AddFacet(around[first], around[first + 1], around[first + 2]);
                AddFacet(around[first], around[first + 2], around[(first + 3) % 4]);
            }
        }

        return FlatWelding.Weld(new Mesh(map.Scene, [.. vertices], [.. Enumerable.Range(0, vertices.Count)]));

        void AddFacet(params Vector3[] facet)
        {
            // The upper bound is exclusive, hence the + 1; greys run from 126 to 130.
            var grey = (byte)(128 + random.NextInt(-FacetContrast, FacetContrast + 1));
            vertices.AddRange(facet.Select(corner => new MeshVertex(corner, Vector3.UnitY, new Color32(grey, grey, grey))));
        }
    }
}
