/*
 * Buys goods on the shop page with a simulated pointer and checks what the purse, the cards and
 * the popups show afterwards. A test starts its own game with a chosen purse, clicks through the
 * helpers of Shopper and then reads the profile. Two of the tests also kill and restart the game,
 * to prove that the result was stored. Closings turns the sent social events into the reasons that
 * popups gave for closing.
 */
using static Hordecrest.Game.Tests.Menus.Shopper;

namespace Hordecrest.Game.Tests.Menus;

public sealed class ShopGoodsTests
{
    private const int RunePoints = 11;

    [Theory]
    [InlineData(1, 40, 4)]
    [InlineData(2, 100, 12)]
    [InlineData(3, 260, 36)]
    public void AGoldPackPaysItsHoursOfIncomeAndIsRefusedOneGemShort(int id, int price, int hours)
    {
        // Leaves the purse one gem short of two packs: at a price of 40 it holds 79, the first
        // purchase leaves 39, and the second must be refused without touching gems or gold.
        using var game = Start(gems: 2 * price - 1);
        var gold = UIManager.It.StartPanel.StartTopPanel.GetOffLineAwardGoldOneFinal_ClampOne() * 60 * hours;
        Assert.Equal(ConvertTools.NumToString(gold), Card(id).CountT.Value);

        game.Buy(Card(id));
        game.Buy(Card(id));

        Assert.Equal((price - 1, gold), (Profile.GemCount, Profile.GoldCount));
        Assert.Equal("Gems Needed", Popup<PublicPopupPanel>().TitleT.Value);
    }

    /// <summary>
    /// A count of 1 takes the singular, 0 drops the number and leaves the bare plural name, and a
    /// large amount is shortened, so 1500 reads 1.5K.
    /// </summary>
    [Theory]
    [InlineData(1, ShopConfig.CurrencyType.Gem, "1 Gem")]
    [InlineData(80, ShopConfig.CurrencyType.Gem, "80 Gems")]
    [InlineData(1, ShopConfig.CurrencyType.EnchantmentPoint, "1 Rune Point")]
    [InlineData(0, ShopConfig.CurrencyType.EnchantmentPoint, "Rune Points")]
    [InlineData(1500, ShopConfig.CurrencyType.Gold, "1.5K Gold")]
    public void AnAmountIsNamedInTheRightNumber(int count, ShopConfig.CurrencyType type, string text)
    {
        using var game = Start();
        Assert.Equal(text, StartShopPanel.CurrencyToString(count, type));
    }

    [Fact]
    public void GoldPricesGrowOnBothCardsAndSurviveAKill()
    {
        using var game = Start(gold: 10_000_000);
        double ratio = WildDifficultyConfig.Value(TuningId.ShopGoldPriceGrowth);
        // The price of one unit after so many units bought, cut to whole gold: 500 for the first,
        // then 500 times the ratio.
        BigInteger Single(int bought) => (long)(500 * Math.Pow(ratio, bought));
        // Sums ten successive growth factors and cuts the sum to a whole number before it
        // multiplies the single price; a ratio of 1.1 would give 15, not 15.94. Cutting in another
        // order could miss the expected price.
        long tenfold = (long)Enumerable.Range(0, 10).Sum(power => Math.Pow(ratio, power));
        int points = Profile.EnchantmentPointCount;

        game.Buy(Card(RunePoints));
        game.Buy(Card(RunePoints, units: 10));
        game.Restart(kill: true);

        // Ten units bring eleven points, but the price grows by units paid for: after 1 and 10
        // units the exponent is 11, although 12 points arrived.
        Assert.Equal(points + 1 + 11, Profile.EnchantmentPointCount);
        Assert.Equal(10_000_000 - 500 - Single(1) * tenfold, Profile.GoldCount);
        Assert.Equal([Single(11), 40], Card(RunePoints).expandCounts);
        Assert.Equal([Single(11) * tenfold, 400], Card(RunePoints, units: 10).expandCounts);
    }

