namespace Hordecrest.Engine.Physics;

/// <summary>The level floor at height 0, and the plane (x, z) in which bodies push each other.</summary>
internal static class Ground
{
    /// <summary>The floor ends this far from the origin, far beyond any map; whatever passes its edge falls.</summary>
    private const float HalfSize = 500;

    /// <summary>A body that has fallen this far beside the floor is not lifted back onto it.</summary>
    private const float Thickness = 1;

    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static bool IsUnder(Vector3 point) =>
        MathF.Abs(point.X) <= HalfSize && MathF.Abs(point.Z) <= HalfSize && point.Y > -Thickness;
}
