namespace Hordecrest.Baker.Maps;

/// <summary>A prop sown at random over a band around the arena's edge.</summary>
public sealed record ScatterRecipe
{
    public required string Model { get; init; }

    /// <summary>From and to how far outside the arena's edge; negative is inside.</summary>
    public required Vector2 Band { get; init; }

    /// <summary>The mean distance between tries.</summary>
    public required float Spacing { get; init; }

    public Footing On { get; init; }

    /// <summary>The extent of the clumps that it grows in.</summary>
    public float Clump { get; init; } = 10;

    /// <summary>Roughly the share of the band that the clumps cover.</summary>
    public float Cover { get; init; } = 1;

    /// <summary>The smallest and the largest.</summary>
    public Vector2 Scale { get; init; } = new(0.8f, 1.2f);

    /// <summary>The share of its reach that it keeps clear of other props; less lets crowns overlap.</summary>
    public float Room { get; init; } = 0.8f;

    /// <summary>The colours that its team-coloured parts take; neighbours tend to share one.</summary>
    public Color[] Colors { get; init; } = [Color.White];
}
