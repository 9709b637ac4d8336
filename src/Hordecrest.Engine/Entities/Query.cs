using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Entities;

/// <summary>The entities that have some components and lack others, in an order that is the same in every run.</summary>
public sealed class Query
{
    private readonly EntityWorld world;
    private readonly UInt128 required;
    private readonly UInt128 excluded;
    private readonly List<Archetype> matches = [];
    private int archetypesSeen;

    internal Query(EntityWorld world, UInt128 required, UInt128 excluded)
    {
        this.world = world;
        this.required = required;
        this.excluded = excluded;
    }

    /// <summary>The matching storage, for loops that want whole arrays.</summary>
    public ReadOnlySpan<Archetype> Archetypes
    {
        get
        {
            for (; archetypesSeen < world.Archetypes.Count; archetypesSeen++)
            {
                var archetype = world.Archetypes[archetypesSeen];
                if ((archetype.Mask & required) == required && (archetype.Mask & excluded) == 0)
                    matches.Add(archetype);
            }
            return CollectionsMarshal.AsSpan(matches);
        }
    }

    public int Count
    {
        get
        {
            int count = 0;
            foreach (var archetype in Archetypes)
                count += archetype.Count;
            return count;
        }
    }

    public bool Any => Count > 0;

    /// <summary>The first match, or the null entity.</summary>
    public Entity First
    {
        get
        {
            var rows = GetEnumerator();
            return rows.MoveNext() ? rows.Current.Entity : Entity.Null;
        }
    }

    public Query With<T>() where T : struct => new(world, required | ComponentKind<T>.Instance.Bit, excluded);

    public Query Without<T>() where T : struct => new(world, required, excluded | ComponentKind<T>.Instance.Bit);

    /// <summary>Replaces the list's contents with the matches, for loops that change the world as they go.</summary>
    public void CopyTo(List<Entity> entities)
    {
        entities.Clear();
        foreach (var archetype in Archetypes)
            entities.AddRange(archetype.Entities);
    }

    public Enumerator GetEnumerator() => new(Archetypes);

    /// <summary>Walks the rows of each matching archetype in turn.</summary>
    public ref struct Enumerator(ReadOnlySpan<Archetype> archetypes)
    {
        private readonly ReadOnlySpan<Archetype> archetypes = archetypes;
        private int archetype;
        private int row = -1;

        public readonly EntityRow Current => new(archetypes[archetype], row);

        public bool MoveNext()
        {
            for (row++; archetype < archetypes.Length; archetype++, row = 0)
            {
                if (row < archetypes[archetype].Count)
                    return true;
            }
            return false;
        }
    }
}
