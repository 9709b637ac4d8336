/*
 * Fills one row of the standings from a team's data and its place: init picks the medal, colour,
 * name and points, and lights the highlight for the player's own team.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>One team's row in the standings.</summary>
public sealed class OverSortItem : UiBehaviour
{
    public required Image Highlight { get; init; }
    public required Image Medal { get; init; }
    public required Image teamImg { get; init; }
    public required Text sortT { get; init; }
    public required Text nameT { get; init; }
    public required Text powerT { get; init; }

    /// <summary>
    /// Zero counts as a gain, so 12 gives "+12" and 0 gives "+0"; a negative score gets no prefix
    /// here.
    /// </summary>
    public static string Signed(int score) => (score >= 0 ? "+" : "") + score.ToText();

    /// <summary>Shows a team at its place, counted from 1.</summary>
    public void init(GameOverOverSystem.Data data, int sort)
    {
        bool isPlayer = data.teamID == TeamProperty.PlayerIndex;
        Highlight.SetActive(isPlayer);
        teamImg.Color = BattleConfig.GetTeamColorForUI(data.teamID).WithAlpha(1);
        Medal.Sprite = Art.Get(RankListItem.BadgeOf(sort));
        sortT.Value = sort.ToText();
        // Other names are looked up from 0, so team 3 reads entry 2.
        nameT.Value = isPlayer
            ? ResourceManager.It.GetLocalPlayerName()
            : ResourceManager.It.GetPlayerName(data.teamID - 1).nick_name;
        // The points depend on the place alone, not on anything in the team's data.
        powerT.Value = Signed(RankSettleConfig.It.GetData(sort).score);
    }
}
