namespace Hordecrest.Game.Services;

/// <summary>What the ad service can tell of an advertisement.</summary>
public enum AdReport
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardReceived,
    Hidden,
}
