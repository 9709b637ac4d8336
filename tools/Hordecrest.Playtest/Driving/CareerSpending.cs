/*
 * Turns what the profile holds into claimed rewards, trained troops, upgrades and purchases.
 * ClaimAndSpend is the only way in; CareerPlayer calls it before each battle and again after each
 * absence. The steps pass nothing to one another directly: each reads the gold, gems, points and
 * chests that the earlier ones left in the profile. Several steps end by closing popups, because
 * the few real pointer clicks need their target uncovered.
 */
namespace Hordecrest.Playtest.Driving;

/// <summary>What a sensible player does in the menu. It calls the screens' own operations, without scrolling to them.</summary>
public sealed class CareerSpending(GameDriver game)
{
    /// <summary>Gems kept back from chests, for upgrades.</summary>
    private const int GemReserve = 100;

    private static GameInit Profile => GameInit.It;

    private static StartPanel Menu => UIManager.It.StartPanel;

    private static IEnumerable<ShopItem> Goods => Menu.StartShopPanel.shopItems.Where(card => card.onceBuyCount == 1);

    /// <summary>
    /// Income comes first, so that it can be spent in the same visit. Upgrades come before
    /// BuyChest, which sees only the gems they left.
    /// </summary>
    public void ClaimAndSpend()
    {
        ClosePopups();
        ClaimRankRewards();
        OpenChests();
        TrainTroops();
        Enchant();
        UpgradeEquipment();
        UpgradeSpells();
        ChooseSpells();
        BuyChest();
        ClosePopups();
    }

    private static void ClaimRankRewards()
    {
        if (RankLadder.HighestUnclaimed() is null)
            return;
        var ladder = Menu.StartMainPanel.LevelAwardPanel;
        // Nothing here opens the ladder, so its inactive rows must be included.
        foreach (var reward in ladder.Object.AllInChildren<LevelAwardItemsUI>(includeInactive: true))
            reward.GetBasicAward();
    }

    private static void UpgradeSpells()
    {
        var page = Menu.StartItemPanel;
        // The filter is lazy, so each price is compared with the gems left after the upgrades
        // before it. A slot gets at most one upgrade per call.
        foreach (var spell in page.BottomItems.Where(spell => spell.CanUpgrade && spell.UpgradeGemCount <= Profile.GemCount))
            spell.Upgrade();
    }

    /// <summary>Takes the spells with the most shards behind them into battle.</summary>
    private static void ChooseSpells()
    {
        var page = Menu.StartItemPanel;
        // Level decides before shards: level 3 with 0 shards beats level 2 with 50.
        var best = page.AllItems.Where(spell => spell.isGeted).OrderByDescending(spell => (spell.level, spell.chipCount))
            .Take(page.BottomItems.Count).Select(spell => spell.itemid).ToList();
        var newcomers = best.Except(page.BottomItems.Select(slot => slot.itemid)).ToList();
        // Chosen spells that already have a slot keep it. With A, B, C in the slots and D, A, E
        // chosen, D replaces B and E replaces C.
        foreach (var (slot, spell) in page.BottomItems.FindAll(slot => !best.Contains(slot.itemid)).Zip(newcomers))
            slot.ChangeItem(spell);
    }

    /// <summary>Opens the chests in stock, and the free ones as if their videos had been watched.</summary>
    private void OpenChests()
    {
        foreach (var chest in Goods.Select(card => card.FreeChest).Where(chest => chest is { CanAward: true }))
            chest!.AwardBoxClick();
        for (int index = 0; index < Profile.ChestBoxCounts.Count; index++)
        {
            // Box numbers start at 1, list indexes at 0. The loop ends only because opening a box
            // lowers its count.
            while (Profile.ChestBoxCounts[index] > 0)
                BuyShopPopupPanel.OpenChestBox(index + 1);
        }
        ClosePopups();
    }

