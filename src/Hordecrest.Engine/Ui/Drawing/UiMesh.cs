/*
 * Collects vertices, and triangles as indices into them, in lists that Clear empties for the next
 * build. Triangles added in a row under one texture form a run, which the painter reads back
 * through Run. Texture must therefore be set before the triangles it is meant for.
 */
using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Ui;

/// <summary>The triangles of one graphic, kept until the graphic changes.</summary>
public sealed class UiMesh
{
    private readonly List<UiMeshVertex> vertices = [];
    private readonly List<int> corners = [];
    private readonly List<(Texture? Texture, int FirstCorner)> runs = [];

    /// <summary>
    /// A view of the list's own storage: writes change the vertices in place, and the span must not
    /// be kept across an AddVertex, which may move the storage.
    /// </summary>
    public Span<UiMeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>The texture of the triangles added from now on; null draws their colours alone.</summary>
    public Texture? Texture { get; set; }

    internal int RunCount => runs.Count;

    public void Clear()
    {
        vertices.Clear();
        corners.Clear();
        runs.Clear();
        Texture = null;
    }

    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        vertices.Add(new UiMeshVertex(position, uv, color));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        // A run opens only with a triangle, so a texture that is set but not used leaves no empty
        // run.
        if (runs.Count == 0 || runs[^1].Texture != Texture)
            runs.Add((Texture, corners.Count));
        corners.AddRange([a, b, c]);
    }

    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        int first = AddVertex(min, uvMin, color);
        AddVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color);
        AddVertex(max, uvMax, color);
        AddVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color);
        // Both triangles share the diagonal from min to max and go round the same way.
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>The corners of one stretch of triangles that share a texture.</summary>
    internal ReadOnlySpan<int> Run(int index, out Texture? texture)
    {
        texture = runs[index].Texture;
        // A run ends where the next begins, the last at the end of the list: starts 0 and 6 with 9
        // corners give 0..6 and 6..9.
        return Corners[runs[index].FirstCorner..(index + 1 < runs.Count ? runs[index + 1].FirstCorner : corners.Count)];
    }
}
