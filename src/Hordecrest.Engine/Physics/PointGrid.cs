namespace Hordecrest.Engine.Physics;

/// <summary>Sorts points into square cells, row by row, so that the neighbours of a place are a few runs of indices.</summary>
internal sealed class PointGrid
{
    /// <summary>Cells grow instead of multiplying when a stray point stretches the grid.</summary>
    private const int MaxCellsAcross = 128;

    private int[] starts = [];
    private int[] cells = [];
    private Vector2 origin;
    private float cellsPerUnit;
    private int rows;

    /// <summary>The length of a row. A border of empty cells surrounds the points, so every neighbour cell exists.</summary>
    public int Columns { get; private set; }

    /// <summary>Sorts the points, keeping their order within a cell, and writes where each one went.</summary>
    public void Sort(ReadOnlySpan<Vector2> points, float minCellSize, Span<int> places)
    {
        Fit(points, minCellSize);
        int length = Columns * rows + 2;
        Scratch.Reserve(ref starts, length);
        Scratch.Reserve(ref cells, points.Length);
        var next = starts.AsSpan(1, length - 1);
        starts.AsSpan(0, length).Clear();

        for (int i = 0; i < points.Length; i++)
            next[cells[i] = CellOf(points[i])]++;

        int total = 0;
        foreach (ref int count in next)
            (count, total) = (total, total + count);

        // Filling a cell moves its cursor to its end, which is the start of the next cell.
        for (int i = 0; i < points.Length; i++)
            places[i] = next[cells[i]]++;
    }

    public int CellOf(Vector2 point) => RowOf(point.Y) * Columns + ColumnOf(point.X);

    /// <summary>The sorted index of the first point in or after the cell.</summary>
    public int StartOf(int cell) => starts[cell];

    /// <summary>The sorted indices of the points in all cells that the rectangle touches.</summary>
    public Candidates Within(Vector2 min, Vector2 max) =>
        new(this, CellOf(min), RowOf(max.Y) - RowOf(min.Y) + 1, ColumnOf(max.X) - ColumnOf(min.X) + 1);

    private int ColumnOf(float x) => Math.Clamp((int)((x - origin.X) * cellsPerUnit), 0, Columns - 3) + 1;

    private int RowOf(float z) => Math.Clamp((int)((z - origin.Y) * cellsPerUnit), 0, rows - 2);

    private void Fit(ReadOnlySpan<Vector2> points, float minCellSize)
    {
        var min = points.IsEmpty ? Vector2.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            min = Vector2.MinNative(min, point);
            max = Vector2.MaxNative(max, point);
        }

        var size = max - min;
        origin = min;
        cellsPerUnit = 1 / MathF.Max(minCellSize, MathF.Max(size.X, size.Y) / MaxCellsAcross);
        Columns = (int)(size.X * cellsPerUnit) + 3;
        rows = (int)(size.Y * cellsPerUnit) + 2;
    }

    /// <summary>Walks the runs of a block of cells.</summary>
    public struct Candidates(PointGrid grid, int firstCell, int rowCount, int columnCount)
    {
        private int rowStart = firstCell;
        private int rowsLeft = rowCount;
        private int end;

        public int Current { get; private set; }

        public readonly Candidates GetEnumerator() => this;

        public bool MoveNext()
        {
            Current++;
            while (Current >= end)
            {
                if (rowsLeft-- <= 0 || columnCount <= 0)
                    return false;
                Current = grid.StartOf(rowStart);
                end = grid.StartOf(rowStart + columnCount);
                rowStart += grid.Columns;
            }

            return true;
        }
    }
}
