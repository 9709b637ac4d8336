namespace Hordecrest.Engine.Physics;

/// <summary>Component of a fixed pillar or block that stands on the entity's position.</summary>
public readonly record struct Obstacle
{
    public bool IsRound { get; private init; }

    /// <summary>Half the footprint along the obstacle's own x and z; both are the radius of a round one.</summary>
    public Vector2 HalfSize { get; private init; }

    /// <summary>The obstacle's own x axis on the ground, as world (x, z).</summary>
    public Vector2 Right { get; private init; }

    public float Height { get; private init; }
    public CollisionFilter Filter { get; private init; }

    /// <summary>Half the size of the world-aligned rectangle around the footprint.</summary>
    public Vector2 Reach => new(
        Vector2.Dot(Vector2.Abs(Right), HalfSize),
        Vector2.Dot(Vector2.Abs(Forward), HalfSize));

    private Vector2 Forward => new(-Right.Y, Right.X);

    public static Obstacle Round(float radius, float height, int layer) => new()
    {
        IsRound = true,
        HalfSize = new Vector2(radius),
        Right = Vector2.UnitX,
        Height = height,
        Filter = CollisionFilter.OnLayer(layer),
    };

    /// <summary>A block of the given full size, turned about the vertical (clockwise from above).</summary>
    public static Obstacle Box(Vector3 size, float yawRadians, int layer) => new()
    {
        HalfSize = new Vector2(size.X, size.Z) / 2,
        Right = new Vector2(MathF.Cos(yawRadians), -MathF.Sin(yawRadians)),
        Height = size.Y,
        Filter = CollisionFilter.OnLayer(layer),
    };

    internal Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward));

    /// <summary>The distance of a point from the footprint's edge, negative inside, and the shortest way out.</summary>
    internal float DistanceTo(Vector2 offset, out Vector2 outward)
    {
        if (IsRound)
        {
            float distance = offset.Length();
            outward = distance > 0 ? offset / distance : Vector2.UnitX;
            return distance - HalfSize.X;
        }

        var local = ToLocal(offset);
        var beyond = Vector2.Abs(local) - HalfSize;
        var gap = Vector2.Max(beyond, Vector2.Zero);
        float outside = gap.Length();
        var way = outside > 0 ? gap / outside : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        way = Vector2.CopySign(way, local);
        outward = Right * way.X + Forward * way.Y;
        return outside > 0 ? outside : MathF.Max(beyond.X, beyond.Y);
    }
}
