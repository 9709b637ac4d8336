namespace Hordecrest.Game.Services;

/// <summary>The top of a leaderboard in rank order, and the local player's own entry if there is one.</summary>
public sealed record LeaderboardScores(IReadOnlyList<LeaderboardScores.Entry> Top, LeaderboardScores.Entry? Mine)
{
    /// <summary>One player's score; the best has rank 1.</summary>
    public sealed record Entry(int Rank, long Value, string UserId);
}
