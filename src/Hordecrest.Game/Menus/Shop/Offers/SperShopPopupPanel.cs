/*
 * Shows a special pack and grants it once paid. Init ties the pack to its store product, and
 * CreateItems draws what PackContents reports. When an order starts, the contents on show are
 * noted in the list's panel for that pack, and BuySeccess there grants exactly those, even if the
 * set was rolled anew meanwhile. The popup and the list's panel share this class and differ
 * through IsShopItem.
 */
using static Hordecrest.Game.Foundation.ShopConfig;
using static Hordecrest.Game.Menus.AwardShowPopupPanel;

namespace Hordecrest.Game.Menus;

/// <summary>A special pack, in the shop's list or as a popup. The one in the list grants, whichever was pressed.</summary>
public sealed class SperShopPopupPanel : PopupPanelBase
{
    /// <summary>
    /// Pack ids begin at 1 and match the table's rows; one less gives the place in iapProductIDs
    /// and in the shop's SperShopPack.
    /// </summary>
    public const int StarterPack = 1;
    public const int EquipmentPack = 2;
    public const int TechPack = 3;

    /// <summary>At the pack's id less one.</summary>
    public static readonly IReadOnlyList<string> iapProductIDs =
        [ProductIds.StarterPack, ProductIds.EquipmentPack, ProductIds.TechPack, ProductIds.PowerPack];

    /// <summary>What the player was looking at when the purchase began.</summary>
    private IReadOnlyList<ItemData>? ordered;

    public required bool IsShopItem { get; init; }
    public required RectTransform ItemContent { get; init; }
    public required IAPCallBack IAPBtns { get; init; }

    /// <summary>The countdown, which only the starter pack has.</summary>
    public required Text? ShowTimerT { get; init; }

    public SperShopConfig.SperShopData SperShopData { get; private set; }
    public IReadOnlyList<ItemData> itemDatas { get; private set; } = [];

    /// <summary>
    /// The starter pack must be opened, not bought and still in time. The equipment pack has no
    /// bought flag, so it stays on sale after a purchase, and other packs are always on sale.
    /// </summary>
    public bool IsOnSale => SperShopData.ID switch
    {
        StarterPack =>
            Prefs.HasKey(OfferKeys.StartPackOpened) && !Prefs.HasKey(OfferKeys.StartPackBought) && StarterSecondsLeft > 0,
        EquipmentPack => Prefs.HasKey(OfferKeys.EquipPackOpened),
        TechPack => Prefs.HasKey(OfferKeys.TechPackOpened) && !Prefs.HasKey(OfferKeys.TechPackBought),
        _ => true,
    };

    private static StartPanel Menu => UIManager.It.StartPanel;

    /// <summary>
    /// With no end time saved the full two days count as left, so an offer whose clock has not
    /// started is not taken for expired.
    /// </summary>
    private static int StarterSecondsLeft => Prefs.HasKey(OfferKeys.StartPackEnd)
        ? StoredValue.Moment(OfferKeys.StartPackEnd) - GameInit.getCurrentTime()
        : OfferKeys.StartPackSeconds;

    public void Init(int sperShopID)
    {
        SperShopData = SperShopConfig.It.GetData(sperShopID);
        IAPBtns.SetIAPButtonType(iapProductIDs[sperShopID - 1]);
        // Looks up the list's panel and reads itemDatas when the order is placed, not now, so it
        // notes the contents of that moment. The shop's SperShopPack must be filled by then.
        IAPBtns.CallBackOrder = () => Menu.StartShopPanel.SperShopPack[sperShopID - 1].ordered = itemDatas;
        // The popup closes once paid; the panel in the list stays, as it has to go on offering and
        // granting.
        IAPBtns.CallBackSeccess = IsShopItem ? null : Close;
        CreateItems();
    }

    /// <summary>Brings the contents on show up to date.</summary>
    public void CreateItems()
    {
        var contents = PackContents.Of(SperShopData);
        // Slots are rebuilt only when the contents differ, which spares the work when nothing has
        // changed.
        if (contents.SequenceEqual(itemDatas))
            return;
        itemDatas = contents;
        ItemContent.DestroyChildren();
        foreach (var item in contents)
            CreateItem(item);
    }

    public void BuySeccess()
    {
        // Without a noted order, for example when a payment from an earlier session arrives, the
        // contents on show are granted. The note is then cleared so that it cannot serve a later
        // purchase.
        var goods = ordered ?? itemDatas;
        ordered = null;
        Menu.OpenGetAwardPanel(goods);
        GetAward(goods, DeltaDNAMgr.context.SperShop, "SperShop" + SperShopData.ID.ToText());
        // The reroll has to come before CreateItems, or the panel would draw the set just sold
        // again.
        PackContents.ForceReroll(SperShopData);
        CreateItems();
        if (SperShopData.ID == StarterPack)
        {
            StoredFlag.Raise(OfferKeys.StartPackBought);
            DeltaDNAMgr.ftue_flow(UIManager.It.GuideControl.CurrentGuideStep, "-option: buy starter pack");
            Menu.StartMainPanel.HideNewGift();
        }
        else if (SperShopData.ID == TechPack)
        {
            StoredFlag.Raise(OfferKeys.TechPackBought);
            Menu.StartMainPanel.ShowTechGiftBtn();
        }
    }

    /// <summary>
    /// The list's panel is only hidden, because purchases are granted through it and it must live
    /// on.
    /// </summary>
    public override void Close()
    {
        if (IsShopItem)
            SetActive(false);
        else
            base.Close();
    }

    protected override void OnUpdate()
    {
        if (ShowTimerT is null)
            return;
        // Checked on each update, so the panel closes by itself when the time runs out.
        if (StarterSecondsLeft is > 0 and var seconds)
            ShowTimerT.Value = UtinityLogic.IntToTimeString(seconds);
        else
            Close();
    }

    /// <summary>
    /// Expects a chest or an equipment chip, since ChestKindOf is used for whatever is not a chip;
    /// CreateItem gives gems, gold and points no info button.
    /// </summary>
    private static (string Name, string Text) Describe(ItemData item)
    {
        if (item.currencyType != CurrencyType.EquipShip)
        {
            var box = ChestDrops.BoxOf(StartShopPanel.ChestKindOf(item.currencyType));
            return (StartShopPanel.CurrencyToString(0, item.currencyType), LanguageConfig.Get(box.DescID));
        }

        var equip = EquipConfig.It.GetData(item.Arg0);
        // Equipment the player does not have yields the default entry, so it is described at level
        // 0.
        int level = GameInit.It.getedEquipDatas.GetValueOrDefault(item.Arg0).level;
        return (LanguageConfig.Get(equip.nameID(level)), LanguageConfig.Get(equip.descID(level)));
    }

    private void CreateItem(ItemData item)
    {
        int quality = StartShopPanel.GetCurrecyQuality(item.currencyType, item.Arg0);
        var icon = StartShopPanel.CurrencyShowToSprite(item.currencyType, item.Arg0);
        var slot = SperShopPopupPanelView.CreateItem(ItemContent);
        slot.Show(quality, icon, item.CountText);
        if (item.currencyType is CurrencyType.Gem or CurrencyType.Gold or CurrencyType.EnchantmentPoint)
            return;
        // The name and text are worked out on the press, so they follow the language and equipment
        // level of that moment.
        SperShopPopupPanelView.AddInfoButton(slot).Clicked += () =>
        {
            var (name, text) = Describe(item);
            ShopMessage.Show(name, text).ShowItemIcon(slot.Card.Sprite, icon);
        };
    }
}
