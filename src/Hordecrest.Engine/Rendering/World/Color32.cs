using System.Runtime.CompilerServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>A colour in the four bytes that a vertex carries.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) => Unsafe.BitCast<uint, Color32>(color.Pack());
}
