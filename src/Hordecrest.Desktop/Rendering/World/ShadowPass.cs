/*
 * Draws a strip of four vertices for each shadow, whose single Vector4 advances once per instance.
 * The caller must have enabled blending.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Darkens the ground under everything that moves, in one call.</summary>
public sealed class ShadowPass(GL gl) : IDisposable
{
    private readonly ShaderProgram shader = new(gl, "shadow");
    private readonly StreamedVertices<Vector4> blobs = new(gl, layout => layout.Floats(4), perInstance: true);

    public void Draw(ReadOnlySpan<Vector4> shadows, in WorldView view)
    {
        gl.Disable(EnableCap.CullFace);
        // The colour already there is multiplied by the shader's, so 1 changes nothing and 0.5
        // halves it. Alpha is kept, since outlines are drawn from the heights in it.
        gl.BlendFuncSeparate(BlendingFactor.Zero, BlendingFactor.SrcColor, BlendingFactor.Zero, BlendingFactor.One);
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("towardSun", view.Lighting.TowardSun);
        shader.Set("shadow", view.Lighting.Shadow);
        blobs.Fill(shadows);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)shadows.Length);
    }

    public void Dispose()
    {
        shader.Dispose();
        blobs.Dispose();
    }
}
