/*
 * Reads the board from its file on each score request, ranks the players and posts the answer
 * through the host. Ranking also refreshes the names that LoadUserNames looks up, so scores have
 * to be loaded before names.
 */
using System.Text.Json;

namespace Hordecrest.Game.Services;

/// <summary>A single leaderboard kept in a file beside the profile. Without a usable file the board is empty.</summary>
public sealed class LocalLeaderboard(string? folder) : ILeaderboardService
{
    public const string FileName = "leaderboard.json";

    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Filled by Rank from the last usable board; a failed read leaves the earlier names in place.
    /// </summary>
    private Dictionary<string, string> names = [];

    public void LoadWeeklyScores(string boardId, int rankCount, Action<LeaderboardScores?> answer)
    {
        var scores = Read() is { } board ? Rank(board, rankCount) : null;
        Host.Current.Post(() => answer(scores));
    }

    public void LoadUserNames(IReadOnlyList<string> userIds, Action<IReadOnlyDictionary<string, string>> answer)
    {
        // Ids without a name are left out. The ids asked for must be distinct, as ToDictionary
        // throws on a repeated one.
        var known = userIds.Where(names.ContainsKey).ToDictionary(id => id, id => names[id]);
        Host.Current.Post(() => answer(known));
    }

    /// <summary>
    /// The pattern also rejects a null player, which the strict options don't catch inside an
    /// array, and so must run before the ids are compared. Unique ids are needed because Rank
    /// builds a dictionary from them.
    /// </summary>
    private static bool IsSound(Board board) =>
        board.Players.All(player => player is { Score: >= 0 })
        && board.Players.DistinctBy(player => player.Id).Count() == board.Players.Length;

    private LeaderboardScores Rank(Board board, int rankCount)
    {
        names = board.Players.ToDictionary(player => player.Id, player => player.Name);
        // The sort is stable and ranks are positions, so ties get different ranks in file order:
        // 500, 300, 300 become ranks 1, 2, 3.
        var ranked = board.Players.OrderByDescending(player => player.Score)
            .Select((player, index) => new LeaderboardScores.Entry(index + 1, player.Score, player.Id)).ToList();
        // The player's own entry is searched for in the full ranking, so it is found even below
        // rankCount; it is null if Me names nobody on the board.
        return new([.. ranked.Take(rankCount)], ranked.Find(entry => entry.UserId == board.Me));
    }

    private Board? Read()
    {
        string? path = folder is null ? null : Path.Combine(folder, FileName);
        // File.Exists returns false for null, which covers a missing folder setting too.
        if (!File.Exists(path))
            return null;

        try
        {
            var board = JsonSerializer.Deserialize<Board>(File.ReadAllText(path), Strict);
            // An unsound board is thrown into the catch below, so it is logged and answered like a
            // broken file.
            return board is not null && IsSound(board) ? board : throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote a name or a user id.
            Log.Warning($"{FileName} cannot be used ({exception.GetType().Name}).");
            return null;
        }
    }

    private sealed record Board(string Me, Player[] Players);

    private sealed record Player(string Id, string Name, long Score);
}
