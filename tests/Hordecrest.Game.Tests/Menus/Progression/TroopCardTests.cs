/*
 * Checks the spearman's troop card, from its price series to its talents, by working the menu as a
 * player would and reading back the card, the profile and the popups. Tests that need a game start
 * it from a Profile set-up on the troops page; WaitingForSixthTalent and Hold carry the two longer
 * routines. Spearman and SpeedUp are looked up afresh at each use, so they follow the scene after
 * a restart. A talent passes through a wait, the end of that wait and a confirmation, and the
 * tests take those steps in that order.
 */
using static Hordecrest.Game.Foundation.SoldierSperLevelConfig;
using static Hordecrest.Game.Tests.Menus.TroopsPlay;

namespace Hordecrest.Game.Tests.Menus;

public sealed class TroopCardTests
{
    // The spearman's sixth talent comes at level 80, after an hour or for 25 gems.
    private const int SixthTalentLevel = 80;
    private const long Plenty = 1_000_000_000;

    private static UnlockTelentSpeedUpPopupPanel? SpeedUp => Scene.Find<UnlockTelentSpeedUpPopupPanel>();

    /// <summary>
    /// Prices can outgrow a long (100 doubled 70 times has 24 digits), so they are compared as
    /// text. Step 31 builds on the whole price of step 30: 1744 × 1.1 = 1918.4 gives 1918, while
    /// 100 × 1.1^31 in one go would give 1919.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 0, "100")]
    [InlineData(1.1f, 2, "121")]
    [InlineData(1.1f, 30, "1744")]
    [InlineData(1.1f, 31, "1918")]
    [InlineData(2f, 70, "118059162071741130342400")]
    public void PricesFollowTheSeries(float growth, int power, string price) =>
        Assert.Equal(price, SoldierUIItem.Compute(100, growth, power).ToText());

    [Fact]
    public void ALevelIsBoughtOnlyWithEnoughGold()
    {
        // 40 gold pays for exactly one level and leaves nothing towards the next, which costs 43.
        using var game = GameRun.InMainMenu(Profile(gold: 40)).OnTroopsPage();
        var attack = SkillDataConfig.It.GetData(10);
        Assert.Equal((long)(140 / (attack.animTime + attack.coolTime) + 130), (long)Spearman.power);
        Assert.Equal(0, Spearman.offlineAward);
        Assert.True(Spearman.CanUpgradeRedPoint.IsShow);

        game.Press(Spearman.UpgradeBtn);
        Assert.Equal((2, 0), (Spearman.level, (int)GameInit.It.GoldCount));
        Assert.Equal((43, 4), ((int)Spearman.addNeedGold, (int)Spearman.offlineAward));
        Assert.False(Spearman.CanUpgradeRedPoint.IsShow);

        // Holding the button without enough gold must leave one message on the screen, not one for
        // each repeat.
        Hold(game, seconds: 3);
        Assert.Single(UIManager.It.PopupPanelRoot.Object.AllInChildren<PublicPopupPanel>());
        game.Restart(kill: true);
        Assert.Equal((2, 0), (Spearman.level, (int)GameInit.It.GoldCount));
    }

    /// <summary>
    /// Rank 1 stops the spearman at level 6, and the tip asks for rank 2. At the top rank there is
    /// no higher rank to ask for, so null expects no tip. Gold is plentiful in both cases, so only
    /// the cap can refuse the sale.
    /// </summary>
    [Theory]
    [InlineData(1, 6, "2")]
    [InlineData(GameInit.TopLevel, 200, null)]
    public void NothingIsSoldAtTheCap(int rank, int level, string? rankNeeded)
    {
        using var game = GameRun.InMainMenu(Profile(rank, level, Plenty)).OnTroopsPage();
        game.Press(Spearman.UpgradeBtn);

        Assert.Equal((level, Plenty, "MAX"), (Spearman.level, (long)GameInit.It.GoldCount, Spearman.SoldierLevelT.Value));
        Assert.Equal(rankNeeded, Scene.Find<SoldierCantUpTipUI>()?.SoldierCantUpTipLevelT.Value);
        Assert.False(Spearman.CanUpgradeRedPoint.IsShow);
    }

    [Fact]
    public void HoldingBuysLevelsUpToTheNextTalentAndTheDeveloperKeyBuysNone()
    {
        using var game = GameRun.InMainMenu(Profile(gold: 1000)).OnTroopsPage();
        InputSystem.Queue.KeyDown(Key.J);
        game.RunFrames(3);
        Assert.Equal(1, Spearman.level);

        Hold(game, seconds: 4);
        Assert.Equal((5, UnlockState.locking), (Spearman.level, Spearman.CurrentUnlockState));
        // Levels 2 to 5 cost 40 + 43 + 46 + 50 = 179 and leave 821 gold, so it is the talent at
        // level 5 that stops the buying, not the purse.
        Assert.Equal(1000 - 40 - 43 - 46 - 50, GameInit.It.GoldCount);
        Assert.Null(SpeedUp);
    }