    /// <summary>Confirms the talents that are ready, and then always buys the cheapest level.</summary>
    private void TrainTroops()
    {
        var cards = Menu.StartSoldierPanel.soldierUIs;
        game.Click(Menu.mainMenuItems[StartPanel.StartPanelType.soldier].toggle);
        foreach (var card in cards.Where(card => card.CurrentUnlockState == SoldierSperLevelConfig.UnlockState.locked))
            card.UnLockedFinishBtnClick();

        int cap = LevelConfig.It.GetData(Profile.getedMaxLevel).SoldierMaxLevel;
        // This query runs anew on every turn of the loop below, so levels, prices and remaining
        // gold are current. MinBy gives null once no card passes, which ends the loop.
        var trainable = cards.Where(card => card.level < cap && card.UpgradeBtn.Object.ActiveSelf && card.IsAffordable);
        while (trainable.MinBy(card => card.addNeedGold) is { } cheapest)
            cheapest.UpgradeBtnClick();
    }

    /// <summary>Opens the tree row by row, buying the points that it lacks with the gold that the troops left over.</summary>
    private void Enchant()
    {
        var king = Menu.StartSoldierPanel.KingUIItem;
        king.OnEnchantmentBtnClick();
        var points = Goods.First(card => card.shopItemData.GainType == ShopConfig.CurrencyType.EnchantmentPoint);
        int goldPrice = Array.IndexOf(points.shopItemData.ExpandType, ShopConfig.CurrencyType.Gold);
        var cells = king.EnchantmentPopupPanel!.AllItems.SelectMany(row => row)
            .Where(cell => !cell.UnLocked && cell.rowData.ReqRankLevel <= Profile.getedMaxLevel);
        foreach (var cell in cells)
        {
            while (Profile.EnchantmentPointCount < cell.rowData.PointCost && points.expandCounts[goldPrice] <= Profile.GoldCount)
                Buy(points, goldPrice);
            // Still short after buying, so the gold has run out. Stopping here keeps the order; a
            // cheaper cell further on is not tried.
            if (Profile.EnchantmentPointCount < cell.rowData.PointCost)
                break;
            cell.Unlock();
        }
        ClosePopups();
    }

    private void UpgradeEquipment()
    {
        var ready = EquipConfig.It.Rows.Where(row => row.HasChipsToUpgrade(Profile.getedEquipDatas.GetValueOrDefault(row.ID)));
        // One popup serves all of a troop's pieces, hence Distinct. The list is fixed before
        // upgrades change the profile that the query reads.
        foreach (int troop in ready.Select(row => row.soldierID).Distinct().ToList())
        {
            var popup = SoldierEquipPopupPanelView.Create();
            popup.Init(troop);
            while (popup.EquipListContent.startEquipItems.Find(piece => piece.CanUpgrade && piece.HasGems) is { } piece)
                piece.UpgradeBtnClick();
            ClosePopups();
        }
    }

    private void BuyChest()
    {
        var chest = Goods.First(card => card.shopItemData.GainType == ShopConfig.CurrencyType.SecondEquipBox);
        // At a price of 150 gems, the chest is bought only from 250 upwards.
        if (Profile.GemCount >= chest.expandCounts[0] + GemReserve)
            Buy(chest, priceIndex: 0);
    }

    private void Buy(ShopItem card, int priceIndex)
    {
        var confirmation = BuyShopPopupPanelView.Create();
        confirmation.Init(card, priceIndex);
        game.Click(confirmation.CommitBtn);
    }

    /// <summary>Closing the offline gold's popup collects it; closing an offer declines it.</summary>
    private void ClosePopups()
    {
        game.RunFrames();
        // Each check closes whatever is open but succeeds only when it found nothing, so a popup
        // that appears because another closed is caught a frame later.
        game.RunUntil(
            () =>
            {
                var open = Scene.FindAll<PopupPanelBase>().ToList();
                open.ForEach(popup => popup.Close());
                return open.Count == 0;
            },
            what: "the popups to close");
    }
}
