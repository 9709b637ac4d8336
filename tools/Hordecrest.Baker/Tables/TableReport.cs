using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>Collects what the checks find in the tables. A fault that both variants share is reported once.</summary>
public sealed class TableReport(BakeContext context)
{
    private readonly HashSet<BakeError> reported = [];

    internal string Variant { get; set; } = TableVariant.A;

    public RowReport Row(ITable table, int key) => new(this, TableStep.SourceOf(table), key);

    /// <summary>A rule about a table as a whole.</summary>
    public void Require(ITable table, bool holds, string rule)
    {
        if (!holds)
            Fault(TableStep.SourceOf(table), rule);
    }

    public void RequireRows<TTable, TRow>(BConfig<TTable, TRow> table, IEnumerable<int> keys)
        where TTable : BConfig<TTable, TRow>, new()
    {
        foreach (var key in keys)
            Row(table, key).Require(table.HasKey(key), "the game needs this row");
    }

    public void Fault(string file, string reason)
    {
        if (reported.Add(new BakeError(file, reason)))
            context.Error(file, Variant == TableVariant.A ? reason : $"{reason} (variant {Variant})");
    }
}
