using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Hordecrest.Engine.Entities;

/// <summary>All entities with one exact set of components, stored as one dense array for each component.</summary>
public sealed class Archetype
{
    private const int FirstCapacity = 16;

    private readonly Column?[] columns = new Column?[ComponentKind.Limit];
    private Entity[] entities = [];

    internal Archetype(ComponentKind[] kinds)
    {
        Kinds = kinds;
        foreach (var kind in kinds)
        {
            columns[kind.Id] = kind.NewColumn();
            Mask |= kind.Bit;
        }
    }

    public int Count { get; private set; }

    public ReadOnlySpan<Entity> Entities => entities.AsSpan(0, Count);

    internal ComponentKind[] Kinds { get; }

    internal UInt128 Mask { get; }

    /// <summary>By component id: the archetype that has that component where this one lacks it, or the other way round.</summary>
    internal Archetype?[] Neighbours { get; } = new Archetype?[ComponentKind.Limit];

    public bool Has<T>() where T : struct => columns[ComponentKind<T>.Slot] != null;

    /// <summary>The component of every entity here, in the order of <see cref="Entities"/>.</summary>
    public Span<T> Span<T>() where T : struct => Items<T>().AsSpan(0, Count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal T[] Items<T>() where T : struct
    {
        var column = columns[ComponentKind<T>.Slot];
        if (column == null)
            ThrowMissing(typeof(T));
        return Unsafe.As<Column<T>>(column).Items;
    }

    internal Entity EntityAt(int row) => entities[row];

    internal int Append(Entity entity)
    {
        if (Count == entities.Length)
            Grow();
        entities[Count] = entity;
        return Count++;
    }

    internal void CopySharedComponents(int row, Archetype target, int targetRow)
    {
        foreach (var kind in Kinds)
        {
            if (target.columns[kind.Id] is { } targetColumn)
                columns[kind.Id]!.Copy(row, targetColumn, targetRow);
        }
    }

    /// <summary>Fills the row with the last entity and returns that entity, or none when the row was the last.</summary>
    internal Entity RemoveRow(int row)
    {
        if (row == --Count)
            return Entity.Null;
        CopySharedComponents(Count, this, row);
        return entities[row] = entities[Count];
    }

    private void Grow()
    {
        int capacity = Math.Max(FirstCapacity, Count * 2);
        Array.Resize(ref entities, capacity);
        foreach (var kind in Kinds)
            columns[kind.Id]!.Resize(capacity);
    }

    [DoesNotReturn]
    private static void ThrowMissing(Type type) => throw new InvalidOperationException($"The entity has no {type.Name}.");
}