    [Fact]
    public void AnAffordableGoldPriceBadgesTheTabAndDrawsThePageToIt()
    {
        // One below the first price of 500, so the single gold added later decides whether the
        // badge shows.
        using var game = Start(gold: 499);
        Assert.False(Page.MenuItemRedPoint.IsShow);

        Profile.ChangeGold(1);
        game.Click(Page.MainMenuItem.toggle);
        game.RunSeconds(1);
        Assert.True(Page.MenuItemRedPoint.IsShow);

        // Tap does no scrolling, unlike Buy, so this click lands only if the page has moved to the
        // card by itself.
        game.Tap(Card(RunePoints).buttons[0]);
        game.Tap(Popup<BuyShopPopupPanel>().CommitBtn);
        Assert.Equal(0, Profile.GoldCount);
        Assert.False(Page.MenuItemRedPoint.IsShow);
    }

    [Fact]
    public void ARowPricedInMoneyIsNotGivenAway()
    {
        string table = TestTable.Like("ShopConfig", """{ "ExpandType": "1" }""");
        using var game = Start(setup: new GameRunSetup().WithTable("ShopConfig", table));

        game.Buy(Card(1));

        Assert.Equal(0, Profile.GoldCount);
        Assert.Equal("Notice", Popup<PublicPopupPanel>().TitleT.Value);
    }

    [Fact]
    public void EnergyComesForGemsOrAVideoAndEachClosingIsReportedOnce()
    {
        using var game = Start(gems: 100);
        int energy = Profile.EnargyPointCount;

        StartMainPanel.OpenBuyEnargyPanel();
        game.Tap(Popup<BuyEnargyPopupPanel>().GemBuyBtn);
        StartMainPanel.OpenBuyEnargyPanel();
        game.Tap(Popup<BuyEnargyPopupPanel>().AdsBtn.Object.Get<Button>()!);
        game.WatchVideo();
        StartMainPanel.OpenBuyEnargyPanel();
        // The first purchase has used up the 100 gems, so this one is refused, and the refusal's
        // own button leads to the small gem shop.
        game.Tap(Popup<BuyEnargyPopupPanel>().GemBuyBtn);
        game.Tap(Popup<PublicPopupPanel>().OpenMiniShopBtn);

        Assert.Equal(energy + GameConst.EnargyPointMax + GameConst.EnargyOnceUseCount, Profile.EnargyPointCount);
        Assert.Equal(0, Profile.GemCount);
        Assert.NotNull(Scene.Find<MiniGemShopPopupPanel>());
        Assert.Equal(["CostGem", "RV", "CancelorInsufficient"], Closings(game, "EnergyPopup"));
    }

    [Theory]
    [InlineData(UIAdsAwardPanel.PanelType.jinbizhufu)]
    [InlineData(UIAdsAwardPanel.PanelType.shiqi_angyang)]
    public void ATimedBoostAddsUpItsHoursAndSurvivesAKill(UIAdsAwardPanel.PanelType type)
    {
        using var game = Start(gems: 100);
        UIAdsAwardPanel Open() => UIAdsAwardPanelView.Create().With(popup => popup.Init(type));

        game.Tap(Open().GemBtn);
        // Holds the moment the boost ends, in seconds, not its length. Eight hours are 28800
        // seconds, and the range allows for one second passing between purchase and check.
        int end = Profile.StateTimers[type.ToString()];
        Assert.InRange(end - GameInit.getCurrentTime(), 28799, 28800);
        game.Tap(Open().rewardedAdsButton.Object.Get<Button>()!);
        game.WatchVideo();
        var refused = Open();
        game.Tap(refused.GemBtn);
        game.Tap(Popup<PublicPopupPanel>().CommitBtn);
        game.Tap(refused.ExitBtn!);
        game.Restart(kill: true);

        // The video adds two hours (7200 seconds) to the end already running, and the refused
        // third try adds nothing.
        Assert.Equal((0, end + 7200), (Profile.GemCount, Profile.StateTimers[type.ToString()]));
        Assert.Equal(["CostGem", "RV", "CancelorInsufficient"], Closings(game, type + "Popup"));
    }

    /// <summary>
    /// Matches the key in whatever case it was sent. An event without the key makes First throw, so
    /// a missing reason fails the test instead of being skipped.
    /// </summary>
    private static IEnumerable<string?> Closings(GameRun game, string name) =>
        game.Sent(LocalSocialEvents.Channel, name).Select(sent => sent.First(
            pair => pair.Key.Equals("HowToClosePopup", StringComparison.OrdinalIgnoreCase)).Value?.ToString());
}
