namespace Hordecrest.Baker.Maps;

/// <summary>Copies of a prop placed by hand.</summary>
public sealed record LandmarkRecipe
{
    public required string Model { get; init; }

    public required Vector2[] At { get; init; }

    /// <summary>Degrees about the vertical; without it each copy faces a way of its own.</summary>
    public float? Turn { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>The colours that its team-coloured parts take, in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The radius in which it blocks the way; 0 if it does not.</summary>
    public float Obstacle { get; init; }

    /// <summary>The radius of bare earth around it.</summary>
    public float Clearing { get; init; }

    /// <summary>For a war horn, the seconds between the wild soldiers that it calls.</summary>
    public float? HornInterval { get; init; }

    public int HornQuality { get; init; }
}
