/*
 * Builds the cover as a canvas holding one full-size panel with pictures and two labels, and
 * returns the script that shows and hides it.
 */
namespace Hordecrest.Game.Services;

/// <summary>Lays out the ad-break cover, on a layer just beneath the advertisement itself.</summary>
public static class InterstitialAdsView
{
    private const int SortingOrder = 80;
    private const int TitleKey = 3600;
    private const int HintKey = 3601;

    public static InterstitialAdsScript Create()
    {
        var root = Canvas.Create(nameof(InterstitialAdsScript), SortingOrder).RectTransform;
        var cover = root.Panel(Place.Fill(), Art.NightBackground);
        cover.Picture(Place.Center(860, 860, y: 150), Art.Glow, Theme.Orange.WithAlpha(0.45f));
        cover.Icon(Place.Center(380, 380, -130, 190), "soldier13");
        cover.Icon(Place.Center(260, 260, 190, 130), "campfire");
        cover.Label(Place.Center(900, 110, y: -110), TitleKey, 88);
        cover.Label(Place.Center(900, 64, y: -210), HintKey, 46, color: Theme.Mist);
        // The canvas group belongs to the panel and the script to the root, so hiding the cover
        // acts on the pictures and labels and not on the object that runs the script's routines.
        return root.Add(new InterstitialAdsScript { ADBreakCG = cover.Add(new CanvasGroup()) });
    }
}
