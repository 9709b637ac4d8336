/*
 * Checks the values that soldiers and teams begin with, first on the plain data from the
 * CreateBase methods and then in a staged battle, where a wild soldier receives its battle stats
 * on joining a team.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class StartValueTests
{
    [Fact]
    public void BattleStatsStartFromEachOfTheSoldiersOwnStatsWithTheMultipliersAtOne()
    {
        // Each field has a number of its own, so two stats copied into each other's place would
        // fail. The two move speeds are set as well, yet their battle counterparts must start at
        // 0.
        var property = new SoldierProperty
        {
            health = 900,
            attack = 70,
            hp_add_speed = 1,
            atk_speed = 2,
            suck_blood = 3,
            critP = 4,
            critHurt = 5,
            debuffP_add = 6,
            damage_per = 7,
            reduce_fix = 8,
            bounchP = 9,
            wasHitP = 10,
            moveSpeed = 11,
            moveSpeedBattle = 12,
        };

        var stats = SoldierBattleProperty.CreateBase(property);

        Assert.Equal((900L, 900L, 70L), (stats.maxhp, stats.hp, stats.atk));
        Assert.Equal(
            [1f, 2, 3, 4, 5, 6, 7, 8, 9, 10],
            [stats.hp_add_speed, stats.atk_speed, stats.suck_blood, stats.critP, stats.critHurt, stats.Debuff_P_Add,
             stats.damage_per, stats.reduce_fix, stats.bounceP, stats.WasHitP]);
        Assert.All(
            [stats.NormalAttackHurtP, stats.BearNormalHurtP, stats.BearSkillHurtP, stats.SkillCooltimeP, stats.ChangeDamagePer,
             stats.AttackDistanceP],
            multiplier => Assert.Equal(1f, multiplier));
        Assert.Equal(
            [0f, 0, 0, 0, 0], [stats.timeTick, stats.HurtTimer, stats.DieDelayTime, stats.moveSpeed, stats.moveSpeedBattle]);
    }

    [Fact]
    public void ATeamWaitsToRespawnBetweenTheTwoTuningBoundsAndItsMultipliersStartAtOne()
    {
        // The respawn time lies between the values of rows 11 and 12. Giving both 7.5 leaves a
        // single possible result, so the test can ask for it exactly. The host has to be in place
        // before CreateBase reads the table.
        using var host = TestTable.HostWith(("WildDifficultyConfig", TestTable.Like("WildDifficultyConfig",
            """{"id": 11, "BasicP": 7.5}""", """{"id": 12, "BasicP": 7.5}""")));

        var data = TeamData.CreateBase();

        Assert.Equal(7.5f, data.RebirthTime);
        Assert.Equal(
            [1f, 1, 1, 1],
            [data.RecruitRangePer, data.BlueSpellCoolTime_Per, data.PurpleSpellCoolTime_Per, data.RedSpellCoolTime_Per]);
        Assert.Equal((0L, 0, 0f), (data.Power, data.SoldierCount, data.stateTime));
    }

    [Fact]
    public void AWildSoldierHasNoBattleStatsUntilItJoinsAndAnEliteIsCulledByItsWiderBody()
    {
        using var battle = new StagedBattle();
        var plain = battle.AddSoldiers(battle.Player, SoldierTypes.Archer)[0];
        var elite = battle.AddSoldiers(battle.Player, SoldierTypes.Archer, quality: 1)[0];
        var wild = battle.AddWild(-20, 0, SoldierTypes.Archer, count: 1);
        var waiting = battle.SoldiersOf(wild)[0];

        // Until it is recruited, the soldier carries WaitRecruitSoldier in place of battle stats,
        // and its row in the snapshot holds the default ones.
        Assert.False(battle.Entities.Has<SoldierBattleProperty>(waiting));
        Assert.Equal(wild, battle.Get<WaitRecruitSoldier>(waiting).team);
        var snapshot = battle.World.Snapshot.wildSoldierMaps;
        Assert.Equal(default, snapshot.Rows[snapshot.RowsOf(wild)[0]].battleProperty);

        float radius = battle.Get<SoldierProperty>(plain).physicRadius;
        Assert.Equal(1.2f * radius, battle.Get<SoldierProperty>(elite).physicRadius);
        var culled = new[] { plain, elite }.Select(each => battle.Get<CullingStateComponent>(each).Radius);
        // The culling radius is three times the body's. The brackets keep the order of the float
        // multiplications, since another order could round differently and break the exact
        // comparison.
        Assert.Equal([3 * radius, 3 * (1.2f * radius)], culled);

        // Joining swaps the components over the next frames: the waiting mark goes, and battle
        // stats arrive with full health.
        CreateTeamSystem.Self.AddSoldierToTeam(battle.Player, waiting, SoldierTypes.Archer);
        battle.RunFrames(3);
        Assert.False(battle.Entities.Has<WaitRecruitSoldier>(waiting));
        var joined = battle.Get<SoldierBattleProperty>(waiting);
        Assert.Equal((joined.maxhp, battle.Player), (joined.hp, battle.Get<Soldier>(waiting).team));
    }
}
