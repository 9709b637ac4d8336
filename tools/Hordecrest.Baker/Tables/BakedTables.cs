using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>Lets a check read the baked tables through the game's own classes.</summary>
public static class BakedTables
{
    /// <summary>
    /// Runs a check once for each variant, with every table loaded as <c>XConfig.It</c>, and reports each fault once.
    /// A variant with a table that does not load is reported instead of checked.
    /// </summary>
    public static void Check(BakeContext context, Action<TableReport> check)
    {
        var report = new TableReport(context);
        foreach (var variant in (string[])[TableVariant.A, TableVariant.B])
        {
            var log = new MemoryLog();
            using var host = new Host(new HostOptions { Content = context.Baked, Log = log });
            Utility.AorB = report.Variant = variant;
            if (LoadAll(log, report))
                check(report);
        }
    }

    private static bool LoadAll(MemoryLog log, TableReport report)
    {
        var types = typeof(ITable).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITable)) && !type.IsAbstract);
        foreach (var type in types)
        {
            var errorsBefore = log.Errors.Count();
            var it = type.BaseType!.GetProperty(nameof(IconConfig.It));
            var table = (ITable)it!.GetValue(null)!;
            if (log.Errors.Skip(errorsBefore).FirstOrDefault() is { } error)
                report.Fault(TableStep.SourceOf(table), $"loading stops after {table.Length} rows: {error}");
        }

        return !log.Errors.Any();
    }
}
