/*
 * Copies the authored files from beside the test assembly into a temporary root, where tests
 * overwrite some with Write, run Bake and read the result through Baked. Disposing deletes the
 * root, so Baked is of use only between the two.
 */
using Hordecrest.Baker.Tables;
using Hordecrest.Baker.Texts;

namespace Hordecrest.Baker.Tests.Tables;

/// <summary>A throw-away copy of the game's tables and texts, to be spoilt and baked.</summary>
internal sealed class TableWorkshop : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("hordecrest-tables-").FullName;

    public TableWorkshop()
    {
        var authored = Path.Combine(AppContext.BaseDirectory, "authored");
        foreach (var file in Directory.EnumerateFiles(authored, "*", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(authored, file), File.ReadAllText(file));
    }

    public IContentSource Baked => new FolderContent(Path.Combine(root, "baked"));

    /// <summary>
    /// Replaces the file if it exists, which is how a test spoils an authored one; missing folders
    /// are created.
    /// </summary>
    public void Write(string file, string text)
    {
        var path = Path.Combine(root, "content", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// The check follows the steps that bake tables and texts, and a test's own steps come after
    /// all three.
    /// </summary>
    public IReadOnlyList<BakeError> Bake(params BakeStep[] others) =>
        new Bakery(root, Path.Combine(root, "baked")).Run([new TableStep(), new TextStep(), new TableCheck(), .. others]);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
