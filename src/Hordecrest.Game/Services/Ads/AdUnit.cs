namespace Hordecrest.Game.Services;

/// <summary>A slot that the ad service fills with advertisements of one format.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id)
{
    public static AdUnit RewardedVideo => new(AdFormat.RewardedVideo, ServiceSettings.Current.RewardedAdUnit);

    public static AdUnit Interstitial => new(AdFormat.Interstitial, ServiceSettings.Current.InterstitialAdUnit);
}
