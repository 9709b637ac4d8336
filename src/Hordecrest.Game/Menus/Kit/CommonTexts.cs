/*
 * Keeps language keys for shared wording, and methods that join such words with numbers. A key
 * given to a Caption follows the language, whereas the methods return finished strings that stay
 * as they were when built.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The words and phrases that several screens use.</summary>
public static class CommonTexts
{
    public const int Level = 41;
    public const int Score = 62;
    public const int Ok = 65;
    public const int Gold = 220;
    public const int UnlocksAt = 229;
    public const int Gems = 337;
    public const int EnchantmentPoints = 357;
    public const int Notice = 495;
    public const int Energy = 544;
    public const int Free = 551;
    public const int Max = 603;
    public const int Get = 664;
    public const int Collect = 2603;
    public const int Claim = 2615;

    private const int Rank = 60;
    private const int Seconds = 559;
    private const int Cooldown = 561;

    /// <summary>
    /// No space is added between word and number, unlike in UnlocksAtRank.
    /// </summary>
    public static string LevelOf(int level) => LanguageConfig.Get(Level) + level.ToText();

    public static string UnlocksAtRank(int rank) =>
        LanguageConfig.Words(LanguageConfig.Get(UnlocksAt), LanguageConfig.Get(Rank) + " " + rank.ToText());

    /// <summary>
    /// The seconds are not rounded, so 1.5 is shown as 1.5.
    /// </summary>
    public static string CooldownOf(float seconds) =>
        $"{LanguageConfig.Get(Cooldown)}:{seconds.ToText()}{LanguageConfig.Get(Seconds)}";
}
