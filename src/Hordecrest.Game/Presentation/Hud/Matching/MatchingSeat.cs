namespace Hordecrest.Game.Presentation;

/// <summary>One place around the arena of the matching screen: an empty banner until a king takes it.</summary>
public sealed class MatchingSeat : UiBehaviour
{
    private const float ArrivalScale = 0.4f;

    public required Image Banner { get; init; }
    public required Image King { get; init; }
    public required Text NameT { get; init; }
    public required Text Vacancy { get; init; }

    public void Take(int teamIndex)
    {
        Banner.Color = BattleConfig.GetTeamColorForUI(teamIndex);
        NameT.Value = ResourceManager.It.GetPlayerName(teamIndex - 1).nick_name;
        NameT.Color = teamIndex == TeamProperty.PlayerIndex ? Theme.Gold : Color.White;
        King.SetActive(true);
        Vacancy.SetActive(false);
        Transform.Pop(ArrivalScale);
    }
}
