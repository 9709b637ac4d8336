/*
 * Checks when the full-screen ad break covers the game and when the next ad is requested. A silent
 * ad service is handed to the launched game, and the tests set its HasAd, send reports through it
 * and count its loads.
 */
namespace Hordecrest.Game.Tests.Services;

public sealed class InterstitialTests
{
    private readonly SilentServices service = new();

    private static bool IsCovered => InterstitialAdsScript.It.ADBreakCG.BlocksRaycasts;

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 1, false)]
    public void AReadyAdIsShownInRealTimeUnlessSomethingWasBought(bool isReady, int bought, bool isShown)
    {
        using var game = Start();
        Prefs.SetInt(GameConst.SomeIAPSuccess, bought);
        (service.HasAd, Time.Scale) = (isReady, 0);

        // The cover is absent at 0.9 seconds, up at 2.9 and gone by 3.2, although the Time.Scale
        // of 0 holds game time still.
        InterstitialAdsScript.Show(1);
        game.RunSeconds(0.9);
        Assert.False(IsCovered);
        game.RunSeconds(2);
        Assert.Equal(isShown, IsCovered);
        game.RunSeconds(0.3);
        Assert.False(IsCovered);
    }

    [Fact]
    public void TheNextAdIsLoadedAfterAFailureOrAnEnd()
    {
        using var game = Start();
        game.FinishLoading();
        int loads = service.Loads;

        // A failed load is tried again after about three seconds: not by 2.9, but by 3.1.
        service.Report(AdUnit.Interstitial, AdReport.LoadFailed);
        game.RunSeconds(2.9);
        Assert.Equal(loads, service.Loads);
        game.RunSeconds(0.2);
        Assert.Equal(++loads, service.Loads);

        foreach (var report in new[] { AdReport.DisplayFailed, AdReport.Hidden })
        {
            // Here the next load must start within the report itself, as no frame runs before the
            // check.
            InterstitialAdsScript.It.ShowADBreak();
            service.Report(AdUnit.Interstitial, report);
            Assert.Equal((++loads, false), (service.Loads, IsCovered));
        }
    }

    private GameRun Start() =>
        GameRun.Launch(new() { Options = new() { Dev = true }, Services = host => host.Provide<IAdMediation>(service) });
}
