using System.Runtime.InteropServices;

namespace Hordecrest.Game.Battle;

/// <summary>A snapshot array of soldiers, which is also indexed by team.</summary>
public sealed class SoldierTable : SnapshotTable<SoldierMap>
{
    private readonly Dictionary<Entity, List<int>> rowsByTeam = [];
    private readonly List<List<int>> lists = [];

    /// <summary>The row numbers of the team's soldiers, ascending.</summary>
    public ReadOnlySpan<int> RowsOf(Entity team) => CollectionsMarshal.AsSpan(rowsByTeam.GetValueOrDefault(team));

    /// <summary>The team's soldiers in snapshot order, for <c>foreach (ref readonly var ...)</c>.</summary>
    public Members OfTeam(Entity team) => new(Rows, RowsOf(team));

    internal override void Clear()
    {
        base.Clear();
        rowsByTeam.Clear();
    }

    internal ref SoldierMap Append(Entity soldier, Entity team)
    {
        ref var members = ref CollectionsMarshal.GetValueRefOrAddDefault(rowsByTeam, team, out _);
        members ??= EmptyList(rowsByTeam.Count - 1);
        members.Add(Length);
        return ref Append(soldier);
    }

    private List<int> EmptyList(int number)
    {
        if (number == lists.Count)
            lists.Add([]);
        lists[number].Clear();
        return lists[number];
    }

    /// <summary>Walks some of the table's rows without copying them.</summary>
    public ref struct Members(ReadOnlySpan<SoldierMap> all, ReadOnlySpan<int> picked)
    {
        private readonly ReadOnlySpan<SoldierMap> all = all;
        private readonly ReadOnlySpan<int> picked = picked;
        private int position = -1;

        public readonly ref readonly SoldierMap Current => ref all[picked[position]];

        public readonly Members GetEnumerator() => this;

        public bool MoveNext() => ++position < picked.Length;
    }
}
