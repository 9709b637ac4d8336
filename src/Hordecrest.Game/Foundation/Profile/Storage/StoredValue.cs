namespace Hordecrest.Game.Foundation;

/// <summary>Reads the profile's keys. A malformed value is logged, kept under a backup key and replaced by its default.</summary>
public static class StoredValue
{
    /// <summary>More than anyone can gather of anything, and far enough below the limit that no gain overflows.</summary>
    public const int MaxCount = 1_000_000_000;

    public static string BackupKey(string key) => $"{key}-backup";

    public static int Int(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue)
    {
        if (Host.Current.Store.GetInt(key) is { } value && value >= min && value <= max)
            return value;

        if (SetAside(key))
            Host.Current.Store.SetInt(key, fallback);
        return fallback;
    }

    public static int Count(string key, int fallback = 0) => Int(key, fallback, min: 0, max: MaxCount);

    /// <summary>An <see cref="IntTime"/>.</summary>
    public static int Moment(string key, int fallback = 0) => Int(key, fallback, min: 0, max: IntTime.LatestEnd);

    public static bool Flag(string key, bool fallback = false) => Int(key, fallback ? 1 : 0) > 0;

    public static T Parsed<T>(string key, Func<string, T> parse, T fallback)
    {
        if (Host.Current.Store.GetString(key) is { } text && TryParse(text, parse, out var value))
            return value;

        if (SetAside(key))
            Host.Current.Store.DeleteKey(key);
        return fallback;
    }

    /// <summary>
    /// A list of exactly <paramref name="length"/> entries; those that the stored one lacks are <paramref name="fill"/>.
    /// </summary>
    public static int[] Ints(string key, int length, int fill = 0)
    {
        var stored = Parsed(key, text => ConvertTools.ParseList(text, Invariant.ParseInt), []);
        if (stored.Length > length)
            SetAside(key);
        return [.. stored.Concat(Enumerable.Repeat(fill, length)).Take(length)];
    }

    /// <summary>As <see cref="Ints"/>, with entries outside the range replaced by <paramref name="min"/>.</summary>
    public static int[] Counts(string key, int length, int min = 0, int max = MaxCount) =>
        Array.ConvertAll(Ints(key, length, fill: min), count => Within(key, count, min, max));

    /// <summary>Checks one number of a stored list. One outside the range reads as <paramref name="min"/>.</summary>
    public static int Within(string key, int value, int min = 0, int max = MaxCount)
    {
        if (value >= min && value <= max)
            return value;

        SetAside(key);
        return min;
    }

    /// <summary>The records of a list. A malformed one costs only itself.</summary>
    public static List<T> Records<T>(string key, Func<string, T> parse) where T : struct
    {
        var records = new List<T>();
        var parts = Parsed(key, text => text.Split(ConvertTools.ListSeparator, StringSplitOptions.RemoveEmptyEntries), []);
        foreach (var part in parts)
        {
            if (TryParse(part, parse, out var record))
                records.Add(record);
            if (record.Equals(default(T)))
                SetAside(key);
        }
        return records;
    }

    public static bool TryParse<T>(string text, Func<string, T> parse, out T value)
    {
        try
        {
            value = parse(text);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            value = default!;
            return false;
        }
    }

    /// <summary>
    /// Copies what a key holds, if anything, to its backup key. A value that is read as its default is then replaced, so
    /// that a screen which reads it every frame sets it aside once, not sixty times a second.
    /// </summary>
    /// <returns>Whether the key held anything.</returns>
    public static bool SetAside(string key)
    {
        var store = Host.Current.Store;
        if ((store.GetString(key) ?? store.GetInt(key)?.ToText()) is not { } text)
            return false;

        Log.Warning($"The stored {key} is malformed; its text is kept under {BackupKey(key)}.");
        store.SetString(BackupKey(key), text);
        return true;
    }
}
