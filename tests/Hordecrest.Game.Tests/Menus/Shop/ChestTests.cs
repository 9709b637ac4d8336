/*
 * Tests chests from purchase, award or free claim through to the panel that reveals the drops. The
 * Shopper helpers start a game and reach its shop cards, popups and profile; each test then
 * compares the profile, the saved values or the reports with what the panel shows. Free chests are
 * driven by moving the clock to the stored due time and watching a video. Opening takes animation
 * time, so several tests wait before they read rows or close the panel.
 */
using System.Text.Json.Nodes;
using static Hordecrest.Game.Foundation.ShopConfig;
using static Hordecrest.Game.Tests.Menus.Shopper;

namespace Hordecrest.Game.Tests.Menus;

public sealed class ChestTests
{
    private const int WoodenChest = 12;
    private const int Day = 86400;

    [Theory]
    [InlineData(12, 60, 3)]
    [InlineData(13, 150, 5)]
    [InlineData(14, 360, 5)]
    [InlineData(15, 800, 5)]
    public void ABoughtChestGrantsWhatItThenReveals(int id, int price, int drops)
    {
        // The purse holds exactly the price, so the gems found afterwards can only have come out
        // of the chest.
        using var game = Start(gems: price);
        int chips = Chips(), points = Profile.EnchantmentPointCount;

        game.Buy(Card(id));
        var panel = Popup<OpenEquipBoxPanel>();
        int Dropped(params CurrencyType[] types) =>
            panel.AwardItemDatas.Where(drop => types.Contains(drop.currencyType)).Sum(drop => (int)drop.count);

        Assert.Equal(Dropped(CurrencyType.Gem), Profile.GemCount);
        Assert.Equal(points + Dropped(CurrencyType.EnchantmentPoint), Profile.EnchantmentPointCount);
        Assert.Equal(chips + Dropped(CurrencyType.EquipShip, CurrencyType.SpellShip), Chips());
        game.RunSeconds(4);
        // Compares the number of rows and their opacity at once: each expected drop must have its
        // own row, fully faded in.
        Assert.Equal(Enumerable.Repeat(1f, drops), Scene.FindAll<ChestItemUI>().Select(row => row.canvasGroup.Alpha));
    }

    [Fact]
    public void AKillAtAnyMomentOfAPurchaseLeavesBothPriceAndGoodsOrNeither()
    {
        const int GoldenChest = 14, Price = 360;
        var outcomes = new HashSet<(int Gems, bool HasGoods)>();
        // The moments have to fall on both sides of the point where the purchase is saved, because
        // the final check wants both outcomes to occur and no third one.
        foreach (int frames in (int[])[1, 2, 3, 60, 150])
        {
            using var game = Start(gems: Price);
            int chips = Chips();
            game.ClickInShop(Card(GoldenChest).buttons[0]);
            game.RunSeconds(0.3);
            // Queued by hand so that the loop decides how many frames pass between the click and
            // the kill.
            InputSystem.Queue.Click(Popup<BuyShopPopupPanel>().CommitBtn.RectTransform.ScreenRect.Center);
            game.RunFrames(frames);
            game.Restart(kill: true);
            outcomes.Add((Profile.GemCount, Chips() > chips));
        }

        // Sorting puts the paid outcome first: no gems with goods, or the full 360 without.
        Assert.Equal([(0, true), (Price, false)], outcomes.Order());
    }

    [Fact]
    public void HeldChestsOpenOneATapAndThenAnotherCanBeBought()
    {
        // Enough for one chest at 360, so after the two held chests exactly one more can be
        // bought.
        using var game = Start(gems: 360);
        AwardShowPopupPanel.GetAward(
            new AwardShowPopupPanel.ItemData(CurrencyType.ThirdEquipBox, 2), DeltaDNAMgr.context.LevelAward, "");
        var panel = Popup<OpenEquipBoxPanel>();
        // Runs once for each of the three chests, which is the number the stored open count must
        // show.
        void SitThrough()
        {
            game.Tap(panel.BoxBtn);
            game.RunSeconds(4);
            game.Tap(panel.BoxBtn);
        }

        SitThrough();
        // While a held chest remains, the buy button is not live, so gems cannot be spent too
        // early.
        Assert.Equal((1, false), (Profile.ChestBoxCounts[2], panel.BuyBtn.IsLive));
        game.Tap(panel.BoxBtn);
        SitThrough();
        game.Tap(panel.BuyBtn);
        SitThrough();
        // No gems are left for this tap, so it closes the panel instead of opening a fourth chest.
        game.Tap(panel.BuyBtn);

        Assert.Equal((0, 0), (Profile.ChestBoxCounts[2], Profile.GemCount));
        Assert.Equal(3, Prefs.GetInt("open_chest_count"));
        Assert.Single(game.Sent(LocalSocialEvents.Channel, "open_second_chest"));
        Assert.True(panel.IsDestroyed);
    }

    [Theory]
    [InlineData(12, "FirstEquipBoxLastAwardTime", 1)]
    [InlineData(13, "SecondEquipBoxLastAwardTime", 3)]
    public void AFreeChestFallsDueAtItsSecondAcrossRestartsAndStartsOverWhenClaimed(int id, string key, int days)
    {
        using var game = Start();
        // The stored time is in seconds, so chest 12 falls due 86400 after it and chest 13 after 3
        // × 86400 = 259200. It is read before the kill, and the restarted game must keep to it.
        int due = Prefs.GetInt(key) + days * Day;
        game.Restart(kill: true);

        game.SkipTo(due - 1);
        Assert.Equal(("Free in 00:01", false), (Card(id).TimerHelpT.Value, Card(id).FreeChest!.CanAward));
        game.SkipTo(due);
        Assert.True(Card(id).redPoint.IsShow);

        int chips = Chips();
        game.ClickInShop(Card(id).FreeChest!.AdsBtn);
        game.WatchVideo();
        Assert.True(Chips() > chips);
        Assert.Equal((false, true), (Card(id).redPoint.IsShow, Card(id).buttons[0].IsLive));
        // Chests count from 0 here, so 12 becomes 0 and 13 becomes 1. The range allows for one
        // second passing since the claim.
        Assert.InRange(EquipGetTimeManager.LastAwartTimeDeta(id - WoodenChest), days * Day - 1, days * Day);
    }

