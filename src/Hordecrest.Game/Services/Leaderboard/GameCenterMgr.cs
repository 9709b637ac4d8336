/*
 * Asks the leaderboard service for the weekly scores and keeps a reading only if it improves on
 * the player's rank so far. DoLeaderboard starts the request, DidLoadLeaderboard stores rank,
 * score and rows, and a second request fills in the names before WeekRankingListUpdate is raised.
 * All of it lives in one shared State.
 */
namespace Hordecrest.Game.Services;

/// <summary>Reads the weekly leaderboard and keeps the reading in which the player ranked best during this run.</summary>
public static class GameCenterMgr
{
    public const string BoardId = "ScoreRankID";
    public const int RankCount = 100;
    /// <summary>
    /// Doubles as the starting rank to beat, so a first reading is kept only if its rank is below
    /// 200000.
    /// </summary>
    public const int Unranked = 200000;

    /// <summary>Raised when the rows have their names.</summary>
    public static event Action WeekRankingListUpdate
    {
        add => Current.Updated += value;
        remove => Current.Updated -= value;
    }

    public static int Week_Rank => Current.Rank;

    public static long Week_Score => Current.Score;

    public static IReadOnlyList<WeekRankingData> WeekRankingList => Current.Rows;

    private static ILeaderboardService Service => Hosted<ILeaderboardService>.Value;

    private static State Current => Hosted.Shared<State>();

    public static void DoLeaderboard() => Service.LoadWeeklyScores(BoardId, RankCount, DidLoadLeaderboard);

    private static void DidLoadLeaderboard(LeaderboardScores? scores)
    {
        Log.Info(scores is { Top.Count: > 0 } ? $"{scores.Top.Count.ToText()} scores loaded" : "No scores loaded");
        // A missing answer, a missing own entry and a rank that is no better all leave the state
        // and its listeners untouched. With 50 held, another 50 is dropped and 49 is taken.
        if (scores?.Mine is not { Rank: > 0 } mine || mine.Rank >= Week_Rank)
            return;

        var top = scores.Top.Take(RankCount).ToArray();
        // Names stay empty until the second answer. Rows keep the order of top, which lets the
        // callback fill them in by index.
        var rows = Array.ConvertAll(top, entry => new WeekRankingData(entry.Value, "", entry.UserId == mine.UserId));
        (Current.Rank, Current.Score, Current.Rows) = (mine.Rank, mine.Value, rows);
        Service.LoadUserNames([.. top.Select(entry => entry.UserId)], names =>
        {
            foreach (var (index, entry) in top.Index())
                rows[index] = rows[index] with { Name = names.GetValueOrDefault(entry.UserId, "") };
            Current.Updated?.Invoke();
        });
    }

    /// <summary>One row of the weekly ranking.</summary>
    public readonly record struct WeekRankingData(long Score, string Name, bool IsMe);

    private sealed class State
    {
        public int Rank = Unranked;
        public long Score;
        public WeekRankingData[] Rows = [];
        public Action? Updated;
    }
}
