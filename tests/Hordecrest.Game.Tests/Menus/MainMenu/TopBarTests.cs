/*
 * Covers the top bar: the counters for gold and gems, and the gold offered for time away. Expected
 * sums are multiples of Rate, the payment for one minute, which holds only because TrainedTroops
 * lifts earnings above the cap of the first rank. The popup is looked up afresh at each use, so a
 * null Popup means that nothing is on offer.
 */
namespace Hordecrest.Game.Tests.Menus;

public sealed class TopBarTests
{
    /// <summary>
    /// All five troops are at level 60 so that the rank's cap, and not the troops, sets the payment
    /// per minute.
    /// </summary>
    private static readonly GameRunSetup TrainedTroops = new()
    {
        Profile = store => store.SetString(ProfileKeys.SoldierLevels, ConvertTools.ToStringAll([60, 60, 60, 60, 60])),
    };

    private static StartTopPanel Bar => UIManager.It.StartPanel.StartTopPanel;

    private static OfflineAwardTipPanel? Popup => Scene.Find<OfflineAwardTipPanel>();

    /// <summary>The troops would earn more than the first rank allows.</summary>
    private static BigInteger Rate => LevelConfig.It.GetData(1).MaxOfflineAward;

    [Fact]
    public void CountersReachEvenASmallGainAndSpendingCancelsACountUp()
    {
        using var game = GameRun.InMainMenu();
        var profile = GameInit.It;
        profile.ChangeGold(7);
        game.RunSeconds(0.5);
        Assert.Equal("7", Bar.GoldCountText.Value);

        profile.ChangeGold(900);
        profile.ChangeGemCount(500);
        game.RunSeconds(0.4);
        // The counter runs from 7 to 907 and must be caught on the way, at neither end; otherwise
        // the spending below would have no running count to cancel.
        Assert.InRange(Invariant.ParseInt(Bar.GoldCountText.Value), 8, 906);
        Assert.InRange(Invariant.ParseInt(Bar.JewelCountText.Value), 1, 499);

        profile.ChangeGold(-800);
        profile.ChangeGemCount(-450);
        // The first check comes before any frame has run, so spending shows at once (907 - 800 =
        // 107). The further 59 catch a leftover count-up that would write over the new value.
        for (int frame = 0; frame < 60; frame++, game.RunFrames())
            Assert.Equal(("107", "50"), (Bar.GoldCountText.Value, Bar.JewelCountText.Value));
    }

    /// <summary>
    /// Seconds are cut to whole minutes, so 59 pay nothing, and eight days pay only 7 * 1440 =
    /// 10080 minutes. One second beyond a day is needed to end the streak; exactly 86400 is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(59, 0, false)]
    [InlineData(60, 1, false)]
    [InlineData(86400, 1440, false)]
    [InlineData(86401, 1440, true)]
    [InlineData(8 * 86400, 10080, true)]
    public void TimeAwayPaysWholeMinutesUpToAWeekAndADayEndsTheStreak(int seconds, int minutes, bool easesRivals)
    {
        using var game = GameRun.InMainMenu(TrainedTroops);
        GameInit.It.SetSuccessionCount(3, 0);

        Bar.GetOffLineAward(seconds);

        Assert.Equal(Rate * minutes, Popup?.GetGoldCount ?? 0);
        Assert.Equal(easesRivals, GameInit.It.SuccessionCount == 0 && GameInit.It.FailionCount > 0);
    }

    /// <summary>
    /// The factors do not simply multiply: the video raises 1 to 2, but with both boosts it raises
    /// 4 to 6. "quit" has no branch in the switch, so the popup is left open and the restart itself
    /// has to pay.
    /// </summary>
    [Theory]
    [InlineData("button", 0, 1)]
    [InlineData("backdrop", 1, 2)]
    [InlineData("exit", 2, 4)]
    [InlineData("quit", 0, 1)]
    [InlineData("video", 0, 2)]
    [InlineData("video", 2, 6)]
    public void EveryWayOutOfTheOfflinePopupPaysOnce(string way, int boosts, int factor)
    {
        using var game = GameRun.InMainMenu(TrainedTroops);
        if (boosts > 0)
            GameInit.It.ChangeOfflineGoldAddGift();
        if (boosts > 1)
            GameInit.It.ChangeAllGoldAddGift();
        game.RunSeconds(6);
        game.Restart(away: TimeSpan.FromMinutes(100));
        game.RunSeconds(3);

        var popup = Popup!;
        switch (way)
        {
            case "button":
                game.Click(popup.GetBtn);
                // Closing a popup that has already paid must not pay a second time.
                popup.Close();
                break;
            case "backdrop":
                game.Click(new Vector2(20, 20));
                break;
            case "exit":
                game.Click(popup.ExitBtn!);
                break;
            case "video":
                game.Click(popup.DoubleBtn.Object.Get<Button>()!);
                game.RunUntil(() => Popup is null);
                break;
        }

        Assert.Equal(way == "quit", Popup is not null);
        // Gold is compared after a restart, so it must have been stored, and no second offer may
        // appear for the same absence.
        game.Restart();
        Assert.Null(Popup);
        Assert.Equal(Rate * 100 * factor, GameInit.It.GoldCount);
    }

    [Fact]
    public void ComingBackToAMinimisedGameOffersTheGoldToo()
    {
        using var game = GameRun.InMainMenu(TrainedTroops);
        game.RunSeconds(6);

        game.Suspend(TimeSpan.FromMinutes(10));

        Assert.Equal(Rate * 10, Popup?.GetGoldCount);
    }
}
