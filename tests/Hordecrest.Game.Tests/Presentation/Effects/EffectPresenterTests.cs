/*
 * Drives the particle effect system through its static calls and checks what it shows, where, and
 * when it gives pooled copies back. Requests take effect when a frame runs, so tests queue calls,
 * run at least one frame and then look at the view maps, the pool or the scene. Lasting views are
 * found by key, while timed effects end by themselves. Loose bursts are counted apart from the
 * pool. The constructor sets the highest quality used here and a running battle, which tests then
 * lower or end as they need.
 */
using static Hordecrest.Game.Presentation.ParticleEffectSystem;

namespace Hordecrest.Game.Tests.Presentation;

public sealed class EffectPresenterTests : IDisposable
{
    private const int Stun = 1, IceBlock = 2, Guard = 4, Arrow = 1, Meteor = 11, Mutiny = 13, Beacon = 20, Key = 9000;
    private const int BlizzardSummon = 1, SoldierSummon = 11;

    /// <summary>
    /// Near is in the camera's view and Far is outside it, which the tests of visibility depend on.
    /// </summary>
    private static readonly Vector3 Near = new(1, 0, 1);
    private static readonly Vector3 Far = new(300, 0, 0);
    private static readonly Quaternion Unturned = Quaternion.Identity;

    private readonly StagedBattle battle = new();