    [Fact]
    public void AWaitRunsOnWhileTheGameIsClosedAndItsTalentCountsOnlyOnceConfirmed()
    {
        using var game = WaitingForSixthTalent(gems: 0);
        // The price follows the time left: 24 gems for a fresh wait, 1 gem after 59 minutes.
        Assert.Equal(24, Spearman.UnlockNeedGem);
        game.Restart(TimeSpan.FromMinutes(59), kill: true);
        Assert.Equal((UnlockState.locking, 1), (Spearman.CurrentUnlockState, Spearman.UnlockNeedGem));

        game.Restart(TimeSpan.FromMinutes(1));
        Assert.True(Spearman.TelentFinishRedPoint.IsShow);
        // The wait is over, yet the third slot still holds skill 12; only the confirmation below
        // puts 14 there.
        Assert.Equal([10, 13, 12], Spearman.soldierData.SkillTypes);

        Spearman.UnLockedFinishBtn.Invoke();
        Assert.Equal([10, 13, 14], Spearman.soldierData.SkillTypes);
        Assert.False(Spearman.TelentFinishRedPoint.IsShow);
    }

    /// <summary>
    /// Ending the fresh wait costs 24 gems, so 23 buy nothing. With 100 gems the double press must
    /// charge once and leave 76, not 52.
    /// </summary>
    [Theory]
    [InlineData(23, 23, UnlockState.locking)]
    [InlineData(24, 0, UnlockState.locked)]
    [InlineData(100, 76, UnlockState.locked)]
    public void GemsEndAWaitOnce(int gems, int gemsLeft, UnlockState state)
    {
        using var game = WaitingForSixthTalent(gems);
        game.Press(Spearman.GemUnlockSpeedUpBtn);
        game.DoublePress(SpeedUp!.GemSpeedUpBtn);

        Assert.Equal((gemsLeft, state), (GameInit.It.GemCount, Spearman.CurrentUnlockState));
        Assert.Null(SpeedUp);
    }

    [Fact]
    public void AVideoTakesHalfAnHourOffAndThePopupClosesWhenTheWaitEnds()
    {
        using var game = WaitingForSixthTalent(gems: 100);
        int end = GameInit.It.SoldierLockTime[0];
        game.Press(Spearman.AdsUnlockSpeedUpBtn);
        Assert.Equal("-30 min", SpeedUp!.AdsSpeedUpBtn.text.Value);
        game.Press(SpeedUp.AdsSpeedUpBtn);
        game.RunUntil(() => SpeedUp is null);
        Assert.Equal(end - 1800, GameInit.It.SoldierLockTime[0]);

        // One more second leaves less than half an hour to wait, so a single video covers the rest
        // and the button changes its text.
        game.RunSeconds(1);
        game.Press(Spearman.AdsUnlockSpeedUpBtn);
        Assert.Equal("Finish now", SpeedUp!.AdsSpeedUpBtn.text.Value);
        GameInit.It.ChangeSoldierLockTime(1, 1);
        game.Press(SpeedUp.AdsSpeedUpBtn);
        game.RunSeconds(5);
        Assert.Null(SpeedUp);
        Assert.Equal((100, UnlockState.locked), (GameInit.It.GemCount, Spearman.CurrentUnlockState));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void TheDetailsMarkTalentsNotYetLearntAndGiveTheSkillsCooldowns()
    {
        using var game = WaitingForSixthTalent(gems: 0);
        game.Press(Spearman.OpenPropPanelBtn);
        var details = Scene.Find<SoldierPropPanel>()!;

        // Rows five to seven cover the three cases: a learnt talent shows its own picture, the one
        // being waited for a clock, and a later one a lock.
        Assert.Equal(
            [Art.Get("talent_health"), Art.Get(Art.Clock), Art.Get(Art.Lock)],
            details.talentPanel.Children.Skip(4).Take(3).Select(row => row.Children[0].Object.Get<Image>()!.Sprite));
        Assert.Equal(
            ["Cooldown:10s", "Cooldown:10s"],
            details.skillpanel.Children.Select(row => row.Children[^1].Object.Get<Text>()!.Value));
    }

    private static GameRun WaitingForSixthTalent(int gems)
    {
        // Starting one level short lets a single purchase reach level 80 and begin the wait. The
        // caller owns the returned game and must dispose of it.
        var game = GameRun.InMainMenu(Profile(rank: 40, SixthTalentLevel - 1, Plenty, gems)).OnTroopsPage();
        game.Press(Spearman.UpgradeBtn);
        return game;
    }

    private static void Hold(GameRun game, double seconds)
    {
        var button = Spearman.UpgradeBtn.RectTransform.ScreenRect.Center;
        InputSystem.Queue.Press(button);
        game.RunSeconds(seconds);
        InputSystem.Queue.Release(button);
        game.RunFrames(2);
    }
}
