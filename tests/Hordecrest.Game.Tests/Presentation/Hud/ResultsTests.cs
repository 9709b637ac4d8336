/*
 * Checks what the results screen pays, how it moves rank and streaks, and how the player leaves
 * it. BattleAt stores a level before the game starts, and End shows a made-up ranking with the
 * player at a chosen place, so no battle has to be fought. Amounts are read from the profile and
 * compared with the screen or the configuration. The profile is fetched anew through its static at
 * each use, which matters after a restart.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class ResultsTests
{
    private const int Level = 57;

    private static EndPanel Results => UIManager.It.EndPanel;

    private static GameInit Profile => GameInit.It;

    /// <summary>
    /// The video and the owned gift double the gold separately, so both together give 4.
    /// </summary>
    [Theory]
    [InlineData("back", false, 1)]
    [InlineData("back", true, 2)]
    [InlineData("quit", false, 1)]
    [InlineData("video", false, 2)]
    [InlineData("video", true, 4)]
    [InlineData("quit after video", false, 2)]
    public void EveryWayOutPaysOnce(string way, bool ownsGoldGift, int factor)
    {
        using var battle = BattleAt(Level);
        var game = battle.Game;
        if (ownsGoldGift)
            Profile.ChangeAllGoldAddGift();
        End(battle, place: 0);
        var gold = Results.add_gold;
        // This click comes before the screen takes input, so it must neither pay nor leave.
        game.Click(Results.BackStartBtn);
        Assert.Equal(0, Profile.GoldCount);
        game.RunUntil(() => Results.canvasGroup.Interactable);

        // Matches "video" as well as "quit after video"; the latter then skips the way back, as it
        // starts with "quit".
        if (way.EndsWith("video"))
        {
            game.Click(Results.DoubleBtn.Object.Get<Button>()!);
            game.RunUntil(() => GlobalBlockUI.It.CG.BlocksRaycasts);
        }

        if (!way.StartsWith("quit"))
        {
            game.Click(Results.BackStartBtn);
            // Calls the handler again right after the click, as a double tap would, and must not
            // add a second payment.
            Results.OnBackStartBtnClick();
            game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.MainMenu);
            var listed = Scene.Find<AwardShowPopupPanel>()!.Object.GetInChildren<ItemSlot>()!.Count.Value;
            Assert.Equal($"Gems\nx{Profile.GemCount}", listed);
        }

        // Reading after a restart proves that the reward was stored, even when the player quit
        // without pressing anything.
        game.Restart();
        Assert.Equal(gold * factor, Profile.GoldCount);
        Assert.Equal(WildDifficultyConfig.Whole(TuningId.FirstPlaceGems), Profile.GemCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TheGoldIsThatOfTheRankJustReachedWithTheKillsTheBlessingAndOneDrawOfLuck(bool isBlessed, int factor)
    {
        using var battle = BattleAt(level: 1);
        if (isBlessed)
            Profile.ChangeStateTimer(GameInit.GoldBlessing, 60);
        UIManager.It.AddGamingGetGoldCount(5000);
        // Draws the luck ahead and puts the generator back, so that the screen's own draw can be
        // predicted. The expected sum holds only while the screen makes this draw first.
        var generator = Utility.random;
        int luck = (int)(Utility.GetRandomFloat(0.8f, 1.2f) * 10000);
        Utility.random = generator;

        End(battle, place: 0);

        // First place lifts level 1 to 2, whose base counts. With a base of 1000, a blessing and a
        // luck of 9000 this is 6000 * 2 * 9000 / 10000 = 10800.
        Assert.Equal((LevelConfig.It.GetData(2).base_gold + 5000) * factor * luck / 10000, Results.add_gold);
        Assert.Equal(0, UIManager.It.CurrentGamingGetGoldCount);
    }

    [Theory]
    [InlineData(Level, 2, Level, 3, 0)]
    [InlineData(Level, 3, Level, 0, 2)]
    [InlineData(Level, 11, Level - 1, 0, 2)]
    [InlineData(1, 0, 2, 2, 1)] // too early for streaks
    public void ThePlaceMovesTheRankTheStreaksAndTheBar(int level, int place, int newLevel, int wins, int losses)
    {
        using var battle = BattleAt(level);
        // Starts with two wins and one loss in a row. Index 2, the third place, still adds a win
        // and clears the losses; index 3 does the reverse, and level 1 leaves both as they are.
        Profile.SetSuccessionCount(2, 1);

        End(battle, place);
        Assert.Equal((newLevel, wins, losses), (Profile.playerLevel, Profile.SuccessionCount, Profile.FailionCount));
        // The profile already has the new level here, while the bar still starts from the old one.
        Assert.Equal($"{level}", Results.LevelBar.myLevelT.Value);
        // Gives the bar time to finish moving to the new level and score.
        battle.RunSeconds(9);

        var bar = Results.LevelBar;
        Assert.Equal(($"{newLevel}", $"{Profile.playerScore}"), (bar.myLevelT.Value, bar.myScoreT.Value));
        Assert.Equal((float)Profile.playerScore / LevelConfig.It.GetData(newLevel).up_score, bar.myLevelSliderImg.Value, 0.001f);
    }

    [Fact]
    public void FirstPlaceEarnsNoGemsPastTheDaysLimit()
    {
        using var battle = BattleAt(Level);
        // Uses up the day's rewards, so the next first place is one too many.
        while (Profile.TodayWinGemAwardCount < WildDifficultyConfig.Whole(TuningId.FirstPlaceRewardsPerDay))
            Profile.AddTodayWinGemAwardCount();

        End(battle, place: 0);
        Assert.True(Results.GemAwardFinishTipsT.Object.ActiveSelf);
        Results.OnBackStartBtnClick();

        Assert.Equal(0, Profile.GemCount);
        Assert.Null(Scene.Find<AwardShowPopupPanel>());
    }

    [Fact]
    public void The_screen_notes_the_players_group_and_a_ranking_without_the_player_goes_back_to_the_menu()
    {
        using var battle = BattleAt(Level);
        var log = battle.Game.Log;
        string group = $"Experiment_group:{MAXSDKInit.Experiment_group}";
        // The line may already be in the log, so only the increase is checked.
        int noted = log.Messages.Count(line => line == group);

        // The ranking holds nobody but a stranger, so the screen cannot find the player's place;
        // it logs one error and leaves long before its timer of 60 ends.
        Results.Show([new GameOverOverSystem.Data(Entity.Null, 1, 2, default)], battle.Player, timer: 60);
        battle.RunSeconds(0.5);

        Assert.Equal(noted + 1, log.Messages.Count(line => line == group));
        Assert.Equal("这不可能发生", Assert.Single(log.Errors));
        Assert.Equal(ResourceManager.GameState.MainMenu, ResourceManager.CurrentState);
    }

    private static StagedBattle BattleAt(int level) => new(new GameRunSetup
    {
        Profile = store =>
        {
            store.SetInt(ProfileKeys.Level, level);
            store.SetInt(ProfileKeys.HighestLevel, level);
        },
    });

    /// <summary>
    /// Counts places from 0 and puts one rival behind the player: place 2 gives the ids 2, 3, 1, 4,
    /// where 1 is the player.
    /// </summary>
    private static void End(StagedBattle battle, int place)
    {
        var ranking = Enumerable.Range(2, place + 1)
            .Select(id => new GameOverOverSystem.Data(Entity.Null, 1, id, default))
            .ToList();
        ranking.Insert(place, new GameOverOverSystem.Data(battle.Player, Profile.playerLevel, 1, default));
        Results.Show(ranking, battle.Player, timer: 60);
    }
}
