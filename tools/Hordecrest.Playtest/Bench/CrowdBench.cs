using Hordecrest.Engine.Physics;

namespace Hordecrest.Playtest.Bench;

/// <summary>One physics step of a crowd that presses towards a dozen centres, with its steering.</summary>
public sealed class CrowdBench : BenchSet
{
    private const int BodyCount = 2000;
    private const float Radius = 0.5f;
    private const float BodiesPerSquareUnit = 0.5f;
    private const float Speed = 3;
    private const int CentreColumns = 4;
    private const int CentreRows = 3;
    private const int Steps = 300;
    private const int WarmUpSteps = 150;

    /// <summary>One round is over before the compiler has optimised the code, so only the last one counts.</summary>
    private const int Rounds = 4;

    public override IEnumerable<(string Name, object Value)> Measure(PlaytestRun run) =>
        [("crowdStepMs", Enumerable.Range(0, Rounds).Select(_ => TimeOneCrowd(new Rng(run.Seed))).ToList()[^1])];

    private static double TimeOneCrowd(Rng random)
    {
        float side = MathF.Sqrt(BodyCount / BodiesPerSquareUnit);
        var world = new EntityWorld();
        for (int i = 0; i < BodyCount; i++)
        {
            var body = world.Create(PhysicsBody.Capsule(Radius, mass: 1, layer: 1));
            world.Add(body, new Translation(new Vector3(random.NextFloat(), 0, random.NextFloat()) * side));
        }

        Vector3[] centres =
        [
            .. from column in Enumerable.Range(0, CentreColumns)
               from row in Enumerable.Range(0, CentreRows)
               select new Vector3((column + 0.5f) / CentreColumns, 0, (row + 0.5f) / CentreRows) * side,
        ];
        var bodies = world.Query<PhysicsBody, Translation>();
        var physics = new PhysicsWorld();
        EntitySystem[] stages =
            [new BuildPhysicsStage(world, physics), new StepPhysicsStage(physics), new ExportPhysicsStage(world, physics)];

        return new Timings(Step, Steps, WarmUpSteps).MedianMs;

        void Step()
        {
            foreach (var body in bodies)
                body.Get<PhysicsBody>().Velocity = WayToNearest(centres, body.Get<Translation>().Value).Normalized() * Speed;
            foreach (var stage in stages)
                stage.Update();
        }
    }

    private static Vector3 WayToNearest(Vector3[] centres, Vector3 position)
    {
        var (way, distanceSquared) = (Vector3.Zero, float.MaxValue);
        foreach (var centre in centres)
        {
            var offset = centre - position;
            if (offset.LengthSquared() < distanceSquared)
                (way, distanceSquared) = (offset, offset.LengthSquared());
        }
        return way;
    }
}
