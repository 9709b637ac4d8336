using Hordecrest.Engine.Entities;

namespace Hordecrest.Engine.Physics;

/// <summary>The first thing a ray met, and how far along the ray (0 to 1).</summary>
public readonly record struct RayHit(Entity Entity, Vector3 Position, float Fraction);
