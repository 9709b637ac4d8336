using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>Unlit, two-sided triangles of one material that last for one frame: particles, trails, marks on the ground.</summary>
public sealed class GeometryBatch(Material material)
{
    private readonly List<GeometryVertex> vertices = [];

    public Material Material => material;

    /// <summary>Three vertices to a triangle.</summary>
    public ReadOnlySpan<GeometryVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Triangle(in GeometryVertex a, in GeometryVertex b, in GeometryVertex c) => vertices.AddRange(a, b, c);

    /// <summary>A quad from its corners, taken in turn around it.</summary>
    public void Quad(in GeometryVertex a, in GeometryVertex b, in GeometryVertex c, in GeometryVertex d) =>
        vertices.AddRange(a, b, c, a, c, d);

    /// <summary>A quad from its centre and its two half-axes.</summary>
    public void Quad(Vector3 center, Vector3 right, Vector3 up, Color32 color, Vector2 uvBottomLeft, Vector2 uvTopRight) =>
        Quad(
            new GeometryVertex(center - right - up, uvBottomLeft, color),
            new GeometryVertex(center - right + up, new Vector2(uvBottomLeft.X, uvTopRight.Y), color),
            new GeometryVertex(center + right + up, uvTopRight, color),
            new GeometryVertex(center + right - up, new Vector2(uvTopRight.X, uvBottomLeft.Y), color));

    internal void Clear() => vertices.Clear();
}
