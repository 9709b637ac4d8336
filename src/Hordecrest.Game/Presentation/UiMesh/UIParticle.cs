/*
 * Turns the particles of a system into quads for the UIMeshRenderer that it is registered with.
 * The renderer calls Initialize when it takes the generator and UpdateMeshData in each late
 * update, then copies meshData into its graphic. This class steps the simulation itself, while
 * UIParticleTrails only reads the particles.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Runs the particle system on its object in real time, and lays its particles flat in the interface.</summary>
public sealed class UIParticle : UIMeshGeneraterBase
{
    private readonly List<Particle> particles = [];
    private ParticleSystem particleSystem = null!;

    /// <summary>The interface sees an effect from above, and shows height as up as well.</summary>
    public static Vector3 Flatten(Vector3 position) => new(position.X, position.Y + position.Z, 0);

    public override void Initialize() => particleSystem = Object.Get<ParticleSystem>()!;

    public override void UpdateMeshData()
    {
        particleSystem.Simulate(Time.UnscaledDelta);
        particleSystem.GetParticles(particles);
        meshData.Clear();
        var world = Transform.WorldMatrix;
        foreach (var particle in particles)
        {
            if (particle.Layer.Sprite is { } name && Effect.Atlas.GetSprite(name) is { } sprite)
                AddQuad(particle, sprite, world);
        }
    }

    private void AddQuad(in Particle particle, Sprite sprite, in Matrix4x4 world)
    {
        var (sin, cos) = MathF.SinCos(particle.Angle);
        var center = Vector3.Transform(Flatten(particle.Position), world);
        // TransformNormal leaves out the translation, which the centre already has. Size is the
        // width and Aspect scales the height, so size 10 with aspect 2 gives a quad of 10 by 20.
        var right = Vector3.TransformNormal(new Vector3(cos, -sin, 0) * (particle.Size / 2), world);
        var up = Vector3.TransformNormal(new Vector3(sin, cos, 0) * (particle.Size / 2 * particle.Layer.Aspect), world);
        // Starting a strip here keeps this quad apart from the one before; the second rung then
        // closes it with two triangles.
        meshData.AddRung(
            center - up - right, center - up + right, sprite.UvBottomLeft, sprite.UvAt(Vector2.UnitX), particle.Color, true);
        meshData.AddRung(
            center + up - right, center + up + right, sprite.UvAt(Vector2.UnitY), sprite.UvTopRight, particle.Color, false);
    }
}
