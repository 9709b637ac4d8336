using Hordecrest.Engine.Entities;

namespace Hordecrest.Engine.Physics;

/// <summary>Writes the step's positions and velocities back. No body may be made or destroyed between build and export.</summary>
public sealed class ExportPhysicsStage(EntityWorld world, PhysicsWorld physics) : EntitySystem
{
    private readonly Query bodies = world.Query<PhysicsBody, Translation>();

    protected override void OnUpdate()
    {
        int index = 0;
        foreach (var row in bodies)
            (row.Get<Translation>().Value, row.Get<PhysicsBody>().Velocity) = physics.ResultOf(index++);
    }
}
