/*
 * Checks which messages the end of a team brings and who is credited with it. Each test sets the
 * battle's flags or the kill counts first, then NewsOfRivalsEnd kills the rival's only soldier for
 * a given killer and collects what the tip shows.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class KillMessageTests : CombatTest
{
    /// <summary>
    /// The first victory outranks even a streak of 3 on the losing side. Later, a rival's single
    /// win is no streak to stop, while 2 or more are. The killer's own streak includes this win, so
    /// 2 before it make a Triple Rout, told after the stopped streak.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, "{0}: First Victory!")]
    [InlineData(true, 0, 1, "{0} defeated {1}")]
    [InlineData(true, 1, 0, "{0}: Double Rout!")]
    [InlineData(true, 0, 3, "{0} stopped {1} (Triple Rout)")]
    [InlineData(true, 2, 2, "{0} stopped {1} (Double Rout)", "{0}: Triple Rout!")]
    public void A_teams_end_is_told_by_the_streaks_of_both_sides(
        bool afterFirstBlood, int playerKills, int rivalKills, params string[] expected)
    {
        GameOverOverSystem.HasFirstBlood = afterFirstBlood;
        (Battle.Get<TeamData>(Player).KillAiNum, Battle.Get<TeamData>(Rival).KillAiNum) = (playerKills, rivalKills);

        Assert.Equal(expected, NewsOfRivalsEnd(killer: Player));
        Assert.Equal(playerKills + 1, Battle.Get<TeamData>(Player).KillAiNum);
    }

    [Theory]
    [InlineData(true, "{1} was lost to the poison")]
    [InlineData(false, "{1} has fallen")]
    public void An_end_without_a_victor_is_no_first_blood(bool poisoned, string expected)
    {
        Assert.Equal([expected], NewsOfRivalsEnd(poisoned ? PoisonDamageSystem.PoisionEntity : Entity.Null));
        Assert.False(GameOverOverSystem.HasFirstBlood);
    }

    [Fact]
    public void A_team_that_ends_after_the_battle_is_neither_announced_nor_credited()
    {
        GameOverOverSystem.GameOver = true;

        Assert.Empty(NewsOfRivalsEnd(killer: Player));
        Assert.Equal((true, 0), (Battle.Get<TeamState>(Rival).DieSign, Battle.Get<TeamData>(Player).KillAiNum));
    }

    /// <summary>The messages shown, with {0} for the player's name and {1} for the rival's.</summary>
    private List<string> NewsOfRivalsEnd(Entity killer)
    {
        Battle.Switch<MapSystem>(on: false);
        Battle.Hurt(Place(Rival, 4, 0), FullHealth, killer);

        var tip = BattlefieldTextManager.It.Tip.text;
        List<string> news = [];
        tip.Value = "";
        // The tip is read once a second and then cleared, so a message that stays up is not listed
        // twice. Two messages written within the same second would show up as one.
        for (int second = 0; second < 8; second++)
        {
            Battle.RunSeconds(1);
            if (tip.Value != "")
                news.Add(tip.Value.Replace(NameOf(Player), "{0}").Replace(NameOf(Rival), "{1}"));
            tip.Value = "";
        }
        return news;
    }

    /// <summary>
    /// Index counts from 1, the name list from 0.
    /// </summary>
    private string NameOf(Entity team) => ResourceManager.It.GetPlayerName(Battle.Get<TeamProperty>(team).Index - 1).nick_name;
}
