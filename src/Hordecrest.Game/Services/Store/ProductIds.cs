namespace Hordecrest.Game.Services;

/// <summary>The ids under which the store lists the game's products.</summary>
public static class ProductIds
{
    public const string StarterPack = "Starter_Pack";
    public const string EquipmentPack = "Equipment_Pack";
    public const string TechPack = "Tech_Pack";
    public const string PowerPack = "Power_Pack";
    public const string OfflineGoldBoost = "2_OFFline_Gold_Forever";
    public const string AllGoldBoost = "2_Reward_Gold_Forever";
    public const string GoldMonthCard = "MonthlyCard1";
    public const string GemMonthCard = "MonthlyCard2";

    /// <summary>From the smallest to the largest.</summary>
    public static readonly IReadOnlyList<string> GemPacks = ["gems_1", "gems_2", "gems_3", "gems_4", "gems_5", "gems_6"];
}
