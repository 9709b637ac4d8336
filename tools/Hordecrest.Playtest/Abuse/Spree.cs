/*
 * Plays thirty random deals, such as shop purchases and upgrades, through the game's own panels.
 * Play is an iterator: it stocks up the profile, then lets the game settle, closes leftover popups
 * and yields before it makes the next deal. The caller can therefore read the holdings at each
 * yield, with HoldingsIn turning a store into comparable text. Choices come from one seeded
 * generator, so the order of draws is part of what makes two runs alike.
 */
namespace Hordecrest.Playtest.Abuse;

/// <summary>A run of purchases and upgrades that goes the same way in every process, given the seed.</summary>
public sealed class Spree(GameDriver game, ulong seed)
{
    public const int Deals = 30;

    private const int Level = 40;
    private const int Shards = 2000;
    private const int RunePoints = 200;
    private const double PopupSeconds = 0.4;

    /// <summary>Long enough for the slowest chest to show its drops, so that anything granted late belongs to its deal.</summary>
    private const double SettleSeconds = 4;

    private static readonly string[] HoldingKeys =
    [
        ProfileKeys.Gold, ProfileKeys.Gems, ProfileKeys.SoldierLevels, ProfileKeys.Spells, ProfileKeys.Equipment,
        ProfileKeys.Chests, ProfileKeys.EnchantmentPoints, ProfileKeys.EnchantmentCells, ProfileKeys.Energy,
        GameConst.SomeIAPSuccess, .. Enumerable.Range(1, GameInit.SoldierTypeCount).Select(ProfileKeys.TalentState),
    ];

    private Rng random = new(seed);

    /// <summary>
    /// At level 40 the profile holds 10^(6 + 40 / 4) = 10^16 gold and 40 * 400 = 16000 gems.
    /// </summary>
    public static GameSetup Setup => new() { Profile = RichProfile.AtLevel(Level) };

    private static StartPanel Menu => UIManager.It.StartPanel;

    /// <summary>All that is paid with and paid for, as one text.</summary>
    public static string HoldingsIn(IPreferenceStore store) =>
        string.Join('\n', HoldingKeys.Select(key => $"{key} = {store.GetString(key) ?? store.GetInt(key)?.ToText()}"));

    /// <summary>Yields before the first deal and after each, when it has played out.</summary>
    public IEnumerable<int> Play()
    {
        // The shop is listed twice and so gets two picks in eight, the others one each.
        Action[] deals = [BuyInShop, BuyInShop, BuyGems, BuyEnergy, UpgradeTroop, UpgradeEquipment, UpgradeSpell, Enchant];
        StockUp();
        // The bound is included, which gives 31 yields for 30 deals: number 0 comes before the
        // first deal and number 30 after the last.
        for (int deal = 0; deal <= Deals; deal++)
        {
            game.RunSeconds(SettleSeconds);
            // A closing chest panel may leave the notice of a new spell behind.
            while (Scene.Find<PopupPanelBase>() is not null)
            {
                // The list is a copy, since closing a popup changes the set that is being
                // searched. The outer loop looks again a frame later, for popups that the closing
                // brought up.
                foreach (var popup in Scene.FindAll<PopupPanelBase>().ToList())
                    popup.Close();
                game.RunFrames();
            }

            yield return deal;
            if (deal < Deals)
                random.Pick(deals)();
        }
    }

    private static void StockUp()
    {
        var profile = GameInit.It;
        // The reset comes before the points are added, as it would otherwise undo them.
        profile.ResetEnchantmentPoint();
        profile.ChangeEnchantmentPointCount(RunePoints);
        foreach (var piece in EquipConfig.It.Rows)
            profile.ChangeEquipDataCount(piece.ID, changeLevel: 0, Shards);
        foreach (int spell in GameConst.AllItemList)
            profile.AddSpellChipCount(spell, Shards);
    }

    /// <summary>
    /// With no options the deal is skipped and no number is drawn. It still counts as one of the
    /// thirty, so a spree may hold fewer real purchases than deals.
    /// </summary>
    private void WithOneOf<T>(IEnumerable<T> options, Action<T> deal)
    {
        if (options.ToList() is { Count: > 0 } list)
            deal(random.Pick(list));
    }

    /// <summary>
    /// Gives a popup that has just been opened time to appear before its button is clicked.
    /// </summary>
    private void Tap(Behaviour widget)
    {
        game.RunSeconds(PopupSeconds);
        game.Click(widget);
    }

    private SoldierUIItem AnyTroop() => random.Pick(Menu.StartSoldierPanel.soldierUIs);

    private void BuyInShop() => WithOneOf(Menu.StartShopPanel.shopItems, card =>
    {
        // The popup is filled by hand with a random card and one of that card's amounts, and only
        // the purchase itself goes through a click.
        var popup = BuyShopPopupPanelView.Create();
        popup.Init(card, random.NextInt(card.expandCounts.Length));
        Tap(popup.CommitBtn);
    });

    private void BuyGems()
    {
        // The purchase takes two steps: a gem offer is tapped in the popup, then the store's
        // dialog, looked up a frame later, is confirmed.
        Menu.StartShopPanel.OpenMiniGemShopPopupPanel();
        WithOneOf(Scene.Find<MiniGemShopPopupPanel>()!.Object.AllInChildren<IAPCallBack>(), Tap);
        game.RunFrames();
        Tap(Scene.Find<StoreDialog>()!.ConfirmButton);
    }

    private void BuyEnergy()
    {
        StartMainPanel.OpenBuyEnargyPanel();
        Tap(Scene.Find<BuyEnargyPopupPanel>()!.GemBuyBtn);
    }

    private void UpgradeTroop()
    {
        var troop = AnyTroop();
        // A troop that is already waiting has its wait ended for gems, so a second pick of the
        // same troop still makes a deal.
        if (troop.IsWaiting)
            troop.EndWaitForGems();
        else
            troop.UpgradeBtnClick();
    }

    private void UpgradeEquipment()
    {
        var popup = SoldierEquipPopupPanelView.Create();
        popup.Init(AnyTroop().soldierID);
        // One frame passes before the list of pieces is read, so that the popup can fill it.
        game.RunFrames();
        WithOneOf(popup.EquipListContent.startEquipItems.Where(piece => piece.CanUpgrade), piece => piece.UpgradeBtnClick());
    }

    private void UpgradeSpell() =>
        WithOneOf(Menu.StartItemPanel.AllItems.Where(spell => spell.CanUpgrade), spell => spell.Upgrade());

    private void Enchant()
    {
        var king = Menu.StartSoldierPanel.KingUIItem;
        king.OnEnchantmentBtnClick();
        game.RunFrames();
        // The cells come in rows. They are flattened first, so that each cell open to unlocking is
        // equally likely.
        var cells = king.EnchantmentPopupPanel!.AllItems.SelectMany(row => row);
        WithOneOf(cells.Where(cell => cell.CanUnLocked && !cell.UnLocked), cell => cell.Unlock());
    }
}
