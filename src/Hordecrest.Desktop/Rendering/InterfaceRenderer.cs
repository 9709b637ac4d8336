/*
 * Draws a UiDrawList in one pass: all vertices and indices are uploaded together, then each batch
 * is drawn with its own clip rectangle and texture. The constructor records the vertex layout in a
 * vertex array, which Draw binds again. Batches are blended in list order without a depth test, so
 * later ones cover earlier ones. The caller binds the framebuffer beforehand.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Draws the interface's triangles over whatever the bound framebuffer holds.</summary>
public sealed class InterfaceRenderer : IDisposable
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly ShaderProgram shader;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public unsafe InterfaceRenderer(GL gl, TextureCache textures)
    {
        this.gl = gl;
        this.textures = textures;
        shader = new ShaderProgram(gl, "interface");
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var stride = (uint)sizeof(UiVertex);
        // The layout must match UiVertex in memory: four floats at byte 0, four colour-sized bytes
        // at 16 that the shader reads as 0 to 1, and one float at 20.
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, stride, null);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)sizeof(Vector4));
        gl.VertexAttribPointer(2, 1, VertexAttribPointerType.Float, false, stride, (void*)(sizeof(Vector4) + sizeof(uint)));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
        gl.BindVertexArray(0);
    }

    public unsafe void Draw(UiDrawList list, Viewport viewport)
    {
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Source colours count as already multiplied by their alpha, so they are added whole and
        // only the background is scaled down.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        shader.Set("screenSize", Screen.Size);

        gl.BindVertexArray(vertexArray);
        // The vertex array brings back the index buffer but not this binding, which BufferData
        // needs.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        foreach (var batch in list.Batches)
        {
            ClipTo(batch.Clip, viewport);
            textures.Bind(batch.Texture);
            // GL takes the start in bytes: index 6 begins at byte 24.
            var offset = (void*)(batch.FirstIndex * sizeof(uint));
            gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, offset);
        }

        gl.BindVertexArray(0);
        // Clearing obeys the scissor test, so leaving it on would confine the next picture's clear
        // to the last batch's clip.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// The clip holds two opposite corners in interface units, X and Y then Z and W. Each corner is
    /// held within the screen, turned into pixels and rounded by itself, so clips that share an
    /// edge meet without a gap.
    /// </summary>
    private void ClipTo(Vector4 clip, Viewport viewport)
    {
        var low = Corner(clip.X, clip.Y);
        // Reversed corners give an empty clip; a negative size could not be passed on as unsigned.
        var size = Vector2.Max(Corner(clip.Z, clip.W) - low, Vector2.Zero);
        gl.Scissor((int)low.X, (int)low.Y, (uint)size.X, (uint)size.Y);

        Vector2 Corner(float x, float y) =>
            Vector2.Round(viewport.ToPixel(Vector2.Clamp(new Vector2(x, y), Vector2.Zero, Screen.Size)));
    }
}
