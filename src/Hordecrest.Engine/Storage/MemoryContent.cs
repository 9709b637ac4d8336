using System.Text;

namespace Hordecrest.Engine.Storage;

/// <summary>Files held in memory, laid over another source. A file set to null is hidden.</summary>
public sealed class MemoryContent(IContentSource? below = null) : IContentSource
{
    private readonly Dictionary<string, byte[]?> files = [];

    public MemoryContent With(string path, byte[]? bytes)
    {
        files[path] = bytes;
        return this;
    }

    public MemoryContent WithText(string path, string text) => With(path, Encoding.UTF8.GetBytes(text));

    public byte[]? Read(string path) => files.TryGetValue(path, out var bytes) ? bytes : below?.Read(path);
}
