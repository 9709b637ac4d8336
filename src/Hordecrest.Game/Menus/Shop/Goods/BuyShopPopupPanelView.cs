/*
 * Builds the purchase confirmation as a shell: title, picture, description and button start blank,
 * and BuyShopPopupPanel.Init fills them from the pressed card. Create must therefore be followed
 * by Init before the popup is of use.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the purchase confirmation.</summary>
public static class BuyShopPopupPanelView
{
    public static BuyShopPopupPanel Create()
    {
        var frame = new PopupFrame(nameof(BuyShopPopupPanel), "", 880, 900);
        return frame.Open(new BuyShopPopupPanel
        {
            TitleT = frame.Title,
            ShopIconImg = frame.Body.Showcase(Place.AcrossTop(380, 16, 12), Theme.Gold),
            DescT = frame.Body.InkLabel(Place.AcrossTop(170, 414, 20), "", 42),
            CommitBtn = frame.Body.Button(Place.Bottom(420, Theme.ButtonHeight, y: 10), ButtonColor.Green, "").Named("CommitBtn"),
        });
    }
}
