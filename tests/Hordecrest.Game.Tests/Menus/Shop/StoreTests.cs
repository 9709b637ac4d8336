/*
 * Covers purchases for money, from the click on a store button to the goods in the profile, along
 * with the timing of limited offers. With the local store a purchase opens a dialog, AnswerStore
 * confirms or cancels it, and the grant has arrived a few frames later. Offers follow the game's
 * clock, which SkipTo sets to an exact second, so a limit can be tested one second early and on
 * time. RepeatingStore takes the local store's place where a transaction has to be reported twice.
 */
using static Hordecrest.Game.Foundation.ShopConfig;
using static Hordecrest.Game.Tests.Menus.Shopper;

namespace Hordecrest.Game.Tests.Menus;

public sealed class StoreTests
{
    private const int Day = 86400;

    /// <summary>
    /// True while the overlay swallows clicks, as it does from the start of a purchase until the
    /// store's answer has been handled.
    /// </summary>
    private static bool IsBlocked => GlobalBlockUI.It.CG.BlocksRaycasts;

    [Fact]
    public void EveryProductCanBeBoughtAndIsKeptThroughAKill()
    {
        using var game = Start();
        // Both offers are opened first, so that their buttons are there when the products are
        // collected.
        Page.OpenNewGiftPack();
        Page.OpenEquipPack();
        var gained = new Dictionary<string, int>();
        // Copied to a list because the purchases change the scene while the loop runs.
        foreach (var button in Scene.FindAll<IAPCallBack>().ToList())
        {
            int gems = Profile.GemCount;
            game.ClickInShop(button);
            game.AnswerStore();
            // Chests can drop gems too, so those are taken off: a rise of 350 with 50 gems in the
            // open chests counts as 300 for the product.
            var fromChests = Scene.FindAll<OpenEquipBoxPanel>().SelectMany(panel => panel.AwardItemDatas)
                .Where(drop => drop.currencyType == CurrencyType.Gem).Sum(drop => (int)drop.count);
            // Add throws on a repeated key, so a product offered on two buttons would fail here.
            gained.Add(button.ProductId, Profile.GemCount - gems - fromChests);
            Assert.False(IsBlocked);
        }

        Assert.Equal([80, 450, 1000, 2200, 6000, 13000], ProductIds.GemPacks.Select(id => gained[id]));
        Assert.Equal([300, 200, 300, 1200], SperShopPopupPanel.iapProductIDs.Select(id => gained[id]));
        Assert.Equal([0, 0, 340, 1020], SperShopItem2.iapProductIDs.Select(id => gained[id]));
        var reports = game.Sent(LocalAnalytics.Channel, "transaction");
        // The three lists above hold six, four and four products, which makes 14: one report for
        // each purchase.
        Assert.Equal(14, reports.Count);
        Assert.Empty(game.Log.Errors);

        game.Restart(kill: true);
        // Packs 0 and 2 are gone once bought and stay gone after the restart, while 1 and 3 remain
        // on the page.
        Assert.Equal([false, true, false, true], Page.SperShopPack.Select(pack => pack.IsLive));
        Assert.DoesNotContain(Page.OfflinePacks, boost => boost.IsLive);
        Assert.True(Profile is { AllGoldAddGift: true, OfflineGoldAddGift: true, IsGoldVip: true, IsGemVip: true });
        Assert.Equal(1, Prefs.GetInt(GameConst.SomeIAPSuccess));
    }

    [Fact]
    public void ACancelledPurchaseChangesNothingAndLiftsTheBlocker()
    {
        using var game = Start();
        game.ClickInShop(Page.MouthCardPacks[0].IAPBtns);
        Assert.True(IsBlocked);

        game.AnswerStore(confirm: false);

        Assert.Equal("User Cancelled", Popup<PublicPopupPanel>().DescT.Value);
        // After a cancel the success key must not even exist; a confirmed purchase sets it to 1.
        Assert.Equal((0, false, false), (Profile.GemCount, Profile.IsGoldVip, Prefs.HasKey(GameConst.SomeIAPSuccess)));
        Assert.False(IsBlocked);
    }

