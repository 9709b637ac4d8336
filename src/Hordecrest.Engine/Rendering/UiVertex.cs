using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>One corner of an interface triangle, in screen units from the bottom left.</summary>
/// <param name="Rgba">Tint with straight alpha; red is the lowest byte.</param>
/// <param name="Grey">1 drains the colour from the result, 0 leaves it.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector2 Position, Vector2 Uv, uint Rgba, float Grey);
