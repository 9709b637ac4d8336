namespace Hordecrest.Game.Services;

/// <summary>
/// How a battle ended for the player, as analytics want to know it. A <paramref name="Ranking"/> of 1 is a victory.
/// </summary>
public readonly record struct BattleSummary(int Ranking, int ArmySize, int Seconds, int ScoreGained, BigInteger GoldEarned);
