using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>Arrays of plain values in baked files: a count, then the values as they lie in memory.</summary>
public static class RawArrays
{
    public static void WriteArray<T>(this Stream stream, ReadOnlySpan<T> values) where T : unmanaged
    {
        stream.Write(BitConverter.GetBytes(values.Length));
        stream.Write(MemoryMarshal.AsBytes(values));
    }

    /// <exception cref="InvalidDataException">The stream ends before the array does.</exception>
    public static T[] ReadArray<T>(this Stream stream, string fileName) where T : unmanaged
    {
        Span<byte> header = stackalloc byte[sizeof(int)];
        var hasHeader = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length;
        var count = BitConverter.ToUInt32(header);
        if (!hasHeader || (long)count * Unsafe.SizeOf<T>() > stream.Length - stream.Position)
            throw new InvalidDataException($"{fileName} is cut short.");

        var values = new T[count];
        stream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }
}