    [Fact]
    public void TheStarterPackEndsOnItsSecondYetAPurchaseBegunInTimeIsGranted()
    {
        using var game = Start();
        Page.OpenNewGiftPack();
        // The offer runs for two days from its opening, so the end is read off the clock here,
        // before any frame passes.
        int end = GameInit.getCurrentTime() + 2 * Day;
        game.RunFrames();
        game.Restart(kill: true);
        var popup = Page.OpenOneSperShopPopupPanel(SperShopPopupPanel.StarterPack);
        game.Tap(popup.IAPBtns);

        // The store's dialog, opened by the tap above, stays unanswered while the clock passes the
        // end of the offer.
        game.SkipTo(end - 1);
        Assert.True(Page.SperShopPack[0].IsLive);
        game.SkipTo(end);
        // On the end second itself the offer is over and its popup closed, yet the purchase still
        // pending has to pay out below.
        Assert.Equal((false, true), (Page.SperShopPack[0].IsLive, popup.IsDestroyed));
        game.AnswerStore();

        Assert.Single(Scene.FindAll<AwardShowPopupPanel>());
        Assert.Equal(ShopGoods.GoldOfHours(12), Profile.GoldCount);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void APopupGrantsTheShardsItShowedThoughTheListShowsOthers()
    {
        using var game = Start();
        Page.OpenEquipPack();
        var listed = Page.SperShopPack[1];
        SperShopPopupPanel popup;
        // Moves on day by day until a newly opened popup holds other items than the listed pack.
        // Sets are compared, so a mere change of order does not count.
        do
        {
            game.ClosePopups();
            game.SkipTo(GameInit.getCurrentTime() + Day);
            popup = Page.OpenOneSperShopPopupPanel(SperShopPopupPanel.EquipmentPack);
        }
        while (popup.itemDatas.ToHashSet().SetEquals(listed.itemDatas));
        // The query runs only when it is read below, after the purchase, so it relies on the
        // closed popup keeping the items it showed.
        var shown = popup.itemDatas.Where(item => item.currencyType == CurrencyType.EquipShip).Select(item => item.Arg0).Order();

        game.Tap(popup.IAPBtns);
        game.AnswerStore();

        Assert.Equal(3, shown.Distinct().Count());
        Assert.Equal(shown, Profile.getedEquipDatas.Values.Where(it => it.chipCount > 0).Select(it => it.equipID).Order());
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void ARenewedMonthCardAddsThirtyDaysButNoSecondDailyAward()
    {
        using var game = Start();
        var card = Page.MouthCardPacks[0];
        game.ClickInShop(card.IAPBtns);
        game.AnswerStore();
        int end = Profile.GoldVipExpireTime;
        Assert.True(Profile.TodayVipIsAward());

        game.ClickInShop(card.IAPBtns);
        game.AnswerStore();

        // The first purchase pays 300 gems and the day's 40, the renewal only 300, which makes
        // 640. The new end is counted from the old one, so the days left on the card are kept.
        Assert.Equal((300 + 40 + 300, end + 30 * Day), (Profile.GemCount, Profile.GoldVipExpireTime));
        // Some seconds have passed since the first purchase, so a little less than sixty full days
        // remain.
        Assert.Equal("Days left: 59", card.TipsT.Value);
    }

    [Fact]
    public void TheLocalStoreAnswersEachPurchaseOnceAndOnALaterFrame()
    {
        using var game = Start();
        var store = Hosted<IStoreService>.Value;
        var answers = new List<string?>();
        store.PurchaseFailed += (_, reason) => answers.Add(reason.ToString());
        // A completed product whose signed purchase cannot be read is recorded as null, which
        // would spoil the expected list.
        store.PurchaseCompleted += product => answers.Add(product.ReadSignedPurchase() is null ? null : product.Id);

        // An unknown product, one that opens the dialog, and one asked for while that dialog is
        // pending. The two refusals come before the confirmed purchase, and none of the answers is
        // raised inside Purchase itself.
        store.Purchase("no such thing");
        store.Purchase("gems_1");
        store.Purchase("gems_2");
        Assert.Empty(answers);
        game.AnswerStore();

        Assert.Equal(["ProductUnavailable", "ExistingPurchasePending", "gems_1"], answers);
    }

    [Fact]
    public void ATransactionThatTheStoreRepeatsIsGrantedOnce()
    {
        var store = new RepeatingStore();
        using var game = Start(setup: new GameRunSetup { Services = host => host.Provide<IStoreService>(store) });

        store.Purchase("gems_1");
        store.Purchase("gems_1");
        game.RunFrames(2);

        // Four completions arrive for two transactions, which gives 160 gems and not 320. Nor is
        // it 80, as the second purchase of the same product has its own transaction id.
        Assert.Equal(2 * 80, Profile.GemCount);
        Assert.Equal(2, game.Sent(LocalAnalytics.Channel, "transaction").Count);
    }

    [Fact]
    public void TheEquipmentPackOffersAFreshSetOnItsSecondAcrossRestarts()
    {
        const string Rolled = "SperShopData_EquipTypes2", Due = "SperShopData_RefreshTime2";
        using var game = Start();
        Page.OpenEquipPack();
        int hours = SperShopConfig.It.GetData(SperShopPopupPanel.EquipmentPack).RefreshTime;
        int due = Prefs.GetInt(Due);
        Assert.InRange(due - GameInit.getCurrentTime(), hours * 3600 - 2, hours * 3600);
        string set = Prefs.GetString(Rolled)!;
        game.RunFrames();
        game.Restart(kill: true);

        // One second early, opening the pack must change neither the set nor the due time; on the
        // due second the due time moves on by one interval.
        game.SkipTo(due - 1);
        Page.OpenOneSperShopPopupPanel(SperShopPopupPanel.EquipmentPack);
        Assert.Equal((due, set), (Prefs.GetInt(Due), Prefs.GetString(Rolled)));
        game.SkipTo(due);
        Page.OpenOneSperShopPopupPanel(SperShopPopupPanel.EquipmentPack);
        Assert.Equal(due + hours * 3600, Prefs.GetInt(Due));

        game.Tap(Popup<SperShopPopupPanel>().IAPBtns);
        game.AnswerStore();
        // A purchase also sets the due time anew, counted from the present second.
        Assert.Equal(GameInit.getCurrentTime() + hours * 3600, Prefs.GetInt(Due));
    }

    [Fact]
    public void APackThatAsksForMoreEquipmentThanThereIsHoldsEachPieceOnce()
    {
        using var game = Start();
        // The changed row is a copy, so the shared configuration stays as it was. It asks for 99
        // kinds, more than exist, and the draw has to end with each piece once instead of
        // repeating some.
        var pack = SperShopConfig.It.GetData(SperShopPopupPanel.EquipmentPack) with { EquipShipTypeCount = [99] };
        PackContents.ForceReroll(pack);

        var shards = PackContents.Of(pack).Where(item => item.currencyType == CurrencyType.EquipShip);

        var all = EquipConfig.It.GetDatasByQuality(pack.EquipQuality).Select(equip => equip.ID);
        Assert.Equal(all.Order(), shards.Select(item => item.Arg0).Order());
    }

    [Theory]
    [InlineData(SystemLanguage.English, "-75% OFF")]
    [InlineData(SystemLanguage.ChineseSimplified, "2.5折")]
    public void ADiscountIsWrittenAsItsLanguageCountsIt(SystemLanguage language, string seal)
    {
        using var game = Start();
        var popup = Page.OpenOneSperShopPopupPanel(SperShopPopupPanel.StarterPack);

        // Changed while the popup is open, so text already on screen has to be rewritten. English
        // names the part taken off, Chinese the tenths still to pay: 75% off leaves 25%, hence
        // 2.5.
        LanguageConfig.UserSetLanguage(language);

        Assert.Contains(seal, popup.Object.AllInChildren<Text>().Select(text => text.Value));
    }

    /// <summary>Completes every purchase, and says so twice.</summary>
    private sealed class RepeatingStore : IStoreService
    {
        /// <summary>
        /// Used only to look products up; purchases do not pass through it.
        /// </summary>
        private readonly LocalStore catalogue = new();
        private int sold;

        public event Action<StoreProduct>? PurchaseCompleted;

        /// <summary>
        /// The interface asks for this event, but no purchase fails here, so subscribers are not
        /// kept.
        /// </summary>
        public event Action<StoreProduct, PurchaseFailureReason>? PurchaseFailed { add { } remove { } }

        public StoreProduct? Find(string productId) => catalogue.Find(productId);

        public void Purchase(string productId)
        {
            // The number goes up once per call and both events carry the same copy, so they form
            // one transaction reported twice.
            var bought = Find(productId)! with { TransactionId = (++sold).ToText() };
            PurchaseCompleted?.Invoke(bought);
            PurchaseCompleted?.Invoke(bought);
        }
    }
}
