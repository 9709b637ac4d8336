namespace Hordecrest.Engine.Storage;

/// <summary>Baked files in a folder.</summary>
public sealed class FolderContent(string folder) : IContentSource
{
    /// <summary>The folder that the build puts beside the program.</summary>
    public static FolderContent Installed { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public byte[]? Read(string path)
    {
        var file = Path.Combine(folder, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
