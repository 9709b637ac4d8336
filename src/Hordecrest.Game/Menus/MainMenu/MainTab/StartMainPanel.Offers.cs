namespace Hordecrest.Game.Menus;

/// <summary>The buttons of the timed offers.</summary>
public sealed partial class StartMainPanel
{
    private const int StarterPackSeconds = 172800;
    private const int OfferSeconds = 86400;
    private const int StarterPackId = 1;
    private const int EquipmentPackId = 2;
    private const int EnchantmentPackId = 3;

    private int NewGiftCloseTime;

    public required RedPointButton NewGiftBtn { get; init; }
    public required Text NewGiftBtnTimeT { get; init; }
    public required RedPointButton OfflineGiftBtn { get; init; }
    public required RedPointButton EquipGiftBtn { get; init; }
    public required RedPointButton TechGiftBtn { get; init; }

    public void ShowNewGiftBtn()
    {
        NewGiftBtn.SetActive(false);
        if (!Prefs.HasKey(OfferKeys.OpenedStartPack) || Prefs.HasKey(OfferKeys.BuyedStartPack))
            return;

        if (!Prefs.HasKey(OfferKeys.NewGiftCloseTime))
            Prefs.SetInt(OfferKeys.NewGiftCloseTime, GameInit.getCurrentTime() + StarterPackSeconds);
        NewGiftCloseTime = Prefs.GetInt(OfferKeys.NewGiftCloseTime);
        NewGiftBtn.SetActive(GameInit.getCurrentTime() < NewGiftCloseTime);
    }

    public void ShowOfflineGiftBtn() => OfflineGiftBtn.SetActive(
        IsRunning(OfferKeys.OpenedOfflineGift, OfferKeys.OfflineGiftBtnCloseTime)
        && !(GameInit.It.OfflineGoldAddGift && GameInit.It.AllGoldAddGift));

    public void ShowEquipGiftBtn() => EquipGiftBtn.SetActive(IsRunning(OfferKeys.OpenedEquipGift, OfferKeys.EquipGiftBtnCloseTime));

    public void ShowTechGiftBtn() => TechGiftBtn.SetActive(
        IsRunning(OfferKeys.OpenedTechGift, OfferKeys.TechGiftBtnCloseTime) && !Prefs.HasKey(OfferKeys.BuyedTechGift));

    private static bool IsRunning(string revealedKey, string closeTimeKey)
    {
        int now = GameInit.getCurrentTime();
        return Prefs.HasKey(revealedKey) && now < StoredValue.Int(closeTimeKey, now + OfferSeconds);
    }

    private void InitOffers()
    {
        // These three count as revealed from the first start.
        Prefs.SetString(OfferKeys.OpenedOfflineGift, "");
        Prefs.SetString(OfferKeys.OpenedTechGift, "");
        Prefs.SetString(OfferKeys.OpenedMouthCardGift, "");

        ShowNewGiftBtn();
        ShowOfflineGiftBtn();
        ShowEquipGiftBtn();
        ShowTechGiftBtn();
        NewGiftBtn.AddListener(() => OpenOffer(StarterPackId));
        OfflineGiftBtn.AddListener(() => StartPanel.ToShopPanel(ShopConfig.ShopType.Gift1));
        EquipGiftBtn.AddListener(() => OpenOffer(EquipmentPackId));
        TechGiftBtn.AddListener(() => OpenOffer(EnchantmentPackId));
    }

    private void CountStarterPackDown()
    {
        if (!NewGiftBtn.Object.ActiveSelf)
            return;

        int secondsLeft = NewGiftCloseTime - GameInit.getCurrentTime();
        if (secondsLeft > 0)
            NewGiftBtnTimeT.Value = UtinityLogic.IntToTimeString(secondsLeft);
        else
            HideNewGift();
    }
}
