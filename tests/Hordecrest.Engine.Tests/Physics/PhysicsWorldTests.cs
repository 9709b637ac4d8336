/*
 * Checks the physics through the same three stages on every step. Body and Place put shapes with a
 * Translation into an EntityWorld, Run builds the PhysicsWorld from them, steps it and exports the
 * result, and At reads the new position. Box and ray queries go to the PhysicsWorld directly, so
 * they need at least one Run after entities are placed or destroyed.
 */
using Hordecrest.Engine.Entities;
using Hordecrest.Engine.Physics;

namespace Hordecrest.Engine.Tests.Physics;

public sealed class PhysicsWorldTests
{
    private const int Scenery = 30;

    private static readonly CollisionFilter Anything = CollisionFilter.Seeking(CollisionFilter.AllLayers);

    private readonly EntityWorld world = new();
    private readonly PhysicsWorld physics = new();

    [Fact]
    public void A_body_falls_to_the_floor_and_loses_speed_to_damping()
    {
        var body = Body(new Vector3(0, 2, 0), velocity: new Vector3(5, 0, 0));
        var flyer = Body(new Vector3(0, 2.5f, 20));
        world.Get<PhysicsBody>(body).LinearDamping = 1;
        world.Get<PhysicsBody>(flyer).GravityFactor = 0;

        Run(1);
        // One step is 0.02 seconds: the body moves by its old speed, 5 * 0.02 = 0.1, and damping
        // then leaves 5 * (1 - 0.02) = 4.9.
        Assert.Equal(0.1f, At(body).X, 1e-5f);
        Assert.Equal(4.9f, world.Get<PhysicsBody>(body).Velocity.X, 1e-4f);

        Run(100);
        // A hundred steps are two seconds, time enough to fall 2 units; the flyer without gravity
        // must not have moved at all.
        Assert.Equal(0, At(body).Y);
        Assert.Equal(new Vector3(0, 2.5f, 20), At(flyer));
    }

    [Fact]
    public void Bodies_made_on_one_spot_separate_and_come_to_rest()
    {
        var crowd = Enumerable.Range(0, 40).Select(_ => Body(Vector3.Zero)).ToList();

        Run(150);

        // Two radii of 0.5 touch at a distance of 1, so up to 3 percent of overlap is allowed.
        Assert.All(crowd, a => Assert.All(crowd.Except([a]), b => Assert.True(Vector3.Distance(At(a), At(b)) > 0.97f)));
        Assert.All(crowd, body => Assert.InRange(At(body).Length(), 0, 6));
        // Exactly zero, so the crowd must really come to rest and not keep trembling.
        Assert.All(crowd, body => Assert.Equal(Vector3.Zero, world.Get<PhysicsBody>(body).Velocity));
    }

    [Fact]
    public void A_collision_shares_momentum_by_mass_and_a_flyer_passes_overhead()
    {
        var heavy = Body(new Vector3(-3, 0, 0), mass: 3, velocity: new Vector3(4, 0, 0));
        var light = Body(new Vector3(3, 0, 0), velocity: new Vector3(-4, 0, 0));
        var flyer = Body(new Vector3(5, 2.5f, 0), velocity: new Vector3(-4, 0, 0));
        world.Get<PhysicsBody>(flyer).GravityFactor = 0;

        Run(100);

        // Momentum is 3 * 4 - 1 * 4 = 8 over a mass of 4, so both go on at 2, touching at a
        // distance of 1.
        Assert.Equal(2, world.Get<PhysicsBody>(heavy).Velocity.X, 0.01f);
        Assert.Equal(2, world.Get<PhysicsBody>(light).Velocity.X, 0.01f);
        Assert.Equal(1, At(light).X - At(heavy).X, 0.05f);
        // Two seconds at -4 from x = 5, unhindered because it passes above the others.
        Assert.Equal(-3, At(flyer).X, 0.01f);
    }

