/*
 * Times how long one physics step takes for 2000 capsules that are steered towards the nearest of
 * twelve centres. Each round builds a fresh world from the same seed, sets the velocities before
 * each step, and runs the three physics stages over it. The median step time of the last round is
 * the figure. NearestCentre does the steering's search, comparing four centres at once with vector
 * instructions.
 */
using System.Runtime.Intrinsics;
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

    /// <summary>
    /// The list forces the earlier rounds to run; asking the lazy sequence for its last element
    /// could skip them, and with them the warming of the code.
    /// </summary>
    public override IEnumerable<(string Name, object Value)> Measure(PlaytestRun run) =>
        [("crowdStepMs", Enumerable.Range(0, Rounds).Select(_ => TimeOneCrowd(new Rng(run.Seed))).ToList()[^1])];

    private static double TimeOneCrowd(Rng random)
    {
        // The ground is sized for the density: 2000 / 0.5 = 4000 square units, a side of about
        // 63.2.
        float side = MathF.Sqrt(BodyCount / BodiesPerSquareUnit);
        var world = new EntityWorld();
        for (int i = 0; i < BodyCount; i++)
        {
            var body = world.Create(PhysicsBody.Capsule(Radius, mass: 1, layer: 1));
            world.Add(body, new Translation(new Vector3(random.NextFloat(), 0, random.NextFloat()) * side));
        }

        // The centres lie in the middle of the cells of a 4 by 3 grid: at 1/8, 3/8, 5/8 and 7/8 of
        // the side one way, and at 1/6, 1/2 and 5/6 the other.
        Vector3[] centres =
        [
            .. from column in Enumerable.Range(0, CentreColumns)
               from row in Enumerable.Range(0, CentreRows)
               select new Vector3((column + 0.5f) / CentreColumns, 0, (row + 0.5f) / CentreRows) * side,
        ];
        var nearest = new NearestCentre(centres);
        var bodies = world.Query<PhysicsBody, Translation>();
        var physics = new PhysicsWorld();
        // The order is fixed: the bodies are built from the entities, stepped, and exported back,
        // so that the next step steers from the new positions.
        EntitySystem[] stages =
            [new BuildPhysicsStage(world, physics), new StepPhysicsStage(physics), new ExportPhysicsStage(world, physics)];

        return new Timings(Step, Steps, WarmUpSteps).MedianMs;

        void Step()
        {
            foreach (var body in bodies)
                body.Get<PhysicsBody>().Velocity = nearest.WayFrom(body.Get<Translation>().Value).Normalized() * Speed;
            foreach (var stage in stages)
                stage.Update();
        }
    }

    /// <summary>Measures the way to four centres at a time, as a crowd's steering would.</summary>
    private sealed class NearestCentre
    {
        private readonly Vector3[] centres;
        private readonly Vector128<float>[] xs, ys, zs;
        /// <summary>
        /// Scratch space that each call of WayFrom overwrites, so one instance must not be used by
        /// two threads at once.
        /// </summary>
        private readonly Vector128<float>[] distances;

        public NearestCentre(Vector3[] centres)
        {
            this.centres = centres;
            // Rounds up to whole groups of four: 12 centres make 3 groups, and 13 would make 4.
            int groups = (centres.Length + 3) / 4;
            (xs, ys, zs) = (new Vector128<float>[groups], new Vector128<float>[groups], new Vector128<float>[groups]);
            distances = new Vector128<float>[groups];
            for (int group = 0; group < groups; group++)
            {
                // A missing centre of the last group lies too far away to be the nearest.
                Vector3 At(int i) => i < centres.Length ? centres[i] : new Vector3(float.MaxValue);
                // The four centres of a group are turned into one vector for each axis, so that
                // lane n of xs, ys and zs belongs to centre 4 * group + n.
                var (a, b, c, d) = (At(4 * group), At(4 * group + 1), At(4 * group + 2), At(4 * group + 3));
                xs[group] = Vector128.Create(a.X, b.X, c.X, d.X);
                ys[group] = Vector128.Create(a.Y, b.Y, c.Y, d.Y);
                zs[group] = Vector128.Create(a.Z, b.Z, c.Z, d.Z);
            }
        }

        /// <summary>The way to the first of the nearest centres.</summary>
        public Vector3 WayFrom(Vector3 position)
        {
            var (x, y, z) = (Vector128.Create(position.X), Vector128.Create(position.Y), Vector128.Create(position.Z));
            var least = Vector128.Create(float.PositiveInfinity);
            for (int group = 0; group < xs.Length; group++)
            {
                var (dx, dy, dz) = (xs[group] - x, ys[group] - y, zs[group] - z);
                // Squared distances give the same order and save the roots. For a filler centre
                // the square overflows to infinity, which cannot lower the least.
                distances[group] = (dx * dx) + (dy * dy) + (dz * dz);
                least = Vector128.Min(least, distances[group]);
            }

            // The least of the four lanes is spread over a whole vector, to be compared with the
            // stored distances.
            var shortest = Vector128.Create(MathF.Min(MathF.Min(least[0], least[1]), MathF.Min(least[2], least[3])));
            // The loop needs no bound because shortest is an exact copy of one of the stored
            // distances. That holds for at least one centre and for positions that are real
            // numbers.
            for (int group = 0; ; group++)
            {
                // One bit is set for each lane that matches. If centre 6 is nearest, group 1 gives
                // binary 0100, whose two trailing zeros lead to 4 * 1 + 2 = 6. On a tie the lowest
                // index wins.
                uint lanes = Vector128.Equals(distances[group], shortest).ExtractMostSignificantBits();
                if (lanes != 0)
                    return centres[(4 * group) + BitOperations.TrailingZeroCount(lanes)] - position;
            }
        }
    }
}
