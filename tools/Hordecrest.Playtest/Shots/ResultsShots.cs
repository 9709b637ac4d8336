/*
 * Opens the results screen with invented standings in place of a battle fought to its end.
 * EndBattle starts a real match, because the screen needs the player's team, and after two seconds
 * shows the end panel with a list it has made up. The gems shot goes on from the victory by
 * leaving its screen.
 */
using Hordecrest.Game.Battle;

namespace Hordecrest.Playtest.Shots;

/// <summary>The results screen after a victory and after a defeat.</summary>
public sealed class ResultsShots : ShotSet
{
    private const double UntilTheBarRests = 7;

    public override IEnumerable<Shot> Shots() =>
    [
        new("results-victory", game => EndBattle(game, place: 0)) { SettleSeconds = UntilTheBarRests },
        new("results-gems", game => game.Click("BackBtn")) { Continues = true, SettleSeconds = 3 },
        new("results-defeat", game => EndBattle(game, place: 8))
        {
            Setup = new() { Profile = TypicalProfile.AtLevel(46) },
            SettleSeconds = UntilTheBarRests,
        },
        new("results-no-gems-left", WinOnceTooOften)
        {
            Setup = new() { Profile = TypicalProfile.AtLevel(60) },
            SettleSeconds = UntilTheBarRests,
        },
    ];

    private static void WinOnceTooOften(GameDriver game)
    {
        GameInit.It.ChangeAllGoldAddGift();
        // Uses up the day's rewards for first place, so that the win below comes after the last of
        // them. If the count is already there, the loop does nothing.
        while (GameInit.It.TodayWinGemAwardCount < WildDifficultyConfig.Whole(TuningId.FirstPlaceRewardsPerDay))
            GameInit.It.AddTodayWinGemAwardCount();
        EndBattle(game, place: 0);
    }

    /// <summary>
    /// The place counts from 0, so 0 is first and 8 is ninth.
    /// </summary>
    private static void EndBattle(GameDriver game, int place)
    {
        ResourceManager.It.SetGameType(ResourceManager.GameType.chiji);
        UIManager.It.ToStartGame_Matching(fastMaching: true);
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
        game.RunSeconds(2);

        int level = GameInit.It.playerLevel;
        var mine = CreateTeamSystem.Self.MyTeam;
        // One entry for each AI team of the level, numbered from 2 because the player's own entry
        // takes 1.
        var teams = LevelConfig.It.GetData(level).AI
            .Select((_, index) => new GameOverOverSystem.Data(Entity.Null, level, index + 2, default))
            .ToList();
        // The position in the list is the standing. Insert throws if the place is beyond the end,
        // so a ninth place needs a level with at least eight AI teams.
        teams.Insert(place, new GameOverOverSystem.Data(mine, level, 1, default));
        UIManager.It.EndPanel.Show(teams, mine, GameOverOverSystem.timer);
    }
}
