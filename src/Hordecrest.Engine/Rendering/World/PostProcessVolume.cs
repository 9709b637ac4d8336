namespace Hordecrest.Engine.Rendering;

/// <summary>A look that joins the picture of its camera's layer, by its weight, while it is enabled.</summary>
public sealed class PostProcessVolume : Behaviour
{
    public required PostLook Look { get; init; }

    /// <summary>Counts between 0 and 1.</summary>
    public float Weight { get; set; }
}
