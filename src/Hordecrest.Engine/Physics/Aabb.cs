/*
 * Keeps a box as two corners and works on it axis by axis; nothing reorders the corners, so
 * callers must keep Min at or below Max.
 */
namespace Hordecrest.Engine.Physics;

/// <summary>A box aligned with the world's axes.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public static Aabb Around(Vector3 center, float radius) => Around(center, new Vector3(radius));

    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Aabb Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Bounds are inclusive, so boxes that only share a face overlap.
    /// </summary>
    public bool Overlaps(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
