namespace Hordecrest.Game.Presentation;

/// <summary>A handful of particles from an emitter that all who use it share.</summary>
public sealed record Burst(string Effect, int Count = 1)
{
    private Effect? emitter;

    public void Emit(Pose pose) => LooseParticles.It.Emit(emitter ??= Engine.Particles.Effect.Load(Effect), pose, Count);
}
