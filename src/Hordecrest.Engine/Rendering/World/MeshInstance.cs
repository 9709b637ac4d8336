using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>Where one copy of a mesh stands, and how it is coloured and posed. Laid out as the GPU reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshInstance(Matrix4x4 world)
{
    public const float NoFrame = -1;

    public Matrix4x4 World = world;

    /// <summary>Multiplies the team-coloured vertices.</summary>
    public Color TeamColor = Color.White;

    /// <summary>Laid over the whole mesh; its alpha says how much.</summary>
    public Color Tint;

    /// <summary>Light along the outline, as strong as <see cref="RimPower"/> says.</summary>
    public Color RimColor;

    /// <summary>The row of the bone texture; a fraction blends toward the next row.</summary>
    public float Frame;

    /// <summary>The row that a cross-fade comes from.</summary>
    public float PreviousFrame = NoFrame;

    /// <summary>How far the cross-fade has come, 0 to 1.</summary>
    public float Transition = 1;

    public float RimPower;

    /// <summary>Counts only with a material that blends.</summary>
    public float Opacity = 1;
}
