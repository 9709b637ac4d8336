using System.Text.Encodings.Web;
using System.Text.Json;
using Hordecrest.Desktop;
using Hordecrest.Desktop.Storage;
using Hordecrest.Desktop.Text;
using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest;

/// <summary>One run of a verb: it starts games, prints results, and fails on a logged error or a missing asset.</summary>
public sealed class PlaytestRun : ILogSink, IContentSource, IDisposable
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly TextWriter results;
    private readonly bool isProfileTemporary;
    private readonly Lazy<Photographer> photographer = new();
    private readonly HashSet<string> faults = [];
    private SqlitePreferenceStore? savedGame;

    public PlaytestRun(ulong seed, string? profilePath, TextWriter results)
    {
        NativeHeap.KeepLargeBlocksApart();
        this.results = results;
        Seed = seed;
        isProfileTemporary = profilePath is null;
        Folder = new ProfileFolder(profilePath ?? Directory.CreateTempSubdirectory("hordecrest-").FullName);
    }

    public ulong Seed { get; }

    public ProfileFolder Folder { get; }

    public bool HasFailed => faults.Count > 0;

    internal SkiaGlyphSource Glyphs { get; } = new();

    internal Photographer Photographer => photographer.Value;

    /// <summary>Starts the game, which runs until it is disposed; only one can run at a time.</summary>
    public GameDriver Start(GameSetup? setup = null) => new(this, setup ?? new GameSetup());

    /// <summary>Prints one line of JSON, with property names in camel case.</summary>
    public void Print(object result) => results.WriteLine(JsonSerializer.Serialize(result, Json));

    /// <summary>Makes the run exit with a failure when it ends. Each reason is printed once.</summary>
    public void Fail(string reason)
    {
        lock (faults)
        {
            if (faults.Add(reason))
                Console.Error.WriteLine($"error: {reason}");
        }
    }

    public void Dispose()
    {
        savedGame?.Dispose();
        Folder.Dispose();
        if (photographer.IsValueCreated)
            photographer.Value.Dispose();
        if (isProfileTemporary)
            Directory.Delete(Folder.FullPath, recursive: true);
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !IsTreeCount(message))
            Fail(message);
        else if (level == LogLevel.Error)
            Console.Error.WriteLine($"note: {message}");
        else if (level == LogLevel.Warning)
            Console.Error.WriteLine($"warning: {message}");
    }

    // The developer panel's tree count is logged as an error so that it stands out in the log, not because anything failed.
    private static bool IsTreeCount(string message) => message.Contains(ChildCountLogTest.CountWords, StringComparison.Ordinal);

    byte[]? IContentSource.Read(string path)
    {
        var bytes = FolderContent.Installed.Read(path);
        if (bytes is null)
            Fail($"Missing asset {path}");
        return bytes;
    }

    /// <summary>The given profile as it is on disk now, or else a new player's, in memory.</summary>
    internal IPreferenceStore OpenStore()
    {
        if (isProfileTemporary)
            return new MemoryPreferenceStore();
        savedGame?.Dispose();
        return savedGame = new SqlitePreferenceStore(Folder, this, Fail);
    }
}
