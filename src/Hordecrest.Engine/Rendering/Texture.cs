namespace Hordecrest.Engine.Rendering;

/// <summary>A picture as the game knows it; the renderer uploads it on first use and again when its version changes.</summary>
public class Texture
{
    /// <summary>A texture whose texels are a baked image file.</summary>
    public Texture(string path, int width, int height) : this(width, height) => Path = path;

    /// <summary>A texture made from raw texels, first row at v = 0.</summary>
    public Texture(int width, int height, byte[] texels, TextureFormat format = TextureFormat.Rgba8) : this(width, height)
    {
        Texels = texels;
        Format = format;
    }

    protected Texture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; protected set; }
    public int Height { get; protected set; }

    /// <summary>The image file below the baked content's root, if the texture comes from one.</summary>
    public string? Path { get; }

    public byte[]? Texels { get; }
    public TextureFormat Format { get; }
    public bool PointFiltered { get; init; }
    public bool Mipmapped { get; init; }
    public bool Repeats { get; init; }
    public int Version { get; private set; }

    /// <summary>Tells the renderer that the texels or the size have changed.</summary>
    public void MarkChanged() => Version++;
}
