using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>One frame of the interface as triangles, back to front, in as few batches as their order allows.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<uint> indices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Makes room for vertices, which the caller fills in; <paramref name="first"/> is the first one's index.</summary>
    public Span<UiVertex> AddVertices(int count, out int first)
    {
        first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + count);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    /// <summary>Adds triangles whose corners are counted from <paramref name="firstVertex"/>.</summary>
    public void AddTriangles(Texture? texture, Vector4 clip, ReadOnlySpan<int> corners, int firstVertex)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new UiBatch(texture, clip, indices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += corners.Length;
        foreach (int corner in corners)
            indices.Add((uint)(firstVertex + corner));
    }
}
