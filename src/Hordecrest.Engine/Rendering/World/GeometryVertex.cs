using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>A corner of unlit geometry in world space. The colour is not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct GeometryVertex(Vector3 Position, Vector2 Uv, Color32 Color);
