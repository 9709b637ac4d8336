namespace Hordecrest.Game.Services;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    RewardedVideo,
    Interstitial,
}
