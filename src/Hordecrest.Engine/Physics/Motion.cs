namespace Hordecrest.Engine.Physics;

/// <summary>What a step changes about a body, and what it needs to know to do so.</summary>
internal struct Motion
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float InverseMass;
    public float LinearDamping;
    public float GravityFactor;
}
