/*
 * Builds the timed-boost popup: a showcase picture and a line of tips above two wells, each with a
 * clock, a duration and a button. Create has Offer make both wells, then hands their parts to a
 * new UIAdsAwardPanel as it opens the frame. Title, tips and durations start empty, and only the
 * video button gets its caption and icon here.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the timed-boost popup.</summary>
public static class UIAdsAwardPanelView
{
    private static readonly Color DurationColor = Color.Rgb(0x377ee0);

    public static UIAdsAwardPanel Create()
    {
        var frame = new PopupFrame(nameof(UIAdsAwardPanel), "", 880, 980);
        var video = Offer(frame.Body, Place.BottomLeft(376, 260, 12), ButtonColor.Blue, out var videoTime).Named("AdsBtn");
        var gems = Offer(frame.Body, Place.BottomRight(376, 260, 12), ButtonColor.Green, out var gemTime).Named("GemBtn");
        video.SetText(CommonTexts.Free);
        video.SetIcon(ShopConfig.CurrencyType.Ads);
        return frame.Open(new UIAdsAwardPanel
        {
            titleT = frame.Title,
            Picture = frame.Body.Showcase(Place.AcrossTop(380, 16, 12), Theme.Gold),
            TipsT = frame.Body.InkLabel(Place.AcrossTop(130, 414, 20), "", 42),
            timeT1 = videoTime,
            timeT2 = gemTime,
            rewardedAdsButton = video.Object.Add(new RewardedAdsButton()),
            GemBtn = gems,
        });
    }

    /// <summary>
    /// Returns the button and passes the duration label out, since the panel keeps both. The label
    /// starts 0 wide and relies on FitWidth.
    /// </summary>
    private static CurrencyButton Offer(RectTransform body, Place place, ButtonColor color, out Text duration)
    {
        var well = body.Panel(place, Art.Inset);
        var line = well.Row(Place.AcrossTop(70, 26), spacing: 12);
        line.Icon(Place.Sized(62, 62), Art.Clock);
        duration = line.InkLabel(Place.Sized(0, 70), "", 52, color: DurationColor).FitWidth();
        return well.Button(Place.AcrossBottom(120, 22, 22), color, "");
    }
}
