namespace Hordecrest.Engine.Physics;

/// <summary>Component of an upright, frictionless capsule that stands on the entity's position and is four radii tall.</summary>
public struct PhysicsBody
{
    public const float HeightInRadii = 4;

    public Vector3 Velocity;
    public float Radius;

    /// <summary>0 for a body that other bodies cannot push.</summary>
    public float InverseMass;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float LinearDamping;

    public float GravityFactor;
    public CollisionFilter Filter;

    public static PhysicsBody Capsule(float radius, float mass, int layer) => new()
    {
        Radius = radius,
        InverseMass = mass > 0 ? 1 / mass : 0,
        GravityFactor = 1,
        Filter = CollisionFilter.OnLayer(layer),
    };
}
