/*
 * Plays the main menu as a user would and checks its frame: turning pages by drag or tab, locked
 * tabs, the click blocker and the change of screens around a battle. Each test starts its own
 * GameRun, sends input, lets game time pass until the animations are over and then reads the live
 * UI objects. AssertShows is the common check that page, tab button and highlight agree.
 */
using System.Text.Json.Nodes;
using Tab = Hordecrest.Game.Menus.StartPanel.StartPanelType;

namespace Hordecrest.Game.Tests.Menus;

public sealed class MainMenuFrameTests
{
    private static StartPanel Menu => UIManager.It.StartPanel;

    /// <summary>
    /// Distance and speed decide together. The drags of -520 and -400 both move 5 per frame, so
    /// only the length tells them apart. The drag of 120 in 4 frames moves 30 per frame and turns
    /// the page although it is short, while -70 in 2 frames is faster still but too short to count.
    /// </summary>
    [Theory]
    [InlineData(-520, 0, 104, Tab.item)] // slow, level and past half a page
    [InlineData(520, 30, 104, Tab.soldier)]
    [InlineData(-400, 0, 80, Tab.main)] // slow and short of half a page
    [InlineData(120, 0, 4, Tab.soldier)] // a flick
    [InlineData(-70, 0, 2, Tab.main)] // too short for a flick
    [InlineData(-200, 400, 8, Tab.main)] // upright until it is too far to become a drag
    public void ADragFromTheStartButtonTurnsThePageOrSpringsBackAndStartsNothing(int x, int y, int frames, Tab expected)
    {
        using var game = GameRun.InMainMenu();

        game.Drag(Menu.StartMainPanel.StartBtn.RectTransform.ScreenRect.Center, new Vector2(x, y), frames);
        game.RunSeconds(3);

        AssertShows(expected);
        // The drag began on the start button, so its release must not count as a click: no battle
        // starts, and the blocker and the button are back in their idle state.
        Assert.Equal(ResourceManager.GameState.MainMenu, ResourceManager.CurrentState);
        Assert.False(GlobalBlockUI.It.CG.BlocksRaycasts);
        Assert.True(Menu.StartMainPanel.StartBtn.Enabled);
    }

    [Fact]
    public void AWobblyClickLeavesUpTheBlockerThatItsButtonRaised()
    {
        using var game = GameRun.InMainMenu();
        var button = Menu.StartMainPanel.RectTransform.Button(Place.Center(300, 120), ButtonColor.Blue, "");
        // The click itself raises the blocker. If the menu lowered it while ending the small drag,
        // it would undo what the listener had just done.
        button.AddListener(GlobalBlockUI.It.Show);
        game.RunFrames();

        game.Drag(button.RectTransform.ScreenRect.Center, new Vector2(0, 30), frames: 4);
        game.RunFrames();

        Assert.Equal((1f, true), (GlobalBlockUI.It.CG.Alpha, GlobalBlockUI.It.CG.BlocksRaycasts));
    }

    [Fact]
    public void LockedTabsRefuseClicksUntilTheirRankIsReached()
    {
        // The unlock rank is written into the table, so the test does not hang on the installed
        // balance values.
        using var game = GameRun.InMainMenu(WithShopAndSpellsAtRank(2));
        game.Click(Menu.mainMenuItems[Tab.item]);
        // The shop is also reached by a direct call, not only through its tab, and the lock has to
        // hold on this way too.
        Menu.ToShopPanel(ShopConfig.ShopType.Gem);
        game.RunSeconds(1);
        AssertShows(Tab.main);
        Assert.False(Menu.HasItemPanel || Menu.StartItemPanel.Object.ActiveSelf);

        // Exactly the score that rank 1 asks for lifts the player to rank 2. That opens the item
        // tab, but the click on the ranklist tab must still leave the item page showing.
        GameInit.It.ChangeScore(LevelConfig.It.GetData(1).up_score);
        game.Click(Menu.mainMenuItems[Tab.item]);
        game.RunSeconds(1);
        game.Click(Menu.mainMenuItems[Tab.ranklist]);
        game.RunSeconds(1);

        AssertShows(Tab.item);
        Assert.True(Menu.HasItemPanel && Menu.StartItemPanel.Object.ActiveSelf);
    }

    [Fact]
    public void TheScreensFollowTheRoadOfABattle()
    {
        using var game = GameRun.InMainMenu();
        var ui = UIManager.It;
        Behaviour[] screens = [ui.StartPanel, ui.MatchingPanel, ui.GamePanel, ui.EndPanel];
        IEnumerable<Behaviour> Shown() => screens.Where(screen => screen.Object.ActiveSelf);

        ui.ToStartGame_Matching(fastMaching: true);
        Assert.Equal([ui.MatchingPanel], Shown());

        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
        ui.CreateGameingGetGoldEffectToMain(1200);
        game.RunSeconds(1);
        Assert.Equal([ui.GamePanel], Shown());
        // The text object is kept so that its end can be checked: it is visible after one second
        // and must be destroyed, not just hidden, 2.1 seconds later.
        var gold = Assert.Single(Scene.FindAll<Text>(), text => text.Value == "+1.2K" && text.IsShown);
        game.RunSeconds(2.1);
        Assert.True(gold.IsDestroyed);

        ResourceManager.It.GoToMainMenu();
        game.RunFrames(3);
        Assert.Equal([ui.StartPanel], Shown());
    }

    /// <summary>
    /// Takes the installed table, overwrites BasicP in the two unlock rows and hands the whole
    /// table to the setup, so all other tuning stays as installed.
    /// </summary>
    private static GameRunSetup WithShopAndSpellsAtRank(int rank)
    {
        const string Table = "WildDifficultyConfig";
        var rows = JsonNode.Parse(FolderContent.Installed.Read(TableVariant.PathOf(Table, TableVariant.A)))!;
        foreach (var row in rows.AsArray())
        {
            if ((TuningId)Invariant.ParseInt(row!["id"]!.ToString()) is TuningId.ShopUnlockLevel or TuningId.SpellUnlockLevel)
                row["BasicP"] = rank;
        }

        return new GameRunSetup().WithTable(Table, rows.ToJsonString());
    }

    /// <summary>
    /// Call it only after the page has come to rest: a second page that is still fading, or a page
    /// or highlight more than about 0.01 off its place, fails the check.
    /// </summary>
    private static void AssertShows(Tab tab)
    {
        var page = Assert.Single(Menu.MainMenuDatas, data => data.panel.CG.Alpha > 0).panel;
        var button = Assert.Single(Menu.mainMenuItems.Values, item => item.toggle.IsOn);
        Assert.Equal(tab, button.index);
        Assert.Same(button, page.MainMenuItem);
        Assert.Equal(0, page.RectTransform.ScreenRect.X, 0.01f);
        Assert.Equal(button.RectTransform.ScreenRect.Center.X, Menu.ToggleMask.ScreenRect.Center.X, 0.01f);
    }
}
