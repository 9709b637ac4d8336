using System.Runtime.InteropServices;
using Hordecrest.Engine.Entities;

namespace Hordecrest.Engine.Physics;

/// <summary>The bodies and obstacles of one pass: built, then stepped once, and open to queries throughout.</summary>
/// <remarks>Queries see the bodies where the last build found them; a step's result shows in the next build.</remarks>
public sealed class PhysicsWorld
{
    /// <summary>Every step is this long, whatever the frame time and the time scale.</summary>
    public const float StepSeconds = 0.02f;

    private readonly List<(Entity Entity, Vector3 Position, PhysicsBody Body)> added = [];
    private readonly ObstacleSet obstacles = new();
    private readonly PointGrid grid = new();
    private readonly ContactFinder contactFinder = new();
    private readonly CrowdSolver solver = new();

    private Vector2[] footprints = [];
    private int[] places = [];
    private PlacedBody[] bodies = [];
    private Motion[] motions = [];
    private int count;
    private float maxRadius;

    public PhysicsWorld() => Build();

    /// <summary>Every body, row by row across the ground; queries answer with indices into this.</summary>
    public ReadOnlySpan<PlacedBody> Bodies => bodies.AsSpan(0, count);

    /// <summary>Starts a new description of the world, to be finished by <see cref="Build"/>.</summary>
    public void Clear()
    {
        added.Clear();
        obstacles.Clear();
    }

    public void Add(Entity entity, Vector3 position, in PhysicsBody body) => added.Add((entity, position, body));

    public void Add(Entity entity, Vector3 position, in Obstacle obstacle) => obstacles.Add(new(entity, position, obstacle));

    public void Build()
    {
        var source = CollectionsMarshal.AsSpan(added);
        count = source.Length;
        Scratch.Reserve(ref footprints, count);
        Scratch.Reserve(ref places, count);
        Scratch.Reserve(ref bodies, count);
        Scratch.Reserve(ref motions, count);

        maxRadius = 0;
        for (int i = 0; i < count; i++)
        {
            footprints[i] = Ground.Of(source[i].Position);
            maxRadius = float.MaxNative(maxRadius, source[i].Body.Radius);
        }

        grid.Sort(footprints.AsSpan(0, count), 2 * maxRadius + ContactFinder.Margin, places);
        for (int i = 0; i < count; i++)
        {
            ref readonly var body = ref source[i].Body;
            bodies[places[i]] = new PlacedBody(source[i].Entity, source[i].Position, body.Radius, body.Filter);
            motions[places[i]] = new Motion
            {
                Position = source[i].Position,
                Velocity = body.Velocity,
                InverseMass = body.InverseMass,
                LinearDamping = body.LinearDamping,
                GravityFactor = body.GravityFactor,
            };
        }
    }

    public void Step()
    {
        var moving = motions.AsSpan(0, count);
        solver.Step(moving, contactFinder.Find(grid, Bodies, moving), StepSeconds);
        foreach (ref readonly var obstacle in obstacles.All)
            KeepOut(obstacle);
    }

    /// <summary>Where the step left the n-th body that was added, and its velocity.</summary>
    public (Vector3 Position, Vector3 Velocity) ResultOf(int addedIndex)
    {
        ref readonly var motion = ref motions[places[addedIndex]];
        return (motion.Position, motion.Velocity);
    }

    /// <summary>Appends the indices of the bodies whose bounds overlap the box, ascending; true if there are any.</summary>
    public bool OverlapAabb(in Aabb box, CollisionFilter filter, List<int> hits)
    {
        int before = hits.Count;
        foreach (int index in Near(box))
        {
            ref readonly var body = ref bodies[index];
            var halfWidth = new Vector3(body.Radius, 0, body.Radius);
            if (filter.Meets(body.Filter)
                && box.Overlaps(new Aabb(body.Position - halfWidth, body.Position + halfWidth with { Y = body.Height })))
            {
                hits.Add(index);
            }
        }

        return hits.Count > before;
    }

    /// <summary>Finds the body or obstacle that the segment meets first. The floor stops no ray.</summary>
    public bool CastRay(Vector3 start, Vector3 end, CollisionFilter filter, out RayHit hit)
    {
        var along = end - start;
        hit = new RayHit(default, end, float.PositiveInfinity);
        foreach (int index in Near(new Aabb(start, start).Including(end)))
        {
            ref readonly var body = ref bodies[index];
            if (filter.Meets(body.Filter) && RayTests.Against(body, start, along) is var at && at < hit.Fraction)
                hit = new RayHit(body.Entity, start + along * at, at);
        }

        obstacles.CastRay(start, end, filter, ref hit);
        return hit.Fraction <= 1;
    }

    private PointGrid.Candidates Near(in Aabb box) =>
        grid.Within(Ground.Of(box.Min) - new Vector2(maxRadius), Ground.Of(box.Max) + new Vector2(maxRadius));

    /// <summary>Obstacles have the last word in a step, so that no crowd can press a body into one.</summary>
    private void KeepOut(in PlacedObstacle obstacle)
    {
        var shape = obstacle.Shape;
        var center = Ground.Of(obstacle.Position);

        // The grid holds the places before the step; one more radius covers the way a body has come since.
        var reach = shape.Reach + new Vector2(2 * maxRadius);
        foreach (int index in grid.Within(center - reach, center + reach))
        {
            ref var motion = ref motions[index];
            float depth = bodies[index].Radius - shape.DistanceTo(Ground.Of(motion.Position) - center, out var way);
            bool passesOver = motion.Position.Y >= obstacle.Position.Y + shape.Height;
            if (depth <= 0 || passesOver || !shape.Filter.Meets(bodies[index].Filter))
                continue;

            var outward = new Vector3(way.X, 0, way.Y);
            motion.Position += outward * depth;
            motion.Velocity -= outward * MathF.Min(Vector3.Dot(motion.Velocity, outward), 0);
        }
    }
}
