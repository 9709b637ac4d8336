/*
 * Builds the card on a canvas that is created inactive: backdrop, paper window, mock screen, texts
 * and skip button. The bar, the countdown label and the button are handed to a StandInVideo on the
 * canvas root, which drives them and later calls the ended callback. Open returns that component,
 * so the caller holds the running card.
 */
namespace Hordecrest.Game.Services;

/// <summary>Lays out the stand-in video on a layer of its own, above every popup.</summary>
public static class StandInVideoView
{
    private const int SortingOrder = 90;
    private const int TitleText = 2200;
    private const int ExplanationText = 2201;
    private const int RewardHintText = 2202;
    private const int BreakHintText = 2203;
    private const int SkipText = 2204;

    public static StandInVideo Open(AdFormat format, Action<bool> ended)
    {
        var root = Canvas.Create(nameof(StandInVideo), SortingOrder, active: false).RectTransform;
        root.Panel(Place.Fill(), Art.Solid, PopupPanelBase.BackdropColor);

        var window = root.Panel(Place.Center(920, 1080), Art.PopupPaper);
        window.Add(new PopIn());
        window.Ribbon(Place.Top(700, 140, y: -58), TitleText);
        var screen = CreateScreen(window);
        window.InkLabel(Place.AcrossTop(110, 640, 60), ExplanationText, 40);
        // RewardedVideo alone gets the reward hint; any other format falls through to the break
        // hint.
        var hint = format == AdFormat.RewardedVideo ? RewardHintText : BreakHintText;
        window.InkLabel(Place.AcrossTop(70, 760, 60), hint, 44, color: Theme.Orange);
        var skip = window.Button(Place.Bottom(340, Theme.ButtonHeight, y: 70), ButtonColor.Blue, SkipText).Named("Skip");

        var video = root.Add(new StandInVideo
        {
            Progress = screen.Bar(Place.AcrossBottom(44, 44, 40)),
            Countdown = screen.Panel(Place.TopRight(100, 100, 30, 30), Art.Well).Label(Place.Fill(), "", 60),
            SkipButton = skip.button,
            Ended = ended,
        });
        // Activation comes last because the canvas was created inactive: the card appears with its
        // widgets already bound.
        video.SetActive(true);
        return video;
    }

    private static RectTransform CreateScreen(RectTransform window)
    {
        var screen = window.Panel(Place.AcrossTop(500, 116, 56), Art.NightPanel);
        screen.Rays(Place.Top(400, 400, y: 20), Theme.Blue.WithAlpha(0.45f));
        screen.Icon(Place.Top(220, 220, y: 110), Art.Video);
        return screen;
    }
}
