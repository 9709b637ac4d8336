/*
 * Copies a mesh once into static index and vertex buffers, then draws any number of copies of it
 * with a single instanced call. Draw refills a third buffer with the values of each instance. The
 * vertex array remembers the index buffer and both layouts, so Draw need not describe them again.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>A mesh in the graphics device's memory, with room for the copies of it that one call draws.</summary>
public sealed unsafe class GlMesh : IDisposable
{
    /// <summary>
    /// A mesh vertex takes attributes 0 to 3, so those of an instance start at 4.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint[] buffers = new uint[3];
    private readonly uint indexCount;

    public GlMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        gl.GenBuffers(buffers.AsSpan());
        // This must come before the index buffer is bound, because that binding is recorded in the
        // bound vertex array.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        new VertexLayout(gl, sizeof(MeshVertex)).Floats(3).Floats(3).Bytes().Bytes();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        // Attributes 4 to 12 take 33 floats in all, and must follow the field order of
        // MeshInstance.
        new VertexLayout(gl, sizeof(MeshInstance), FirstInstanceAttribute, perInstance: true)
            .Floats(4).Floats(4).Floats(4).Floats(4)
            .Floats(4).Floats(4).Floats(4).Floats(4).Floats(1);
    }

    private uint InstanceBuffer => buffers[2];

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }
}
