/*
 * Turns each event into a JournalEntry, appends it to a file as one line of JSON and then hands it
 * to the listeners of Written. Without a folder only the listeners get it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hordecrest.Game.Services;

/// <summary>Where events end on the desktop: lines of JSON in a file beside the profile. Nothing is sent anywhere.</summary>
public sealed class EventJournal(string? folder, long maxBytes = EventJournal.DefaultMaxBytes)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";

    private const long DefaultMaxBytes = 1024 * 1024;

    /// <summary>
    /// Parameters with these names are dropped before the entry is built, so neither the file nor
    /// the listeners receive them.
    /// </summary>
    private static readonly string[] Confidential =
        [DeltaDNAMgr.ReceiptParameter, DeltaDNAMgr.SignatureParameter, DeltaDNAMgr.TransactionIdParameter];

    private static readonly JsonSerializerOptions LineFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private bool failureReported;

    public event Action<JournalEntry>? Written;

    public void Write(string channel, string name, IEnumerable<EventParameter> parameters)
    {
        var kept = parameters.Where(parameter => !Confidential.Contains(parameter.Name));
        // Parameter names must be unique within an event, because ToDictionary throws on a
        // repeated one.
        var entry = new JournalEntry(Host.Current.Clock.GetUtcNow(), channel, name, kept.ToDictionary(p => p.Name, p => p.Value));
        if (folder is not null)
            Append(folder, JsonSerializer.Serialize(entry, LineFormat));
        // Raised even when the file could not be written.
        Written?.Invoke(entry);
    }

    private void Append(string directory, string line)
    {
        try
        {
            var file = new FileInfo(Path.Combine(directory, FileName));
            // The size is checked before the line is added, so the file may pass the limit by its
            // last line. The move replaces the older file, so one earlier file is kept at most.
            if (file.Exists && file.Length >= maxBytes)
                File.Move(file.FullName, Path.Combine(directory, OlderFileName), overwrite: true);
            File.AppendAllLines(file.FullName, [line]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only the first failure is logged, or a folder that can't be written would add a
            // warning for each event.
            if (!failureReported)
                Log.Warning($"{FileName} cannot be written: {error.Message}");
            failureReported = true;
        }
    }
}
