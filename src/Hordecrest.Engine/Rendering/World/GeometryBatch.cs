using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>Unlit, two-sided triangles of one material that last for one frame: particles, trails, marks on the ground.</summary>
public sealed class GeometryBatch(Material material)
{
    private const int RingSegments = 48;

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

    /// <summary>A level ring whose colour runs from its inner edge to its outer.</summary>
    public void Ring(Vector3 center, (float Radius, Color Color) inner, (float Radius, Color Color) outer)
    {
        for (int i = 0; i < RingSegments; i++)
            Quad(Corner(i, inner), Corner(i, outer), Corner(i + 1, outer), Corner(i + 1, inner));

        GeometryVertex Corner(int step, (float Radius, Color Color) edge)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / RingSegments);
            return new GeometryVertex(center + new Vector3(cos, 0, sin) * edge.Radius, Vector2.Zero, edge.Color);
        }
    }

    internal void Clear() => vertices.Clear();
}
