namespace Hordecrest.Game.Battle;

/// <summary>A team starts to fight when it stands still with an enemy near, and stops when no soldier has a target.</summary>
public sealed class TeamRetreatComputeSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query teams = battle.Entities.Query<Team, TeamState>();

    protected override void OnUpdate()
    {
        foreach (var team in teams)
        {
            ref var state = ref team.Get<TeamState>();
            state.IsFighting = state.IsFighting ? AnyoneHasTarget(team.Entity) : !state.IsMove && state.IsAnyEnemyInAlertArea;
        }
    }

    private bool AnyoneHasTarget(Entity team)
    {
        foreach (ref readonly var soldier in Snapshot.soldierMaps.OfTeam(team))
        {
            if (soldier.soldierState.HasAttackTarget)
                return true;
        }
        return false;
    }
}
