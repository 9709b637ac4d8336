/*
 * Covers the ways an army gains soldiers: recruiting wild teams, levies, merging equals and
 * raising the dead of a destroyed team. It also covers the return of recruited wild teams. Each
 * test stages its own battle, places teams at chosen distances from the player, lets game time
 * pass and then reads the components of teams and soldiers.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class RecruitmentTests : IDisposable
{
    private readonly StagedBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(0, 5)]
    [InlineData(-1.5f, 3.5)]
    public void AWildTeamJoinsAfterItsRecruitTimeLessTheHeadStart(float headStart, double seconds)
    {
        // The head start is negative and is added to the recruit time: 5 - 1.5 = 3.5 seconds.
        battle.Get<TeamData>(battle.Player).RecruitTimeChangeValue = headStart;
        var wild = battle.AddWild(4, 0, SoldierTypes.Archer, count: 3, recruitSeconds: 5);
        // Listed before the teams change, because the same soldier entities must later be found
        // alive and on the player's collision layer.
        var recruits = battle.SoldiersOf(wild);

        // The checks bracket the moment: 0.1 seconds before it only the king is there, 0.2 seconds
        // after it the archers have joined.
        battle.RunSeconds(seconds - 0.1);
        Assert.Single(battle.SoldiersOf(battle.Player));
        battle.RunSeconds(0.3);

        Assert.True(battle.Get<TeamState>(wild).DieSign);
        Assert.Equal(3, battle.Get<TeamData>(battle.Player).SoldierTypeCount[SoldierTypes.Archer]);
        Assert.All(recruits, recruit =>
        {
            Assert.True(battle.World.Snapshot.soldierMaps.Find(recruit).battleProperty.hp > 0);
            Assert.Equal(CollisionFilter.OnLayer(TeamProperty.PlayerIndex), battle.Get<PhysicsBody>(recruit).Filter);
        });
    }

    [Fact]
    public void ASecondTeamNearbyContestsTheRecruitmentUntilItLeaves()
    {
        var wild = battle.AddWild(6, 0, SoldierTypes.Infantry, count: 2);
        battle.RunSeconds(1);
        // The wild team at 6 now has the rival at 12 on its other side.
        var rival = battle.AddRival(12, 0);
        battle.RunSeconds(3);
        Assert.True(battle.Get<WildTeam>(wild).isLooting);
        // The second of progress made before the rival came is lost, and the timer stays at zero
        // while both teams are near.
        Assert.Equal(0, battle.Get<TeamData>(wild).stateTimer);

        battle.Teleport(battle.Player, -30, 0);
        battle.RunSeconds(2.3);
        // Two infantry join the rival's king once the player is out of reach.
        Assert.Equal(3, battle.SoldiersOf(rival).Count);
    }

    [Fact]
    public void EachLevyAddsOneSoldierToARecruitment()
    {
        // Taken by reference so that the flags are written to the stored component and not to a
        // copy.
        ref var state = ref battle.Get<TeamState>(battle.Player);
        state.All_Archer_Team = state.All_Infantry_Team = state.RecruitAddOneSoldier = true;
        battle.AddWild(4, 0, SoldierTypes.Brute, count: 1);
        battle.RunSeconds(2.5);

        var data = battle.Get<TeamData>(battle.Player);
        // King, brute and one extra soldier for each of the three flags make 5. The third extra
        // may be of another type, hence the loose check on the types below.
        Assert.Equal(5, data.SoldierCount);
        Assert.True(data.SoldierTypeCount[SoldierTypes.Archer] > 0 && data.SoldierTypeCount[SoldierTypes.Infantry] > 0);
    }

    [Fact]
    public void ARecruitedWildTeamReturnsInItsCellOnlyIfItIsOfTheKindThatDoes()
    {
        var returning = battle.AddWild(4, 0, SoldierTypes.Infantry, count: 1);
        var passing = battle.AddWild(-4, 0, SoldierTypes.Infantry, count: 1);
        battle.Get<WildTeam>(returning) =
            new WildTeam { currentW = 25, currentH = -50, ConfigId = WildConfig.It.Rows[0].ArmID, can_rebirth = true };
        // Both teams get the same rebirth time, so only the `WildTeam` data set above can make
        // their fates differ.
        battle.Get<TeamData>(returning).RebirthTime = battle.Get<TeamData>(passing).RebirthTime = 10;
        battle.Game.RunUntil(() => battle.Get<TeamState>(returning).DieSign);

        battle.RunSeconds(9.9);
        Assert.Empty(battle.SoldiersOf(returning));
        battle.RunSeconds(1);

        // The passing team's entity is destroyed, while the returning one keeps its entity and has
        // its death sign cleared.
        Assert.False(battle.Entities.Exists(passing));
        Assert.False(battle.Get<TeamState>(returning).DieSign);
        Assert.InRange(battle.PositionOf(returning).X, 25, 45);
        Assert.Equal(battle.SoldiersOf(returning).Count, battle.Get<TeamData>(returning).SoldierCount);
        Assert.NotEmpty(battle.SoldiersOf(returning));
    }

    [Fact]
    public void OneMergeTurnsFiveArchersIntoADoubleEliteAndOneLeftOver()
    {
        battle.AddSoldiers(battle.Player, SoldierTypes.Archer, 5);
        battle.AddSoldiers(battle.Player, SoldierTypes.Mage);
        // The merge is requested by an entity of its own, which must be gone once it has been
        // handled.
        battle.Entities.Create(new SynthesisTeamComponent { TargetTeam = battle.Player });
        battle.RunFrames(10);

        var army = battle.SoldiersOf(battle.Player)
            .Select(soldier => (battle.Get<Soldier>(soldier).type, battle.Get<SoldierProperty>(soldier).quality));
        // Two equals make one of the next quality, and one request carries this through: four
        // archers give two of quality 1, then one of quality 2. The fifth archer, the mage and the
        // king have no partner.
        Assert.Equal(
            [(SoldierTypes.Archer, 0), (SoldierTypes.Archer, 2), (SoldierTypes.Mage, 0), (SoldierTypes.King, 0)],
            army.Order());
        Assert.Equal(4, battle.Get<TeamData>(battle.Player).SoldierCount);
        Assert.Empty(battle.All<DiedBody>());
        Assert.Empty(battle.All<SynthesisTeamComponent>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeadOfADestroyedTeamRiseForItsDestroyerButNotForThePoison(bool byPlayer)
    {
        var rival = battle.AddRival(30, 0);
        battle.AddSoldiers(rival, SoldierTypes.Knight, 2, quality: 1);
        // The second argument names the destroyer, and it alone decides whether the dead rise.
        battle.WipeOut(rival, byPlayer ? battle.Player : PoisonDamageSystem.PoisionEntity);
        battle.RunFrames(8);

        var risen = battle.SoldiersOf(battle.Player).Except([battle.KingOf(battle.Player)]).ToList();
        Assert.Empty(battle.All<DiedBody>());
        // Two knights rise; the rival's king does not.
        Assert.Equal(byPlayer ? 2 : 0, risen.Count);
        Assert.All(risen, soldier =>
        {
            Assert.Equal(SoldierTypes.Knight, battle.Get<Soldier>(soldier).type);
            Assert.Equal(1, battle.Get<SoldierProperty>(soldier).quality);
            // They rise near 30, where they fell, and not beside the player's king.
            Assert.InRange(battle.PositionOf(soldier).X, 25, 35);
        });
    }
}
