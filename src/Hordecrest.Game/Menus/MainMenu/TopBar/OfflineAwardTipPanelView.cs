/*
 * Builds the offline-gold popup from top to bottom: picture, explanation, time away, the amount
 * with its badge, and the two buttons. It wires nothing itself; OfflineAwardTipPanel attaches the
 * handlers, and the caller must then call Init.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the offline-gold popup.</summary>
public static class OfflineAwardTipPanelView
{
    private const int TitleKey = 2601;
    private const int ExplanationKey = 2602;

    public static OfflineAwardTipPanel Create()
    {
        var frame = new PopupFrame(nameof(OfflineAwardTipPanel), TitleKey, 920, 1090);
        var body = frame.Body;
        body.Picture(Place.Top(840, 400, y: 10), "offline_camp", atlas: Art.LargeAtlas);
        body.InkLabel(Place.AcrossTop(56, 426), ExplanationKey, 38, color: Theme.Brown);
        var amount = body.Panel(Place.AcrossTop(150, 566), Art.Inset).Row(Place.Fill(), spacing: 18);
        amount.Icon(Place.Sized(110, 110), Art.Gold);
        // One call yields both the video button and the text on it, which Init fills with the
        // doubled amount.
        var (video, doubled) = body.DoublingButton(Place.BottomRight(440, 170), RewardedPlacement.OfflineDouble);

        // The texts start empty and the badge hidden without a sprite, until Init fills them.
        return frame.Open(new OfflineAwardTipPanel
        {
            timeT = body.InkLabel(Place.AcrossTop(60, 484), "", 44),
            tipText = amount.Label(Place.Sized(0, 110), "", 88, color: Theme.Gold).FitWidth(520),
            DoubleImg = amount.Icon(Place.Sized(120, 84), null).Hidden(),
            GetBtn = body.Button(Place.BottomLeft(376, 170), ButtonColor.Green, CommonTexts.Collect, 58).Named("GetBtn"),
            DoubleBtn = video,
            DoubleCountT = doubled,
        });
    }
}
