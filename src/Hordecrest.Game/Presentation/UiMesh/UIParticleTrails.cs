/*
 * Rebuilds each tail from the particle's own motion, so no past positions are stored. The
 * UIMeshRenderer calls Initialize once on registration and UpdateMeshData in each late update, and
 * AddTail lays a strip of six rungs for each particle whose layer has a trail.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Draws, in the interface, the tails of the particles of the system on its object.</summary>
public sealed class UIParticleTrails : UIMeshGeneraterBase
{
    private const int Segments = 5;
    private const float HalfWidthPerSize = 0.14f;

    private readonly List<Particle> particles = [];
    private ParticleSystem particleSystem = null!;

    public override void Initialize()
    {
        particleSystem = Object.Get<ParticleSystem>()!;
        Enabled = particleSystem.Effect.Layers.Any(layer => layer.Trail > 0);
    }

    public override void UpdateMeshData()
    {
        meshData.Clear();
        // The renderer calls this whether or not the component is enabled, so it has to check for
        // itself. Clearing first means that an early return leaves nothing to draw.
        if (!Enabled || Effect.Atlas.GetSprite("band") is not { } band)
            return;

        particleSystem.GetParticles(particles);
        var world = Transform.WorldMatrix;
        foreach (var particle in particles)
        {
            if (particle.Layer.Trail > 0)
                AddTail(particle, band, world);
        }
    }

    private void AddTail(in Particle particle, Sprite band, in Matrix4x4 world)
    {
        // The tail cannot reach back before the particle's birth: with a trail of 0.5 and an age
        // of 0.2 the step is 0.04, and the last rung is at age 0.
        float step = MathF.Min(particle.Layer.Trail, particle.Age) / Segments;
        for (int rung = 0; rung <= Segments; rung++)
        {
            float age = particle.Age - rung * step, left = 1 - (float)rung / Segments;
            // The direction comes from the position one step later, and the width shrinks from
            // full at the head to zero at the last rung.
            var point = UIParticle.Flatten(particle.PositionAt(age));
            var ahead = UIParticle.Flatten(particle.PositionAt(age + step)) - point;
            var side = Ribbon.SideOf(ahead) * (particle.Size * HalfWidthPerSize * left);
            meshData.AddRung(
                Vector3.Transform(point + side, world), Vector3.Transform(point - side, world),
                band.UvAt(new Vector2(0.5f, 0)), band.UvAt(new Vector2(0.5f, 1)), particle.Color, startsStrip: rung == 0);
        }
    }
}
