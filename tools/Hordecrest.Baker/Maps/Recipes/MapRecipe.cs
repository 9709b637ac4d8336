namespace Hordecrest.Baker.Maps;

/// <summary>A map as it is authored in content/maps. Places are [x, z].</summary>
public sealed record MapRecipe
{
    /// <summary>The arena reaches this far from the origin in x and z.</summary>
    public const float ArenaHalfSize = 50;

    /// <summary>The scene name that the game loads it by.</summary>
    public required string Scene { get; init; }

    public ulong Seed { get; init; }

    public Lighting Lighting { get; init; } = Lighting.Daylight;

    public required TerrainPalette Palette { get; init; }

    /// <summary>The usual extent of the ground's light and dark patches along x and z.</summary>
    public Vector2 PatchSize { get; init; } = new(11);

    /// <summary>Curves through [x, z, radius] points; a single point is a round clearing.</summary>
    public Vector3[][] Paths { get; init; } = [];

    /// <summary>Rivers and ponds, written like paths.</summary>
    public Vector3[][] Waters { get; init; } = [];

    public LandmarkRecipe[] Landmarks { get; init; } = [];

    public RowRecipe[] Rows { get; init; } = [];

    /// <summary>Sown in this order, each where the earlier ones left room.</summary>
    public ScatterRecipe[] Scatter { get; init; } = [];

    public IEnumerable<string> Models() =>
        Landmarks.Select(mark => mark.Model).Concat(Rows.Select(row => row.Model)).Concat(Scatter.Select(rule => rule.Model));

    /// <summary>How far a place lies outside the arena; negative inside it.</summary>
    public static float BeyondArena(Vector2 place) => MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) - ArenaHalfSize;
}
