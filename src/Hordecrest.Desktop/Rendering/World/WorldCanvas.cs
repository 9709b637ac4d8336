/*
 * Holds the targets for one picture and carries it from one to the next. The order is Begin, the
 * solid things, optionally Ink, the blended things, then Finish. Drawing starts in the
 * multisampled target or in solids, and Ink moves it on to inked. The picture field names the
 * target that Finish reads.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>The surfaces that the world is drawn on: first what is solid, then its outlines, then what is blended.</summary>
public sealed class WorldCanvas : IDisposable
{
    /// <summary>An outline's width in world units. On screen it is a whole number of pixels.</summary>
    private const float InkWidth = 0.036f;
    private const int WidestInkPixels = 2;
    /// <summary>
    /// This is the strength at a reach of one pixel. It is divided by the reach squared, so two
    /// pixels get 0.075.
    /// </summary>
    private const float Softening = 0.3f;

    private readonly GL gl;
    private readonly MultisampleTarget samples;
    private readonly RenderTarget solids;
    private readonly RenderTarget inked;
    private readonly ShaderProgram ink;
    private readonly ShaderProgram grade;
    /// <summary>
    /// A core profile draws nothing without a bound vertex array, even when no attributes are read.
    /// </summary>
    private readonly uint noVertices;
    private AntiAliasing smoothing;
    private RenderTarget picture;

    public WorldCanvas(GL gl)
    {
        this.gl = gl;
        samples = new MultisampleTarget(gl);
        picture = solids = new RenderTarget(gl);
        // Sharing the depths of solids lets solid things still hide blended ones after the
        // outlines are drawn.
        inked = new RenderTarget(gl, depthOf: solids);
        ink = new ShaderProgram(gl, "screen", "ink");
        grade = new ShaderProgram(gl, "screen", "grade");
        noVertices = gl.GenVertexArray();
    }

    public void Begin(int width, int height, AntiAliasing antiAliasing)
    {
        (smoothing, picture) = (antiAliasing, solids);
        // This is sized with multisampling too, because the samples are resolved into it.
        solids.Resize(width, height);
        if (smoothing == AntiAliasing.Multisample)
            samples.Bind(width, height);
        else
            solids.Bind();
    }

    /// <summary>Outlines what has been drawn so far. Drawing then goes on over the outlines, against the same depths.</summary>
    public void Ink(in WorldView view)
    {
        // The outline shader reads the texture of solids, which is not filled until the samples
        // are resolved.
        if (smoothing == AntiAliasing.Multisample)
            samples.ResolveInto(solids);

        picture = inked;
        inked.Resize(solids.Width, solids.Height);
        inked.Bind();
        // At 50 pixels per unit 1.8 rounds to 2; at 10, 0.36 rounds to 0 and is raised to 1.
        int reach = Math.Clamp((int)MathF.Round(InkWidth * view.PixelsPerUnit), 1, WidestInkPixels);
        ink.Use();
        ink.Set("reach", reach);

        // Farther neighbours would blur.
        ink.Set("softening", smoothing == AntiAliasing.EdgeFilter ? Softening / (reach * reach) : 0);
        Cover(solids);
    }

    public void Finish(uint framebuffer, Viewport area, PostLook look)
    {
        // After Ink the samples are already resolved and later drawing went to inked, so this is
        // only for pictures without outlines.
        if (smoothing == AntiAliasing.Multisample && picture == solids)
            samples.ResolveInto(solids);

        // Copy changes only the read binding afterwards, so both ways write to this framebuffer.
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (look == default)
            Copy(area);
        else
            Grade(area, look);
    }

    public void Dispose()
    {
        samples.Dispose();
        inked.Dispose();
        solids.Dispose();
        ink.Dispose();
        grade.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>Without a GPU, a copy is far cheaper than any shader.</summary>
    private void Copy(Viewport area)
    {
        // Equal heights need no scaling, so texels are copied exactly; otherwise they are
        // interpolated.
        var filter = area.Height == picture.Height ? GLEnum.Nearest : GLEnum.Linear;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, picture.Handle);
        gl.BlitFramebuffer(
            0, 0, picture.Width, picture.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height,
            ClearBufferMask.ColorBufferBit, filter);
    }

    private void Grade(Viewport area, PostLook look)
    {
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        grade.Use();
        grade.Set("saturation", look.Saturation);
        grade.Set("contrast", look.Contrast);
        grade.Set("exposure", look.Exposure);
        grade.Set("vignette", look.Vignette);
        Cover(picture);
    }

    /// <summary>
    /// Draws one triangle with no vertex data, so the shader must place it by vertex number. With
    /// the depth test off it writes no depths either, which keeps those that inked shares. The
    /// three states stay off, and whoever draws next must enable what it needs.
    /// </summary>
    private void Cover(RenderTarget source)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        source.Color.Bind();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
