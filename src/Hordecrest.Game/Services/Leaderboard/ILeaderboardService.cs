namespace Hordecrest.Game.Services;

/// <summary>The service that keeps the leaderboards. It answers on the main thread, in a later frame.</summary>
public interface ILeaderboardService
{
    /// <summary>Asks for this week's first ranks of a board. The answer is null if they cannot be had.</summary>
    void LoadWeeklyScores(string boardId, int rankCount, Action<LeaderboardScores?> answer);

    /// <summary>Asks for the display names of users, by their ids. A user who is not known is left out.</summary>
    void LoadUserNames(IReadOnlyList<string> userIds, Action<IReadOnlyDictionary<string, string>> answer);
}
