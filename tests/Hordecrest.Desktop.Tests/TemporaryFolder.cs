/*
 * Creates a uniquely named folder on construction and deletes it with all its contents on
 * disposal; the indexer only builds paths.
 */
namespace Hordecrest.Desktop.Tests;

/// <summary>A folder that lasts for one test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("hordecrest-").FullName;

    public string this[string name] => Path.Combine(FullPath, name);

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
