namespace Hordecrest.Engine.Storage;

/// <summary>Keeps whole numbers and texts by key across runs. Asking for the wrong kind gives null.</summary>
public interface IPreferenceStore
{
    IReadOnlyCollection<string> Keys { get; }

    bool HasKey(string key);

    int? GetInt(string key);

    string? GetString(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Makes every change so far durable, all or nothing. False if it failed and should be tried again.</summary>
    bool Commit();
}
