using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Hordecrest.Baker;

/// <summary>What one step reads from, writes to and reports to. Safe to use from several threads.</summary>
public sealed class BakeContext(string sourceFolder, string outputFolder, string cacheFolder)
{
    private readonly ConcurrentQueue<BakeError> errors = new();
    private readonly ConcurrentQueue<string> written = new();

    /// <summary>A folder of the step's own that lasts from bake to bake and is not shipped.</summary>
    public string CacheFolder => Directory.CreateDirectory(cacheFolder).FullName;

    /// <summary>The baked files, for checks.</summary>
    public IContentSource Baked { get; } = new FolderContent(outputFolder);

    public IReadOnlyCollection<BakeError> Errors => errors;

    internal IReadOnlyCollection<string> Written => written;

    /// <summary>The files at any depth below a folder of content/, as paths relative to content/, in a stable order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*") =>
        Directory.Exists(SourcePath(folder))
            ? [.. Directory.EnumerateFiles(SourcePath(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(sourceFolder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    public string SourcePath(string file) => Path.Combine(sourceFolder, file);

    public string ReadText(string file) => File.ReadAllText(SourcePath(file));

    /// <summary>Reads a source file, or reports what is wrong with it and gives null.</summary>
    public T? ReadJson<T>(string file) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(file), ContentJson.Options) ?? throw new JsonException("it is empty");
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Error(file, exception.Message);
            return null;
        }
    }

    /// <summary>Writes a baked file. One that has not changed keeps its date, so the build does not copy it again.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        written.Enqueue(path);
        var file = Path.Combine(outputFolder, path);
        if (File.Exists(file) && bytes.SequenceEqual(File.ReadAllBytes(file)))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void WriteJson<T>(string path, T value) =>
        Write(path, JsonSerializer.SerializeToUtf8Bytes(value, ContentJson.Options));

    /// <summary>Fails the bake. The reason names the row or entry at fault.</summary>
    public void Error(string file, string reason) => errors.Enqueue(new BakeError(file, reason));
}
