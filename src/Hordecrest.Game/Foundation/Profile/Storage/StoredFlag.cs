namespace Hordecrest.Game.Foundation;

/// <summary>A flag that lives only in the store, and counts by its presence alone.</summary>
public static class StoredFlag
{
    /// <summary>Stores the flag, and tells whether it is new.</summary>
    public static bool Raise(string key)
    {
        if (Prefs.HasKey(key))
            return false;
        Prefs.SetString(key, "");
        Prefs.Flush();
        return true;
    }
}
