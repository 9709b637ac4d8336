/*
 * Opens the shared message box for a currency that has run short, with that currency's picture and
 * a button that leads to a small shop for it.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The message that gold or gems are short, with a way to get more.</summary>
public static class Shortage
{
    private const int IconQuality = 2;

    public static void Offer(ShopConfig.CurrencyType type)
    {
        string message = StartPanel.CurrencyNoEnoughLanguage(type);
        string offer = LanguageConfig.Words(LanguageConfig.Get(CommonTexts.Get), StartShopPanel.CurrencyToString(0, type));
        // The same message goes in as title and as text, which makes the box show it once. With no
        // action given, the OK button only closes the box.
        UIManager.It.OpenOnePublicPopupPanel(message, message, LanguageConfig.Get(CommonTexts.Ok), null)
            .ShowItemIcon(Art.Get(Art.QualityCard(IconQuality)), StartShopPanel.GetCurrencyIcon(type))
            .ShowOpenMiniShopBtn(offer, () => OpenShopFor(type));
    }

    private static void OpenShopFor(ShopConfig.CurrencyType type)
    {
        var shop = UIManager.It.StartPanel.StartShopPanel;
        // Any type other than gems leads to the gold shop.
        if (type == ShopConfig.CurrencyType.Gem)
            shop.OpenMiniGemShopPopupPanel();
        else
            shop.OpenMiniGoldShopPopupPanel();
    }
}
