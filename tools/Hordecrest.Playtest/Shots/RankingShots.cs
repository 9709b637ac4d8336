/*
 * Fills the weekly ranking from a made-up board and then claims a reward from it. RevealFullBoard
 * writes the board to a temporary folder, puts a local leaderboard in place of the service and
 * reveals the page; the next two shots scroll that page and claim on it.
 */
using System.Text.Json;

namespace Hordecrest.Playtest.Shots;

/// <summary>The weekly ranking, empty and with the player fifth of a hundred.</summary>
public sealed class RankingShots : ShotSet
{
    private const int OwnRank = 5;

    /// <summary>
    /// Shorter than the board, so the names repeat every eight ranks. "Player" is fifth to match
    /// the player's own rank, and the long and the Chinese name test the width of a row.
    /// </summary>
    private static readonly string[] Names =
        ["Aldric", "Brunhilde the Bold and Ever Victorious", "铁骑将军", "Cedric", "Player", "Morgana", "Old Tom", "Yara"];

    private static RankListPanel Page => UIManager.It.StartPanel.rankListPanel;

    private static ScrollView List => Page.Object.GetInChildren<ScrollView>()!;

    public override IEnumerable<Shot> Shots() =>
    [
        new("weekly-ranking-empty", _ => Page.Reveal()),
        new("weekly-ranking", _ => RevealFullBoard()) { Setup = new() { Profile = TypicalProfile.AtLevel(30) } },
        new("weekly-ranking-claimable", _ => List.NormalizedPosition = 0.5f) { Continues = true },
        new("weekly-ranking-claimed", Claim) { Continues = true },
    ];

    private static void RevealFullBoard()
    {
        // Scores fall as the rank number grows: rank 1 gets 48000 / 11 = 4363 and rank 5 gets
        // 3200.
        var players = Enumerable.Range(1, GameCenterMgr.RankCount)
            .Select(rank => new { id = $"p{rank}", name = Names[(rank - 1) % Names.Length], score = 48000 / (rank + 10) });
        var folder = Directory.CreateTempSubdirectory("hordecrest-");
        string board = JsonSerializer.Serialize(new { me = $"p{OwnRank}", players });
        File.WriteAllText(Path.Combine(folder.FullName, LocalLeaderboard.FileName), board);
        // Has to be provided before the page is revealed. The folder is deleted straight after
        // that, which counts on the board having been read by then.
        Host.Current.Provide<ILeaderboardService>(new LocalLeaderboard(folder.FullName));
        Page.Reveal();
        folder.Delete(recursive: true);
    }

    private static void Claim(GameDriver game)
    {
        // The fiftieth row, which the shot before has brought into view by scrolling halfway. The
        // popup must be there right after this click, as the next line does not wait for it.
        game.Click(Page.rankListItems[49].currencyButton);
        game.Click(Scene.Find<AwardShowPopupPanel>()!.CommitBtn);
        game.RunSeconds(2);
    }
}
