/*
 * Opens the shared popup with an OK button, from ready text or a language key, or to say that a
 * currency is short.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The shop's uses of the message box.</summary>
public static class ShopMessage
{
    private const int IconQuality = 2;

    public static PublicPopupPanel Show(string title, string text, Action? confirmed = null) =>
        UIManager.It.OpenOnePublicPopupPanel(title, text, LanguageConfig.Get(CommonTexts.Ok), confirmed);

    public static void Notice(int textKey, Action? confirmed = null) =>
        Show(LanguageConfig.Get(CommonTexts.Notice), LanguageConfig.Get(textKey), confirmed);

    public static void NotEnough(ShopConfig.CurrencyType currency)
    {
        // One sentence serves as both title and text; the opened popup then gets the currency's
        // icon.
        string text = StartPanel.CurrencyNoEnoughLanguage(currency);
        Show(text, text).ShowItemIcon(Art.Get(Art.QualityCard(IconQuality)), StartShopPanel.GetCurrencyIcon(currency));
    }
}
