namespace Hordecrest.Engine.Maths;

/// <summary>A line from a point along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>The distance to the level plane at a height: negative if it lies behind, 0 if the ray runs level.</summary>
    public float DistanceToHeight(float height) => Direction.Y == 0 ? 0 : (height - Origin.Y) / Direction.Y;
}
