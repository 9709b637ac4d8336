/*
 * Checks the weekly ranking page, which reads its board from a file in the profile folder. Reveal
 * writes a board with the player at a chosen rank and opens the page; the tests then look at the
 * rows, the rewards that can be claimed and the gems. The temporary folder outlives a restart
 * within a test, so saved claims can be checked too.
 */
using System.Text.Json;

namespace Hordecrest.Game.Tests.Services;

public sealed class WeeklyRankingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private static RankListPanel Page => UIManager.It.StartPanel.rankListPanel;

    private static IEnumerable<int> Claimable =>
        Page.rankListItems.Where(item => item.gemCount > 0 && item.currencyButton.button.Interactable)
            .Select(item => item.RankIndex);

    private string BoardFile => Path.Combine(folder.FullName, LocalLeaderboard.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyABetterRankReplacesTheBoardAndOpensMoreRewards()
    {
        using var game = Start();

        // Of 150 players only 100 get a row, so rank 120 appears in the player's own line but
        // opens no reward.
        Reveal(game, ownRank: 120);
        Assert.Equal((100, "120"), (Page.rankListItems.Count, Page.MyrankT.Value));
        Assert.Empty(Claimable);

        Reveal(game, ownRank: 10);
        // The worse rank of 40 is ignored: the rewards and the score of 1000 - 10 = 990 still
        // belong to rank 10.
        Reveal(game, ownRank: 40);
        Assert.Equal([10, 50, 100], Claimable);
        Assert.Equal(("Name 10", "990"), (Page.MeItem!.nameT.Value, Page.MyScoreT.Value));
        Assert.Equal(3, Page.MenuItemRedPoint.count);
        Assert.DoesNotContain(game.Log.Messages, entry => entry.Contains("user-"));
    }

    [Fact]
    public void ARewardIsPaidOnceEvenAcrossRestarts()
    {
        using var game = Start();
        int expected = GameInit.It.GemCount + WildDifficultyConfig.Whole(TuningId.LeaderboardGemsPlace2);
        Reveal(game, ownRank: 2);

        // The first row is for rank 1, which a player at rank 2 has not reached, so this click
        // must pay nothing.
        game.Click(Page.rankListItems[0].currencyButton);
        game.Click(Page.rankListItems[1].currencyButton);
        // Calling the handler directly gets past the button's own state, so the claim itself must
        // refuse a second payment.
        Page.rankListItems[1].AwardBtnClick();
        game.Restart(kill: true);
        Reveal(game, ownRank: 2);
        game.Click(Page.rankListItems[1].currencyButton);

        Assert.Equal(expected, GameInit.It.GemCount);
        Assert.Equal([3, 10, 50, 100], Claimable);
    }

    /// <summary>
    /// In turn: no file, a JSON null, a file cut short, a null player, a missing name, an id used
    /// twice and a player who is not listed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"me": "a", "players": [{"id": "a", "na""")]
    [InlineData("""{"me": "a", "players": [null]}""")]
    [InlineData("""{"me": "a", "players": [{"id": "a", "score": 5}]}""")]
    [InlineData("""{"me": "a", "players": [{"id": "a", "name": "A", "score": 5}, {"id": "a", "name": "B", "score": 4}]}""")]
    [InlineData("""{"me": "b", "players": [{"id": "a", "name": "A", "score": 5}]}""")]
    public void WithoutASoundFileThatListsThePlayerTheBoardIsEmpty(string? json)
    {
        using var game = Start();
        if (json is not null)
            File.WriteAllText(BoardFile, json);

        Page.Reveal();
        game.RunFrames(5);

        Assert.Empty(Page.rankListItems);
        Assert.Equal(("200000", "0"), (Page.MyrankT.Value, Page.MyScoreT.Value));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AScoreClimbsTheLevelsAsFarAsTheLast()
    {
        using var game = Start();
        // Level 3 starts exactly at the sum of the first two up_score values, and one point less
        // is still level 2. The largest score stops at 73.
        long twoLevels = LevelConfig.It.GetData(1).up_score + LevelConfig.It.GetData(2).up_score;

        Assert.Equal([1, 2, 3, 73], new[] { 0, twoLevels - 1, twoLevels, long.MaxValue }.Select(RankListPanel.ScoreToLevel));
    }

    private GameRun Start() => GameRun.InMainMenu(new() { Options = new() { ProfileFolder = folder.FullName } });

    private void Reveal(GameRun game, int ownRank)
    {
        // The players are written from worst to best, so the page cannot rely on the file's order.
        var players = Enumerable.Range(1, 150).Reverse()
            .Select(rank => new { id = $"user-{rank}", name = $"Name {rank}", score = 1000 - rank });
        File.WriteAllText(BoardFile, JsonSerializer.Serialize(new { me = $"user-{ownRank}", players }));
        Page.Reveal();
        game.RunSeconds(1);
    }
}
