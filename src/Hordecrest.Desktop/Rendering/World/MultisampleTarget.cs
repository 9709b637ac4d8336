/*
 * Keeps a multisampled colour buffer and depth buffer on one framebuffer. Bind directs drawing
 * there and allocates storage when the size changes; ResolveInto then copies the result to an
 * ordinary target, whose contents shaders can read.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>A framebuffer with several samples to each pixel.</summary>
public sealed class MultisampleTarget(GL gl) : IDisposable
{
    /// <summary>Every OpenGL 3.3 device has at least this many.</summary>
    private const uint Samples = 4;

    private readonly uint handle = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The viewport belongs to the context, not the framebuffer, so it is set above even when
        // the storage can stay.
        if (size == (width, height))
            return;

        // Attach reads the size, so it is stored first.
        size = (width, height);
        Attach(color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    /// <summary>Averages the samples into a target of the same size, which also gets the depths.</summary>
    public void ResolveInto(RenderTarget target)
    {
        // Reading and drawing are left bound to different framebuffers, so the caller has to bind
        // the one it needs next.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, target.Handle);
        const ClearBufferMask Both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        // The rectangles match because a multisampled blit cannot scale, and depth can only be
        // copied with the nearest filter.
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, Both, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private void Attach(uint buffer, GLEnum format, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
