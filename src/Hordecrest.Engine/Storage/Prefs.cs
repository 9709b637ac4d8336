namespace Hordecrest.Engine.Storage;

/// <summary>The running host's preference store.</summary>
public static class Prefs
{
    private static IPreferenceStore Store => Host.Current.Store;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key) ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.GetString(key) ?? fallback;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll()
    {
        foreach (var key in Store.Keys.ToArray())
            Store.DeleteKey(key);
    }

    /// <summary>Asks for everything written so far, and in the rest of this frame, to be committed when the frame ends.</summary>
    public static void Flush() => Host.Current.RequestCommit();
}
