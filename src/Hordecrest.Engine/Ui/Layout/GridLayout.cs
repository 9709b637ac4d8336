namespace Hordecrest.Engine.Ui;

/// <summary>Centres its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }

    /// <summary>Whether a last row that is not full follows the alignment instead of starting at the left.</summary>
    public bool AlignsLastRow { get; set => Change(ref field, value); }

    protected override Vector2 Measure(List<RectTransform> children)
    {
        int rows = (children.Count + Columns - 1) / Columns;
        return new Vector2(Columns * CellSize.X + GapsBetween(Columns), rows * CellSize.Y + GapsBetween(rows));
    }

    protected override void Arrange(List<RectTransform> children, Rect block)
    {
        var step = CellSize + new Vector2(Spacing);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int emptyCells = AlignsLastRow ? Math.Max(0, (row + 1) * Columns - children.Count) : 0;
            var cell = new Vector2(
                block.X + (column + emptyCells * Alignment.X) * step.X, block.Max.Y - row * step.Y - CellSize.Y);
            PutAt(children[i], cell + (CellSize - children[i].Size) / 2);
        }
    }
}
