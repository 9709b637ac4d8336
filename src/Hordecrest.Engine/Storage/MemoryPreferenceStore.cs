namespace Hordecrest.Engine.Storage;

/// <summary>A preference store that lasts as long as the process, and can show what a kill would have left.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private Dictionary<string, object> values = [];
    private Dictionary<string, object> committed = [];

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int? GetInt(string key) => values.GetValueOrDefault(key) as int?;

    public string? GetString(string key) => values.GetValueOrDefault(key) as string;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public bool Commit()
    {
        committed = new(values);
        return true;
    }

    /// <summary>A new store holding only what has been committed.</summary>
    public MemoryPreferenceStore AfterKill() => new() { values = new(committed), committed = new(committed) };
}
