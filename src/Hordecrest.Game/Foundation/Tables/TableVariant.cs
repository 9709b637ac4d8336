namespace Hordecrest.Game.Foundation;

/// <summary>The two sets of table data that the A/B test chooses between.</summary>
public static class TableVariant
{
    public const string A = "a";
    public const string B = "b";

    /// <summary>Anything but "a" means "b".</summary>
    public static string Of(string? answer) => answer == A ? A : B;

    public static string PathOf(string fileName, string variant) => $"GameData/Android/{Of(variant)}/{fileName}.json";
}
