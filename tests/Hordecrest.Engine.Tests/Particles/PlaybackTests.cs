/*
 * Checks particle effects by asking a Playback for its particles at chosen times. Run starts a
 * one-layer effect at time 0 with a fixed seed, and Sample collects the particles alive at a given
 * moment, without stepping through the time before it.
 */
namespace Hordecrest.Engine.Tests.Particles;

public sealed class PlaybackTests
{
    /// <summary>
    /// With a delay of 0.5 and a life of 1, the seven particles are alive from 0.5 to 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(0.6, 7)]
    [InlineData(1.6, 0)]
    public void ABurstLivesFromItsDelayToTheEndOfItsLife(double now, int alive) =>
        Assert.Equal(alive, Sample(Run(new() { Delay = 0.5f, Life = Vector2.One }) with { Count = 7 }, now).Count);

    [Fact]
    public void AStoppedStreamBearsNoMoreAndEndsWithItsLastParticle()
    {
        var run = Run(new() { Rate = 10, Life = Vector2.One });
        Assert.Equal(10, Sample(run, 500.05).Count);
        Assert.Equal(double.PositiveInfinity, run.EndsAt);

        run.Stop(500.05);

        // Only births between 499.55 and the stop at 500.05 are still alive: half a second at 10 a
        // second.
        Assert.Equal(5, Sample(run, 500.55).Count);
        Assert.Equal(501.05, run.EndsAt, 0.001);
        Assert.Empty(Sample(run, run.EndsAt));
    }

    [Fact]
    public void AParticleKeepsItsDrawsAndFollowsItsArc()
    {
        var run = Run(new() { Speed = new(1, 9), Rise = new(10), Gravity = 10, Life = new(3) });

        Vector3 early = Sample(run, 1)[0].Position, late = Sample(run, 2)[0].Position;

        // Rise less gravity after one second: 10 * 1 - 10 * 1 / 2 = 5.
        Assert.Equal(5, early.Y, 0.001);
        // After two seconds the height is 20 - 20 = 0, so the whole position can be compared with
        // twice the earlier ground distance.
        Assert.Equal(0, Vector3.Distance(early.WithY(0) * 2, late), 0.001);
    }

    [Fact]
    public void AHoldingParticleStaysUntilTheStopAndThenFades()
    {
        var run = Run(new() { Holds = true });
        Assert.Equal(1, Sample(run, 60)[0].Color.A);

        run.Stop(60);

        Assert.Equal(0.5f, Sample(run, 60 + Playback.ReleaseSeconds / 2)[0].Color.A, 0.01);
        Assert.Empty(Sample(run, run.EndsAt));
    }

    [Fact]
    public void ANewRemainingLifetimeHoldsOnlyForThoseAliveAndMakesNoJump()
    {
        var run = Run(new() { Rate = 1, Life = new(2), Fade = [1, 0] });
        float before = Sample(run, 4.5)[0].Color.A;

        // The two particles alive now last until 11.5. Those born between now and the stop keep
        // their life of 2 and are gone by 8.5.
        run.SetRemainingLifetime(4.5, 7);
        run.Stop(6.5);

        Assert.Equal(before, Sample(run, 4.51)[0].Color.A, 0.01);
        Assert.Equal(2, Sample(run, 11).Count);
        Assert.Equal(11.5, run.EndsAt, 0.001);
    }

    private static Playback Run(ParticleLayer layer) => new(new Effect { Layers = [layer] }, startedAt: 0, seed: 1);

    private static List<Particle> Sample(Playback run, double now)
    {
        List<Particle> particles = [];
        run.Sample(now, particles);
        return particles;
    }
}
