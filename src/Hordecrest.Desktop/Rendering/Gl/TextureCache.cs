using Silk.NET.OpenGL;
using Texture = Hordecrest.Engine.Rendering.Texture;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Gives each of the game's textures its copy on the graphics device, uploaded when first used or changed.</summary>
public sealed class TextureCache(GL gl) : IDisposable
{
    /// <summary>Room for the pictures of a few screens: about 48 MB with their mipmaps.</summary>
    private const int MostTexelsFromFiles = 9_000_000;

    private readonly Texture white = new(1, 1, [255, 255, 255, 255]);
    private readonly Dictionary<Texture, (GlTexture Copy, int Version)> uploaded = [];
    private readonly Dictionary<RenderTexture, RenderTarget> targets = [];
    private readonly Dictionary<Texture, long> lastPictureOfFile = [];
    private readonly Dictionary<Texture, Task<Picture>> decoding = [];
    private long pictureNumber;
    private int texelsFromFiles;

    /// <summary>Says that a texture is about to be bound, so that the files of a new screen are decoded side by side.</summary>
    public void Expect(Texture? texture)
    {
        if (texture?.Path is { } path && !uploaded.ContainsKey(texture) && !decoding.ContainsKey(texture))
            decoding[texture] = StartDecoding(Host.Current.Content, path);
    }

    /// <summary>Binds a texture to a unit; null stands for plain white.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = texture is RenderTexture rendered ? TargetOf(rendered).Color : CopyOf(texture ?? white);
        copy.Bind(unit);
    }

    public RenderTarget TargetOf(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
            targets[texture] = target = new RenderTarget(gl);
        target.Resize(texture.Width, texture.Height);
        return target;
    }

    /// <summary>Ends a picture. Beyond the budget, the files that have gone unseen longest give up their copies.</summary>
    public void Trim()
    {
        while (texelsFromFiles > MostTexelsFromFiles
            && lastPictureOfFile.MinBy(use => use.Value) is var (texture, lastPicture) && lastPicture < pictureNumber)
        {
            uploaded.Remove(texture, out var known);
            known.Copy.Dispose();
            lastPictureOfFile.Remove(texture);
            texelsFromFiles -= texture.Width * texture.Height;
        }

        pictureNumber++;
    }

    public void Dispose()
    {
        foreach (var (copy, _) in uploaded.Values)
            copy.Dispose();
        foreach (var target in targets.Values)
            target.Dispose();
    }

    private static Task<Picture> StartDecoding(IContentSource content, string path) =>
        Task.Run(() => Picture.Load(content, path));

    private GlTexture CopyOf(Texture texture)
    {
        if (texture.Path is not null)
            lastPictureOfFile[texture] = pictureNumber;
        if (uploaded.TryGetValue(texture, out var known) && known.Version == texture.Version)
            return known.Copy;

        var copy = known.Copy ?? new GlTexture(gl, mipmapped: texture.Mipmapped);
        if (texture.Path is { } path)
        {
            using var picture = decoding.Remove(texture, out var expected)
                ? expected.GetAwaiter().GetResult()
                : Picture.Load(Host.Current.Content, path);
            copy.Upload(picture.Width, picture.Height, picture.Texels);
            texelsFromFiles += texture.Width * texture.Height;
        }
        else
        {
            copy.Upload(texture.Width, texture.Height, texture.Texels, texture.Format);
        }

        uploaded[texture] = (copy, texture.Version);
        return copy;
    }
}
