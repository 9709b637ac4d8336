namespace Hordecrest.Engine.Rendering;

/// <summary>How a mesh or a batch of geometry is drawn. Equal materials share a draw call.</summary>
public sealed record Material
{
    public static readonly Material Lit = new();
    public static readonly Material Translucent = new() { Blend = Blend.Alpha };
    public static readonly Material Scenery = new() { ShowsZone = true };

    public Blend Blend { get; init; }

    /// <summary>Multiplies the vertex colours of geometry; meshes have no texture.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Blended things are drawn after all opaque ones, lowest order first.</summary>
    public int Order { get; init; }

    /// <summary>Blended things only: drawn over whatever stands in front of them.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>Meshes only: takes the colour of <see cref="RenderScene.Zone"/> where it lies outside that zone.</summary>
    public bool ShowsZone { get; init; }
}
