using Hordecrest.Engine.Entities;

namespace Hordecrest.Engine.Physics;

/// <summary>An obstacle and the place it stands on.</summary>
internal readonly record struct PlacedObstacle(Entity Entity, Vector3 Position, Obstacle Shape);
