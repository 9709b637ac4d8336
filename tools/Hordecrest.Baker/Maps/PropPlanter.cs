/*
 * Fills a map with props in three passes that grow stricter. Landmarks stand where they are told,
 * rows skip unsuitable ground, and scattered props must also fit their clumps, leave the arena
 * visible and keep clear of what stands already. Add records each prop twice: by model for the
 * result, and by grid cell for IsTaken. The passes draw from one random sequence, so an added,
 * removed or reordered draw changes what is planted after it. PlantAll belongs to a fresh planter,
 * as a second call would add to the same lists.
 */
namespace Hordecrest.Baker.Maps;

/// <summary>Places a map's props: the landmarks, then the rows, then whatever is scattered where there is room.</summary>
public sealed class PropPlanter(MapRecipe map, GroundPlan ground, IReadOnlyDictionary<string, Mesh> meshes)
{
    /// <summary>No prop keeps more room than this, so only neighbouring cells need to be searched.</summary>
    private const float CellSize = 16;
    private const float ShadeSpread = 0.07f;
    private const float ColorPatchSize = 9;

    /// <summary>How far into the arena a prop that stands outside it may hide the ground.</summary>
    private const float MostCoveredDepth = 0.5f;

    /// <summary>The ground that one unit of height hides from the battle camera, along x and z.</summary>
    private static readonly Vector2 HiddenPerHeight = new(0.82f, 1.17f);

    private readonly Dictionary<string, List<PropPlacement>> planted = [];
    /// <summary>
    /// Keyed by place / CellSize, rounded; cell 1 thus spans 8 to 24.
    /// </summary>
    private readonly Dictionary<Vector2, List<(Vector2 Place, float Radius)>> taken = [];
    private Rng random = new(map.Seed);

    public Dictionary<string, PropPlacement[]> PlantAll()
    {
        foreach (var landmark in map.Landmarks)
            Place(landmark);
        foreach (var row in map.Rows)
            Line(row);
        foreach (var rule in map.Scatter)
            Sow(rule);

        return planted.ToDictionary(props => props.Key, props => props.Value.ToArray());
    }

    private void Place(LandmarkRecipe mark)
    {
        foreach (var (index, place) in mark.At.Index())
        {
            // A missing turn stays null through the product, and only then is a number drawn.
            var yaw = mark.Turn * Mathx.Deg2Rad ?? random.NextFloat(0, MathF.Tau);
            var prop = new PropPlacement(place, yaw, mark.Scale, mark.Colors[index % mark.Colors.Length]);
            Add(mark.Model, prop, mark.Obstacle > 0 ? mark.Obstacle : meshes[mark.Model].Reach * mark.Scale);
        }
    }

    private void Line(RowRecipe row)
    {
        foreach (var (from, to) in row.Through.Zip(row.Through.Skip(1)))
        {
            // Props sit in the middle of equal shares: 10 units at a spacing of 3 give 3 props, at
            // about 1.7, 5 and 8.3. A line shorter than half the spacing gets none.
            var count = (int)MathF.Round(Vector2.Distance(from, to) / row.Spacing);
            var yaw = MathF.Atan2(from.Y - to.Y, to.X - from.X);
            for (var index = 0; index < count; index++)
            {
                var place = Vector2.Lerp(from, to, (index + 0.5f) / count);
                // Rows are not tested against taken places, but they claim a third of their
                // spacing against later scatter.
                if (random.NextFloat() < row.Chance && ground.Offers(Footing.Land, place, radius: 0.5f))
                    Add(row.Model, new PropPlacement(place, yaw, 1, Shade(random.Pick(row.Colors))), row.Spacing / 3);
            }
        }
    }

    private void Sow(ScatterRecipe rule)
    {
        var mesh = meshes[rule.Model];
        var (clumps, hues) = (new Noise(random.NextULong()), new Noise(random.NextULong()));
        foreach (var place in Tries(rule))
        {
            var scale = random.NextFloat(rule.Scale.X, rule.Scale.Y);
            var radius = mesh.Reach * scale * rule.Room;
            // A cover of 0.5 sets the threshold at 0, about half the noise; 0.1 raises it to 0.56,
            // leaving only the peaks.
            var inClump = rule.Cover >= 1 || clumps.At(place / rule.Clump) > (0.5f - rule.Cover) * 1.4f;
            var suited = inClump && ground.Offers(rule.On, place, radius) && !HidesArena(place, mesh.Height * scale);
            if (!suited || IsTaken(place, radius))
                continue;

            // Noise of 0.3 without jitter gives 0.74, which among 4 colours picks index 2.
            // Extremes pass 0 or 1, hence the clamp.
            var hue = (hues.At(place / ColorPatchSize) + random.NextFloat(-0.25f, 0.25f)) * 0.8f + 0.5f;
            var color = rule.Colors[Math.Clamp((int)(hue * rule.Colors.Length), 0, rule.Colors.Length - 1)];
            Add(rule.Model, new PropPlacement(place, random.NextFloat(0, MathF.Tau), scale, Shade(color)), radius);
        }
    }

    /// <summary>One random place in each square of a grid, which spreads more evenly than free draws.</summary>
    private IEnumerable<Vector2> Tries(ScatterRecipe rule)
    {
        var reach = MapRecipe.ArenaHalfSize + rule.Band.Y;
        for (var z = -reach; z < reach; z += rule.Spacing)
        {
            for (var x = -reach; x < reach; x += rule.Spacing)
            {
                // Places are drawn lazily, between Sow's own draws, so collecting them into a list
                // first would change the layout.
                var place = new Vector2(x + random.NextFloat(0, rule.Spacing), z + random.NextFloat(0, rule.Spacing));
                if (MapRecipe.BeyondArena(place) is var beyond && beyond >= rule.Band.X && beyond <= rule.Band.Y)
                    yield return place;
            }
        }
    }

    /// <summary>
    /// At (0, -55) a height of 10 reaches z = -43.3, which is 6.7 inside, so the prop is refused.
    /// Beyond the +x or +z edge the offset leads away from the arena.
    /// </summary>
    private static bool HidesArena(Vector2 place, float height) =>
        MapRecipe.BeyondArena(place) > 0 && MapRecipe.BeyondArena(place + HiddenPerHeight * height) < -MostCoveredDepth;

    private bool IsTaken(Vector2 place, float radius)
    {
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            // The index 0 to 8 unfolds into offsets of -1 to 1 on both axes. At x = 30 the cells 1
            // to 3 are searched, covering 8 to 56.
            var cell = Vector2.Round(place / CellSize) + new Vector2(neighbour % 3 - 1, neighbour / 3 - 1);
            if (taken.TryGetValue(cell, out var others)
                && others.Exists(other => Vector2.Distance(place, other.Place) < radius + other.Radius))
                return true;
        }

        return false;
    }

    private Color Shade(Color color) => Color.Lerp(color, Color.Black, random.NextFloat(0, ShadeSpread));

    private void Add(string model, PropPlacement prop, float radius)
    {
        var cell = Vector2.Round(prop.Position / CellSize);
        planted.TryAdd(model, []);
        planted[model].Add(prop);
        taken.TryAdd(cell, []);
        // The cap of 8 keeps the stored radius within what the search of neighbouring cells allows
        // for.
        taken[cell].Add((prop.Position, MathF.Min(radius, CellSize / 2)));
    }
}
