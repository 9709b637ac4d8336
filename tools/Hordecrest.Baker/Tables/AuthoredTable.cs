using System.Text.Json.Nodes;

namespace Hordecrest.Baker.Tables;

/// <summary>A table as it is written: a row takes the cells it lacks from its kind, and then from the defaults.</summary>
public sealed class AuthoredTable
{
    private const string KindCell = "kind";
    private const string RepeatCell = "repeat";

    /// <summary>The name of the key column.</summary>
    public required string Key { get; init; }

    public required List<Dictionary<string, JsonNode>> Rows { get; init; }
    public Dictionary<string, JsonNode> Defaults { get; init; } = [];
    public Dictionary<string, Dictionary<string, JsonNode>> Kinds { get; init; } = [];

    /// <summary>The rows that the game reads, with repeats unrolled and every cell in its text form.</summary>
    /// <exception cref="FormatException">A row cannot be worked out; the message names it.</exception>
    public List<Dictionary<string, string>> Expand()
    {
        List<Dictionary<string, string>> rows = [.. Rows.SelectMany(ExpandEntry)];
        RejectStrayColumns(rows);
        return rows;
    }

    /// <summary>A misspelt column would otherwise be ignored in favour of the default.</summary>
    private void RejectStrayColumns(List<Dictionary<string, string>> rows)
    {
        var rowsWith = rows.SelectMany(row => row.Keys, (row, column) => (row, column))
            .ToLookup(cell => cell.column, cell => cell.row);
        if (rowsWith.FirstOrDefault(column => column.Count() < rows.Count) is not { } stray)
            return;

        var lacking = rows.First(row => !row.ContainsKey(stray.Key));
        throw new FormatException($"row {stray.First()[Key]}: it has a column {stray.Key} that row {lacking[Key]} lacks");
    }

    private List<Dictionary<string, string>> ExpandEntry(Dictionary<string, JsonNode> entry)
    {
        try
        {
            var cells = Inherit(entry);
            if (!cells.ContainsKey(Key))
                throw new FormatException($"it has no {Key}");

            var count = cells.Remove(RepeatCell, out var repeat) ? repeat.GetValue<int>() : 1;
            return [.. Enumerable.Range(1, count).Select(number =>
                cells.ToDictionary(cell => cell.Key, cell => CellText.Of(cell.Key, cell.Value, number)))];
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            var name = entry.GetValueOrDefault(Key)?.ToJsonString() ?? $"at position {Rows.IndexOf(entry) + 1}";
            throw new FormatException($"row {name}: {error.Message}", error);
        }
    }

    private Dictionary<string, JsonNode> Inherit(Dictionary<string, JsonNode> entry)
    {
        var cells = new Dictionary<string, JsonNode>(entry);
        var kind = cells.Remove(KindCell, out var name)
            ? Kinds.GetValueOrDefault(name.ToString()) ?? throw new FormatException($"there is no kind \"{name}\"")
            : [];
        foreach (var (column, cell) in kind.Concat(Defaults))
            cells.TryAdd(column, cell);
        return cells;
    }
}
