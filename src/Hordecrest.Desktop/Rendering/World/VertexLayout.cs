using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Describes the bound buffer to the bound vertex array, one attribute after another.</summary>
public unsafe struct VertexLayout(GL gl, int stride, uint firstAttribute = 0, bool perInstance = false)
{
    private uint attribute = firstAttribute;
    private int offset;

    public VertexLayout Floats(int count) => Add(count, VertexAttribPointerType.Float, sizeof(float));

    /// <summary>Four bytes that the shader sees as values from 0 to 1.</summary>
    public VertexLayout Bytes() => Add(4, VertexAttribPointerType.UnsignedByte, sizeof(byte));

    private VertexLayout Add(int count, VertexAttribPointerType type, int size)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, size == sizeof(byte), (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(attribute, perInstance ? 1u : 0u);
        attribute++;
        offset += count * size;
        return this;
    }
}
