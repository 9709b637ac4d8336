/*
 * Builds the popup frame, its showcase picture, text and green button, and hands the last two to
 * VIPPanel.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the popup of the day-counted VIP.</summary>
public static class VIPPanelView
{
    private const int TitleKey = 2619;
    private const int OfferKey = 2620;

    public static VIPPanel Create()
    {
        var frame = new PopupFrame(nameof(VIPPanel), TitleKey, 860, 900);
        frame.Body.Showcase(Place.AcrossTop(400, 16, 12), Theme.Gold, "offer_month_card");
        // The text starts as the offer; VIPPanel overwrites it on the first frame when VIP is
        // already on.
        return frame.Open(new VIPPanel
        {
            tipsT = frame.Body.InkLabel(Place.AcrossTop(140, 446), OfferKey, 46),
            OpenBtn = frame.Body.Button(Place.Bottom(380, Theme.ButtonHeight), ButtonColor.Green, CommonTexts.Get)
                .Named("OpenBtn"),
        });
    }
}
