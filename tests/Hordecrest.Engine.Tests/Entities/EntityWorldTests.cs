/*
 * Exercises the entity store: handles, queries, deferred commands and allocation. Tests work on
 * one EntityWorld, which xUnit makes anew for every test. Direct calls on the world act at once,
 * while a CommandBuffer collects changes until Playback applies them in order.
 */
using Hordecrest.Engine.Entities;

namespace Hordecrest.Engine.Tests.Entities;

public class EntityWorldTests
{
    private readonly EntityWorld world = new();

    [Fact]
    public void AStaleHandleNeverReachesTheEntityThatReusesItsIndex()
    {
        var first = world.Create(new Health(1));
        world.Destroy(first);
        var second = world.Create(new Health(2));
        // The stale handle has the index that the second entity now uses, so a destroy that looked
        // at the index alone would kill the wrong one.
        world.Destroy(first);

        Assert.Equal(EntityWorld.FirstIndex, second.Index);
        Assert.False(world.Exists(first) || world.Exists(Entity.Null));
        Assert.Throws<InvalidOperationException>(() => world.Get<Health>(first));
        Assert.Equal(2, world.Get<Health>(second).Value);
    }

    [Fact]
    public void RandomChangesLeaveEveryEntityWithItsOwnComponents()
    {
        // The fixed seed makes a failing sequence repeatable.
        var random = new Random(5);
        var model = new List<(Entity Entity, int Health, bool Marked)>();
        // The query is made while the world is empty and must still find what is created later.
        var unmarked = world.Query<Health>().Without<Marker>();
        for (int step = 0; step < 5000; step++)
        {
            // Next(0) returns 0, so this is legal on an empty list; the switch then takes the
            // create branch, which does not use the pick.
            int pick = random.Next(model.Count);
            // Two in five steps create and one in five destroys, so the world grows by about one
            // entity every five steps, to around 1000.
            switch (model.Count == 0 ? 0 : random.Next(5))
            {
                case 0 or 1:
                    model.Add((world.Create(new Health(step)), step, false));
                    break;
                case 2:
                    // The pick may already be marked, and the removal below may meet one without a
                    // marker; both must leave the entity as the model says.
                    world.Add(model[pick].Entity, new Marker());
                    model[pick] = model[pick] with { Marked = true };
                    break;
                case 3:
                    world.Remove<Marker>(model[pick].Entity);
                    model[pick] = model[pick] with { Marked = false };
                    break;
                default:
                    world.Destroy(model[pick].Entity);
                    model.RemoveAt(pick);
                    break;
            }
        }

        var seen = new HashSet<(Entity, int, bool)>();
        foreach (var row in unmarked)
            seen.Add((row.Entity, row.Get<Health>().Value, false));
        Assert.True(seen.SetEquals(model.Where(entry => !entry.Marked)));
        Assert.All(model, entry => Assert.Equal(entry.Health, world.Get<Health>(entry.Entity).Value));
        Assert.Equal(model.Count, world.Count);
    }

    [Fact]
    public void CommandsTakeEffectAtPlaybackInOrderAndSkipTheDead()
    {
        var commands = new CommandBuffer(world);
        var doomed = world.Create(new Health(1));
        commands.Destroy(doomed);
        // This is queued behind the destroy, so at playback its target is dead and it must be
        // passed over without an exception.
        commands.Add(doomed, new Health(2));
        // The handle is given out before its entity exists, and the same handle is valid after
        // playback.
        var made = commands.Create(new Health(3));
        Assert.True(world.Exists(doomed));
        Assert.False(world.Exists(made));

        commands.Playback();

        Assert.False(world.Exists(doomed));
        Assert.Equal(3, world.Get<Health>(made).Value);
    }

    [Fact]
    public void PostingAndConsumingRecordsAllocatesNothingOnceWarm()
    {
        var commands = new CommandBuffer(world);
        var records = world.Query<Health>();
        void Passes()
        {
            for (int pass = 0; pass < 5; pass++)
            {
                // Clears the 100 records of the previous pass, so every pass works on the same
                // number of entities.
                world.Destroy(records);
                for (int i = 0; i < 100; i++)
                    commands.Create(new Health(i));
                commands.Playback();
            }
        }

        // The first run lets buffers grow to their working size; the second may then not allocate
        // a single byte on this thread.
        Passes();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Passes();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private record struct Health(int Value);

    private struct Marker;
}