    [Fact]
    public void Obstacles_stop_a_body_that_walks_straight_in_and_let_another_slide_past()
    {
        Place(Obstacle.Round(2, 5, Scenery), Vector3.Zero);
        Place(Obstacle.Box(new Vector3(20, 3, 1), MathF.PI / 4, Scenery), new Vector3(0, 0, 40));
        var stopped = Body(new Vector3(-5, 0, 0), velocity: new Vector3(8, 0, 0));
        var sliding = Body(new Vector3(-5, 0, 40), velocity: new Vector3(8, 0, 0));

        Run(60);

        // The obstacle's radius of 2 and the body's of 0.5 keep the centres 2.5 apart.
        Assert.Equal(-2.5f, At(stopped).X, 0.01f);
        // The wall is turned by 45 degrees, so only the part of (8, 0, 0) that runs along it is
        // left: (4, 0, -4).
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0, -4), world.Get<PhysicsBody>(sliding).Velocity), 0.01f);
    }

    [Fact]
    public void Box_queries_find_exactly_what_a_full_search_finds()
    {
        var random = new Random(7);
        float Next(float reach) => (random.NextSingle() * 2 - 1) * reach;
        // Radii run from 0.3 to 1.1, and the layers 0 to 3 get a hundred bodies each.
        for (int i = 0; i < 400; i++)
            Body(new Vector3(Next(30), 0, Next(30)), radius: 0.7f + Next(0.4f), layer: i % 4);
        Run(1);

        for (int i = 0; i < 200; i++)
        {
            // Centres reach beyond the field of 30, so some boxes lie at its edge or wholly
            // outside.
            var center = new Vector3(Next(45), 0, Next(45));
            float reach = 6 + Next(6);
            // Positions are read after the step, since overlapping bodies have been pushed apart.
            // The search compares each axis by itself, so a body counts as a square and not as a
            // circle.
            var expected = physics.Bodies.ToArray().Index()
                .Where(entry => entry.Item.Filter.BelongsTo != CollisionFilter.Mask(1))
                .Where(entry => MathF.Abs(entry.Item.Position.X - center.X) <= reach + entry.Item.Radius)
                .Where(entry => MathF.Abs(entry.Item.Position.Z - center.Z) <= reach + entry.Item.Radius)
                .Select(entry => entry.Index);

            List<int> hits = [];
            physics.OverlapAabb(Aabb.Around(center, reach), CollisionFilter.Seeking(~CollisionFilter.Mask(1)), hits);
            // Sequences are compared in order, so hits must be ascending indices into Bodies,
            // without repeats.
            Assert.Equal(expected, hits);
        }
    }

    [Fact]
    public void A_ray_reports_the_nearest_thing_on_its_layers()
    {
        // The farther body is made first, so the order of creation cannot pass for nearness.
        var far = Body(new Vector3(8, 0, 0), layer: 2);
        var near = Body(new Vector3(4, 0, 0), layer: 1);
        var block = Place(Obstacle.Box(new Vector3(2, 3, 2), 0, Scenery), new Vector3(12, 0, 0));
        Run(1);
        Vector3 start = new(0, 1, 0), end = new(20, 1, 0);

        (Entity, Vector3)? Cast(Vector3 from, Vector3 to, CollisionFilter filter) =>
            physics.CastRay(from, to, filter, out var hit) ? (hit.Entity, Vector3.Round(hit.Position * 100) / 100) : null;

        // The surface is hit half a unit before the centre at x = 4. Cast rounds to hundredths so
        // that positions can be compared exactly.
        Assert.Equal((near, new Vector3(3.5f, 1, 0)), Cast(start, end, Anything));
        // The nearer body is on layer 1, so a ray that seeks layer 2 goes through it.
        Assert.Equal((far, new Vector3(7.5f, 1, 0)), Cast(start, end, CollisionFilter.Seeking(CollisionFilter.Mask(2))));
        Assert.Equal((block, new Vector3(11, 1, 0)), Cast(start, end, CollisionFilter.Seeking(CollisionFilter.Mask(Scenery))));
        // From above, the ray meets the top of the capsule at height 2, and below that of the
        // block at 3.
        Assert.Equal((near, new Vector3(4, 2, 0)), Cast(new Vector3(4, 20, 0), new Vector3(4, 0, 0), Anything));
        Assert.Equal((block, new Vector3(12, 3, 0)), Cast(new Vector3(12, 20, 0), new Vector3(12, 1, 0), Anything));
        // The ray ends at x = 3, short of the first surface at 3.5.
        Assert.Null(Cast(start, new Vector3(3, 1, 0), Anything));
        Assert.Null(Cast(start with { Y = 4 }, end with { Y = 4 }, Anything));
    }

    [Fact]
    public void A_probe_from_above_finds_each_of_many_obstacles_right_up_to_its_edge()
    {
        // Rows of eight stand 11 apart with radii from 0.5 to 4.5. Even two of the widest would
        // leave a gap of 2, so a probe just outside one pillar cannot meet its neighbour.
        var pillars = Enumerable.Range(0, 60)
            .Select(i => (Center: new Vector3(i % 8 * 11 - 40, 0, i / 8 * 11 - 40), Radius: 0.5f + i % 5))
            .Select(at => (at.Center, at.Radius, Entity: Place(Obstacle.Round(at.Radius, 3, Scenery), at.Center)))
            .ToList();
        // The probe ends at height 1, well below the pillar tops at 3.
        Entity? Probe(Vector3 point) =>
            physics.CastRay(point with { Y = 20 }, point with { Y = 1 }, Anything, out var hit) ? hit.Entity : null;
        Run(1);

        foreach (var (center, radius, entity) in pillars)
        {
            foreach (var way in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            {
                Assert.Equal(entity, Probe(center + way * (radius - 0.05f)));
                Assert.Null(Probe(center + way * (radius + 0.05f)));
            }
        }

        world.Destroy(pillars[0].Entity);
        // The pillar leaves the queries only when the next step rebuilds the physics from the
        // entities.
        Run(1);
        Assert.Null(Probe(pillars[0].Center));
    }

    private Entity Body(Vector3 position, float radius = 0.5f, float mass = 1, int layer = 1, Vector3 velocity = default) =>
        Place(PhysicsBody.Capsule(radius, mass, layer) with { Velocity = velocity }, position);

    private Entity Place<T>(T shape, Vector3 position) where T : struct
    {
        var entity = world.Create(shape);
        world.Add(entity, new Translation(position));
        return entity;
    }

    private Vector3 At(Entity entity) => world.Get<Translation>(entity).Value;

    private void Run(int steps)
    {
        // The order matters: build reads the entities, step moves the bodies, export writes them
        // back for At. The stages are made anew on every call, so what lasts between calls lives
        // in the two worlds.
        EntitySystem[] stages =
            [new BuildPhysicsStage(world, physics), new StepPhysicsStage(physics), new ExportPhysicsStage(world, physics)];
        for (int i = 0; i < steps; i++)
            Array.ForEach(stages, stage => stage.Update());
    }
}
