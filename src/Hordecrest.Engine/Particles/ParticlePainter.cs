/*
 * Draws one run at a time: Paint skips a run that is out of view, samples its living particles
 * into a reused list, and hands each to PaintModel or PaintPicture. These helpers read the queue,
 * batches and pose that Paint has just stored in fields, so they work only within a Paint call,
 * and two calls must not overlap. Sweep touches no fields and can be called on its own.
 */
namespace Hordecrest.Engine.Particles;

/// <summary>Turns runs of effects into geometry.</summary>
public sealed class ParticlePainter
{
    /// <summary>The height of marks on the ground, clear of the terrain and of the shadows on it.</summary>
    public const float GroundLift = 0.05f;

    private const float TravelProbeSeconds = 0.01f;
    private const float SegmentsPerRootRadius = 20;
    private const int FewestSegments = 16;

    /// <summary>Pictures come this share of their size towards the camera, so that the ground does not cut them.</summary>
    private const float Advance = 0.7f;

    private readonly List<Particle> particles = [];
    private RenderQueue queue = null!;
    private GeometryBatch ground = null!, air = null!, light = null!, overlay = null!;
    private Pose pose;

    public static ParticlePainter It => Hosted.Shared<ParticlePainter>();

    public void Paint(RenderQueue target, in Playback playback, in Pose place, double now)
    {
        if (!target.Frustum.Touches(place.Position, playback.Effect.Reach * place.Scale))
            return;

        // Batches are looked up only when another queue comes in, so they must stay usable for as
        // long as the same queue is passed.
        if (queue != target)
        {
            var materials = EffectMaterials.It;
            queue = target;
            (ground, air) = (queue.Geometry(materials.Ground), queue.Geometry(materials.Air));
            (light, overlay) = (queue.Geometry(materials.Light), queue.Geometry(materials.Overlay));
        }

        pose = place;
        playback.Sample(now, particles);
        foreach (var particle in particles)
        {
            var layer = particle.Layer;
            // The mesh or sprite is kept on the layer after its first use. A sprite that the atlas
            // lacks leaves the particle undrawn.
            if (layer.Model is not null)
                PaintModel(particle, layer.LoadedModel ??= Mesh.Load(layer.Model));
            else if ((layer.LoadedSprite ??= Effect.Atlas.GetSprite(layer.Sprite!)) is { } sprite)
                PaintPicture(particle, sprite);
        }
    }

    /// <summary>Sweeps the middle column of a sprite around a circle, from its foot on one rim to its top on another.</summary>
    public static void Sweep(
        GeometryBatch batch, Sprite sprite, Color32 color, Vector3 center, float footRadius, float topRadius, float height = 0)
    {
        // Segments grow with the root of the radius: 20 at radius 1, 40 at 4, and 16 from 0.64
        // downwards.
        int segments = Math.Max(FewestSegments, (int)(SegmentsPerRootRadius * MathF.Sqrt(topRadius)));
        Vector2 footUv = sprite.UvAt(new Vector2(0.5f, 0)), topUv = sprite.UvAt(new Vector2(0.5f, 1));
        var (foot, top) = Spoke(0);
        // Each quad starts from the spoke that ended the one before; the last spoke is a full
        // turn, which closes the circle.
        for (int segment = 1; segment <= segments; segment++)
        {
            var (nextFoot, nextTop) = Spoke(segment);
            batch.Quad(foot, top, nextTop, nextFoot);
            (foot, top) = (nextFoot, nextTop);
        }

        (GeometryVertex Foot, GeometryVertex Top) Spoke(int index)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / segments);
            return (
                new(center + new Vector3(sin * footRadius, 0, cos * footRadius), footUv, color),
                new(center + new Vector3(sin * topRadius, height, cos * topRadius), topUv, color));
        }
    }

    private void PaintModel(in Particle particle, Mesh mesh)
    {
        var layer = particle.Layer;
        // The lean applies first, tipping the model's top towards its own z; the yaw then turns z
        // outwards along the bearing, so the lean points away from the middle.
        var turn = Quaternion.CreateFromYawPitchRoll(particle.Bearing + particle.Angle, layer.Lean * Mathx.Deg2Rad, 0);
        var world = Mathx.Compose(pose.Place(particle.Position), pose.Rotation * turn, new Vector3(particle.Size * pose.Scale));
        var instance = new MeshInstance(world) { TeamColor = particle.Color.WithAlpha(1), Opacity = particle.Color.A };
        queue.Draw(mesh, instance, layer.Blend == Blend.Opaque ? Material.Lit : Material.Translucent);
    }

    private void PaintPicture(in Particle particle, Sprite sprite)
    {
        var layer = particle.Layer;
        var position = pose.Place(particle.Position);
        float half = particle.Size * pose.Scale / 2, band = layer.Band * pose.Scale;
        // The first match wins, so an additive ring goes to the light batch and not to the ground.
        var batch = layer switch
        {
            { OverAll: true } => overlay,
            { Blend: Blend.Additive } => light,
            { Facing: Facing.Ground or Facing.Ring } => ground,
            _ => air,
        };
        var lifted = position + Vector3.UnitY * GroundLift;
        if (layer.Facing == Facing.Ring)
        {
            // A band wider than the radius stops at the centre: size 2 with band 0.3 has its inner
            // rim at 0.7, size 0.4 becomes a full disc.
            Sweep(batch, sprite, particle.Color, lifted, MathF.Max(0, half - band), half);
        }
        else if (layer.Facing == Facing.Wall)
        {
            Sweep(batch, sprite, particle.Color, position, half, half, band);
        }
        else
        {
            var (right, up) = AxesOf(particle, position);
            up *= half * layer.Aspect;
            // The quad is placed by its centre, so an upright picture is raised by half its height
            // to keep its foot at the particle. It advances half as far as the others: 0.35
            // against 0.7 at width 1.
            var center = layer.Facing switch
            {
                Facing.Ground => lifted,
                Facing.Upright => position + up - queue.Frustum.Forward * (half * Advance),
                _ => position - queue.Frustum.Forward * (2 * half * Advance),
            };
            batch.Quad(center, right * half, up, particle.Color, sprite.UvBottomLeft, sprite.UvTopRight);
        }
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, Vector3 position)
    {
        var view = queue.Frustum;
        switch (particle.Layer.Facing)
        {
            case Facing.Ground:
                // The bearing turns the picture's top outwards within the effect, before the
                // pose's own rotation is applied.
                var turn = pose.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, particle.Bearing + particle.Angle);
                return (turn.Right(), turn.Forward());
            case Facing.Upright:
                return (view.Right, Vector3.UnitY);
            case Facing.Travel:
                // Probing the path a moment ahead takes in drag, gravity, orbit and bob alike.
                // Only the direction on screen counts; a particle at rest gives angle 0 and stands
                // upright.
                var step = pose.Place(particle.PositionAt(particle.Age + TravelProbeSeconds)) - position;
                return Turned(MathF.Atan2(Vector3.Dot(step, view.Right), Vector3.Dot(step, view.Up)));
            default:
                return Turned(particle.Angle);
        }

        (Vector3, Vector3) Turned(float clockwise)
        {
            // A quarter turn clockwise makes the picture's top point along the view's right.
            var (sin, cos) = MathF.SinCos(clockwise);
            return (view.Right * cos - view.Up * sin, view.Right * sin + view.Up * cos);
        }
    }
}
