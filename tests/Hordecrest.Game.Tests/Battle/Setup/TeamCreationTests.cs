/*
 * Covers what a battle holds at its start and how soldiers, teams and bonuses get their numbers.
 * Tests that depend on the profile or the level go through the main menu with `StartBattle` or
 * `Launch` and read the world's snapshot. The others stage a bare battle or call a calculation
 * directly. Saved values and opened cells must be in place before the launch, since they are
 * checked in the battle that it creates.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class TeamCreationTests
{
    [Fact]
    public void ANormalBattleHasTheLevelsRivalsAsLoneKingsAmongWildTeams()
    {
        using var game = StartBattle(store => store.SetInt(ProfileKeys.Level, 30));
        var snapshot = BattleWorld.It.Snapshot;
        var teams = snapshot.teamMaps.Rows.ToArray().OrderBy(team => team.teamProperty.Index).ToList();

        // Sorted by index, the player comes first and is skipped; the rivals must follow in the
        // order of the level's list.
        Assert.Equal(LevelConfig.It.GetData(30).AI, teams.Skip(1).Select(team => team.teamProperty.aiIndex));
        Assert.Equal(Enumerable.Range(1, teams.Count), teams.Select(team => team.teamProperty.Index));
        Assert.Equal(Utility.TeamPos.Take(teams.Count), teams.Select(team => team.translation));
        Assert.All(teams, team => Assert.Equal(1, team.teamData.SoldierTypeCount[SoldierTypes.King]));
        // As many soldiers as teams, with a king in each, means that no team starts with a
        // follower.
        Assert.Equal(teams.Count, snapshot.soldierMaps.Length);

        Assert.NotEqual(0, snapshot.wildTeamMaps.Length);
        Assert.All(snapshot.wildTeamMaps.Rows.ToArray().Where(wild => wild.wildTeam.can_rebirth), wild =>
        {
            // `currentW` and `currentH` are the lower corner of a cell 25 wide: a corner at 50
            // allows positions from 50 to 75.
            Assert.InRange(wild.translation.X - wild.wildTeam.currentW, 0, 25);
            Assert.InRange(wild.translation.Z - wild.wildTeam.currentH, 0, 25);
            Assert.False(Utility.IsThereAEnvironmentObstacle(BattleWorld.It.Physics, wild.translation));
            Assert.Equal(wild.teamData.SoldierCount, snapshot.wildSoldierMaps.RowsOf(wild.entity).Length);
        });
    }

    [Fact]
    public void WithTheBattleOverlaysOffOnlyWildTeamsGetAHeadBar()
    {
        using var battle = new StagedBattle();
        var heads = TeamUIUpdateSystem.Self;
        // Counted before the teams are added, so bars that already exist do not matter.
        int before = heads.Layer.ChildCount;
        SettingPanel.BattleUILevel = 0;

        var rival = battle.AddRival(20, 0);
        var wild = battle.AddWild(-20, 0, SoldierTypes.Archer, count: 1);

        Assert.Null(heads.HeadOf(rival));
        Assert.NotNull(heads.HeadOf(wild));
        // One new child in all proves that the rival left no bar in the layer either.
        Assert.Equal(before + 1, heads.Layer.ChildCount);
    }

    [Theory]
    [InlineData(100, 0, 1)]
    [InlineData(0, 100, -1)]
    [InlineData(0, 1, 0)]
    public void StreaksShiftTheRivalsSoldierLevels(int wins, int losses, int sign)
    {
        using var game = StartBattle(store =>
        {
            store.SetInt(ProfileKeys.WinStreak, wins);
            store.SetInt(ProfileKeys.LossStreak, losses);
        });

        // Only the direction of the shift is compared, so the size of the bonus can be tuned
        // freely.
        var rivals = BattleWorld.It.Snapshot.teamMaps.Rows.ToArray().Where(team => team.teamProperty.type == TeamType.Ai);
        Assert.All(rivals, rival => Assert.Equal(sign, Math.Sign(rival.teamProperty.changeSoldierLevel)));
        Assert.Equal(sign > 0, CreateTeamSystem.IsVictoryEnhangeLevel);
    }

    [Theory]
    [InlineData(new[] { 1f }, 0)]
    [InlineData(new[] { 0f, 1f }, 1)]
    [InlineData(new[] { 0f, 0f, 0f, 1f }, 3)]
    [InlineData(new[] { 0f, 0f }, 2)]
    public void RivalsDrawDifferentSpellsByTheLevelsChances(float[] chances, int expected)
    {
        using var game = GameRun.InMainMenu();
        // Ids 7, 8 and 9 go with levels 1, 2 and 3, so a slot's level must be its id less 6. This
        // catches levels paired with the wrong spell.
        var rank = new LevelConfig.LevelData { AIItemCountP = chances, AICanUseItems = [7, 8, 9], AIItemLevels = [1, 2, 3] };

        var spells = TeamLoadout.RivalSpells(rank);

        // Id 0 marks an empty slot.
        var filled = Enumerable.Range(0, 3).Where(slot => spells.items[slot] != 0).ToList();
        // Counting distinct ids makes a spell drawn twice fall short of the expected number.
        Assert.Equal(expected, filled.DistinctBy(slot => spells.items[slot]).Count());
        Assert.All(filled, slot => Assert.Equal(spells.items[slot] - 6, spells.levels[slot]));
    }

    [Fact]
    public void EachStepOfQualityDoublesASoldierAndTheMoraleBoostHelpsOnlyThePlayersNewOnes()
    {
        using var battle = new StagedBattle();
        var rival = battle.AddRival(40, 0);
        var plain = battle.AddSoldiers(battle.Player, SoldierTypes.Archer)[0];
        // The order matters: the plain archer exists before the boost and must keep speed 1, while
        // the elite and the enemy are made during it.
        GameInit.It.ChangeStateTimer(GameInit.MoraleBoost, 60);
        var elite = battle.AddSoldiers(battle.Player, SoldierTypes.Archer, quality: 2)[0];
        var enemy = battle.AddSoldiers(rival, SoldierTypes.Archer)[0];

        var (plainStats, eliteStats) = (battle.Get<SoldierBattleProperty>(plain), battle.Get<SoldierBattleProperty>(elite));
        // Two steps of quality double twice, 2 * 2 = 4.
        Assert.Equal((4 * plainStats.atk, 4 * plainStats.hp), (eliteStats.atk, eliteStats.hp));
        Assert.Equal(1.3f * battle.Get<SoldierProperty>(plain).physicRadius, battle.Get<SoldierProperty>(elite).physicRadius);
        Assert.Equal(
            [1f, 1.5f, 1f], new[] { plain, elite, enemy }.Select(each => battle.Get<SoldierBattleProperty>(each).atk_speed));
    }

    [Fact]
    public void TheMergeSpellInEachSlotRaisesWhatAStepOfQualityIsWorth()
    {
        using var battle = new StagedBattle();
        // The merge spell sits in the first and last slots at different levels, with another spell
        // between them. Each slot must count with its own level, and the middle one must add
        // nothing.
        battle.Get<TeamAIItem>(battle.Player) = new TeamAIItem
        {
            items = new Int3(UtinityLogic.MergeSpellId, 1, UtinityLogic.MergeSpellId),
            levels = new Int3(2, 5, 5),
        };
        float points = Points(spellLevel: 2) + Points(spellLevel: 5);

        long plain = HealthAt(quality: 0);

        // With zero points the next check would pass even if the spell did nothing.
        Assert.True(points > 0);
        // The points are hundredths added to the usual factor of 2 for each step. With 50 points a
        // step would be worth 2.5, and two steps 6.25.
        Assert.Equal(plain * MathF.Pow(2 + points / 100, 2), HealthAt(quality: 2), 1f);

        static float Points(int spellLevel) =>
            SpellLevelDataConfig.It.GetLevelData(UtinityLogic.MergeSpellId, spellLevel).EffectValue[0];

        // Adds a new soldier on each call, because the spell's effect is read from soldiers made
        // after the slots were filled.
        long HealthAt(int quality) =>
            battle.Get<SoldierProperty>(battle.AddSoldiers(battle.Player, SoldierTypes.Archer, quality: quality)[0]).health;
    }

    [Fact]
    public void OpenedCellsAddUpByPropertyAndReachThePlayersTeam()
    {
        using var game = GameRun.InMainMenu();
        var opened = new List<EnchantmentDataConfig.EnchantmentData>();
        // Opens every filled cell of the table while still in the menu, and keeps each one's data,
        // repeats included, to add up later.
        foreach (var row in EnchantmentUIConfig.It.Rows)
        {
            foreach (var (column, id) in row.Datas.Index().Where(cell => cell.Item > 0))
            {
                // Row ids start at 1, but the open state is indexed from 0.
                GameInit.It.ChangeEnchantmentOpenState(row.RowID - 1, column, true);
                opened.Add(EnchantmentDataConfig.It.GetData(id));
            }
        }
        var icyCooldown = AllEnchantmentManager.TeamPropChangeType.BlueSpellCoolTime_Per;
        float reduction = opened.Where(row => row.PropID == (int)icyCooldown).Sum(row => row.Value);

        Launch(game);

        var king = BattleWorld.It.Snapshot.soldierMaps.Find(CreateTeamSystem.Self.GetKingByTeam(CreateTeamSystem.Self.MyTeam));
        // The manager holds the reduction as a negative sum, while the team holds the factor that
        // is left: a reduction of 0.2 gives -0.2 here and 0.8 below.
        Assert.Equal(-reduction, ResourceManager.It.AllEnchantmentManager.GetLocalValue(icyCooldown), 0.0001f);
        var team = BattleWorld.It.Snapshot.teamMaps.Find(king.soldier.team);
        Assert.Equal(1 - reduction, team.teamData.BlueSpellCoolTime_Per, 0.0001f);
        // The health bonuses go into the battle value only, so it exceeds the soldier's base
        // health.
        Assert.True(king.battleProperty.hp > king.property.health);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void OwnedEquipmentAwakensAtItsHeadCountAndStaysAwake(int level, int awake)
    {
        using var battle = new StagedBattle();
        battle.Get<TeamEquipData>(battle.Player).EquipLevels[0] = level;
        var equipment = EquipConfig.It.GetDataByIndex(0);
        // One soldier short of the head count, so the equipment must still sleep.
        battle.AddSoldiers(battle.Player, equipment.soldierID, equipment.minTriggerNum - 1);
        Assert.Equal(0, battle.Get<TeamEquipData>(battle.Player).EquipIsActives[0]);

        var last = battle.AddSoldiers(battle.Player, equipment.soldierID)[0];
        // The soldier that completes the count is taken away again. Equipment of level 1 has to
        // stay awake below its count, and level 0, which is not owned, never wakes.
        battle.Entities.Create(SoldierStateChange.Vanish(last));
        battle.RunSeconds(1);
        Assert.Equal(awake, battle.Get<TeamEquipData>(battle.Player).EquipIsActives[0]);
    }

    [Theory]
    [InlineData(BuffConfig.ValueType.FIX, BuffConfig.AddOrReduceType.reduce, 40, -0.5)]
    [InlineData(BuffConfig.ValueType.PER, BuffConfig.AddOrReduceType.add, 40, 50)]
    [InlineData(BuffConfig.ValueType.PER, BuffConfig.AddOrReduceType.reduce, 40, -20)]
    [InlineData(BuffConfig.ValueType.PER, BuffConfig.AddOrReduceType.reduce, -40, 0)]
    [InlineData(BuffConfig.ValueType.TargetMaxPER, BuffConfig.AddOrReduceType.add, 40, 500)]
    public void ABonusIsFixedOrAShareOfTheBaseTheCurrentValueOrMaximumHealth(
        BuffConfig.ValueType kind, BuffConfig.AddOrReduceType sign, double current, double expected) =>
        Assert.Equal(expected, UtinityLogic.valueCompote(new(kind, sign, 0.5f), 100, current, new() { maxhp = 1000 }));

    private static GameRun StartBattle(Action<IPreferenceStore> profile)
    {
        var game = GameRun.InMainMenu(new GameRunSetup { Profile = profile });
        Launch(game);
        return game;
    }

    /// <summary>
    /// Must be called from the main menu. Matching takes some frames, so the game runs until its
    /// state says that the battle has started.
    /// </summary>
    private static void Launch(GameRun game)
    {
        UIManager.It.ToStartGame_Matching(fastMaching: true);
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
        game.RunFrames(3);
    }
}
