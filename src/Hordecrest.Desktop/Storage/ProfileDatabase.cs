using Microsoft.Data.Sqlite;

namespace Hordecrest.Desktop.Storage;

/// <summary>The SQLite file of a saved game: one table of keys, each with a whole number or a text.</summary>
public sealed class ProfileDatabase : IDisposable
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>The longest a frame stalls when another program has locked the file.</summary>
    private const int BusySeconds = 1;

    private readonly SqliteConnection connection;

    /// <summary>Opens and reads the file, creating it if there is none.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    /// <exception cref="SqliteException">The file cannot be opened or written.</exception>
    public ProfileDatabase(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds };
        connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            if (Run("PRAGMA integrity_check") is not "ok")
                throw new InvalidDataException($"{path} fails its integrity check.");
            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = NORMAL");
            Run("CREATE TABLE IF NOT EXISTS preference (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
            Loaded = ReadAll();

            // Also proves that the file can be written, before the player has anything to lose.
            Run("PRAGMA user_version = 1");
        }
        catch (Exception exception)
        {
            connection.Dispose();
            if (exception is SqliteException { SqliteErrorCode: SqlError or Corrupt or NotADatabase })
                throw new InvalidDataException(exception.Message, exception);
            throw;
        }
    }

    /// <summary>What the file held when it was opened.</summary>
    public IReadOnlyDictionary<string, object> Loaded { get; }

    /// <summary>Writes all the changes or none. A null value deletes its key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Run("DELETE FROM preference WHERE key = $key", ("$key", key));
            else
                Run("INSERT OR REPLACE INTO preference VALUES ($key, $value)", ("$key", key), ("$value", value));
        }

        transaction.Commit();
    }

    /// <summary>Replaces a file with a copy of the database, in one step.</summary>
    public void CopyTo(string path)
    {
        var unfinished = path + ".new";
        File.Delete(unfinished);
        Run("VACUUM INTO $path", ("$path", unfinished));
        File.Move(unfinished, path, overwrite: true);
    }

    public void Dispose() => connection.Dispose();

    private Dictionary<string, object> ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preference";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows[1] is long number and >= int.MinValue and <= int.MaxValue ? (int)number : rows[1];
        return values;
    }

    private object? Run(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command.ExecuteScalar();
    }
}
