namespace Hordecrest.Baker.Maps;

/// <summary>A prop repeated along straight lines with its x axis on them, leaving gaps for paths and water.</summary>
public sealed record RowRecipe
{
    public required string Model { get; init; }

    public required Vector2[] Through { get; init; }

    public required float Spacing { get; init; }

    /// <summary>The share of the places that are filled.</summary>
    public float Chance { get; init; } = 1;

    public Color[] Colors { get; init; } = [Color.White];
}
