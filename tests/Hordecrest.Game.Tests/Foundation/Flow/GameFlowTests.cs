/*
 * Drives whole runs of the game through GameRun and checks start-up, battles, map choice, player
 * names and haptics from the outside. A test launches a run or starts it in the main menu, acts
 * through static members and the `It` instances, advances simulated time with the Run methods,
 * then reads state, store or log. The `It` instances belong to the current run, so they are used
 * only after the GameRun exists, and `using` ends the run when the test does.
 */
using GameState = Hordecrest.Game.Foundation.ResourceManager.GameState;

namespace Hordecrest.Game.Tests.Foundation;

public sealed class GameFlowTests
{
    [Fact]
    public void OfflineTheLoadingPageGoesWithinThreeSecondsAndAfterTheTutorialHasStarted()
    {
        using var game = GameRun.Launch();
        bool? startUpDone = null;
        // The flag is read at the moment of the event: null means the page has not gone yet, and
        // false would mean it went before start-up was done.
        LoadingPageController.PreLoadingPageHide += () => startUpDone = ResourceManager.It.StartUpDone;

        game.RunUntil(() => startUpDone is not null, withinSeconds: 2);

        Assert.True(startUpDone);
    }

    [Theory]
    [InlineData("a", "a", "a")]
    [InlineData("A", "b", "b")]
    [InlineData("", "b", "a")]
    public void TheRemoteVariableChoosesTheTables(string answer, string startUpTables, string laterTables)
    {
        using var game = GameRun.InMainMenu(new GameRunSetup { Options = new() { Variant = answer } });

        // Init doubles as a probe here: it answers AlreadyLoaded only for the variant the table
        // holds now, so the result tells which variant was chosen. The last check shows that
        // EquipConfig stays on "a" in all the cases.
        Assert.Equal(TableLoadResult.AlreadyLoaded, SoldierConfig1.It.Init(startUpTables));
        Assert.Equal(TableLoadResult.AlreadyLoaded, WeightFactorConfig.It.Init(laterTables));
        Assert.Equal(TableLoadResult.AlreadyLoaded, EquipConfig.It.Init("a"));
    }

    [Fact]
    public void ServicesThatNeverAnswerDelayTheStartByTwentySeconds()
    {
        var silent = new SilentServices();
        using var game = GameRun.Launch(new GameRunSetup
        {
            Services = host => host.Provide<IAdMediation>(silent).Provide<IAttributionService>(silent),
        });

        // Stops just short of the twenty-second limit, so a start that gives up waiting too early
        // fails here.
        game.RunSeconds(19.9);
        Assert.False(ResourceManager.It.StartUpDone);
        game.FinishLoading();
        Assert.Equal(TableLoadResult.AlreadyLoaded, SoldierConfig1.It.Init("b"));

        game.Restart();
        Assert.Equal("no_network", Assert.Single(game.Sent(LocalAnalytics.Channel, "newPlayer"))["campaign"]);
    }

    [Fact]
    public void ABattleRunsAtThirtyFramesAndItsGoldIsStoredOnTheWayBack()
    {
        using var game = GameRun.InMainMenu();
        var states = new List<(GameState, int)>();
        // Recording the frame rate inside the listener also proves that the new rate is already
        // set when listeners hear of the state.
        ResourceManager.GameStateAddListener(state => states.Add((state, Time.TargetFrameRate)));
        var spawnPoints = Utility.TeamPos.ToArray();

        ResourceManager.It.StartMatch();
        ResourceManager.It.StartCreateGame();
        GameInit.It.ChangeGold(50);
        game.RunFrames(3);
        // Together with the read after GoToMainMenu this fixes when gold is written: not during
        // the battle, only on the way back.
        Assert.NotEqual("50", game.Store.GetString(ProfileKeys.Gold));
        ResourceManager.It.GoToMainMenu();
        game.RunFrames(3);

        Assert.Equal([(GameState.Matching, 30), (GameState.GameStart, 30), (GameState.MainMenu, 60)], states);
        Assert.Equal("50", game.Store.AfterKill().GetString(ProfileKeys.Gold));
        // The first comparison depends on order and the second does not, so the spawn points must
        // be the same ones, shuffled.
        Assert.NotEqual(spawnPoints, Utility.TeamPos);
        Assert.Equal(spawnPoints.ToHashSet(), [.. Utility.TeamPos]);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Levels 9 and 10 lie on either side of a change of map, and 28 gives the scene of 9 again, so
    /// the maps repeat as the level climbs.
    /// </summary>
    [Theory]
    [InlineData(9, "EnvironmentTestScene_0418")]
    [InlineData(10, "scene3")]
    [InlineData(19, "scene2")]
    [InlineData(28, "EnvironmentTestScene_0418")]
    public void TheRankLevelChoosesTheMap(int level, string scene)
    {
        using var game = GameRun.InMainMenu(ProfileTests.Stored((ProfileKeys.Level, level)));
        Assert.Equal(scene, SceneManager.MapNames[SceneManager.Self.currentMap]);
    }

    [Fact]
    public void AMapChangesBeforeABattleButNeverDuringOne()
    {
        using var game = GameRun.InMainMenu();

        SceneManager.LoadMap(SceneManager.DesertMap);
        ResourceManager.It.StartMatch();
        // Asked for during a match, the snow map must wait: the desert stays current until the
        // state is MainMenu again.
        SceneManager.LoadMap(SceneManager.SnowMap);
        game.RunFrames(3);
        Assert.Equal(SceneManager.DesertMap, SceneManager.Self.currentMap);

        ResourceManager.SetGameState(GameState.MainMenu);
        game.RunFrames(2);
        var pillars = MapData.Load(SceneManager.MapNames[SceneManager.SnowMap]).Obstacles;
        // Equal counts show that the old map's obstacles are gone, and the physics query that each
        // new one can be hit.
        Assert.Equal(pillars.Count, BattleWorld.It.Entities.Query<Obstacle>().Count);
        Assert.All(pillars, pillar => Assert.True(Utility.IsThereAEnvironmentObstacle(BattleWorld.It.Physics, pillar.Position)));
    }

    [Fact]
    public void ThePlayerKeepsAMadeUpNameAndRivalsGetDifferentOnes()
    {
        using var game = GameRun.InMainMenu();
        var names = Enumerable.Range(0, 14).Select(index => ResourceManager.It.GetPlayerName(index).nick_name).ToArray();
        Assert.Matches(@"^.+_\d{6}$", names[0]);
        // Index 0 is the local player and 1 to 12 are rivals; 13 is past the last and falls back
        // to "Player".
        Assert.Distinct(names[..13]);
        Assert.Equal("Player", names[13]);

        game.Restart(kill: true);
        Assert.Equal(names[0], ResourceManager.It.GetLocalPlayerName());
    }

    [Fact]
    public void HapticsArePlayedInOrderOnTheNextFrame()
    {
        using var game = GameRun.InMainMenu();
        var played = new List<HapticPulse>();
        Hosted.Shared<VirtualDevice>().Rumbled += played.Add;

        ViberationMgr.Haptic(HapticPulse.HeavyImpact);
        ViberationMgr.Haptic(HapticPulse.Success);
        // Haptic only queues the pulse; the device hears nothing until a frame runs.
        Assert.Empty(played);
        game.RunFrames();

        Assert.Equal([HapticPulse.HeavyImpact, HapticPulse.Success], played);
    }
}
