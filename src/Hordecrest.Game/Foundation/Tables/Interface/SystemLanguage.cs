namespace Hordecrest.Game.Foundation;

/// <summary>The languages of the game's texts, by the codes that the saved game keeps.</summary>
public enum SystemLanguage
{
    English = 10,
    ChineseSimplified = 40,
}
