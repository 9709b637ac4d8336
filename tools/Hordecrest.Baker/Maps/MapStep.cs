/*
 * Reads each map recipe and writes two outputs: the obstacles and horns that the battle needs, and
 * the scenery of lighting, terrain and props. The recipes are baked in parallel; each has its own
 * meshes, plan and seeded random numbers, so the order in which they finish does not alter a
 * layout. Within one map the order is fixed: the ground plan guides the planting, the planted
 * props throw the shadows, and the terrain packs both plan and shadows.
 */
using Hordecrest.Baker.Models;
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Maps;

/// <summary>Bakes each map recipe into what the battle needs of it and into its scenery.</summary>
public sealed class MapStep : BakeStep
{
    /// <summary>Obstacles are found by a ray that ends one unit above the ground, so none may be lower than this.</summary>
    private const float LowestObstacle = 3;

    public override IReadOnlyList<string> Inputs =>
    [
        "content/maps",
        "content/models/props",
        "content/models/_palette.json",
        "tools/Hordecrest.Baker/Maps",
        "tools/Hordecrest.Baker/Models",
        "src/Hordecrest.Engine/Rendering/World",
    ];

    public override void Bake(BakeContext context) => Parallel.ForEach(context.Files("maps", "*.json"), file =>
    {
        try
        {
            if (context.ReadJson<MapRecipe>(file) is { } map)
                Bake(context, map);
        }
        catch (InvalidDataException error)
        {
            // Faults in a recipe are thrown as InvalidDataException and reported against its file,
            // so the other maps still bake.
            context.Error(file, error.Message);
        }
    });

    private static void Bake(BakeContext context, MapRecipe map)
    {
        // PropPlanter steps its grid by the scatter spacing and would never finish at 0 or below;
        // for rows it divides by the spacing.
        if (map.Rows.Any(row => row.Spacing <= 0) || map.Scatter.Any(rule => rule.Spacing <= 0))
            throw new InvalidDataException("every spacing must be above 0");

        // Several entries may name one model, and ToDictionary throws on a repeated key, hence
        // Distinct.
        var meshes = map.Models().Distinct().ToDictionary(model => model, new ModelMesher(ModelStep.BookOf(context)).Build);
        context.WriteJson(MapData.PathOf(map.Scene), DataOf(map, meshes));

        using var file = new MemoryStream();
        SceneryOf(map, meshes).Write(file);
        context.Write(MapData.SceneryPathOf(map.Scene), file.ToArray());
    }

    private static MapData DataOf(MapRecipe map, Dictionary<string, Mesh> meshes)
    {
        List<MapData.Pillar> obstacles = [];
        List<MapData.WarHorn> horns = [];
        foreach (var mark in map.Landmarks)
        {
            // A landmark 2 units high still gets a pillar of 3, while one of 5 keeps its height.
            var height = MathF.Max(meshes[mark.Model].Height * mark.Scale, LowestObstacle);
            var positions = mark.At.Select(place => new Vector3(place.X, 0, place.Y)).ToList();
            if (mark.Obstacle > 0)
                obstacles.AddRange(positions.Select(position => new MapData.Pillar(position, mark.Obstacle, height)));
            // Independent of the obstacle above: one landmark can yield a pillar, a horn, both or
            // neither.
            if (mark.HornInterval is { } interval)
                horns.AddRange(positions.Select(position => new MapData.WarHorn(position, interval, mark.HornQuality)));
        }

        return new MapData(map.Scene, obstacles, horns);
    }

    private static Scenery SceneryOf(MapRecipe map, Dictionary<string, Mesh> meshes)
    {
        // Normalized once here, so that the stored lighting and the painted shadows use the same
        // direction.
        var lighting = map.Lighting with { TowardSun = map.Lighting.TowardSun.Normalized() };
        var ground = new GroundPlan(map);
        var props = new PropPlanter(map, ground, meshes).PlantAll();
        var shadows = new ShadowPainter(lighting.TowardSun);
        foreach (var (model, placements) in props)
        {
            foreach (var placement in placements)
                shadows.Paint(meshes[model], placement);
        }

        return new Scenery(lighting, TerrainBuilder.Build(map, ground, shadows.Finish()), props);
    }
}
