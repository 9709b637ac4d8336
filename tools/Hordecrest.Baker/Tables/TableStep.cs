/*
 * Expands each authored table into rows of text cells and writes them out in full for both
 * variants. Bake pairs every table file with its entry in the differences file, and BakeTable
 * writes variant "a", applies the changes to the same rows and writes variant "b". Faults in the
 * data are reported against the file that holds them, and the other tables are still baked.
 */
using System.Text.Json.Nodes;
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>Bakes every table twice: as it is written for variant "a", and with the listed differences for "b".</summary>
public sealed class TableStep : BakeStep
{
    private const string Folder = "tables";
    private const string DifferencesFile = "variant-b.json";

    public override IReadOnlyList<string> Inputs =>
    [
        $"content/{Folder}", $"content/{DifferencesFile}",
        "tools/Hordecrest.Baker/Tables", "src/Hordecrest.Game/Foundation/Tables",
    ];

    /// <summary>Where a table is written, for error reports.</summary>
    public static string SourceOf(ITable table) => table is LanguageConfig ? "text" : $"{Folder}/{table.ExcelName}.json";

    public override void Bake(BakeContext context)
    {
        var differences = context.ReadJson<Dictionary<string, Dictionary<string, JsonObject>>>(DifferencesFile) ?? [];
        foreach (var file in context.Files(Folder, "*.json"))
        {
            // Taking the entry out leaves only names without a file for the loop below. It happens
            // before the table is read, so an unreadable table is not also reported as missing.
            differences.Remove(Path.GetFileNameWithoutExtension(file), out var changes);
            if (context.ReadJson<AuthoredTable>(file) is { } table)
                BakeTable(context, file, table, changes ?? []);
        }

        foreach (var name in differences.Keys)
            context.Error(DifferencesFile, $"there is no table {name}");
    }

    private static void BakeTable(BakeContext context, string file, AuthoredTable table, Dictionary<string, JsonObject> changes)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        List<Dictionary<string, string>> rows;
        try
        {
            rows = table.Expand();
        }
        catch (FormatException error)
        {
            context.Error(file, error.Message);
            return;
        }

        // Must be written before the loop, because Change edits these same row dictionaries in
        // place and variant "a" would otherwise contain the differences of "b".
        context.WriteJson(TableVariant.PathOf(name, TableVariant.A), rows);
        foreach (var (key, cells) in changes)
        {
            // Caught for each row, so that one bad change does not keep the others from being
            // applied or reported.
            try
            {
                Change(rows.Find(row => row[table.Key] == key) ?? throw new FormatException("there is no such row"), cells);
            }
            catch (FormatException error)
            {
                context.Error(DifferencesFile, $"{name}, row {key}: {error.Message}");
            }
        }

        context.WriteJson(TableVariant.PathOf(name, TableVariant.B), rows);
    }

    private static void Change(Dictionary<string, string> row, JsonObject cells)
    {
        // A change may only replace a cell that exists; otherwise a misspelt column would be added
        // silently and the real one would keep its value.
        foreach (var (column, cell) in cells)
            row[column] = row.ContainsKey(column) ? CellText.Of(column, cell) : throw new FormatException($"it has no {column}");
    }
}
