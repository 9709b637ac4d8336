using static Hordecrest.Game.Menus.SperShopItem2;

namespace Hordecrest.Game.Menus;

/// <summary>The offers that cost money: when each appears, and who delivers it.</summary>
public sealed partial class StartShopPanel
{
    private const int LastLevelWithoutEquipPack = 4;

    /// <summary>The packs in the table's order. One that is sold out stays here, hidden.</summary>
    public List<SperShopPopupPanel> SperShopPack { get; } = [];

    /// <summary>The all-gold boost, then the offline-gold boost.</summary>
    public List<SperShopItem2> OfflinePacks { get; } = [];

    /// <summary>The gold card, then the gem card.</summary>
    public List<MouthCardShopItem> MouthCardPacks { get; } = [];

    private StartMainPanel MainTab => StartPanel.StartMainPanel;

    public void OpenNewGiftPack()
    {
        if (Reveal(OfferKeys.StartPackOpened, OfferKeys.StartPackEnd, OfferKeys.StartPackSeconds))
            MainTab.ShowNewGiftBtn();
    }

    public void OpenEquipPack()
    {
        if (Reveal(OfferKeys.EquipPackOpened, OfferKeys.EquipButtonEnd, OfferKeys.ButtonSeconds))
            MainTab.ShowEquipGiftBtn();
    }

    public void OpenOfflinePacks()
    {
        if (Reveal(OfferKeys.GoldBoostsOpened, OfferKeys.GoldBoostsButtonEnd, OfferKeys.ButtonSeconds))
            MainTab.ShowOfflineGiftBtn();
    }

    public SperShopPopupPanel OpenOneSperShopPopupPanel(int sperShopId) =>
        SperShopPopupPanelView.CreatePopup(sperShopId).With(popup => popup.Init(sperShopId));

    /// <summary>Grants the pack, boost or card of a completed purchase, whether or not it is still on show.</summary>
    public void DeliverOffer(string productId)
    {
        SperShopPack.Find(pack => pack.IAPBtns.ProductId == productId)?.BuySeccess();
        OfflinePacks.Concat(MouthCardPacks).FirstOrDefault(offer => offer.IAPBtns.ProductId == productId)?.BuySeccess();
        ShowOffersOnSale();
    }

    private void CreateOffers()
    {
        foreach (var row in SperShopConfig.It.Rows)
            SperShopPack.Add(SperShopPopupPanelView.CreateListed(SperShopContent.Content, row.ID).With(it => it.Init(row.ID)));
        foreach (var type in (SperShop2Type[])[SperShop2Type.AllGoldAdd, SperShop2Type.OfflineGoldAdd])
            OfflinePacks.Add(SperShopItem2View.CreateBoost(SperShopContent.Content, type).With(boost => boost.Init(type)));
        foreach (var type in (SperShop2Type[])[SperShop2Type.GoldMouthCard, SperShop2Type.GemMouthCard])
            MouthCardPacks.Add(SperShopItem2View.CreateCard(MouthCardContent.Content, type).With(card => card.Init(type)));
        MouthCardContent.SetActive(Prefs.HasKey(OfferKeys.MonthCardsOpened));
        ShowOffersOnSale();

        RewardedViews.OfferEarned += OpenOfflinePacks;
        GameInit.It.LevelChange += (_, _, _) =>
        {
            if (GameInit.It.getedMaxLevel > LastLevelWithoutEquipPack)
                OpenEquipPack();
        };
    }

    /// <summary>Opens a one-time offer and starts its clock, unless it was opened before.</summary>
    private bool Reveal(string flag, string endKey, int seconds)
    {
        if (!StoredFlag.Raise(flag))
            return false;
        Prefs.SetInt(endKey, GameInit.getCurrentTime() + seconds);
        RestockPacks();
        ShowOffersOnSale();
        return true;
    }

    private void ShowOffersOnSale()
    {
        foreach (var pack in SperShopPack)
            pack.SetActive(pack.IsOnSale);
        foreach (var boost in OfflinePacks)
            boost.SetActive(Prefs.HasKey(OfferKeys.GoldBoostsOpened) && !boost.IsOwned);
    }

    private void RestockPacks()
    {
        foreach (var pack in SperShopPack)
            pack.CreateItems();
    }
}
