using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>A framebuffer whose colours end up in a texture, with a depth buffer.</summary>
/// <param name="depthOf">A target of the same size whose depth buffer this one shares.</param>
public sealed class RenderTarget(GL gl, RenderTarget? depthOf = null) : IDisposable
{
    private readonly uint depth = depthOf?.depth ?? gl.GenRenderbuffer();

    public uint Handle { get; } = gl.GenFramebuffer();

    public GlTexture Color { get; } = new(gl);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Sets the size, and clears the target if that changes it. The bound framebuffer stays bound.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Color.Upload(width, height, new byte[width * height * 4]);
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Color.Handle, 0);
        if (depthOf is null)
        {
            gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
            gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)width, (uint)height);
        }
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);

        gl.BindFramebuffer(GLEnum.Framebuffer, bound);
    }

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>The target's pixels as RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        if (depthOf is null)
            gl.DeleteRenderbuffer(depth);
        Color.Dispose();
    }
}
