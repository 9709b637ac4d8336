namespace Hordecrest.Game.Menus;

/// <summary>Lays out the popup of the day-counted VIP.</summary>
public static class VIPPanelView
{
    private const int TitleKey = 2619;
    private const int OfferKey = 2620;

    public static VIPPanel Create()
    {
        var frame = new PopupFrame(nameof(VIPPanel), TitleKey, 800, 720);
        frame.Body.Icon(Place.Top(240, 240, y: 10), "offer_month_card");
        return frame.Open(new VIPPanel
        {
            tipsT = frame.Body.InkLabel(Place.AcrossTop(140, 270), OfferKey, 46),
            OpenBtn = frame.Body.Button(Place.Bottom(380, Theme.ButtonHeight), ButtonColor.Green, CommonTexts.Get).Named("OpenBtn"),
        });
    }
}