    /// <summary>The report counts the shards of each quality; gems and points have none, and a free chest says so.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenedChestIsJournalledWithItsShardsByQuality(bool free)
    {
        const int SilverChest = 13;
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The journal is read back from disk, so the profile needs a real folder. The game is
            // declared inside the try block and is therefore disposed of before the folder is
            // deleted.
            using var game = Start(gems: 150, setup: new() { Options = new() { ProfileFolder = folder.FullName } });
            if (free)
            {
                game.SkipTo(Prefs.GetInt("SecondEquipBoxLastAwardTime") + 3 * Day);
                game.ClickInShop(Card(SilverChest).FreeChest!.AdsBtn);
                game.WatchVideo();
            }
            else
            {
                game.Buy(Card(SilverChest));
            }

            int Shards(int quality) => Popup<OpenEquipBoxPanel>().AwardItemDatas.Sum(drop => drop.currencyType switch
            {
                CurrencyType.EquipShip when EquipConfig.It.GetData(drop.Arg0).Quality == quality => (int)drop.count,
                CurrencyType.SpellShip when ItemConfig.It.GetData(drop.Arg0).ItemData.Quality == quality => (int)drop.count,
                _ => 0,
            });
            // Takes the latest opening, in case the journal holds more than one.
            var report = File.ReadLines(Path.Combine(folder.FullName, EventJournal.FileName))
                .Select(line => JsonNode.Parse(line)!)
                .Last(line => (string?)line["event"] == "treasure_chest_open")["parameters"]!;
            // The order matters: position plus one is the quality, so "ordinary" is matched with
            // quality 1 and "legendary" with 4.
            string[] fields = ["ordinary", "rare", "epic", "legendary"];

            Assert.Equal(
                (string.Join(' ', fields.Select((_, index) => Shards(index + 1))), free),
                (string.Join(' ', fields.Select(field => report[field + "_cards_quantity"])), (bool)report["is_free"]!));
            // Without this a chest that gave no shards would pass by comparing zeros with zeros.
            Assert.True(Shards(1) + Shards(2) + Shards(3) > 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AFreeChestFallsDueWhileTheGameIsMinimised()
    {
        using var game = Start();
        game.RunSeconds(5); // A loss of focus in the first seconds is ignored.
        // A day and a half is past the wooden chest's wait of one day, and there is no restart to
        // reload the card; the next two seconds let it catch up.
        game.Suspend(TimeSpan.FromDays(1.5));
        game.RunSeconds(2);
        Assert.True(Card(WoodenChest).FreeChest!.CanAward);
    }

    [Fact]
    public void TheBackdropClosesThePanelOnlyOnceTheDropsAreOut()
    {
        using var game = Start(gems: 60);
        game.Buy(Card(WoodenChest));
        var panel = Popup<OpenEquipBoxPanel>();
        var corner = new Vector2(20, 20);

        // The same spot is clicked three times: straight after the purchase, once the drops have
        // had three seconds, and once more. Only the third click may close the panel.
        game.Click(corner);
        game.RunSeconds(3);
        game.Click(corner);
        Assert.False(panel.IsDestroyed);
        game.Click(corner);
        Assert.True(panel.IsDestroyed);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void ASpellIsShownAtItsMaximumOnlyOnItsLastLevel(int levelsLeft, bool isMax)
    {
        const int Meteor = 7;
        using var game = Start();
        int[] needs = ItemConfig.It.GetData(Meteor).UpgradeChipCounts;
        // The list holds one cost for each step up, so the last level is its length plus one: five
        // costs would make six levels. One level short, the row shows the two shards held against
        // the final cost.
        Profile.ChangeSpellData(Meteor, needs.Length + 1 - levelsLeft, 2);

        var row = ChestItemUIView.Create(UIManager.It.PopupPanelRoot);
        row.Init(new(CurrencyType.SpellShip, 2, Meteor));

        Assert.Equal(isMax ? "MAX" : $"2/{needs[^1]}", row.currentCountT.Value);
    }

    [Fact]
    public void ClosingThePanelAnnouncesOnlyTheSpellsThatAreNew()
    {
        using var game = Start();
        Profile.AddSpellChipCount(GameConst.AllItemList[0], 1);
        Profile.ChangeChestBoxCount(3, 1);
        // Counted after the first spell is granted, so that spell is not expected among the
        // announcements.
        int known = Profile.getedItems.Count;

        BuyShopPopupPanel.OpenChestBox(4);
        // Opening alone announces nothing; the tips must wait for Close.
        Assert.Empty(Scene.FindAll<GuideUnlockItemTipsPanel>());
        Popup<OpenEquipBoxPanel>().Close();

        // The chest has to bring at least one new spell, or the comparison below would hold with
        // no tips at all.
        Assert.True(Profile.getedItems.Count > known);
        Assert.Equal(Profile.getedItems.Count - known, Scene.FindAll<GuideUnlockItemTipsPanel>().Count());
    }
}
