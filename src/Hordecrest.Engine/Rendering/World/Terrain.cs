namespace Hordecrest.Engine.Rendering;

/// <summary>
/// The level ground of a map and its paint. The paint's texels hold distances to edges rather than colours, so that a small
/// texture gives crisp patches and shores at any zoom.
/// </summary>
/// <param name="Facets">The ground's triangles; their colours shade the paint, with mid-grey for no change.</param>
/// <param name="Fields">RGBA texels, row by row along +z: patches, paths, water, shadow. An edge lies at half strength.</param>
public sealed record Terrain(Mesh Facets, byte[] Fields, TerrainPalette Palette)
{
    /// <summary>Texels along each side of the paint.</summary>
    public const int Resolution = 1024;

    /// <summary>The paint covers the square of this half-size around the origin; its rim is stretched over the rest.</summary>
    public const float HalfSize = 102.4f;

    /// <summary>The path and water fields go from empty to full over this distance across an edge.</summary>
    public const float EdgeSpan = 8;
}
