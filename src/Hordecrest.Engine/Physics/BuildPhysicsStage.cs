/*
 * Refills the physics world from the entities on each update: Clear empties it, the two loops add
 * bodies and obstacles, and Build sorts the bodies for stepping and queries.
 */
using Hordecrest.Engine.Entities;

namespace Hordecrest.Engine.Physics;

/// <summary>Describes the entities' bodies and obstacles to the physics world.</summary>
public sealed class BuildPhysicsStage(EntityWorld world, PhysicsWorld physics) : EntitySystem
{
    private readonly Query bodies = world.Query<PhysicsBody, Translation>();
    private readonly Query obstacles = world.Query<Obstacle, Translation>();

    protected override void OnUpdate()
    {
        physics.Clear();
        // ExportPhysicsStage reads results back by position in this order.
        foreach (var row in bodies)
            physics.Add(row.Entity, row.Get<Translation>().Value, row.Get<PhysicsBody>());
        foreach (var row in obstacles)
            physics.Add(row.Entity, row.Get<Translation>().Value, row.Get<Obstacle>());
        physics.Build();
    }
}
