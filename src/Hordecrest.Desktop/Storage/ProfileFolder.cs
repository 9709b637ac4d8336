namespace Hordecrest.Desktop.Storage;

/// <summary>The folder of the saved game, held by one running game at a time.</summary>
public sealed class ProfileFolder : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written, or another game holds it.</exception>
    public ProfileFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(FileNamed(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            claim = Claim(FileNamed("profile.lock"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The game cannot be saved in {path}: {exception.Message}", exception);
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hordecrest");

    public string FullPath { get; }

    public string Database => FileNamed("profile.db");

    public string Backup => FileNamed("profile.backup.db");

    public string FileNamed(string name) => Path.Combine(FullPath, name);

    public void Dispose() => claim.Dispose();

    /// <summary>The system releases the lock however the process ends, so a crash never locks the player out.</summary>
    private FileStream Claim(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new StartupException($"Hordecrest is already running with the saved game in {FullPath}.", exception);
        }
    }
}
