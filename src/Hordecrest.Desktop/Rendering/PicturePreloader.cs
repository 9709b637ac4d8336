namespace Hordecrest.Desktop.Rendering;

/// <summary>Decodes the sprite atlases on other threads while the window opens, so that no frame has to wait for one.</summary>
public sealed class PicturePreloader
{
    private const string Folder = "sprites";

    private readonly Dictionary<string, Task<Picture>> decoding = [];

    public PicturePreloader()
    {
        var folder = new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "content", Folder));
        foreach (var path in (folder.Exists ? folder.GetFiles("*.png") : []).Select(file => $"{Folder}/{file.Name}"))
            decoding[path] = Task.Run(() => Picture.Load(FolderContent.Installed, path));
    }

    /// <summary>Hands a preloaded picture over, once.</summary>
    public Picture? Take(string path) => decoding.Remove(path, out var task) ? task.GetAwaiter().GetResult() : null;
}
