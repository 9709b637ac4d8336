namespace Hordecrest.Engine.Physics;

/// <summary>Component of a fixed round pillar that stands on the entity's position.</summary>
public readonly record struct Obstacle
{
    public float Radius { get; private init; }
    public float Height { get; private init; }
    public CollisionFilter Filter { get; private init; }

    /// <summary>Half the size of the world-aligned square around the footprint.</summary>
    public Vector2 Reach => new(Radius);

    public static Obstacle Round(float radius, float height, int layer) => new()
    {
        Radius = radius,
        Height = height,
        Filter = CollisionFilter.OnLayer(layer),
    };

    /// <summary>The distance of a point from the footprint's edge, negative inside, and the shortest way out.</summary>
    internal float DistanceTo(Vector2 offset, out Vector2 outward)
    {
        float distance = offset.Length();
        outward = distance > 0 ? offset / distance : Vector2.UnitX;
        return distance - Radius;
    }
}
