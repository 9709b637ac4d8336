namespace Hordecrest.Game.Menus;

/// <summary>The main tab's ways into the shop's popups.</summary>
public sealed partial class StartMainPanel
{
    public static void OpenBuyEnargyPanel()
    {
    }

    public void HideNewGift()
    {
        NewGiftBtn.SetActive(false);
    }

    private static void OpenGetBuffPanelBase(string boost)
    {
    }

    private void OpenOffer(int packId)
    {
    }
}
