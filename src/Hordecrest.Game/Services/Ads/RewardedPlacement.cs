namespace Hordecrest.Game.Services;

/// <summary>The names under which rewarded videos are reported and counted. A timed boost goes by its own name.</summary>
public static class RewardedPlacement
{
    public const string BuyEnergy = "BuyEnergy";
    public const string OfflineDouble = "offlineDouble";
    public const string GameOverDouble = "gameOverDouble";
    public const string TalentSpeedUp = "talentSpeedUp";

    /// <summary>The free chest of kind 1 or 2.</summary>
    public static string FreeChest(int kind) => $"free_chest_box_{kind}";

    public static bool MultipliesGold(string placement) => placement is OfflineDouble or GameOverDouble or GameInit.GoldBlessing;
}
