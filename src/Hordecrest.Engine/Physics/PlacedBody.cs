using Hordecrest.Engine.Entities;

namespace Hordecrest.Engine.Physics;

/// <summary>A body as queries see it: where it stood when the world was last built.</summary>
public readonly record struct PlacedBody(Entity Entity, Vector3 Position, float Radius, CollisionFilter Filter)
{
    public float Height => Radius * PhysicsBody.HeightInRadii;
}
