/*
 * Carries a shop purchase from confirmation to delivery. Init binds the popup to one card and one
 * of its prices, and the commit button then runs CommitBtnEvent, which checks the balance, takes
 * gold or gems and calls BuySeccessBack to deliver. The card, a ShopItem, stays the source of
 * price, unit count and gain throughout, so Init must come before any press. Chests also go
 * through OpenChestBox, which is static so that other code can open one without this popup.
 */
using static Hordecrest.Game.Foundation.ShopConfig;
using static Hordecrest.Game.Services.DeltaDNAMgr;

namespace Hordecrest.Game.Menus;

/// <summary>Confirms one price of one shop card, takes the payment and grants the goods.</summary>
public sealed class BuyShopPopupPanel : PopupPanelBase
{
    private const int NotForSaleKey = 3243;

    private ShopItem shopItem = null!;
    /// <summary>
    /// Position of the chosen price, shared by the row's ExpandType and ExpandCount and the card's
    /// expandCounts and buttons, which all run in the same order.
    /// </summary>
    private int btnIndex;

    public required CurrencyButton CommitBtn { get; init; }
    public required Text TitleT { get; init; }
    public required Text DescT { get; init; }
    public required Image ShopIconImg { get; init; }

    private static StartShopPanel Shop => UIManager.It.StartPanel.StartShopPanel;
    private ShopItemData Data => shopItem.shopItemData;
    private CurrencyType PriceCurrency => Data.ExpandType[btnIndex];

    /// <summary>
    /// Null for goods that are not chests. The range test needs the four chest members to stay
    /// together and in order in CurrencyType.
    /// </summary>
    private int? ChestKind => Data.GainType is >= CurrencyType.FirstEquipBox and <= CurrencyType.FourthEquipBox
        ? StartShopPanel.ChestKindOf(Data.GainType)
        : null;

    /// <summary>Where every gain of a chest ends: the chest panel, opening one chest of kind 1 to 4.</summary>
    public static void OpenChestBox(int quality, bool isFree = false)
    {
        // SetIndex counts from zero, so kind 3 becomes index 2. OpenBoxClick takes no arguments,
        // so the free flag and the index are put on the panel first.
        var panel = OpenEquipBoxPanelView.Create();
        panel.isfreeBox = isFree;
        panel.SetIndex(quality - 1);
        panel.OpenBoxClick();
    }

    public void Init(ShopItem item, int priceIndex)
    {
        (shopItem, btnIndex) = (item, priceIndex);
        // A chest takes its description from its drop table, other goods from their shop row.
        int descKey = ChestKind is { } kind ? ChestDrops.BoxOf(kind).DescID : Data.descID;
        // The title leaves out the bulk bonus and the description counts it in: with a unit gain
        // of 5 and 10 units bought, the title is given 50 and the description 11 * 5 = 55.
        TitleT.Value = StartShopPanel.CurrencyToString(item.UnitGain * item.onceBuyCount, Data.GainType);
        DescT.Value = LanguageConfig.Format(descKey, ConvertTools.NumToString(item.UnitGain * item.UnitsGranted));
        ShopIconImg.Sprite = item.IconImg.Sprite;
        CommitBtn.SetText(item.PriceText(priceIndex));
        CommitBtn.SetIcon(PriceCurrency);
        CommitBtn.AddListener(CommitBtnEvent);
    }

    private void CommitBtnEvent()
    {
        // The price is read from the card, where it is already multiplied by the units bought, and
        // is held in a local because PayGold makes the card work out a new one.
        var price = shopItem.expandCounts[btnIndex];
        Close();
        if (!GameInit.It.HasEnoughCurrency(PriceCurrency, price))
        {
            ShopMessage.NotEnough(PriceCurrency);
            return;
        }

        switch (PriceCurrency)
        {
            case CurrencyType.Gold:
                PayGold(price);
                BuySeccessBack();
                break;
            case CurrencyType.Gem:
                PayGems((int)price);
                BuySeccessBack();
                break;
            default:
                // Money changes hands only in the store, so nothing here could take the payment.
                ShopMessage.Notice(NotForSaleKey);
                break;
        }
    }

    /// <summary>
    /// The order matters: GoldPrice.Of works from the stored count, so CountPurchase must run
    /// before ExpandCountChange, or the card would go on showing the price just paid.
    /// </summary>
    private void PayGold(BigInteger price)
    {
        GameInit.It.ChangeGold(-price);
        GoldPrice.CountPurchase(Data, btnIndex, shopItem.onceBuyCount);
        Shop.BuyCountChangeByShopID(Data.ID, btnIndex);
        shopItem.ExpandCountChange(btnIndex);
        // Only enchantment points bought with gold are reported; a row with another gain ends
        // here.
        if (Data.GainType != CurrencyType.EnchantmentPoint)
            return;
        game_economy(transaction_type.spent, context.buy_tech_point, currency_type.gold, "-" + price.ToText());
        ReportPointsEarned(context.gold_exchange_skillpoint);
    }

    private void PayGems(int price)
    {
        GameInit.It.ChangeGemCount(-price);
        // The branches choose only the report, since the gems are already taken. A chest adds its
        // kind, and enchantment points report both the gems spent and the points earned.
        if (ChestKind is { } kind)
        {
            ShopGoods.ReportGemsSpent(context.buy_treasure_chest, price, kind.ToText());
        }
        else if (Data.GainType == CurrencyType.Gold)
        {
            ShopGoods.ReportGemsSpent(context.gem_exchange_gold_gem_spent, price);
        }
        else if (Data.GainType == CurrencyType.EnchantmentPoint)
        {
            ShopGoods.ReportGemsSpent(context.buy_tech_point, price);
            ReportPointsEarned(context.gem_exchange_skillpoint);
        }
    }

    private void ReportPointsEarned(context reason) => game_economy(
        transaction_type.earned, reason, currency_type.skillpoint, (-Data.GainCount * shopItem.onceBuyCount).ToText());

    /// <summary>
    /// Delivers by what the row gives, whichever currency paid for it.
    /// </summary>
    private void BuySeccessBack()
    {
        switch (Data.GainType)
        {
            case CurrencyType.Gem:
                ShopGoods.GrantGems(Data.GainCount);
                break;
            case CurrencyType.Gold:
                ShopGoods.GrantGold(shopItem.UnitGain);
                Shop.OpenOfflinePacks();
                break;
            case CurrencyType.EnchantmentPoint:
                // UnitsGranted includes the free unit, so 10 units of 1 point add 11, and the
                // floating text shows the same 11.
                GameInit.It.ChangeEnchantmentPointCount(shopItem.UnitsGranted * Data.GainCount);
                shopItem.ShowGain("+" + (shopItem.UnitsGranted * Data.GainCount).ToText());
                break;
            case var _ when ChestKind is { } kind:
                // Chest counts are indexed from zero while OpenChestBox takes the kind from one.
                // The chest is added to the player's count first and then opened.
                GameInit.It.ChangeChestBoxCount(kind - 1, 1);
                OpenChestBox(kind);
                break;
        }
    }
}
