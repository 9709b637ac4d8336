/*
 * Builds a well with the talent's picture, texts and wait bar, puts the video and gem buttons
 * beneath it, and hands them to a new UnlockTelentSpeedUpPopupPanel. The talent's picture, its
 * description, the timer and the button captions are left for the panel's Init to fill, so the
 * caller has to call it on the result.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the popup that speeds up a talent.</summary>
public static class UnlockTelentSpeedUpPopupPanelView
{
    private const int TitleKey = 511;
    private const int LearningKey = 2803;

    public static UnlockTelentSpeedUpPopupPanel Create()
    {
        var frame = new PopupFrame(nameof(UnlockTelentSpeedUpPopupPanel), TitleKey, 900, 860);
        var well = frame.Body.Panel(Place.AcrossTop(530), Art.Inset);
        well.Rays(Place.Top(340, 340, y: -20), Color.White);
        var bar = well.Bar(Place.AcrossBottom(72, 34, 50));
        var video = frame.Body.Button(Place.BottomLeft(398, Theme.ButtonHeight), ButtonColor.Gold, "", 46).Named("Video");
        var gems = frame.Body.Button(Place.BottomRight(398, Theme.ButtonHeight), ButtonColor.Green, "").Named("Gems");
        video.SetIcon(ShopConfig.CurrencyType.Ads);
        gems.SetIcon(ShopConfig.CurrencyType.Gem);
        well.InkLabel(Place.AcrossTop(48, 274, 20), LearningKey, 36, color: Theme.Brown);
        // The RewardedAdsButton sits on the video button's own object, and the panel listens to
        // its success event. The gem button gets its listener directly.
        return frame.Open(new UnlockTelentSpeedUpPopupPanel
        {
            TalentIcon = well.Slot(Place.Top(210, 210, y: 44), quality: 2).Icon,
            UnlockDescT = well.InkLabel(Place.AcrossTop(70, 324, 20), "", 52),
            WaitBar = bar,
            UnlockTimerT = bar.RectTransform.IconLabel(Place.Center(400, 60), Art.Clock, "", 44),
            GemSpeedUpBtn = gems,
            AdsSpeedUpBtn = video,
            Video = video.Object.Add(new RewardedAdsButton { buttonName = RewardedPlacement.TalentSpeedUp }),
        });
    }
}
