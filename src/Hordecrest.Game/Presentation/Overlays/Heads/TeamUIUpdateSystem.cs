/*
 * Keeps one TeamHeadUI per team entity, in separate dictionaries for wild and other teams, under
 * one canvas. AddTeamHeadUI makes a head; each update then places or hides it, and adds awakened
 * equipment for ordinary teams or the recruitment state for wild ones. The watcher remembers which
 * equipment counts it has reported, so Reset clears it together with the heads. The static members
 * go through Self, so the constructor has to have run first.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Keeps the head interface of every team over it and up to date.</summary>
public sealed class TeamUIUpdateSystem : BattleSystem
{
    private const int CanvasOrder = -2;

    private readonly Dictionary<Entity, TeamHeadUI> teamHeadUIData = [];
    private readonly Dictionary<Entity, TeamHeadUI> WildteamHeadUIData = [];
    private readonly EquipmentWatcher equipment = new();
    private readonly Canvas canvas = Canvas.Create("Team Head Canvas", CanvasOrder);
    private readonly Query teams;
    private readonly Query wildTeams;

    public TeamUIUpdateSystem(BattleWorld battle) : base(battle)
    {
        Hosted<TeamUIUpdateSystem>.Value = this;
        // The two queries share no team, so no head is placed by both loops.
        teams = Entities.Query<TeamState, TeamEquipData>().Without<WildTeam>();
        wildTeams = Entities.Query<TeamState, WildTeam>();
    }

    public static TeamUIUpdateSystem Self => Hosted<TeamUIUpdateSystem>.Value;

    public Transform Layer => canvas.Transform;

    /// <summary>Makes the team's head interface. Making it here means that none exists which is not cleared again.</summary>
    public static TeamHeadUI AddTeamHeadUI(Entity team, bool isWild) =>
        (isWild ? Self.WildteamHeadUIData : Self.teamHeadUIData)[team] = TeamHeadView.Create(Self.canvas.Transform);

    public TeamHeadUI? HeadOf(Entity team) =>
        teamHeadUIData.GetValueOrDefault(team) ?? WildteamHeadUIData.GetValueOrDefault(team);

    public void Reset()
    {
        canvas.Transform.DestroyChildren();
        teamHeadUIData.Clear();
        WildteamHeadUIData.Clear();
        // Otherwise a count already reported for the same entity and slot would be held back, and
        // a new head would lack its icon.
        equipment.Reset();
    }

    protected override bool HasWork => teams.Any || wildTeams.Any;

    protected override void OnUpdate()
    {
        var screen = ScreenProjection.Current;
        foreach (var team in teams)
        {
            if (teamHeadUIData.TryGetValue(team.Entity, out var head))
                Place(head, team, screen, team.Get<TeamState>().IsFighting);
            // Runs for a team without a head too. The list is used up before the next team's call
            // refills it.
            foreach (var change in equipment.ChangesOf(team.Entity, team.Get<TeamEquipData>(), team.Get<TeamData>()))
                AddTeamBuffICON(change);
        }

        foreach (var team in wildTeams)
        {
            // Recruitment is refreshed for a seen team only, as Place returns false for the rest.
            if (WildteamHeadUIData.TryGetValue(team.Entity, out var head) && Place(head, team, screen, isFighting: false))
                ShowRecruitment(head, team);
        }
    }

    /// <summary>Whether the team is there to be seen.</summary>
    private static bool Place(TeamHeadUI head, EntityRow team, in ScreenProjection screen, bool isFighting)
    {
        var position = team.Get<Translation>().Value;
        bool seen = screen.Sees(position) && !team.Get<TeamState>().DieSign;
        if (seen)
            head.Show(isFighting, position, screen);
        else
            head.Hide();
        return seen;
    }

    private static void ShowRecruitment(TeamHeadUI head, EntityRow team)
    {
        ref readonly var data = ref team.Get<TeamData>();
        // Looting wins over a running timer, so a contested team shows no progress.
        var state = team.Get<WildTeam>().isLooting ? TeamHeadUI.wildState.contend
            : data.stateTimer > 0 ? TeamHeadUI.wildState.recruit
            : TeamHeadUI.wildState.none;
        head.SetWildStateImg(state);
        // A timer of 2 out of 5 fills 0.4 of the bar.
        if (state == TeamHeadUI.wildState.recruit)
            head.SetProgress(data.stateTimer / data.stateTime, team.Get<TeamState>().targetTeam == CreateTeamSystem.Self.MyTeam);
        else
            head.HideProgress();
    }

    private void AddTeamBuffICON(in EquipmentProgress data)
    {
        // The watcher does not repeat an unchanged count, so the head has to exist by now to get
        // the icon.
        if (data.IsReached && teamHeadUIData.TryGetValue(data.entity, out var head))
            head.AddTeamEquipShow(EquipConfig.It.GetData(data.equipId), data.level);
        // The player's panel also gets the counts short of awakening.
        if (data.entity == CreateTeamSystem.Self.MyTeam)
            UIManager.It.GamePanel.UpdateMyTeamEquipShow(data);
    }
}
