using System.Runtime.InteropServices;

namespace Hordecrest.Game.Battle;

/// <summary>A snapshot array of soldiers, which is also indexed by team.</summary>
public sealed class SoldierTable : SnapshotTable<SoldierMap>
{
    private readonly Dictionary<Entity, int> numberByTeam = [];
    private readonly List<List<int>> lists = [];
    private readonly List<int> teamNumbers = [];

    /// <summary>How many teams have soldiers here, numbered from 0 in the order of their first row.</summary>
    public int TeamCount => numberByTeam.Count;

    /// <summary>The number of each row's team, for one walk over all rows that keeps a tally for each team.</summary>
    public ReadOnlySpan<int> TeamNumbers => CollectionsMarshal.AsSpan(teamNumbers);

    /// <summary>The team's number, or -1 when it has no soldiers here.</summary>
    public int TeamNumberOf(Entity team) => numberByTeam.TryGetValue(team, out int number) ? number : -1;

    /// <summary>The row numbers of the team's soldiers, ascending.</summary>
    public ReadOnlySpan<int> RowsOf(Entity team) =>
        numberByTeam.TryGetValue(team, out int number) ? CollectionsMarshal.AsSpan(lists[number]) : [];

    /// <summary>The team's soldiers in snapshot order, for <c>foreach (ref readonly var ...)</c>.</summary>
    public Members OfTeam(Entity team) => new(Rows, RowsOf(team));

    internal override void Clear()
    {
        base.Clear();
        numberByTeam.Clear();
        teamNumbers.Clear();
    }

    internal ref SoldierMap Append(Entity soldier, Entity team)
    {
        ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(numberByTeam, team, out bool known);
        if (!known)
            number = StartList(numberByTeam.Count - 1);
        lists[number].Add(Length);
        teamNumbers.Add(number);
        return ref Append(soldier);
    }

    private int StartList(int number)
    {
        if (number == lists.Count)
            lists.Add([]);
        lists[number].Clear();
        return number;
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
