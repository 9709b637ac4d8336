/*
 * Checks the tools for developers: the section in the settings, its panel of switches and gifts,
 * the speed and frame rate overlay, and the staged capture scenes. The tests start a whole game,
 * mostly with the Dev option on, and act as a user would, by clicking buttons found by name or
 * striking keys. Press and Strike let the game run around the input so that its effect can be read
 * afterwards.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class DeveloperToolTests
{
    private static readonly GameRunSetup Developer = new() { Options = new() { Dev = true } };

    [Fact]
    public void A_player_has_no_developer_section()
    {
        using var game = GameRun.InMainMenu();
        SettingPanelView.Create();

        // Inactive objects are searched too, so a section that was created but hidden would also
        // fail the test.
        Assert.Null(Scene.Find<DeveloperSection>(includeInactive: true));
    }

    [Fact]
    public void The_section_opens_the_weekly_ranking_and_an_interstitial()
    {
        using var game = GameRun.InMainMenu(Developer);
        SettingPanelView.Create();
        Press(game, "Weekly ranking");
        Assert.True(UIManager.It.StartPanel.rankListPanel.EmptyNotice.ActiveInHierarchy);

        SettingPanelView.Create();
        Press(game, "Interstitial");
        game.RunSeconds(0.5);
        Assert.NotNull(Scene.Find<StandInVideo>());
    }

    [Fact]
    public void The_panel_hands_out_its_gifts_and_erases_the_store_but_not_the_running_profile()
    {
        using var game = GameRun.InMainMenu(Developer);
        var profile = GameInit.It;
        var (gems, points) = (profile.GemCount, profile.EnchantmentPointCount);
        SettingPanelView.Create();

        Press(game, "Developer panel");
        var buttons = Scene.Find<Bosssssssss>()!.Sheet.AllInChildren<Button>().Select(button => button.Object.Name);
        // The comparison covers order as well as names, so a new or moved button has to be entered
        // here in its place.
        Assert.Equal(
        [
            "Fold", "Freeze AI", "Interface", "Map", "Team ring", "Post effects", "Target locking",
            "Score up", "Score down", "Gems and gold", "Rune points", "Equipment shards", "Spell shards", "Level up troops", "Erase",
        ],
            buttons);
        // Erase comes last, yet the gifts are still found in the running profile below, which
        // shows that it touches just the stored copy.
        Press(game, "Gems and gold", "Rune points", "Spell shards", "Score up", "Erase");

        Assert.Equal((gems + 10_000, points + 3000), (profile.GemCount, profile.EnchantmentPointCount));
        Assert.All(GameConst.AllItemList, spell => Assert.Equal(30, profile.getedItems[spell].chipCount));
        Assert.True(profile.playerLevel > 1);
        game.Restart(kill: true);
        // After the restart the instance must be fetched again, because the variable profile still
        // refers to the old one. The gem count is back to what it was before the gift and the
        // level is 1.
        Assert.Equal((gems, 1), (GameInit.It.GemCount, GameInit.It.playerLevel));
    }

    [Fact]
    public void Once_the_panel_is_open_each_return_to_the_menu_reports_the_size_of_the_interface()
    {
        using var game = GameRun.InMainMenu(Developer);
        SettingPanelView.Create();
        Press(game, "Developer panel");
        // The log is empty with the panel already open, so the single entry found below comes from
        // the return to the menu. It is written as an error, and its count must not be zero.
        Assert.Empty(game.Log.Errors);

        ResourceManager.SetGameState(ResourceManager.GameState.MainMenu);

        Assert.Matches($"^{UIManager.It.Object.Name} 子物体个数是   [1-9][0-9]*$", Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void The_panels_switches_go_there_and_back()
    {
        using var game = GameRun.InMainMenu(Developer);
        SettingPanelView.Create();
        Press(game, "Developer panel");

        foreach (bool shown in (bool[])[false, true])
        {
            // The first round switches everything off and the second brings it back. Freezing the
            // AI runs the other way round, hence the negated value, and AutoFocusTeam follows
            // although the target locking button is not pressed.
            Press(game, "Freeze AI", "Interface", "Map", "Team ring");
            Assert.Equal((!shown, shown, shown), (Bosssssssss.FreezAI, Joystick.AutoFocusTeam, TeamCircleController.It.IsShown));
            Assert.Equal(shown, Scene.Find<SceneryRenderer>() is not null);
            // Hidden layers are scaled to 0 and not deactivated, so the scale is what tells their
            // state.
            Assert.Equal(Enumerable.Repeat(shown ? 1f : 0, 5), BattleInterface.Layers.Select(layer => layer.LocalScale.X));
        }
    }

    [Fact]
    public void The_arrows_change_the_speed_and_the_rate_shown_is_that_of_the_pictures()
    {
        using var game = GameRun.InMainMenu(Developer);
        var overlay = showFPS.Create();

        for (int press = 0; press < 12; press++)
            Strike(game, Key.Down);
        Assert.Equal(0.2, Time.Scale, tolerance: 0.001);
        // The game runs at a fifth of its speed, but the rate shown stays at 60 because it counts
        // pictures, not game time.
        Assert.Equal("FPS: 60", overlay.m_text.Value);

        // A picture every 0.08 seconds makes 1 / 0.08 = 12.5 a second. One press of Up goes
        // straight back to normal speed.
        Time.PictureDelta = 0.08f;
        Strike(game, Key.Up);
        Assert.Equal((1, "FPS: 12.5"), (Time.Scale, overlay.m_text.Value));
    }

    [Theory]
    [InlineData(1, 1, 32 + 40 + 48)]
    [InlineData(2, 1 + 72, 1 + 72)]
    public void A_capture_scene_forms_its_armies_and_lets_them_fight_without_an_end(int scene, int friends, int enemies)
    {
        using var game = GameRun.InMainMenu(new GameRunSetup { Options = new() { CaptureScene = scene }, TutorialDone = false });
        var fighting = BattleWorld.It.GetSystem<TeamFightingSystem>();
        // Fighting is switched off while the armies form. Waiting for that first matters, since
        // the second wait would return at once if the system were still enabled from the start.
        game.RunUntil(() => !fighting.Enabled);
        game.RunUntil(() => fighting.Enabled);
        game.RunSeconds(scene == 1 ? 0.7 : 0);

        var soldiers = BattleWorld.It.Snapshot.soldierMaps;
        int own = 0;
        foreach (var _ in soldiers.OfTeam(CreateTeamSystem.Self.MyTeam))
            own++;
        // In the first scene the player's team is a single soldier against 32 + 40 + 48 = 120; in
        // the second both sides have 73.
        Assert.Equal((friends, enemies), (own, soldiers.Length - own));

        // The first loss proves that the armies really fight. Ten seconds later the battle must
        // still be on, with the team AI off.
        game.RunUntil(() => BattleWorld.It.Snapshot.soldierMaps.Length < friends + enemies);
        game.RunSeconds(10);
        Assert.Equal(ResourceManager.GameState.GameStart, ResourceManager.CurrentState);
        Assert.False(BattleWorld.It.GetSystem<TeamAISystem>().Enabled);
        Assert.Empty(game.Log.Errors);
    }

    private static void Press(GameRun game, params string[] names)
    {
        foreach (string name in names)
        {
            // The pause gives a panel opened by the press before time to appear. Single then
            // demands exactly one button of that name, so a duplicate or a missing one fails here.
            game.RunSeconds(0.3);
            game.Click(Scene.FindAll<Button>().Single(button => button.Object.Name == name));
        }
    }

    private static void Strike(GameRun game, Key key)
    {
        // Both halves of the stroke are queued before any frame runs, so it counts as one short
        // press and the key is not left held down.
        InputSystem.Queue.KeyDown(key);
        InputSystem.Queue.KeyUp(key);
        game.RunFrames(2);
    }
}
