namespace Hordecrest.Engine.Entities;

/// <summary>A column as a plain array of <typeparamref name="T"/>.</summary>
internal sealed class Column<T> : Column where T : struct
{
    public T[] Items = [];

    public override void Resize(int capacity) => Array.Resize(ref Items, capacity);

    public override void Copy(int row, Column target, int targetRow) => ((Column<T>)target).Items[targetRow] = Items[row];
}
