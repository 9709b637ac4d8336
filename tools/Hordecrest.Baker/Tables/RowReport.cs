using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>States the rules of one row; a broken one is reported with the row's file and key.</summary>
public readonly struct RowReport(TableReport report, string file, int key)
{
    public void Require(bool holds, string rule)
    {
        if (!holds)
            report.Fault(file, $"row {key}: {rule}");
    }

    /// <summary>Each id must be a row of the table.</summary>
    public void Refers<TTable, TRow>(BConfig<TTable, TRow> table, params IEnumerable<int> ids)
        where TTable : BConfig<TTable, TRow>, new()
    {
        foreach (var id in ids)
            Require(table.HasKey(id), $"{TableStep.SourceOf(table)} has no row {id}");
    }

    /// <summary>Each id must be a row of the table, or 0 for an empty slot.</summary>
    public void MayRefer<TTable, TRow>(BConfig<TTable, TRow> table, params IEnumerable<int> ids)
        where TTable : BConfig<TTable, TRow>, new() => Refers(table, ids.Where(id => id != 0));
}
