using Hordecrest.Engine.Entities;

namespace Hordecrest.Engine.Physics;

/// <summary>Takes the pass's one physics step.</summary>
public sealed class StepPhysicsStage(PhysicsWorld physics) : EntitySystem
{
    protected override void OnUpdate() => physics.Step();
}
