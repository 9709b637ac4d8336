/*
 * Compares one simple motion step over 100,000 entities with the same step over plain arrays, and
 * reports the ratio of the median times. Both versions of Move do the same arithmetic on the same
 * starting values, so the difference lies in how the data is stored and reached. They must be
 * changed together, or the ratio loses its meaning.
 */
namespace Hordecrest.Playtest.Bench;

/// <summary>What it costs to keep values in entities rather than in plain arrays.</summary>
public sealed class EntityBench : BenchSet
{
    private const int EntityCount = 100_000;
    private const int Runs = 600;
    private const int WarmUpRuns = 1500;
    private const float Seconds = 0.02f;

    public override IEnumerable<(string Name, object Value)> Measure(PlaytestRun run)
    {
        var world = new EntityWorld();
        for (int i = 0; i < EntityCount; i++)
        {
            var entity = world.Create(new Translation(Vector3.Zero));
            world.Add(entity, new Velocity(Vector3.UnitX));
            world.Add(entity, new Acceleration(Vector3.UnitZ));
        }
        var query = world.Query<Translation, Velocity, Acceleration>();
        Vector3[] Filled(Vector3 value) => [.. Enumerable.Repeat(value, EntityCount)];
        var (positions, velocities, accelerations) = (Filled(Vector3.Zero), Filled(Vector3.UnitX), Filled(Vector3.UnitZ));

        // Each runs between the other's runs, so that both meet the same caches and the same load on the machine.
        Action inEntities = () => Move(query);
        Action inArrays = () => Move(positions, velocities, accelerations);
        // The arrays' step runs as the preparation here, so it is warmed up along with the
        // entities' step. That is why the second timing asks for no warm-up of its own.
        double entityMs = new Timings(inEntities, Runs, WarmUpRuns, prepare: inArrays).MedianMs;
        double arrayMs = new Timings(inArrays, Runs, warmUpRuns: 0, prepare: inEntities).MedianMs;
        // A ratio of 1 means that entities cost nothing extra, and 1.25 that they take a quarter
        // longer than arrays.
        yield return ("iterateVsArrays", Math.Round(entityMs / arrayMs, 2));
    }

    private static void Move(Query query)
    {
        foreach (var chunk in query.Archetypes)
        {
            // The spans of a chunk run in parallel: the same index in each belongs to the same
            // entity.
            var positions = chunk.Span<Translation>();
            var velocities = chunk.Span<Velocity>();
            var accelerations = chunk.Span<Acceleration>();
            for (int i = 0; i < positions.Length; i++)
            {
                // The velocity changes first, and its new value moves the position. From rest at
                // the origin, the first step gives a velocity of (1, 0, 0.02) and a position of
                // (0.02, 0, 0.0004).
                var velocity = velocities[i].Value += accelerations[i].Value * Seconds;
                positions[i].Value += velocity * Seconds;
            }
        }
    }

    private static void Move(Vector3[] positions, Vector3[] velocities, Vector3[] accelerations)
    {
        for (int i = 0; i < positions.Length; i++)
        {
            var velocity = velocities[i] += accelerations[i] * Seconds;
            positions[i] += velocity * Seconds;
        }
    }

    private struct Velocity(Vector3 value)
    {
        /// <summary>
        /// A field and not a property, so that the loop can add to it in place through the span.
        /// </summary>
        public Vector3 Value = value;
    }

    private struct Acceleration(Vector3 value)
    {
        public Vector3 Value = value;
    }
}
