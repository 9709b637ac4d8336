namespace Hordecrest.Engine.Rendering;

/// <summary>A picture as the game knows it; the renderer uploads it on first use and again when its version changes.</summary>
public class Texture
{
    /// <summary>A texture whose texels are a baked image file.</summary>
    public Texture(string path, int width, int height) : this(width, height) => Path = path;

    /// <summary>A texture made from raw texels, first row at v = 0.</summary>
    public Texture(int width, int height, byte[] texels) : this(width, height) => Texels = texels;

    protected Texture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The image file below the baked content's root, if the texture comes from one.</summary>
    public string? Path { get; }

    public byte[]? Texels { get; }
    public bool Mipmapped { get; init; }
    public TextureFormat Format { get; init; } = TextureFormat.Rgba8;
    public int Version { get; private set; }

    /// <summary>Tells the renderer that the texels have changed.</summary>
    public void MarkChanged() => Version++;
}
