using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>One corner of a flat-shaded mesh, laid out as it is stored and as the GPU reads it.</summary>
/// <param name="Team">How far the colour is multiplied by the team colour, 0 to 255.</param>
/// <param name="Bone">The one bone that carries the vertex.</param>
/// <param name="Glow">How far the vertex ignores the light, 0 to 255.</param>
/// <param name="Sway">How far the wind moves the vertex, 0 to 255.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Color32 Color, byte Team = 0, byte Bone = 0, byte Glow = 0, byte Sway = 0);
