using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>The surface that the world is drawn on, and the last step that smooths, grades and places it.</summary>
public sealed class WorldCanvas(GL gl) : IDisposable
{
    private readonly RenderTarget picture = new(gl);
    private readonly MultisampleTarget samples = new(gl);
    private readonly ShaderProgram plain = new(gl, "finish");
    private readonly ShaderProgram edgeFilter = new(gl, "finish", "finish", "SMOOTH_EDGES");
    private readonly uint noVertices = gl.GenVertexArray();
    private AntiAliasing smoothing;

    public void Begin(int width, int height, AntiAliasing antiAliasing)
    {
        smoothing = antiAliasing;
        picture.Resize(width, height);
        if (smoothing == AntiAliasing.Multisample)
            samples.Bind(width, height);
        else
            picture.Bind();
    }

    public void Finish(uint framebuffer, Viewport area, PostLook look)
    {
        if (smoothing == AntiAliasing.Multisample)
            samples.ResolveInto(picture);

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        var shader = smoothing == AntiAliasing.EdgeFilter ? edgeFilter : plain;
        shader.Use();
        shader.Set("texelSize", Vector2.One / new Vector2(picture.Width, picture.Height));
        shader.Set("saturation", look.Saturation);
        shader.Set("contrast", look.Contrast);
        shader.Set("exposure", look.Exposure);
        shader.Set("vignette", look.Vignette);
        picture.Color.Bind();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        picture.Dispose();
        samples.Dispose();
        plain.Dispose();
        edgeFilter.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
