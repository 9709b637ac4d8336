using System.Text.Json.Nodes;

namespace Hordecrest.Game.Tests;

/// <summary>Makes small tables for tests without spelling out every column.</summary>
public static class TestTable
{
    /// <summary>A table of one row for each JSON object given: the real table's first row with those cells replaced.</summary>
    public static string Like(string fileName, params string[] changes)
    {
        var first = JsonNode.Parse(FolderContent.Installed.Read(TableVariant.PathOf(fileName, TableVariant.A)))![0]!;
        var rows = new JsonArray();
        foreach (var change in changes)
        {
            var row = first.DeepClone();
            foreach (var (column, cell) in JsonNode.Parse(change)!.AsObject())
                row[column] = cell?.DeepClone();
            rows.Add(row);
        }
        return rows.ToJsonString();
    }

    /// <summary>A host without a game, on the real content with some tables of variant "a" replaced.</summary>
    public static Host HostWith(params (string FileName, string Json)[] tables)
    {
        var content = new MemoryContent(FolderContent.Installed);
        foreach (var (fileName, json) in tables)
            content.WithText(TableVariant.PathOf(fileName, TableVariant.A), json);
        return new Host(new HostOptions { Content = content });
    }
}
