namespace Hordecrest.Game.Presentation;

/// <summary>One row of the battle's ranking: a bar in the team's colour, as long as its share of the greatest power.</summary>
public sealed class RankingListUnit
{
    public required CanvasGroup CG { get; init; }
    public required Image ColorImage { get; init; }
    public required Text text { get; init; }
    public required Text PowerText { get; init; }
    public required Text PlaceText { get; init; }

    /// <summary>The rim that picks out the player's row.</summary>
    public required Image OwnRim { get; init; }

    private static bool HidePlayerName => Utility.isChinaVersion;

    public void Show(in DirectionalSignSystem.DirectionalSign team, long topPower)
    {
        CG.Alpha = 1;
        ColorImage.Color = BattleConfig.GetTeamColorForUI(team.index);
        ColorImage.FillAmount = topPower > 0 ? (float)team.power / topPower : 0;
        text.Value = HidePlayerName ? "" : ResourceManager.It.GetPlayerName(team.index - 1).nick_name + ":";
        PowerText.Value = ConvertTools.NumToString(team.power);
        RankingListView.PlaceAfter(text, PowerText);
        PlaceText.Value = team.Ranking.ToText();
        OwnRim.SetActive(team.index == TeamProperty.PlayerIndex);
    }
}
