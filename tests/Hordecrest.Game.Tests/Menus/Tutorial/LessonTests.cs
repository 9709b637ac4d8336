/*
 * Takes the tutorial through its lessons in the menu and checks resuming, skipping and finishing.
 * StoredAt prepares a game whose saved step is the one under test, and TapOnTo plays along until a
 * given step is reached, while plain clicks and drags also stand for a player who does something
 * else. Progress is read in two places that may differ: the guide's current step, and the step in
 * the store, from which a restart resumes.
 */
using static Hordecrest.Game.Tests.Menus.TutorialPlay;
using Tab = Hordecrest.Game.Menus.StartPanel.StartPanelType;

namespace Hordecrest.Game.Tests.Menus;

public sealed class LessonTests
{
    private const int Meteor = 7;

    private static GameInit Profile => GameInit.It;

    private static IEnumerable<PopupPanelBase> OpenPopups =>
        UIManager.It.PopupPanelRoot.Object.AllInChildren<PopupPanelBase>().Where(popup => popup.IsLive);

    /// <summary>
    /// Steps 23 and 38 resume one step later, at 24 and 39; the other rows resume where they were
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(12, 12, Tab.main)]
    [InlineData(13, 13, Tab.soldier)]
    [InlineData(14, 14, Tab.soldier)]
    [InlineData(16, 16, Tab.soldier)]
    [InlineData(23, 24, Tab.main)]
    [InlineData(32, 32, Tab.main)]
    [InlineData(38, 39, Tab.main)]
    public void ARestartResumesInTheMenuOnTheTabOfTheLesson(int stored, int resumed, Tab tab)
    {
        using var game = GameRun.InMainMenu(StoredAt(stored));
        game.RunSeconds(1);

        Assert.Equal((resumed, (int)tab), (Guide.CurrentGuideStep, UIManager.It.StartPanel.CurrentIndex));
        Assert.Equal(ResourceManager.GameState.MainMenu, ResourceManager.CurrentState);
    }

    [Theory]
    [InlineData("china", true)]
    [InlineData("veteran", true)]
    [InlineData("auto-play", false)]
    public void SomeGamesHaveNoTutorial(string kind, bool forGood)
    {
        // A highest level of 5 makes the veteran. The other two cases keep level 1, so that only
        // their option can be what turns the tutorial off.
        var setup = StoredAt(GuideStep.Welcome, store => store.SetInt(ProfileKeys.HighestLevel, kind == "veteran" ? 5 : 1));
        using var game = GameRun.InMainMenu(
            setup with { Options = new() { ChinaEdition = kind == "china", AutoPlay = kind == "auto-play" } });

        Assert.False(Guide.InGuide || Guide.HoldsInput);
        Assert.Equal(GamePanel.GameType.Normal, GamePanel.gameType);
        // The China edition and the veteran are stored as finished, whereas auto-play leaves the
        // stored step at the welcome and so skips the tutorial without ending it.
        Assert.Equal(forGood ? GuideStep.Finished : GuideStep.Welcome, game.Store.GetInt(ProfileKeys.GuideStep));
    }

    [Fact]
    public void TheTroopLessonsBuyALevelAndAnEnchantmentAndLetNothingElseThrough()
    {
        using var game = GameRun.InMainMenu(StoredAt(GuideStep.TroopsTab));
        Profile.ChangeGold(500, 0);
        Profile.ChangeEnchantmentPointCount(1);
        game.RunSeconds(1);

        // Neither the start button nor a swipe is what the lesson asks for, so the tab and the
        // game state must stay as they are.
        game.Click(UIManager.It.StartPanel.StartMainPanel.StartBtn);
        game.Drag(new Vector2(200, 900), new Vector2(700, 0), frames: 10);
        Assert.Equal((int)Tab.main, UIManager.It.StartPanel.CurrentIndex);
        Assert.Equal(ResourceManager.GameState.MainMenu, ResourceManager.CurrentState);

        game.TapOnTo(GuideStep.ChooseEnchantment);
        // The store already says AfterStart while the guide is at ChooseEnchantment: what is saved
        // is the point to resume from, not the step on show.
        Assert.Equal((2, GuideStep.AfterStart), (Profile.GetSoldierLevel(1), game.Store.GetInt(ProfileKeys.GuideStep)));

        game.TapOnTo(GuideStep.StartBattle);
        Assert.True(EnchantmentItem.IsOpen(0, 1));
        Assert.Empty(OpenPopups);
    }

    [Fact]
    public void AnUpgradeThatWasPaidBeforeARestartLeavesNoRefusalBehind()
    {
        using var game = GameRun.InMainMenu(StoredAt(GuideStep.UpgradeTroop));
        // The test adds no gold for the upgrade; the lesson has to move on anyway and leave no
        // popup open.
        game.TapOnTo(GuideStep.TroopUpgraded);

        Assert.Empty(OpenPopups);
    }

    [Fact]
    public void TheChestPaysForTheEquipmentAndTheSpellAndNoBubbleCoversItsTarget()
    {
        using var game = GameRun.InMainMenu(StoredAt(GuideStep.ShopTab));
        // Checked at the end of each frame, and registered before the first tap so that the whole
        // walk is covered. The rule bites only while a live highlight and a bubble are shown
        // together.
        game.Host.On(FrameStage.End, () => Assert.False(
            Guide is { Highlight.IsLive: true, ShownTips: { } bubble } && bubble.Footprint.Overlaps(Guide.Highlight.Footprint)));

        game.TapOnTo(GuideStep.ChestOpening);
        // Stored while the chest panel is still open, so the point to resume from already lies
        // past the chest.
        Assert.Equal(GuideStep.SpellsTab, game.Store.GetInt(ProfileKeys.GuideStep));
        Scene.Find<OpenEquipBoxPanel>()!.Close();
        game.TapOnTo(GuideStep.OpenEquipment + 1);
        game.TapAsAsked();
        game.RunSeconds(1);
        game.Click(Scene.Find<UpgradeEquipFinishTipSPanel>()!.CommitBtn);
        game.TapOnTo(GuideStep.UpgradeSpell);

        // A click away from the target must not close the spell's buttons, or the lesson would
        // lose what it points at.
        game.Click(new Vector2(900, 1700));
        Assert.True(UIManager.It.StartPanel.StartItemPanel.AllBtns.IsLive);
        game.TapOnTo(GuideStep.Finished);

        Assert.Equal((1, 2), (Profile.getedEquipDatas[1].level, UIManager.It.StartPanel.StartItemPanel.BottomItems[0].level));
        Assert.Equal(Meteor, Profile.currentUseItems.x);
        Assert.IsType<SperShopPopupPanel>(Assert.Single(OpenPopups));
        Assert.Equal((false, GuideStep.Finished), (Guide.HoldsInput, game.Store.GetInt(ProfileKeys.GuideStep)));
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 5)]
    public void TheHelpTurnsThroughItsPagesAndStopsAtBothEnds(bool hasSpells, int pages)
    {
        using var game = GameRun.InMainMenu();
        // Sets the item tab up anew for the case without spells, which has to cost the help one
        // page.
        if (!hasSpells)
            UIManager.It.StartPanel.mainMenuItems[Tab.item].Init(Tab.item, false, UIManager.It.StartPanel, false);
        game.Click(UIManager.It.StartPanel.StartMainPanel.HelpPanelBtn);
        game.RunSeconds(0.5);
        var help = Scene.Find<NewPlayerHelpPanel>()!;

        // Going back from the first page must do nothing; if it wrapped round to the end, the loop
        // below would collect a single title.
        game.Click(help.lastBtn);
        var titles = new HashSet<string>();
        // Goes on clicking past the last page. With 6 pages the title is read 7 times and the last
        // one is seen twice, so the set keeps 6; a wrap to the start would leave another toggle
        // on.
        for (int click = 0; click <= pages; click++)
        {
            titles.Add(help.nameT.Value);
            game.Click(help.nextBtn);
        }

        Assert.Equal((pages, pages), (titles.Count, help.toggles.Count));
        Assert.Same(help.toggles[^1], Assert.Single(help.toggles, toggle => toggle.IsOn));
    }

    [Fact]
    public void TheEndOfTheTutorialIsStoredAtOnce()
    {
        using var game = GameRun.InMainMenu(StoredAt(GuideStep.StarterPack));
        game.RunToStep(GuideStep.Finished);

        // Killed straight after the last step, so only what was stored at once survives. Had the
        // end been lost, the starter pack would open again.
        game.Restart(kill: true);
        game.RunSeconds(1);

        Assert.Empty(OpenPopups.OfType<SperShopPopupPanel>());
    }

    [Fact]
    public void AGuideGameBeginsWithThePlayersTeamAlone()
    {
        using var game = GameRun.InMainMenu();

        GamePanel.gameType = GamePanel.GameType.Guide;
        GuideControl.CreateGuideGame();
        game.RunFrames(3);

        Assert.Equal(ResourceManager.GameState.GameStart, ResourceManager.CurrentState);
        // A single entry in the snapshot means that no wild or rival team stands on the map yet.
        Assert.Equal(1, BattleWorld.It.Snapshot.teamMaps.Length);
    }
}
