namespace Hordecrest.Game.Services;

/// <summary>The keys and identifiers that the outside services know the game by. The local services need none of them.</summary>
public sealed class ServiceSettings
{
    public static ServiceSettings Current => LaunchOptions.Current.Services;

    public string AdSdkKey { get; init; } = "";
    public string RewardedAdUnit { get; init; } = "";
    public string InterstitialAdUnit { get; init; } = "";
    public string PackageId { get; init; } = "";
    public string AttributionDevKey { get; init; } = "";
    public string StorePublicKey { get; init; } = "";

    /// <summary>The ID service's host, with its port if that is not the usual one. Without it the check is local.</summary>
    public string IdCheckHost { get; init; } = "";

    public string IdCheckAppCode { get; init; } = "";
}
