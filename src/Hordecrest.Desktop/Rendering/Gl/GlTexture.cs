using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>A two-dimensional texture in the graphics device's memory.</summary>
public sealed class GlTexture : IDisposable
{
    /// <summary>Atlases are padded for this many halvings and no more.</summary>
    private const int DeepestMipLevel = 3;

    /// <summary>Only one level is sampled, which is cheap; leaning towards the larger one keeps it crisp.</summary>
    private const float MipBias = -0.45f;

    private readonly GL gl;
    private readonly bool mipmapped;

    public GlTexture(GL gl, bool pointFiltered = false, bool mipmapped = false)
    {
        this.gl = gl;
        this.mipmapped = mipmapped;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        var filter = pointFiltered ? GLEnum.Nearest : GLEnum.Linear;
        Set(GLEnum.TextureMagFilter, (int)filter);
        Set(GLEnum.TextureMinFilter, (int)(mipmapped ? GLEnum.LinearMipmapNearest : filter));
        Set(GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        Set(GLEnum.TextureMaxLevel, mipmapped ? DeepestMipLevel : 0);
        if (mipmapped)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, MipBias);
    }

    public uint Handle { get; }

    /// <summary>Replaces size and contents; without texels the contents are left to be drawn.</summary>
    /// <exception cref="NotSupportedException">A mipmapped texture holds a text's coverage, which is never halved.</exception>
    public void Upload(int width, int height, ReadOnlySpan<byte> texels, TextureFormat format = TextureFormat.Rgba8)
    {
        if (mipmapped && format == TextureFormat.Coverage8)
            throw new NotSupportedException("Coverage textures have no smaller levels.");
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        UploadFrom(0, width, height, texels, format);
    }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private unsafe void UploadFrom(int level, int width, int height, ReadOnlySpan<byte> texels, TextureFormat format)
    {
        var (stored, layout, component) = format switch
        {
            TextureFormat.RgbaHalf => (InternalFormat.Rgba16f, GLEnum.Rgba, GLEnum.HalfFloat),
            TextureFormat.Coverage8 => (InternalFormat.R8, GLEnum.Red, GLEnum.UnsignedByte),
            _ => (InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte),
        };

        // A coverage texel is read as premultiplied white, (c, c, c, c), so the shaders need not know.
        Span<int> channels = format == TextureFormat.Coverage8
            ? [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]
            : [(int)GLEnum.Red, (int)GLEnum.Green, (int)GLEnum.Blue, (int)GLEnum.Alpha];
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, channels);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, format == TextureFormat.Coverage8 ? 1 : 4);
        fixed (byte* data = texels)
            gl.TexImage2D(GLEnum.Texture2D, level, (int)stored, (uint)width, (uint)height, 0, layout, component, data);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);

        if (mipmapped && level < DeepestMipLevel)
        {
            using var half = Picture.Halve(width, height, texels);
            UploadFrom(level + 1, half.Width, half.Height, half.Texels, format);
        }
    }

    private void Set(GLEnum parameter, int value) => gl.TexParameter(GLEnum.Texture2D, parameter, value);
}
