using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>A vertex array over one buffer that is filled anew for every draw call.</summary>
public sealed class StreamedVertices<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint buffer;

    public unsafe StreamedVertices(GL gl, Action<VertexLayout> describe, bool perInstance = false)
    {
        this.gl = gl;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        describe(new VertexLayout(gl, sizeof(T), perInstance: perInstance));
        gl.BindVertexArray(0);
    }

    /// <summary>Uploads the values and binds the vertex array.</summary>
    public void Fill(ReadOnlySpan<T> values)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }
}
