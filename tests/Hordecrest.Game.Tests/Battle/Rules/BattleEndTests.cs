/*
 * Checks when and how a battle ends, and that nothing of it reaches the next one. The constructor
 * stages a player and one far rival with the end-of-battle system running. Each test then wipes
 * teams out, moves the static `GameOverOverSystem.timer` or leaves through the exit button, and
 * runs frames so that the systems react. `Ranking` stays null while the battle goes on, so it
 * doubles as the sign that the battle is over.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class BattleEndTests : IDisposable
{
    private readonly StagedBattle battle = new();
    private readonly Entity rival;

    public BattleEndTests()
    {
        rival = battle.AddRival(40, 0);
        // The rival must exist before this system runs, because a player who stands alone wins at
        // once.
        battle.Switch<GameOverOverSystem>(on: true);
        battle.RunFrames();
    }

    private static IEnumerable<Entity>? Ranking => GameOverOverSystem.Ranking?.Select(row => row.team);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void PowerIsDamagePerSecondPlusAShareOfHealthAndSaturates()
    {
        var attack = SkillDataConfig.It.GetData(SoldierConfig1.It.GetData(SoldierTypes.King).SkillTypes[0]);
        // Damage per second is 300 * 2 = 600 before the attack's own time is divided in. A tenth
        // of the health adds 200.5, and the cast drops the fraction.
        var stats = SoldierBattleProperty.CreateBase(new SoldierProperty { health = 2005, attack = 300, atk_speed = 2 });
        long expected = (long)(600 / (attack.animTime + attack.coolTime) + 200.5f);
        Assert.Equal(expected, TeamPowerComputeSystem.PowerOf(SoldierTypes.King, quality: 0, stats));
        Assert.Equal((long)(expected * 1.21f), TeamPowerComputeSystem.PowerOf(SoldierTypes.King, quality: 2, stats));

        // Five attacks of half the maximum add up to more than a long holds, so the sum has to
        // stop at the maximum instead of wrapping to a negative number.
        foreach (var giant in battle.AddSoldiers(rival, SoldierTypes.Infantry, 5))
            battle.Get<SoldierBattleProperty>(giant).atk = long.MaxValue / 2;
        battle.RunFrames();
        Assert.Equal(long.MaxValue, battle.Get<TeamData>(rival).Power);
    }

    [Fact]
    public void AtTimeTheLivingRankByPowerAndTheDeadByHowLongTheyLasted()
    {
        var (diesLast, diesFirst, strongest) = (battle.AddRival(-40, 0), battle.AddRival(0, 40), battle.AddRival(0, -40));
        battle.AddSoldiers(strongest, SoldierTypes.Infantry, 6);
        battle.AddSoldiers(battle.Player, SoldierTypes.Infantry, 3);
        battle.WipeOut(diesFirst);
        // The two seconds between the wipe-outs give the dead teams different survival times to be
        // ranked by.
        battle.RunSeconds(2);
        battle.WipeOut(diesLast);
        Assert.Null(Ranking);

        GameOverOverSystem.timer = ResourceManager.It.GameTime;
        battle.RunFrames();

        // With their kings the living teams have 7, 4 and 1 soldiers. The dead follow, the later
        // death first. Second place is still a loss for the player.
        Assert.Equal([strongest, battle.Player, rival, diesLast, diesFirst], Ranking);
        Assert.Equal(ResourceManager.GameState.LoseGame, ResourceManager.CurrentState);
    }

    [Theory]
    [InlineData(true, ResourceManager.GameState.LoseGame)]
    [InlineData(false, ResourceManager.GameState.WinGame)]
    public void TheBattleEndsAtOnceWhenThePlayerFallsOrStandsAlone(bool playerFalls, ResourceManager.GameState outcome)
    {
        // A second rival keeps two teams alive after the player falls, so the end can only come
        // from that fall and not from a last team standing.
        if (playerFalls)
            battle.AddRival(-40, 0);
        battle.WipeOut(playerFalls ? battle.Player : rival);

        Assert.Equal(outcome, ResourceManager.CurrentState);
    }

    [Fact]
    public void OvertimeLastsUntilThreeSecondsHavePassedWithNoEnemyNear()
    {
        battle.Switch<TeamFightingSystem>(on: false);
        battle.Switch<MapSystem>(on: false);
        battle.Teleport(rival, 4, 0);
        battle.RunSeconds(0.5);
        GameOverOverSystem.timer = ResourceManager.It.GameTime;

        // Time with the enemy away adds up across the visits: 1.5 + 1.0 = 2.5 of 3 seconds, which
        // leaves about 0.17 on the slider. The next 0.9 seconds pass the limit.
        foreach (var (distance, seconds) in new[] { (4, 10.0), (40, 1.5), (4, 10.0), (40, 1.0) })
        {
            battle.Teleport(rival, battle.PositionOf(battle.Player).X + distance, battle.PositionOf(battle.Player).Z);
            battle.RunSeconds(seconds);
            Assert.Null(Ranking);
        }
        Assert.InRange(AddTimeUI.It.slider.Value, 0.1f, 0.3f);
        battle.RunSeconds(0.9);
        Assert.Equal(0, AddTimeUI.It.CG.Alpha);
        Assert.NotNull(Ranking);
    }

    [Fact]
    public void NothingOfAClearedBattleEntersTheNext()
    {
        battle.AddSoldiers(battle.Player, SoldierTypes.Archer, 10);
        battle.AddSoldiers(rival, SoldierTypes.Brute, 10);
        battle.AddWild(-30, 0, SoldierTypes.Mage, count: 2);
        battle.Teleport(rival, 6, 0);
        // Waits for a projectile and a corpse to exist together, so that the clearing has both
        // kinds to remove.
        battle.Game.RunUntil(() => battle.All<Projectile>().Count > 0 && battle.All<DiedBody>().Count > 0);
        UIManager.It.GamePanel.OnExitBtnClick();
        battle.RunFrames();
        Assert.NotNull(Ranking);

        // This soldier is made in the very pass that clears the world.
        CreateTeamSystem.Self.CreateSoldierToMainThread(battle.Player, SoldierTypes.Mage, Vector3.Zero, Quaternion.Identity, 0);
        ResourceManager.It.GoToMainMenu();
        battle.RunFrames(5);
        Assert.Equal(0, ClearWorldSystem.Self.Leftovers.Count);

        // An end asked for in the menu, as after a long absence, is forgotten too.
        GameOverOverSystem.GameOver = true;
        battle.Begin();
        battle.AddRival(40, 0);
        battle.Switch<GameOverOverSystem>(on: true);
        battle.RunSeconds(1);
        Assert.Null(Ranking);
        // Only the two new kings may exist; a survivor of the first battle or the late mage would
        // raise the count.
        Assert.Equal(2, battle.All<Soldier>().Count);
        Assert.Equal(TeamProperty.PlayerIndex, battle.Get<TeamProperty>(battle.Player).Index);
    }
}
