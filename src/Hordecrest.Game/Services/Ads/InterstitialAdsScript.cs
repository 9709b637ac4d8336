/*
 * Covers the screen, plays an interstitial and keeps the next one loading.
 * InitializeInterstitialAds subscribes to the ad service and requests the first load; the static
 * Show then runs ShowAfter on the hosted instance, which OnCreate has to register first.
 * OnReported closes the loop by requesting another advertisement after a failure or a dismissal.
 */
namespace Hordecrest.Game.Services;

/// <summary>Shows full-screen advertisements behind an ad-break cover, but never to a player who has bought anything.</summary>
public sealed class InterstitialAdsScript : UiBehaviour
{
    private const float RetrySeconds = 3;
    private const float CoverSeconds = 2;

    public static InterstitialAdsScript It => Hosted<InterstitialAdsScript>.Value;

    public required CanvasGroup ADBreakCG { get; init; }

    private static AdUnit interstitialAdUnitId => AdUnit.Interstitial;

    /// <summary>Shows an interstitial after so many seconds of real time, if one is ready by then.</summary>
    public static void Show(float waitingTime)
    {
        if (Prefs.GetInt(GameConst.SomeIAPSuccess) != 1)
            It.StartRoutine(It.ShowAfter(waitingTime));
    }

    public void InitializeInterstitialAds()
    {
        // Subscribing comes before the load so that the load's own report is heard. A second call
        // would add a second subscription, and each report would then be handled twice.
        MAXSDKInit.Service.Reported += OnReported;
        LoadInterstitial();
    }

    public void LoadInterstitial() => MAXSDKInit.Service.Load(interstitialAdUnitId);

    public void ShowADBreak() => ADBreakCG.SetShown(true);

    public void HideADBreak() => ADBreakCG.SetShown(false);

    protected override void OnCreate()
    {
        Hosted<InterstitialAdsScript>.Value = this;
        HideADBreak();
    }

    private IEnumerable<Wait> ShowAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        if (!MAXSDKInit.Service.IsReady(interstitialAdUnitId))
            yield break;

        ShowADBreak();
        AnalyticsMgr.InterstitialAdShow();
        MAXSDKInit.Service.Show(interstitialAdUnitId);
        // The cover goes after this wait or on a DisplayFailed or Hidden report, whichever comes
        // first.
        yield return Wait.RealSeconds(CoverSeconds);
        HideADBreak();
    }

    private void OnReported(AdUnit unit, AdReport report)
    {
        if (unit != interstitialAdUnitId)
            return;

        if (report == AdReport.LoadFailed)
        {
            // The pause keeps a failing load, for example without a network, from turning into an
            // immediate retry loop.
            After(RetrySeconds, LoadInterstitial);
        }
        else if (report is AdReport.DisplayFailed or AdReport.Hidden)
        {
            LoadInterstitial();
            HideADBreak();
        }
    }
}
