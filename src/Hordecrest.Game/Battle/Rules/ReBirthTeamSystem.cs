/*
 * Walks the wild teams each pass, advances the wait of those marked dead, and resets the ones that
 * are due only after the walk, so ResetTeam never runs while the query is being enumerated.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Respawns ended wild teams. Their wait only runs down while their place is inside the safe zone.</summary>
public sealed class ReBirthTeamSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query wildTeams = battle.Entities.Query<Team, WildTeam>();
    private readonly List<Entity> due = [];

    protected override void OnUpdate()
    {
        var map = MapSystem.GetMapINFO();
        due.Clear();
        foreach (var team in wildTeams)
        {
            ref readonly var state = ref team.Get<TeamState>();
            if (!state.DieSign || !UtinityLogic.PointInMap(state.position, map))
                continue;

            ref readonly var data = ref team.Get<TeamData>();
            // The timer must exceed RebirthTime, so an equal value still waits one more pass. The
            // tick is queued as a change, not written to data here.
            if (data.RebirthTimer > data.RebirthTime)
                due.Add(team.Entity);
            else
                Commands.Create(
                    new TeamDataChange { Target = team.Entity, data = { RebirthTimer = Time.Delta }, ChangeTeamData = true });
        }

        foreach (var team in due)
            CreateTeamSystem.Self.ResetTeam(team);
    }
}
