using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>One frame of the interface as triangles, in as few batches as their overlaps allow.</summary>
/// <remarks>
/// Texts and sprites alternate all through the tree, so drawing strictly in order would cost a call for each. A coarse grid
/// remembers the last batch that touched each cell; new triangles may join any batch from the last one beneath them onwards.
/// </remarks>
public sealed class UiDrawList
{
    private const float CellUnits = 20;
    private const int Columns = 54;
    private const int Rows = 96;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private readonly List<List<uint>> indicesByBatch = [];
    private readonly List<uint> indices = [];
    private readonly int[] lastBatchInCell = new int[Columns * Rows];
    private bool isJoined;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(Joined().indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(Joined().batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        indicesByBatch.ForEach(list => list.Clear());
        Array.Clear(lastBatchInCell);
        isJoined = false;
    }

    /// <summary>Makes room for vertices, which the caller fills in; <paramref name="first"/> is the first one's index.</summary>
    public Span<UiVertex> AddVertices(int count, out int first)
    {
        first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + count);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    /// <summary>Adds triangles over everything added so far. Their corners count from <paramref name="firstVertex"/>.</summary>
    public void AddTriangles(Texture? texture, Vector4 clip, ReadOnlySpan<int> corners, int firstVertex)
    {
        var (min, max) = Bounds(corners, Vertices[firstVertex..]);
        min = Vector2.Max(min, new Vector2(clip.X, clip.Y));
        max = Vector2.Min(max, new Vector2(clip.Z, clip.W));
        if (!(min.X < max.X && min.Y < max.Y))
            return;

        var cells = new CellRange(Cell(min.X, Columns), Cell(max.X, Columns), Cell(min.Y, Rows), Cell(max.Y, Rows));
        int batch = FindBatch(texture, clip, LastBatchIn(cells));
        for (int row = cells.Bottom; row <= cells.Top; row++)
            Row(cells, row).Fill(batch);
        foreach (int corner in corners)
            indicesByBatch[batch].Add((uint)(firstVertex + corner));
        isJoined = false;
    }

    private static int Cell(float position, int count) => Math.Clamp((int)(position / CellUnits), 0, count - 1);

    private static (Vector2 Min, Vector2 Max) Bounds(ReadOnlySpan<int> corners, ReadOnlySpan<UiVertex> from)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (int corner in corners)
            (min, max) = (Vector2.Min(min, from[corner].Position), Vector2.Max(max, from[corner].Position));
        return (min, max);
    }

    private Span<int> Row(CellRange cells, int row) =>
        lastBatchInCell.AsSpan(row * Columns + cells.Left, cells.Right - cells.Left + 1);

    private int LastBatchIn(CellRange cells)
    {
        int last = 0;
        for (int row = cells.Bottom; row <= cells.Top; row++)
        {
            foreach (int batch in Row(cells, row))
                last = Math.Max(last, batch);
        }

        return last;
    }

    private int FindBatch(Texture? texture, Vector4 clip, int earliest)
    {
        for (int i = earliest; i < batches.Count; i++)
        {
            if (batches[i].Texture == texture && batches[i].Clip == clip)
                return i;
        }

        batches.Add(new UiBatch(texture, clip, 0, 0));
        if (indicesByBatch.Count < batches.Count)
            indicesByBatch.Add([]);
        return batches.Count - 1;
    }

    private UiDrawList Joined()
    {
        if (isJoined)
            return this;

        isJoined = true;
        indices.Clear();
        for (int i = 0; i < batches.Count; i++)
        {
            batches[i] = batches[i] with { FirstIndex = indices.Count, IndexCount = indicesByBatch[i].Count };
            indices.AddRange(indicesByBatch[i]);
        }

        return this;
    }

    private readonly record struct CellRange(int Left, int Right, int Bottom, int Top);
}
