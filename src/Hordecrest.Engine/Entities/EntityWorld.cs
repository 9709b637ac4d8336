using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Hordecrest.Engine.Entities;

/// <summary>
/// Entities and their value components. Creating or destroying an entity, or adding or removing a component, moves rows
/// about: references and loops over the archetypes involved do not survive it, so loops use a <see cref="CommandBuffer"/>.
/// </summary>
public sealed class EntityWorld
{
    /// <summary>Lower indices stay free, so that small ids such as a team's number can share keys with entities.</summary>
    public const int FirstIndex = 32;

    private const int FirstCapacity = 1024;

    private readonly Archetype empty = new([]);

    // First in, first out: views are keyed by index, so an index should rest as long as possible before its next use.
    private readonly Queue<int> freeIndices = new();
    private Location[] locations = new Location[FirstCapacity];
    private int nextFreshIndex = FirstIndex;

    public EntityWorld() => Archetypes = [empty];

    /// <summary>The number of living entities.</summary>
    public int Count { get; private set; }

    internal List<Archetype> Archetypes { get; }

    public Entity Create()
    {
        var entity = Reserve();
        Place(entity);
        return entity;
    }

    public Entity Create<T>(in T component) where T : struct
    {
        var entity = Create();
        Add(entity, component);
        return entity;
    }

    public bool Exists(Entity entity) => ArchetypeOf(entity) != null;

    public bool Has<T>(Entity entity) where T : struct => ArchetypeOf(entity)?.Has<T>() ?? false;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Get<T>(Entity entity) where T : struct
    {
        var archetype = ArchetypeOf(entity);
        if (archetype == null)
            ThrowGone(entity);
        return ref archetype.Items<T>()[locations[entity.Index].Row];
    }

    public bool TryGet<T>(Entity entity, out T component) where T : struct
    {
        bool found = Has<T>(entity);
        component = found ? Get<T>(entity) : default;
        return found;
    }

    /// <summary>Gives the entity the component, or replaces the one it has.</summary>
    public void Add<T>(Entity entity, in T component) where T : struct
    {
        // The argument may refer to a row that the move overwrites.
        var value = component;
        if (!Has<T>(entity))
            Toggle(entity, ComponentKind<T>.Instance);
        Get<T>(entity) = value;
    }

    /// <summary>Does nothing when the entity is gone or lacks the component.</summary>
    public void Remove<T>(Entity entity) where T : struct
    {
        if (Has<T>(entity))
            Toggle(entity, ComponentKind<T>.Instance);
    }

    /// <summary>Does nothing when the entity is already gone.</summary>
    public void Destroy(Entity entity)
    {
        if (!Exists(entity))
            return;
        Vacate(locations[entity.Index]);
        locations[entity.Index].Archetype = null;
        freeIndices.Enqueue(entity.Index);
        Count--;
    }

    public void Destroy(Query query)
    {
        foreach (var archetype in query.Archetypes)
        {
            while (archetype.Count > 0)
                Destroy(archetype.Entities[^1]);
        }
    }

    /// <summary>Every entity; narrow it with <c>With</c> and <c>Without</c>. Make queries once and keep them.</summary>
    public Query Query() => new(this, 0, 0);

    public Query Query<T1>() where T1 : struct => Query().With<T1>();

    public Query Query<T1, T2>() where T1 : struct where T2 : struct => Query<T1>().With<T2>();

    public Query Query<T1, T2, T3>() where T1 : struct where T2 : struct where T3 : struct => Query<T1, T2>().With<T3>();

    /// <summary>Hands out a handle whose entity does not exist until it is placed.</summary>
    internal Entity Reserve()
    {
        if (!freeIndices.TryDequeue(out int index))
        {
            index = nextFreshIndex++;
            if (index == locations.Length)
                Array.Resize(ref locations, index * 2);
        }
        return new Entity(index, ++locations[index].Version);
    }

    internal void Place(Entity reserved)
    {
        ref var location = ref locations[reserved.Index];
        location.Archetype = empty;
        location.Row = empty.Append(reserved);
        Count++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Archetype? ArchetypeOf(Entity entity)
    {
        var all = locations;
        return (uint)entity.Index < (uint)all.Length && all[entity.Index].Version == entity.Version
            ? all[entity.Index].Archetype
            : null;
    }

    private void Toggle(Entity entity, ComponentKind kind)
    {
        var source = ArchetypeOf(entity);
        if (source == null)
            ThrowGone(entity);
        var target = source.Neighbours[kind.Id] ??= FindNeighbour(source, kind);

        ref var location = ref locations[entity.Index];
        int row = target.Append(entity);
        source.CopySharedComponents(location.Row, target, row);
        Vacate(location);
        location.Archetype = target;
        location.Row = row;
    }

    private void Vacate(Location location)
    {
        var moved = location.Archetype!.RemoveRow(location.Row);
        if (!moved.IsNull)
            locations[moved.Index].Row = location.Row;
    }

    private Archetype FindNeighbour(Archetype source, ComponentKind kind)
    {
        var mask = source.Mask ^ kind.Bit;
        if (Archetypes.Find(archetype => archetype.Mask == mask) is { } known)
            return known;

        var made = new Archetype(source.Kinds.Contains(kind) ? [.. source.Kinds.Except([kind])] : [.. source.Kinds, kind]);
        Archetypes.Add(made);
        return made;
    }

    [DoesNotReturn]
    private static void ThrowGone(Entity entity) => throw new InvalidOperationException($"{entity} does not exist.");

    private struct Location
    {
        public Archetype? Archetype;
        public int Row;
        public int Version;
    }
}
