/*
 * Builds the page's canvas and returns the controller that runs it, with the widgets it needs
 * passed in as required properties. Only the decoration moves by itself, through endless tweens on
 * the king and the clouds. The logo, tip and progress text start blank, since the controller fills
 * them from its first frame on.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>Lays out the loading page: the king before his army, under the logo.</summary>
public static class LoadingPageView
{
    private const int SortingOrder = 100;
    private const int HealthNoticeKey = 2005;

    public static LoadingPageController Create()
    {
        var root = Canvas.Create(nameof(LoadingPageController), SortingOrder).RectTransform;
        AddSky(root.Panel(Place.Fill(), Art.SkyBackground));
        root.Picture(Place.AcrossBottom(1100, 200), "loading_army", atlas: Art.LargeAtlas);
        // The bottom pivot keeps the king's feet in place while the tween below stretches and
        // squashes him.
        var king = root.Icon(Place.Bottom(480, 480, y: 410).PivotAt(Anchor.Bottom), "loading_king", atlas: Art.LargeAtlas);
        king.Transform.TweenScale(new Vector3(0.985f, 1.03f, 1), 0.7f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);

        var footer = root.Picture(Place.AcrossBottom(360), "tab_bar").RectTransform;
        var bar = footer.Bar(Place.AcrossBottom(72, 76, 70));
        // Handed over as ChinaGOVTips, so the controller shows it only when the language is
        // simplified Chinese.
        var notice = root.Label(Place.AcrossTop(120, Theme.Margin, Theme.Margin), HealthNoticeKey, 30);
        return root.Add(new LoadingPageController
        {
            CG = root.Add(new CanvasGroup()),
            TitleImg = root.Icon(Place.Top(980, 420, y: 170), null),
            ChinaGOVTips = notice.Object,
            Bar = bar,
            ProgressText = bar.RectTransform.Label(Place.Fill(0, 0, 0, 4), "", 44),
            TipsText = footer.Label(Place.AcrossTop(150, 36, 150), "", 44),
        });
    }

    private static void AddSky(RectTransform sky)
    {
        sky.Rays(Place.Top(1700, 1700, y: -440), Color.White.WithAlpha(0.3f));
        ReadOnlySpan<(float X, float Y, float Width)> clouds =
            [(-390, 620, 380), (400, 560, 300), (90, 690, 220), (-420, 130, 260)];
        foreach (var (x, y, width) in clouds)
        {
            var cloud = sky.Icon(Place.Top(width, width * 0.4f, x, y), Art.Cloud, Color.White.WithAlpha(0.55f));
            // The drift is a quarter of the cloud's width in the same time, so wider clouds move
            // faster: 95 units for 380, 55 for 220.
            cloud.Transform.TweenMoveBy(Vector3.UnitX * width / 4, 10).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
        }
    }
}
