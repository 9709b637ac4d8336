/*
 * Decides which offer buttons the main tab shows and where they lead. InitOffers raises the flags
 * that some offers depend on, then calls each Show method and connects the buttons. The starter
 * pack alone has a visible countdown: its end time is kept in NewGiftCloseTime, and OnUpdate calls
 * CountStarterPackDown, which hides the button when the time is up.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The buttons of the timed offers.</summary>
public sealed partial class StartMainPanel
{
    /// <summary>
    /// Set by ShowNewGiftBtn before it shows the button, and read by the countdown only while the
    /// button is active.
    /// </summary>
    private int NewGiftCloseTime;

    public required RedPointButton NewGiftBtn { get; init; }
    public required Text NewGiftBtnTimeT { get; init; }
    public required RedPointButton OfflineGiftBtn { get; init; }
    public required RedPointButton EquipGiftBtn { get; init; }
    public required RedPointButton TechGiftBtn { get; init; }

    public void ShowNewGiftBtn()
    {
        // Hidden first, so that the early return leaves no button for a pack that is unopened or
        // already bought.
        NewGiftBtn.SetActive(false);
        if (!Prefs.HasKey(OfferKeys.StartPackOpened) || Prefs.HasKey(OfferKeys.StartPackBought))
            return;

        // The end is stored only once; later calls and later starts keep it, so the countdown
        // never begins again.
        if (!Prefs.HasKey(OfferKeys.StartPackEnd))
            Prefs.SetInt(OfferKeys.StartPackEnd, GameInit.getCurrentTime() + OfferKeys.StartPackSeconds);
        NewGiftCloseTime = StoredValue.Moment(OfferKeys.StartPackEnd);
        NewGiftBtn.SetActive(GameInit.getCurrentTime() < NewGiftCloseTime);
    }

    /// <summary>The pack's card in the shop keeps the same time, and hides itself.</summary>
    public void HideNewGift() => NewGiftBtn.SetActive(false);

    /// <summary>
    /// The button goes only when both boosts are owned; with just one of them it stays until its
    /// time ends.
    /// </summary>
    public void ShowOfflineGiftBtn() => OfflineGiftBtn.SetActive(
        IsRunning(OfferKeys.GoldBoostsOpened, OfferKeys.GoldBoostsButtonEnd)
        && !(GameInit.It.OfflineGoldAddGift && GameInit.It.AllGoldAddGift));

    public void ShowEquipGiftBtn() => EquipGiftBtn.SetActive(IsRunning(OfferKeys.EquipPackOpened, OfferKeys.EquipButtonEnd));

    public void ShowTechGiftBtn() => TechGiftBtn.SetActive(
        IsRunning(OfferKeys.TechPackOpened, OfferKeys.TechButtonEnd) && !Prefs.HasKey(OfferKeys.TechPackBought));

    private static bool IsRunning(string revealedKey, string closeTimeKey)
    {
        int now = GameInit.getCurrentTime();
        // For an offer without its flag the close time is not even looked up, because && stops at
        // the first test.
        return Prefs.HasKey(revealedKey) && now < StoredValue.Moment(closeTimeKey, now + OfferKeys.ButtonSeconds);
    }

    private void InitOffers()
    {
        // These three count as revealed from the first start.
        StoredFlag.Raise(OfferKeys.GoldBoostsOpened);
        StoredFlag.Raise(OfferKeys.TechPackOpened);
        StoredFlag.Raise(OfferKeys.MonthCardsOpened);

        // The Show methods read the flags, so they come after the raising. Nothing here raises the
        // flags of the starter and equipment packs, whose buttons stay hidden until those are set.
        ShowNewGiftBtn();
        ShowOfflineGiftBtn();
        ShowEquipGiftBtn();
        ShowTechGiftBtn();
        NewGiftBtn.AddListener(() => OpenOffer(SperShopPopupPanel.StarterPack));
        // Goes through ToShopPanel, so a press does nothing while the shop's rank has not been
        // reached.
        OfflineGiftBtn.AddListener(() => StartPanel.ToShopPanel(ShopConfig.ShopType.Gift1));
        EquipGiftBtn.AddListener(() => OpenOffer(SperShopPopupPanel.EquipmentPack));
        TechGiftBtn.AddListener(() => OpenOffer(SperShopPopupPanel.TechPack));
    }

    private void OpenOffer(int packId) => StartPanel.StartShopPanel.OpenOneSperShopPopupPanel(packId);

    private void CountStarterPackDown()
    {
        if (!NewGiftBtn.Object.ActiveSelf)
            return;

        // At exactly the closing second this is 0 and the button hides, which matches the strict
        // comparison in ShowNewGiftBtn.
        int secondsLeft = NewGiftCloseTime - GameInit.getCurrentTime();
        if (secondsLeft > 0)
            NewGiftBtnTimeT.Value = UtinityLogic.IntToTimeString(secondsLeft);
        else
            HideNewGift();
    }
}
