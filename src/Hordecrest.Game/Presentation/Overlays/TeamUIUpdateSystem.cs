namespace Hordecrest.Game.Presentation;

/// <summary>Owns the head interface of every team.</summary>
public sealed class TeamUIUpdateSystem
{
    private readonly Dictionary<Entity, TeamHeadUI> teamHeadUIData = [];
    private readonly Dictionary<Entity, TeamHeadUI> wildTeamHeadUIData = [];

    public static TeamUIUpdateSystem Self => Hosted.Shared<TeamUIUpdateSystem>();

    /// <summary>Makes the team's head interface. Making it here means that none exists which is not cleared again.</summary>
    public static TeamHeadUI AddTeamHeadUI(Entity team, bool isWild) =>
        (isWild ? Self.wildTeamHeadUIData : Self.teamHeadUIData)[team] = new TeamHeadUI();

    public void Reset()
    {
        teamHeadUIData.Clear();
        wildTeamHeadUIData.Clear();
    }
}
