namespace Hordecrest.Game.Foundation;

/// <summary>A count that lives only in the store.</summary>
public static class StoredCounter
{
    /// <summary>Adds one and returns the new count.</summary>
    public static int Raise(string key)
    {
        var count = StoredValue.Count(key) + 1;
        Prefs.SetInt(key, count);
        Prefs.Flush();
        return count;
    }
}
