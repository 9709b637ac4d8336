/*
 * Covers the main tab: paying energy for a battle, the report sent at a start, the rank display,
 * the month cards and the starter pack. Each test changes the profile through GameInit, acts on
 * the tab and compares what the tab shows with what the profile holds. Restarts with a given time
 * away stand in for the passing of hours and days, and also show that progress was stored.
 */
namespace Hordecrest.Game.Tests.Menus;

public sealed class MainTabTests
{
    private static StartMainPanel Tab => UIManager.It.StartPanel.StartMainPanel;

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(10, true)]
    public void RapidClicksOnStartChargeOneBattleOrNone(int spareEnergy, bool starts)
    {
        using var game = GameRun.InMainMenu();
        // Energy is set relative to the price of a battle: 0 spare is just enough, -1 is one
        // short. ChangeEnargyPointCount takes a difference, so the present count is subtracted.
        int energy = GameConst.EnargyOnceUseCount + spareEnergy;
        GameInit.It.ChangeEnargyPointCount(energy - GameInit.It.EnargyPointCount);

        // Five clicks must cost one battle at most; with 10 spare, exactly 10 are left.
        for (int click = 0; click < 5; click++)
            game.Click(Tab.StartBtn);
        game.RunSeconds(2.1);

        Assert.Equal(starts ? spareEnergy : energy, GameInit.It.EnargyPointCount);
        Assert.Equal(starts, ResourceManager.CurrentState == ResourceManager.GameState.Matching);
    }

    [Fact]
    public void TheStartAfterThreeFinishedBattlesIsReportedOnce()
    {
        using var game = GameRun.InMainMenu();
        int Reports() => game.Events.Count(entry => entry.Parameters.Values.Any(value => $"{value}".EndsWith("-start game 4")));

        // Three finished battles make the next start the fourth, which is what the searched ending
        // names. The second round, after a restart and three more battles, must again find a count
        // of one.
        for (int run = 0; run < 2; run++, game.Restart(away: TimeSpan.FromHours(5)))
        {
            for (int battle = 0; battle < 3; battle++)
                AnalyticsMgr.GameOver(60, 1);
            Tab.OnStartBtnClick_normal();
            Assert.Equal(1, Reports());
        }
    }

    [Fact]
    public void TheRankShowsItsTierAndScoreAndFollowsEveryChange()
    {
        using var game = GameRun.InMainMenu();
        int UpScore(int level) => LevelConfig.It.GetData(level).up_score;
        void AssertShows(int level, int score, int tierKey)
        {
            Assert.Equal(
                (level.ToText(), $"{score.ToText()}/{UpScore(level).ToText()}", LanguageConfig.Get(tierKey)),
                (Tab.LevelNumText.Value, Tab.ScoreValueT.Value, Tab.LevelNameText.Value));
            Assert.Equal((float)score / UpScore(level), Tab.UpScoreSlider.Value, 3);
        }

        AssertShows(1, 0, 210);
        // Score beyond a rank is carried over: the needs of ranks 1 to 9 plus 7 give rank 10 with
        // 7 points. Taking 8 away goes one below zero, so the rank falls to 9 with one point less
        // than that rank needs. The tier name changes between 9 and 10.
        GameInit.It.ChangeScore(Enumerable.Range(1, 9).Sum(UpScore) + 7);
        AssertShows(10, 7, 211);
        GameInit.It.ChangeScore(-8);
        AssertShows(9, UpScore(9) - 1, 210);
    }

    [Fact]
    public void TheMonthCardsPayOnceADayAndOnlyWhenAccepted()
    {
        using var game = GameRun.InMainMenu();
        GameInit.It.ChangeGoldVIP();
        GameInit.It.ChangeGemVIP();
        int daily = WildDifficultyConfig.Whole(TuningId.GoldCardDailyReward)
            + WildDifficultyConfig.Whole(TuningId.GemCardDailyReward);

        game.Restart(away: TimeSpan.FromDays(1));
        // A click in the corner dismisses the offer without paying. The reward is not lost,
        // because the card button brings it up again below.
        game.Click(new Vector2(20, 20));
        Assert.Equal(0, GameInit.It.GemCount);

        game.Click(Tab.MouthCardBtn);
        game.RunSeconds(0.5);
        game.Click(Scene.Find<AwardShowPopupPanel>()!.CommitBtn);
        // A restart on the same day must neither pay again nor offer the reward again.
        game.Restart();

        Assert.Equal(daily, GameInit.It.GemCount);
        Assert.Null(Scene.Find<AwardShowPopupPanel>());
    }

    [Fact]
    public void TheStarterPackCountsDownTwoDaysAcrossRestarts()
    {
        using var game = GameRun.InMainMenu(
            new GameRunSetup { Profile = store => store.SetString(OfferKeys.StartPackOpened, "") });
        // Thirty seconds of the 48 hours are left after the restart, so the offer must still be up
        // and then vanish during play, both from the tab and from the shop list.
        game.Restart(away: TimeSpan.FromHours(48) - TimeSpan.FromSeconds(30));
        var listed = Tab.StartPanel.StartShopPanel.SperShopPack[0];
        Assert.True(Tab.NewGiftBtn.Object.ActiveSelf && listed.Object.ActiveSelf);

        game.RunSeconds(30);

        Assert.False(Tab.NewGiftBtn.Object.ActiveSelf || listed.Object.ActiveSelf);
    }
}
