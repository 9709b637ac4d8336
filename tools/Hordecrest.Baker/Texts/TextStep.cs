/*
 * Merges the text files into one language table, sorted by key, and writes the same rows for both
 * variants. Read turns each file into entries, Bake checks their keys and FaultOf their words, and
 * only sound entries reach the table. Each rejected entry is reported with the file it came from.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Texts;

/// <summary>Gathers the files of content/text into the language table.</summary>
public sealed partial class TextStep : BakeStep
{
    private const string Folder = "text";
    private const string TableName = "Language";

    public override IReadOnlyList<string> Inputs => [$"content/{Folder}", "tools/Hordecrest.Baker/Texts"];

    public override void Bake(BakeContext context)
    {
        var texts = new SortedDictionary<int, Entry>();
        foreach (var entry in context.Files(Folder, "*.json").SelectMany(file => Read(context, file)))
        {
            if (!int.TryParse(entry.Key, CultureInfo.InvariantCulture, out var key))
                context.Error(entry.File, $"text {entry.Key}: a key is a whole number");
            else if (FaultOf(entry) is { } fault)
                context.Error(entry.File, $"text {key}: {fault}");
            else if (!texts.TryAdd(key, entry))
                context.Error(entry.File, $"text {key}: the key is already used in {texts[key].File}");
        }

        // A lazy query that runs again for each of the two writes, so texts must not change
        // between them. Line breaks become the | that FaultOf keeps out of the authored words.
        var rows = texts.Select(text => new Dictionary<string, object>
        {
            ["ID"] = text.Key,
            ["English"] = text.Value.English.Replace('\n', '|'),
            ["ChineseSimplified"] = text.Value.Chinese.Replace('\n', '|'),
        });
        context.WriteJson(TableVariant.PathOf(TableName, TableVariant.A), rows);
        context.WriteJson(TableVariant.PathOf(TableName, TableVariant.B), rows);
    }

    /// <summary>Walks the members one by one, because a dictionary would hide a key that occurs twice.</summary>
    private static IEnumerable<Entry> Read(BakeContext context, string file)
    {
        // The document is disposed on return, so the entries are gathered into a list first; a
        // lazy query would read it too late.
        using var document = context.ReadJson<JsonDocument>(file);
        if (document is null)
            return [];
        if (document.RootElement is { ValueKind: JsonValueKind.Object } texts)
            return [.. texts.EnumerateObject().Select(text => new Entry(file, text.Name, In(text, "en"), In(text, "zh")))];

        context.Error(file, "a text file is an object of texts by key");
        return [];
    }

    /// <summary>
    /// A missing language or a value that is no object gives an empty text, which FaultOf then
    /// reports as missing.
    /// </summary>
    private static string In(JsonProperty text, string language) =>
        text.Value.ValueKind == JsonValueKind.Object && text.Value.TryGetProperty(language, out var words)
            ? words.ToString()
            : "";

    /// <summary>
    /// The first match wins, so a missing text is reported as such and not as a difference in
    /// placeholders.
    /// </summary>
    private static string? FaultOf(Entry entry) => entry switch
    {
        { English: "" } => "the English text (en) is missing",
        { Chinese: "" } => "the Chinese text (zh) is missing",
        _ when (entry.English + entry.Chinese).Contains('|') || entry.English.Contains('~') =>
            "the table keeps | and ~ for line breaks and blanks",
        _ when !Placeholders(entry.English).SetEquals(Placeholders(entry.Chinese)) => "the two languages' placeholders differ",
        _ => null,
    };

    /// <summary>
    /// Being a set, it ignores order and repetition, so a translation may move or repeat a
    /// placeholder but not drop one.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Stops before the closing brace, so that {0} and {0:N0} both give "{0" and the languages may
    /// format a number differently.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    private sealed record Entry(string File, string Key, string English, string Chinese);
}
