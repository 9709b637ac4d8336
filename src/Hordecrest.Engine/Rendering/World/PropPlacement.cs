using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Rendering;

/// <summary>Where one prop stands on the ground.</summary>
/// <param name="Position">World x and z.</param>
/// <param name="Color">The colour of its team-coloured parts, so that one model comes in many shades.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PropPlacement(Vector2 Position, float YawRadians, float Scale, Color Color)
{
    public Matrix4x4 ToWorld() =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateRotationY(YawRadians)
        * Matrix4x4.CreateTranslation(Position.X, 0, Position.Y);
}
