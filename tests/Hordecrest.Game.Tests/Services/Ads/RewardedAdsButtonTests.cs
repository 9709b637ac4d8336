namespace Hordecrest.Game.Tests.Services;

public sealed class RewardedAdsButtonTests
{
    private readonly List<string> outcomes = [];

    [Fact]
    public void AWatchedVideoRewardsOnlyTheButtonThatAskedAndOnlyOnce()
    {
        using var game = GameRun.InMainMenu();
        var (asking, _) = (Offer("asking"), Offer("idle"));
        // At a tenth of normal speed the 7.9 seconds run below are only 0.79 of game time, so the
        // reward can arrive only if the video counts real time.
        Time.Scale = 0.1f;
        game.RunFrames();

        asking.Invoke();
        // The second press comes while the first is still pending and must not earn a second
        // reward.
        asking.Invoke();
        game.RunSeconds(2.9);
        Assert.Empty(outcomes);
        game.RunSeconds(5);

        Assert.Equal(["asking rewarded"], outcomes);
        Assert.Null(Scene.Find<StandInVideo>());
    }

    [Fact]
    public void ASkippedVideoRewardsNothing()
    {
        using var game = GameRun.InMainMenu();
        var button = Offer("asking");
        game.RunFrames();

        button.Invoke();
        game.RunSeconds(1);
        Scene.Find<StandInVideo>()!.SkipButton.Invoke();
        game.RunSeconds(5);

        Assert.Empty(outcomes);
        Assert.False(game.Store.HasKey("watchrewarded_times"));
    }

    [Fact]
    public void ViewsAreCountedEvenWhenSuccessClosesThePopup()
    {
        using var game = GameRun.InMainMenu();
        var offers = 0;
        RewardedViews.OfferEarned += () => offers++;

        // All four views count towards the total, but only the three from BuyEnergy towards the
        // energy count, and together they earn one offer.
        foreach (var placement in new[] { "BuyEnergy", "other", "BuyEnergy", "BuyEnergy" })
        {
            var button = Offer(placement);
            // Success destroys the button in the middle of its own event, so the counting must not
            // depend on the button still being there.
            button.Object.Get<RewardedAdsButton>()!.OnRewardADSuccess += button.Object.DestroyNow;
            game.RunFrames();
            button.Invoke();
            game.RunSeconds(3.5);
        }

        Assert.Equal((4, 3, 1), (game.Store.GetInt("watchrewarded_times"), game.Store.GetInt("buyEnergyRVCount"), offers));
        Assert.All(
            ["watchrewarded_3times", "watchrvbuyenergy3", "fb_mobile_search"],
            name => Assert.Single(game.Sent(LocalSocialEvents.Channel, name)));
    }

    [Fact]
    public void AButtonWaitsForAVideoRetriesLoadsAndReportsAFailedShowing()
    {
        var ads = new SilentServices();
        using var game = GameRun.Launch(new GameRunSetup { Services = host => host.Provide<IAdMediation>(ads) });
        var (asking, _) = (Offer("asking"), Offer("idle"));
        game.RunFrames();
        Assert.False(asking.Interactable);

        var loads = ads.Loads;
        ads.Report(AdUnit.RewardedVideo, AdReport.LoadFailed);
        ads.HasAd = true;
        // The failed load is repeated within about three seconds, and with an ad now at hand the
        // button becomes pressable.
        game.RunSeconds(3.1);
        Assert.True(asking.Interactable && ads.Loads > loads);

        asking.Invoke();
        // The interstitial's failure belongs to another ad unit and must add no outcome here.
        ads.Report(AdUnit.Interstitial, AdReport.DisplayFailed);
        ads.Report(AdUnit.RewardedVideo, AdReport.DisplayFailed);
        Assert.Equal(["asking failed"], outcomes);
        Assert.Equal(true, Assert.Single(game.Sent(LocalAnalytics.Channel, "rewarded_video"))["is_ad_view_fail"]);
    }

    private Button Offer(string placement)
    {
        var button = UIManager.It.PopupPanelRoot.Box(Place.Center(200, 100)).Pressable();
        var video = button.Object.Add(new RewardedAdsButton { buttonName = placement });
        video.OnRewardADSuccess += () => outcomes.Add($"{placement} rewarded");
        video.OnRewardADFailed += () => outcomes.Add($"{placement} failed");
        return button;
    }
}
