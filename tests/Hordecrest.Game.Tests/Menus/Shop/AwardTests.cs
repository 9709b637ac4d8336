/*
 * Covers how awards reach the profile: single awards with their economy reports, the award list
 * that only displays, and the rank ladder with its tip and bars. The first test compares balances
 * around GetAward, while the ladder tests change rank or score and read the rows through Row.
 * MainTab and Row search the current scene on each call, so they can be used again after a
 * restart.
 */
using static Hordecrest.Game.Foundation.ShopConfig;

namespace Hordecrest.Game.Tests.Menus;

public sealed class AwardTests
{
    private static StartMainPanel MainTab => UIManager.It.StartPanel.StartMainPanel;

    /// <summary>
    /// An empty report means that no economy event was sent, as for shards or zero energy. Several
    /// events would run together in the joined text and fail the comparison. Gems are reported by
    /// direction and size, so -50 becomes "spent 50".
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Gem, 20, "earned 20")]
    [InlineData(CurrencyType.Gem, -50, "spent 50")]
    [InlineData(CurrencyType.Gold, 1500, "earned -1500")]
    [InlineData(CurrencyType.Gold, 0, "spent 0")]
    [InlineData(CurrencyType.EnchantmentPoint, 5, "earned -5")]
    [InlineData(CurrencyType.Enargy, 30, "earned -30")] // past the cap
    [InlineData(CurrencyType.Enargy, 0, "")]
    [InlineData(CurrencyType.EquipShip, 4, "")]
    [InlineData(CurrencyType.SpellShip, 3, "")]
    public void AnAwardIsCreditedAndReported(CurrencyType type, int count, string report)
    {
        const int Id = 7;
        using var game = GameRun.InMainMenu();
        // Reads the balance anew on each call, so the same function serves before and after the
        // award. The last arm answers for spell shards.
        BigInteger Held() => type switch
        {
            CurrencyType.Gem => GameInit.It.GemCount,
            CurrencyType.Gold => GameInit.It.GoldCount,
            CurrencyType.EnchantmentPoint => GameInit.It.EnchantmentPointCount,
            CurrencyType.Enargy => GameInit.It.EnargyPointCount,
            CurrencyType.EquipShip => GameInit.It.getedEquipDatas[Id].chipCount,
            _ => GameInit.It.getedItems.GetValueOrDefault(Id).chipCount,
        };
        // Gives the profile the spell with one shard beforehand, so the award adds to an existing
        // entry. This comes before the balance is read and the events are cleared, which keeps it
        // out of both checks.
        GameInit.It.ChangeSpellData(Id, level: 1, chipCount: 1);
        var before = Held();
        game.Events.Clear();

        AwardShowPopupPanel.GetAward(new AwardShowPopupPanel.ItemData(type, count, Id), DeltaDNAMgr.context.SperShop, "flag");
        game.RunFrames(2);

        Assert.Equal(before + count, Held());
        var sent = game.Sent(LocalAnalytics.Channel, "game_economy");
        Assert.Equal(report, string.Concat(sent.Select(it => $"{it["transaction_type"]} {it["currency_amount"]}")));
    }

    [Fact]
    public void TheListShowsNamesAndAmountsAndGrantsNothing()
    {
        using var game = GameRun.InMainMenu();

        var list = UIManager.It.StartPanel.OpenGetAwardPanel([new(CurrencyType.Gold, 1500), new(CurrencyType.Gem, 0)]);

        var cards = list.ItemContent.Children[0].Children.Select(card => card.Object.Get<ItemSlot>()!);
        // A count of zero shows the name alone, without an "x0" line.
        Assert.Equal(["Gold\nx1.5K", "Gems"], cards.Select(card => card.Count.Value));
        game.RunSeconds(0.5);
        game.Click(list.CommitBtn);
        Assert.True(list.Object.IsDestroyed);
        Assert.Equal(0, GameInit.It.GoldCount);
    }

    [Fact]
    public void ARankRewardIsClaimedOnceAndTheTipMovesDown()
    {
        using var game = GameRun.InMainMenu(new GameRunSetup
        {
            Profile = store =>
            {
                // The present rank is below the best one reached, so the reward at 21 must depend
                // on the highest rank and not on the current one.
                store.SetInt(ProfileKeys.Level, 16);
                store.SetInt(ProfileKeys.HighestLevel, 21);
            },
        });
        game.Click(MainTab.LevelAwardTipsUI);
        game.RunSeconds(1);
        var row = Row(21);
        Assert.False(Row(22).ItemBtn.Object.ActiveSelf);

        game.Click(row.ItemBtn);
        // Calls the claim directly, past the button: a second claim of 21 and one of 22, which was
        // never reached, must both add nothing to the totals below.
        row.GetBasicAward();
        Row(22).GetBasicAward();
        game.Restart(kill: true);

        var level = LevelConfig.It.GetData(21);
        Assert.Equal(level.GoldAward, GameInit.It.GoldCount);
        Assert.Equal(level.AwardArg2[1], GameInit.It.getedEquipDatas[level.AwardArg1[1]].chipCount);
        Assert.False(Row(21).ItemBtn.Object.ActiveSelf);
        Assert.Equal(20, MainTab.LevelAwardTipsUI.level);
    }

    [Fact]
    public void ANewRankOpensItsRewardAndRaisesTheBarsWhileALostOneLowersOnlyTheCurrent()
    {
        using var game = GameRun.InMainMenu();
        var ladder = MainTab.LevelAwardPanel;
        Assert.False(MainTab.LevelAwardTipsUI.Object.ActiveSelf);

        GameInit.It.ChangeScore(1_000_000);
        // Takes one point more than playerScore holds, which costs a rank. The current bar then
        // ends at the height of 72 while the highest bar stays at 73.
        GameInit.It.ChangeScore(-GameInit.It.playerScore - 1);

        Assert.True(Row(10).ItemBtn.Object.ActiveSelf && Row(72).ItemBtn.Object.ActiveSelf);
        Assert.Equal(72, MainTab.LevelAwardTipsUI.level);
        Assert.Equal(DaLevelContentView.HeightOf(72), ladder.currentlevel_sliderT.Height);
        Assert.Equal(DaLevelContentView.HeightOf(73), ladder.maxlevel_sliderT.Height);
    }

    /// <summary>
    /// Flattens the pages into their children and picks the row by level. Children without a
    /// LevelAwardItem yield null and are passed over; Single throws if the level is missing or
    /// appears twice.
    /// </summary>
    private static LevelAwardItemsUI Row(int level) => MainTab.LevelAwardPanel.Pages.Children
        .SelectMany(page => page.Children)
        .Select(child => child.Object.Get<LevelAwardItem>())
        .Single(row => row?.level == level)!.ItemContent;
}
