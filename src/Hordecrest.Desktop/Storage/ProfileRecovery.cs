using Microsoft.Data.Sqlite;

namespace Hordecrest.Desktop.Storage;

/// <summary>Opens the saved game: a good one is backed up, a damaged one is set aside and replaced by its backup.</summary>
public sealed class ProfileRecovery(ProfileFolder folder, ILogSink log, Action<string> tellPlayer)
{
    /// <summary>SQLite keeps a database in up to three files.</summary>
    private static readonly string[] Suffixes = ["", "-wal", "-shm"];

    /// <exception cref="StartupException">The file cannot be opened or written. It is left as it was.</exception>
    public ProfileDatabase Open()
    {
        try
        {
            if (OpenIfSound(folder.Database) is not { } database)
                return Recover();
            BackUp(database);
            return database;
        }
        catch (Exception exception) when (IsAccessFailure(exception))
        {
            throw new StartupException($"The saved game {folder.Database} cannot be opened: {exception.Message}", exception);
        }
    }

    private static bool IsAccessFailure(Exception exception) =>
        exception is SqliteException or IOException or UnauthorizedAccessException;

    private ProfileDatabase? OpenIfSound(string path)
    {
        // SQLite takes an empty file for a new database. Where there is a backup, it is a save that has lost its contents.
        if (new FileInfo(path) is { Exists: true, Length: 0 } && File.Exists(folder.Backup))
            return null;
        try
        {
            return new ProfileDatabase(path);
        }
        catch (InvalidDataException exception)
        {
            log.Write(LogLevel.Warning, $"{path} is damaged: {exception.Message}");
            return null;
        }
    }

    private void BackUp(ProfileDatabase database)
    {
        try
        {
            if (database.Loaded.Count > 0)
                database.CopyTo(folder.Backup);
        }
        catch (Exception exception) when (IsAccessFailure(exception))
        {
            log.Write(LogLevel.Warning, $"No backup could be made: {exception.Message}");
        }
    }

    private ProfileDatabase Recover()
    {
        var kept = KeepCopy(folder.Database);
        foreach (var suffix in Suffixes.Skip(1))
            File.Delete(folder.Database + suffix);

        // The damaged file stays in place until its replacement is whole, so an interrupted recovery is simply repeated.
        using var backup = OpenBackup();
        if (backup is null)
            File.Delete(folder.Database);
        else
            backup.CopyTo(folder.Database);

        var outcome = backup is null
            ? "There was no usable backup, so a new game begins."
            : "Your progress was restored from the backup made when the game last started.";
        tellPlayer($"The saved game was damaged. {outcome} The damaged file is kept as {kept}.");
        return new ProfileDatabase(folder.Database);
    }

    private ProfileDatabase? OpenBackup()
    {
        if (!File.Exists(folder.Backup))
            return null;
        if (OpenIfSound(folder.Backup) is { } backup)
            return backup;
        KeepCopy(folder.Backup);
        File.Delete(folder.Backup);
        return null;
    }

    private static string KeepCopy(string path)
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Copy(path + suffix, copy + suffix, overwrite: true);
        return copy;
    }
}
