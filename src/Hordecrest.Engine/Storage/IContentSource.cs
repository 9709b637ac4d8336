namespace Hordecrest.Engine.Storage;

/// <summary>Where the baked files come from. Paths are relative and use forward slashes.</summary>
public interface IContentSource
{
    /// <summary>The file's bytes, or null if there is no such file.</summary>
    byte[]? Read(string path);
}
