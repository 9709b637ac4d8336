/*
 * Uploads a batch's vertices to a streamed buffer and draws them as plain triangles with the
 * texture of the batch's material. Blending and the depth test are not set here: WorldRenderer
 * sets both from the material before each call.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Draws the geometry that lasts for one frame, one call for each material.</summary>
public sealed class GeometryPass(GL gl, TextureCache textures) : IDisposable
{
    private readonly ShaderProgram shader = new(gl, "geometry");
    private readonly StreamedVertices<GeometryVertex> vertices = new(gl, layout => layout.Floats(3).Floats(2).Bytes());

    public void Draw(GeometryBatch batch, in WorldView view)
    {
        // Triangles show whichever way they wind.
        gl.Disable(EnableCap.CullFace);
        shader.Use();
        shader.Set("toClip", view.ToClip);
        textures.Bind(batch.Material.Texture);
        vertices.Fill(batch.Vertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)batch.Vertices.Length);
    }

    public void Dispose()
    {
        shader.Dispose();
        vertices.Dispose();
    }
}
