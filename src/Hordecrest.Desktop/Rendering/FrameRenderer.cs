/*
 * Puts a picture together in a fixed order: the interface fills the draw list, the framebuffer is
 * cleared to black, the world is drawn, and the interface is blended over it. Both renderers bind
 * their textures through one cache, which is created and disposed here; the GL object and the
 * glyph source belong to the caller.
 */
using Hordecrest.Desktop.Text;
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Draws one picture of the running game: the world, then the interface over it. It lives as long as the host.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL gl;
    private readonly SkiaGlyphSource glyphs;
    private readonly TextureCache textures;
    private readonly InterfaceRenderer interfaceRenderer;
    private readonly UiDrawList drawList = new();

    public FrameRenderer(GL gl, SkiaGlyphSource glyphs)
    {
        this.gl = gl;
        this.glyphs = glyphs;
        textures = new TextureCache(gl);
        interfaceRenderer = new InterfaceRenderer(gl, textures);
        World = new WorldRenderer(gl, textures);
    }

    public WorldRenderer World { get; }

    /// <summary>The draw calls of the last picture.</summary>
    public int DrawCalls => World.DrawCalls + drawList.Batches.Length;

    public void Draw(uint framebuffer, Viewport viewport)
    {
        glyphs.Trim();
        UiSystem.Current.Draw(drawList, viewport.PixelsPerUnit);
        // Files not yet uploaded start decoding now, on other threads, while this one draws the
        // world.
        foreach (var batch in drawList.Batches)
            textures.Expect(batch.Texture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        World.Draw(framebuffer, viewport);
        interfaceRenderer.Draw(drawList, viewport);
        // Must follow both passes, because it closes the picture by whose number the cache judges
        // which textures are still in use.
        textures.Trim();
    }

    public void Dispose()
    {
        interfaceRenderer.Dispose();
        World.Dispose();
        textures.Dispose();
    }
}
