/*
 * Keeps the preferences in a dictionary filled once from the database, and answers reads from that
 * alone. Setters and deletions alter the dictionary at once and note the key in a set. Commit
 * writes the noted keys in one transaction and clears the set only on success, so after a failure
 * the next Commit tries the same keys again. Dispose does not commit, so Commit has to come first.
 */
using Microsoft.Data.Sqlite;

namespace Hordecrest.Desktop.Storage;

/// <summary>The preference store of a real game: read from memory, committed to the profile's database.</summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private readonly ProfileDatabase database;
    private readonly Action<string> tellPlayer;
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> changed = [];
    private bool isFailing;

    /// <param name="tellPlayer">Hears of a recovery, and of the first of each run of failed writes.</param>
    public SqlitePreferenceStore(ProfileFolder folder, ILogSink log, Action<string> tellPlayer)
    {
        this.tellPlayer = tellPlayer;
        database = new ProfileRecovery(folder, log, tellPlayer).Open();
        values = new Dictionary<string, object>(database.Loaded);
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Text, or a number too large for an int and so loaded as a long, gives null just as an absent
    /// key does.
    /// </summary>
    public int? GetInt(string key) => values.GetValueOrDefault(key) as int?;

    public string? GetString(string key) => values.GetValueOrDefault(key) as string;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public bool Commit()
    {
        if (changed.Count == 0)
            return true;
        try
        {
            // A deleted key is no longer in the dictionary, so its value is null here, which Write
            // takes as a deletion. A key set to 5 and then to 7 is written once, as 7.
            database.Write(changed.Select(key => (key, values.GetValueOrDefault(key))));
            changed.Clear();
            isFailing = false;
        }
        catch (SqliteException exception)
        {
            if (!isFailing)
                tellPlayer($"Your progress could not be saved; the game keeps trying while it runs. {exception.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    public void Dispose() => database.Dispose();

    private void Set(string key, object value)
    {
        // An equal value leaves the key unmarked, so setting it again costs no write. The types
        // must match too: the number 5 replaces the text "5".
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changed.Add(key);
    }
}
