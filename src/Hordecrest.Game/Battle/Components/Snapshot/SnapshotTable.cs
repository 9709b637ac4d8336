namespace Hordecrest.Game.Battle;

/// <summary>One array of the snapshot, with an index by entity. Its storage is reused from pass to pass.</summary>
public class SnapshotTable<T> where T : struct
{
    private static readonly T Missing = default;

    private T[] rows = [];
    private Entity[] owners = [];

    // Never cleared: an entry counts only while the row it points at belongs to the entity asked for.
    private int[] rowByEntityIndex = [];

    public int Length { get; private set; }

    public ReadOnlySpan<T> Rows => rows.AsSpan(0, Length);

    public ref readonly T this[int row] => ref rows[row];

    /// <summary>The entity's row number, or -1.</summary>
    public int IndexOf(Entity entity)
    {
        if (entity.Index >= rowByEntityIndex.Length)
            return -1;
        int row = rowByEntityIndex[entity.Index];
        return row < Length && owners[row] == entity ? row : -1;
    }

    /// <summary>The entity's record, or an all-zero record whose entity is null.</summary>
    public ref readonly T Find(Entity entity)
    {
        int row = IndexOf(entity);
        return ref row < 0 ? ref Missing : ref rows[row];
    }

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => Rows.GetEnumerator();

    internal virtual void Clear() => Length = 0;

    /// <summary>The row still holds an earlier record, so the caller sets the same fields every time.</summary>
    internal ref T Append(Entity entity)
    {
        if (Length == rows.Length)
        {
            Array.Resize(ref rows, (Length * 2) + 16);
            Array.Resize(ref owners, rows.Length);
        }
        if (entity.Index >= rowByEntityIndex.Length)
            Array.Resize(ref rowByEntityIndex, entity.Index * 2);

        rowByEntityIndex[entity.Index] = Length;
        owners[Length] = entity;
        return ref rows[Length++];
    }
}
