/*
 * Checks how soldiers find targets, strike them and release skills, from the search through a
 * slice of bodies to projectiles in flight. The tests place soldiers by coordinates, let one act
 * with Unleash or post a skill directly with Release, run the battle for a while and then read the
 * damage with Lost. Teams stand near the origin, so coordinates double as distances from the
 * player's team. An ordinary blow or arrow costs its victim 100, which is how hits are counted.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class AttackTests : CombatTest
{
    private const int FireArrow = 21;
    private const int ArcaneBarrage = 41;

    /// <summary>
    /// Compares the slice's two searches with a plain scan over the same bodies, at 200 random
    /// points for each slice size. The fixed seed makes a failure repeatable.
    /// </summary>
    [Fact]
    public void A_search_among_many_finds_whom_a_look_at_each_would_find()
    {
        var random = new Rng(3);
        Vector3 Somewhere() => new(random.NextFloat(-20, 20), 0, random.NextFloat(-20, 20));
        for (int i = 0; i < 300; i++)
            CreateTeamSystem.Self.CreateSoldier(Rival, 1 + i % 5, 1, Somewhere(), Quaternion.Identity, quality: 0);
        Battle.RunFrames(2);
        // Every third soldier is marked as one who may not be chosen. The frame after it lets the
        // snapshot take up the mark before the slice is filled.
        Battle.SoldiersOf(Rival).Where((_, i) => i % 3 == 0).ToList().ForEach(soldier => State(soldier).BeenFlow = 1);
        Battle.RunFrames();

        var slice = new EnemySlice();
        // Shorter slices leave fewer candidates, down to a single body. Where none qualifies,
        // FirstOrDefault yields the default entity, and indexing the slice with the failed
        // search's result must give the same.
        foreach (int count in new[] { 301, 65, 9, 1 })
        {
            var bodies = Battle.World.Physics.Bodies[..count].ToArray();
            slice.Fill(bodies, Battle.World.Snapshot.soldierMaps);
            var eligible = bodies.Where(body => State(body.Entity).BeenFlow == 0).ToList();
            for (int i = 0; i < 200; i++)
            {
                var point = Somewhere();
                float Distance(PlacedBody body) => Vector3.Distance(body.Position, point);
                // Reach is measured to the victim's skin, so its radius is added to the 3. The
                // search for the nearest compares centres only.
                bool InReach(PlacedBody body) => Distance(body) < 3 + Battle.Get<SoldierProperty>(body.Entity).SkinRadius;
                Assert.Equal(eligible.OrderBy(Distance).FirstOrDefault().Entity, slice[slice.Nearest(point)]);
                // The first in body order is wanted here, not the nearest; the filter above keeps
                // that order.
                Assert.Equal(eligible.FirstOrDefault(InReach).Entity, slice[slice.FirstInReach(point, 3, maxAllowance: 3)]);
            }
        }

        // A soldier recruited in this very pass has its body on its new side but no place in the snapshot yet:
        // it is the nearest, but a shooter looking for someone in reach passes it by.
        var recruit = new PlacedBody(new Entity(EntityWorld.FirstIndex - 2, Version: 1), Vector3.Zero, 0.5f, default);
        var snapshotted = Battle.World.Physics.Bodies.ToArray().First(body => State(body.Entity).BeenFlow == 0);
        slice.Fill([recruit, snapshotted], Battle.World.Snapshot.soldierMaps);
        Assert.Equal(recruit.Entity, slice[slice.Nearest(Vector3.Zero)]);
        // A reach of 40 covers even the corners where soldiers were placed, about 28.3 from the
        // origin, so distance cannot be why the recruit is passed over.
        Assert.Equal(snapshotted.Entity, slice[slice.FirstInReach(Vector3.Zero, 40, maxAllowance: 3)]);
    }

    [Fact]
    public void A_team_skill_centred_on_its_caster_shows_its_effect_at_the_team()
    {
        const int GroundSlam = 51;
        Battle.Teleport(Player, 20, 10);
        // The copy leaves the shared config entry as it is. The check below guards what the test
        // rests on: no offset of its own, and an effect to show.
        var slam = SkillDataConfig.It.GetData(GroundSlam) with { effectRange = 0 };
        Assert.Equal((0f, true), (slam.centerOffset, slam.SpawnAndForgetEffect > 0));
        ParticleEffectSystem.SetGameState(1);
        // Effects that already exist are remembered, so that only the new one is judged. The
        // target lies on the opposite side of the map, which makes an effect shown there easy to
        // tell from one at the team.
        var before = Scene.FindAll<PooledEffect>().ToList();

        Battle.Entities.Create(new SkillComponent
        {
            IsTeamRelease = true,
            releaserTeam = Player,
            targetPos = new Vector3(-20, 0, -10),
            skilldata = slam,
            atk_speed = 1,
        });
        Battle.Game.RunUntil(() => Scene.FindAll<PooledEffect>().Except(before).Any(), withinSeconds: 1);

        var shown = Assert.Single(Scene.FindAll<PooledEffect>().Except(before));
        Assert.Equal(new Vector2(20, 10), shown.Transform.Position.XZ());
    }

    [Fact]
    public void A_soldier_aims_at_the_nearest_who_may_be_attacked_and_at_nobody_on_the_march()
    {
        // From the fighter the shielded soldier is 1 away, near is 3 and the last one 4, so near
        // is the closest who may be attacked.
        var fighter = Place(Player, 2, 0);
        var (shielded, near) = (Place(Rival, 3, 0), Place(Rival, 2, 3));
        Place(Rival, 2, -4);
        State(shielded).CantBeAttack = 1;
        Unleash(fighter);

        Battle.RunFrames(4);
        Assert.True(Battle.Get<TeamState>(Player).IsAnyEnemyInAlertArea);
        Assert.Equal((true, near), (State(fighter).HasAttackTarget, State(fighter).SkillTarget));

        // Marching drops the target, and the blow that may have been under way must not land
        // either.
        Battle.Get<TeamState>(Player).IsMove = true;
        Battle.RunSeconds(1);
        Assert.False(State(fighter).HasAttackTarget);
        Assert.Equal(0, Lost(near));
    }

    [Fact]
    public void A_tapped_rival_is_the_only_enemy_that_the_army_sees()
    {
        // Without a king, this team has just the one chosen soldier to be seen by.
        var other = Battle.AddRival(-6, 0, withKing: false);
        var fighter = Place(Player, 2, 0);
        var (near, chosen) = (Place(Rival, 3.5f, 0), Place(other, -3, 0));
        Unleash(fighter);
        Battle.RunSeconds(1);
        Assert.Equal(near, State(fighter).SkillTarget);

        // The click goes to a point 1 above the ground position, on the soldier's body. Afterwards
        // the fighter must turn to the chosen one, 5 away, although near is only 1.5 away.
        InputSystem.Queue.Click(CameraFollowSystem.camera.WorldToScreenPoint(Battle.PositionOf(chosen) + Vector3.UnitY).XY());
        Battle.RunSeconds(1);
        Assert.Equal(other, Joystick.TeamSelected.TeamEntity);
        Assert.Equal(chosen, State(fighter).SkillTarget);

        // With the chosen soldier gone the player's army sees no enemy, although near has not
        // moved. The choice binds the player's side only, so the rival still sees its enemies.
        Battle.Get<Translation>(chosen).Value = new Vector3(-30, 0, 0);
        Battle.RunFrames(2);
        Assert.False(Battle.Get<TeamState>(Player).IsAnyEnemyInAlertArea);
        Assert.True(Battle.Get<TeamState>(Rival).IsAnyEnemyInAlertArea);
    }

    [Theory]
    [InlineData(0.95f, true)]
    [InlineData(1.05f, false)]
    public void A_target_that_leaves_the_alert_area_is_kept_up_to_the_chase_range(float share, bool kept)
    {
        var (fighter, victim) = (Place(Player, 2, 0), Place(Rival, 3.5f, 0));
        // Asking for a normal attack during one frame makes the fighter pick a target; taking the
        // request back keeps it from striking.
        State(fighter).ToReleaseSkillIndex = SkillSet.NormalAttackSlot;
        Battle.RunFrames();
        State(fighter).ToReleaseSkillIndex = SoldierState.NoSkill;
        Assert.Equal((true, victim), (State(fighter).HasAttackTarget, State(fighter).SkillTarget));

        float chaseRange = Battle.Get<TeamState>(Player).AlertRange * ResourceManager.It.ChaseAreaRatio;
        // The share is measured from the origin, where the team stands, and not from the fighter
        // at x = 2.
        Battle.Get<Translation>(victim).Value = new Vector3(share * chaseRange, 0, 0);
        Battle.RunFrames(2);

        Assert.Equal(kept, State(fighter).HasAttackTarget);
    }

    /// <summary>
    /// Over 10.5 seconds a speed of 1 gives about 10 blows. Doubling it gives 18 and not 21, as
    /// part of each cycle does not get shorter; one blow either way is allowed.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 18)] // Choosing the next blow takes two passes at any speed.
    public void Attack_speed_sets_the_pace_of_blows(float speed, int blows)
    {
        var (fighter, victim) = (Place(Player, 3, 0), Place(Rival, 4.5f, 0));
        Stats(fighter).atk_speed = speed;
        Unleash(fighter);

        Battle.RunSeconds(10.5);

        Assert.InRange(Lost(victim) / 100, blows - 1, blows + 1);
    }

    [Fact]
    public void A_stun_before_the_blow_lands_cancels_it()
    {
        var (fighter, victim) = (Place(Player, 3, 0), Place(Rival, 4.5f, 0));
        Unleash(fighter);
        // A SkillComponent exists from the start of the blow, before any damage, so the stun falls
        // in between. It must remove the component as well as the damage.
        Battle.Game.RunUntil(() => Battle.All<SkillComponent>().Count > 0);

        State(fighter).IsDizzy = 1;
        Battle.RunSeconds(2);

        Assert.Equal(0, Lost(victim));
        Assert.Empty(Battle.All<SkillComponent>());
    }

    [Fact]
    public void An_archers_arrows_and_fire_arrows_hit_a_standing_target_at_every_distance_in_range()
    {
        var (archer, victim) = (Place(Player, 1.5f, 0, SoldierTypes.Archer), Place(Rival, 4, 0));
        float range = SkillDataConfig.It.GetData(FireArrow).distance;
        // Steps of 0.25 are exact in binary, so the distances gather no rounding error and the
        // full range is tried too.
        for (float distance = 1; distance <= range; distance += 0.25f)
        {
            // The archer stands behind the anchor so that the whole of its range is inside the team's alert area.
            Battle.Get<Translation>(archer).Value = new Vector3(-distance / 2, 0, 2);
            Battle.Get<Translation>(victim).Value = new Vector3(distance / 2, 0, 2);
            Stats(victim).hp = FullHealth;
            Unleash(archer);
            Battle.Game.RunUntil(() => Battle.All<Projectile>().Count > 0, withinSeconds: 3);
            // Unleashing nobody stops the archer after its first arrow, so the loss is that of one
            // hit.
            Unleash(Entity.Null);
            Battle.RunSeconds(1.5);
            Assert.True(Lost(victim) == 100, $"The arrow dealt {Lost(victim)} at {distance}.");

            // Health is not restored in between, so any loss beyond the arrow's 100 comes from the
            // fire arrow.
            Release(FireArrow, archer, victim);
            Assert.True(Lost(victim) > 100, $"The fire arrow missed at {distance}.");
            Assert.Empty(Battle.All<Projectile>());
        }
    }

    [Fact]
    public void A_bursting_shot_spares_allies_and_those_beyond_its_radius()
    {
        var (archer, ally) = (Place(Player, 0, 2, SoldierTypes.Archer), Place(Player, 6, 3));
        // The neighbour and the ally are both 1 away from the victim, so only their side can
        // explain why one is hurt and the other not; the distant one is 5 away.
        var (victim, neighbour, distant) = (Place(Rival, 6, 2), Place(Rival, 7, 2), Place(Rival, 6, -3));

        Release(FireArrow, archer, victim);

        Assert.Equal([true, true, false, false], new[] { victim, neighbour, distant, ally }.Select(soldier => Lost(soldier) > 0));
    }

    [Fact]
    public void Seekers_choose_their_own_victims_nearby()
    {
        var mage = Place(Player, 0, 2, SoldierTypes.Mage);
        var (near, aimedAt) = (Place(Rival, 4, 2), Place(Rival, 20, 2));

        // The skill is aimed at a soldier 20 away, yet all three seekers must strike the one 4
        // away, so the loss is three times one seeker's damage.
        Release(ArcaneBarrage, mage, aimedAt);

        Assert.Equal(0, Lost(aimedAt));
        Assert.Equal(3 * 100 * SkillDataConfig.It.GetData(ArcaneBarrage).valueArgs.HurtValue, Lost(near), tolerance: 3);
    }

    /// <summary>
    /// Posts the skill as if the releaser had just chosen it, always for the player's team and at
    /// the target's present position. It then runs 2 seconds, so callers can read the damage
    /// straight away.
    /// </summary>
    private void Release(int skill, Entity releaser, Entity target)
    {
        Post(new SkillComponent
        {
            releaserTeam = Player,
            releaser = releaser,
            target = target,
            targetPos = Battle.PositionOf(target),
            skilldata = SkillDataConfig.It.GetData(skill),
            atk_speed = 1,
        });
        Battle.RunSeconds(2);
    }
}
