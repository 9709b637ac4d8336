namespace Hordecrest.Game.Menus;

/// <summary>The main tab's ways into the shop's popups.</summary>
public sealed partial class StartMainPanel
{
    public static void OpenBuyEnargyPanel() => BuyEnargyPopupPanelView.Create().Init();

    public void HideNewGift() => NewGiftBtn.SetActive(false);

    private static void OpenGetBuffPanelBase(string boost) =>
        UIAdsAwardPanelView.Create().Init(Enum.Parse<UIAdsAwardPanel.PanelType>(boost));

    private void OpenOffer(int packId) => StartPanel.StartShopPanel.OpenOneSperShopPopupPanel(packId);
}
