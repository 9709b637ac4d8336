/*
 * Checks three promises of the main tab through real clicks and restarts: one charge per battle,
 * one month card payment per day, and a starter pack that ends after two days. Each test arranges
 * the profile first, lets time pass by RunSeconds or Restart and then reads GameInit or the tab's
 * buttons.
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
        // With -1 spare the player is one point short, so no click may start a battle and the
        // energy must stay untouched.
        int energy = GameConst.EnargyOnceUseCount + spareEnergy;
        GameInit.It.ChangeEnargyPointCount(energy - GameInit.It.EnargyPointCount);

        for (int click = 0; click < 5; click++)
            game.Click(Tab.StartBtn);
        game.RunSeconds(2.1);

        Assert.Equal(starts ? spareEnergy : energy, GameInit.It.EnargyPointCount);
        Assert.Equal(starts, ResourceManager.CurrentState == ResourceManager.GameState.Matching);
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
        game.Click(new Vector2(20, 20));
        // Dismissing the popup pays nothing, which leaves the whole daily sum for the accepted
        // offer after the button is clicked.
        Assert.Equal(0, GameInit.It.GemCount);

        game.Click(Tab.MouthCardBtn);
        game.RunSeconds(0.5);
        game.Click(Scene.Find<AwardShowPopupPanel>()!.CommitBtn);
        game.Restart();

        Assert.Equal(daily, GameInit.It.GemCount);
        Assert.Null(Scene.Find<AwardShowPopupPanel>());
    }

    [Fact]
    public void TheStarterPackCountsDownTwoDaysAcrossRestarts()
    {
        using var game = GameRun.InMainMenu(
            new GameRunSetup { Profile = store => store.SetString(OfferKeys.StartPackOpened, "") });
        // 48 hours less 30 seconds are spent away and the last 30 in play, so the countdown has to
        // span both.
        game.Restart(away: TimeSpan.FromHours(48) - TimeSpan.FromSeconds(30));
        Assert.True(Tab.NewGiftBtn.Object.ActiveSelf);

        game.RunSeconds(30);

        Assert.False(Tab.NewGiftBtn.Object.ActiveSelf);
    }
}