    public EffectPresenterTests()
    {
        SetQuality(2);
        SetGameState(1);
        // The battle runs on before any effect is asked for, so the view is no longer that of its
        // first frame.
        battle.RunSeconds(2);
    }

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(IceBlock, 0.2f)]
    [InlineData(Guard, 1)]
    [InlineData(Stun, 2.6f)]
    public void ABuffViewFollowsItsBodyAtItsHeightEvenOutOfView(int buff, float height)
    {
        // With a body 2 high, the ice block sits at 0.2, the guard at half the height and the stun
        // 0.6 above the head.
        SpawnBuff(Key, buff, Near, Unturned, bodyHeight: 2);
        MoveBuff(Key, buff, Far, Mathx.Euler(0, 90, 0), bodyHeight: 2);
        battle.RunFrames();
        var view = It.BuffParticleSystemMap.Find(Key)!;
        Assert.Equal(Far.WithY(height), view.Transform.Position);
        // The move passed a quarter turn, but the view takes over the position alone.
        Assert.Equal(Unturned, view.Transform.Rotation);

        DestoyBuff(Key);
        battle.RunFrames();

        Assert.False(view.Object.ActiveSelf);
    }

    [Fact]
    public void ARepeatedViewKeyIsAnErrorAndKeepsTheFirstView()
    {
        SpawnBuff(Key, Stun, Near, Unturned, BodyHeight);
        SpawnBuff(Key, Stun, Far, Unturned, BodyHeight);
        battle.RunFrames();

        Assert.EndsWith($"viewID:{Key}", Assert.Single(battle.Game.Log.Errors));
        // An X of 1 is that of Near; had the second request won, it would be 300.
        Assert.Equal(Near.X, It.BuffParticleSystemMap.Find(Key)!.Transform.Position.X);
    }

    [Theory]
    [InlineData(0, true, 0, 0)]
    [InlineData(1, true, 1, 0)]
    [InlineData(2, true, 1, 1)]
    [InlineData(2, false, 0, 0)]
    public void QualityAndViewDecideWhatIsShown(int quality, bool inView, int trails, int skillBursts)
    {
        SetQuality(quality);
        SpawnProjectile(Key, inView ? Near : Far, Arrow);
        // The projectile of the last row starts out of view and is moved into it, and still gets
        // no trail: its start decides.
        MoveProjectile(Key, Near, Arrow);
        SkillAttack(1, inView ? Near : Far, Vector3.UnitY);
        battle.RunFrames();
        // Quality 1 keeps trails but drops skill bursts, and quality 0 drops both.
        Assert.Equal((trails, skillBursts), (It.TrailCount, BurstsOf("summons/frost_puff")));

        // The hit lies out of view, so the trail must go without leaving a burst behind.
        HitProjectile(Key, Far, Arrow);
        battle.RunFrames();

        Assert.Equal((0, 0), (It.TrailCount, BurstsOf("shots/arrow_hit")));
    }

    [Fact]
    public void AReusedTrailStartsWithoutPoints()
    {
        SpawnProjectile(Key, Near, Arrow);
        // The spawn and the move need a frame each for the trail to collect two points.
        battle.RunFrames();
        MoveProjectile(Key, Near * 3, Arrow);
        battle.RunFrames();
        var trail = Scene.Find<PooledTrailEffect>()!.Object.Get<TrailRenderer>()!;
        Assert.Equal(2, trail.PositionCount);

        DestroyProjectile(Key, Near, Arrow);
        battle.RunFrames();
        // The new key is served by the pooled copy just given back, so the trail held above is the
        // one to look at again. A point left over would draw a streak from the old place to the
        // new one.
        SpawnProjectile(Key + 1, -Near, Arrow);
        battle.RunFrames();

        Assert.Equal(1, trail.PositionCount);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    public void AFlightLeavesOutSourcesAtTheOrigin(float sourceX, int copies)
    {
        // Compares with the count before, as the pool may already have copies out.
        int before = It.Pool.TakenCount;
        SpawnSorce2Target(Near, 1, new Vector3(sourceX, 0, 0), Vector3.Zero, Vector3.Zero);
        battle.RunFrames();
        // With no usable source one copy is taken, and a single source away from the origin brings
        // it to three.
        Assert.Equal(before + copies, It.Pool.TakenCount);

        battle.RunSeconds(1);

        Assert.Equal(before, It.Pool.TakenCount);
    }

    [Fact]
    public void InSlowMotionATimedEffectLastsLongerButItsPartsMoveInRealTime()
    {
        Time.Scale = 0.1f;
        SpawnAndForget(Meteor, Near);
        // At a scale of 0.1 these 90 frames are a small part of the effect's scaled life, yet the
        // rock has finished its whole way.
        battle.RunFrames(90);
        var meteor = Scene.Find<PooledTimedEffect>()!;
        var rock = meteor.MoveObjects[0];
        Assert.Equal(0, Vector3.Distance(rock.To, rock.T.LocalPosition), 0.001);

        battle.Game.RunUntil(() => !meteor.Object.ActiveSelf);

        // The parts are back at their start once the effect ends, ready for the copy's next use.
        Assert.Equal(rock.From, rock.T.LocalPosition);
    }

    [Theory]
    [InlineData(Mutiny, "spells/mutiny_flash", 0.4)]
    [InlineData(Beacon, "summons/beacon_finish", 10)]
    public void AChargedEffectBurstsWhenItsTimeIsUp(int id, string part, double seconds)
    {
        SpawnAndForget(id, Near);
        battle.RunFrames();
        // The clock starts after the frame that spawned the effect, and the tolerance of 0.05
        // seconds covers the odd frame.
        double start = Time.Elapsed;
        var burst = Scene.Find<PooledTimedEffect>()!.Transform.Find(part)!.Object.Get<ParticleSystem>()!;
        List<Particle> particles = [];

        // Polls the particles themselves, so the time measured is that of the first one to appear.
        battle.Game.RunUntil(() =>
        {
            burst.GetParticles(particles);
            return particles.Count > 0;
        });

        Assert.Equal(seconds, Time.Elapsed - start, 0.05);
    }

    [Fact]
    public void OnlyTrapsHaveViewsAndTheEndOfTheBattleReleasesThem()
    {
        SummonManager.Spawn(SummomConfig.It.GetData(BlizzardSummon)!.data, new Entity(Key, 1), Near, Unturned);
        SummonManager.Spawn(SummomConfig.It.GetData(SoldierSummon)!.data, new Entity(Key + 1, 1), Near, Unturned);
        battle.RunFrames();
        Assert.NotNull(It.SummonParticleSystemMap.Find(Key));
        Assert.Null(It.SummonParticleSystemMap.Find(Key + 1));

        // The state is queued ahead of the three requests, so they meet a battle that is over. The
        // buff and the meteor take no copy, but the game effect still bursts.
        SetGameState(0);
        SpawnBuff(Key, Stun, Near, Unturned, BodyHeight);
        SpawnAndForget(Meteor, Near);
        PlayGameVFX(1, Near, Vector3.UnitZ);
        battle.RunFrames();

        Assert.Equal((0, 1), (It.Pool.TakenCount, BurstsOf("skills/awakening")));
    }

    [Fact]
    public void NoEffectOutlivesItsBattleAndThePoolDoesNotGrow()
    {
        List<int> sizes = [];
        // Three rounds of the same requests must leave the pool at the same size; a lost copy
        // would make it grow.
        for (uint round = 0; round < 3; round++)
        {
            SetGameState(1);
            SpawnBuff(Key, Stun, Near, Unturned, BodyHeight);
            SpawnProjectile(round, Near, Arrow);
            SpawnAndForget(Meteor, Near);
            // The beacon needs 10 seconds and the round ends after 2, so it is cut off while still
            // running.
            SpawnAndForget(Beacon, Near);
            battle.RunSeconds(2);
            SetGameState(0);
            ResourceManager.SetGameState(ResourceManager.GameState.MainMenu);
            // No frame runs between the state change and this check, so the copies must be back at
            // once.
            Assert.Equal(0, It.Pool.TakenCount);
            sizes.Add(It.Pool.Count);
        }

        Assert.Single(sizes.Distinct());

        // The clear after a battle lets go of the idle copies, and nothing may keep hold of them.
        It.Pool.Trim();
        Assert.Equal(0, It.Pool.Count);
        Assert.Empty(battle.Game.Log.Errors);
    }

    private static int BurstsOf(string effect) => LooseParticles.It.CountOf(Effect.Load(effect));
}
