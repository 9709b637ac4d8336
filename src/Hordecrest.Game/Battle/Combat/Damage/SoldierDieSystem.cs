/*
 * A soldier with DieSign set is removed here, whether damage, a timer or a change record marked
 * him. Remove shows the death, posts the soldier's destruction and then posts records that lower
 * his team's count, name the killer and credit the kill; they wait in the command buffer until the
 * pass ends. A soldier below the fall limit is only marked, and goes in the next pass without
 * leaving a body.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Removes the soldiers that are marked dead, and tells their teams, their killers and the player.</summary>
public sealed class SoldierDieSystem(BattleWorld battle) : BattleSystem(battle)
{
    /// <summary>A king weighs more than any army, so that his death ends his team.</summary>
    private const int KingWorth = 999;

    private const float FallenOffHeight = -5;

    private readonly Query soldiers = battle.Entities.Query<Soldier, SoldierProperty, SoldierState>();

    protected override void OnUpdate()
    {
        foreach (var row in soldiers)
        {
            ref var state = ref row.Get<SoldierState>();
            if (state.DieSign)
                Remove(row, state);
            else if (row.Get<Translation>().Value.Y < FallenOffHeight)
                state.DieSign = state.NotCreateDiedBody = true;
        }
    }

    private static void AlertPlayer(Entity team, Entity killer, int soldierCount)
    {
        var player = CreateTeamSystem.Self.MyTeam;
        // Without this check a null killer would count as the player's team when there is no
        // player.
        if (player.IsNull)
            return;
        if (killer == player)
            ViberationMgr.Haptic(HapticPulse.MediumImpact);
        if (team == player)
            CameraPostEffectController.LoseOneSoldier(soldierCount);
    }

    private void Remove(EntityRow row, in SoldierState state)
    {
        var soldier = row.Get<Soldier>();
        ref readonly var team = ref Snapshot.teamMaps.Find(soldier.team);
        ShowDeath(row, state, team.teamProperty.Index);
        // Posted before the team check, so a soldier whose team is gone is still removed.
        Commands.Destroy(row.Entity);

        // When a battle is cleared away its teams go first, and there is nobody left to tell.
        if (!Entities.Exists(soldier.team))
            return;

        var killer = state.KillMeTeam;
        // The count comes from the snapshot, so this loss is not yet taken off.
        AlertPlayer(soldier.team, killer, team.teamData.SoldierCount);
        int loss = soldier.type >= SoldierTypes.King ? KingWorth : 1;
        Commands.Create(
            new TeamStateChange { Target = soldier.team, data = { KillMeTeam = killer }, ischange_KillMeTeam = true });
        Commands.Create(TeamDataChange.Soldiers(soldier.team, soldier.type, row.Get<SoldierProperty>().LineIndexInTeam, -loss));
        Commands.Create(new TeamDataChange { Target = killer, data = { KillSoldierNum = 1 }, ChangeKillSoldierNum = true });
    }

    private void ShowDeath(EntityRow row, in SoldierState state, int teamIndex)
    {
        // A king gets both DestroySoldier and Die, and leaves no body. An ordinary soldier leaves
        // a body and gets Die or, with NotCreateDiedBody set, gets DestroySoldier alone.
        bool isKing = row.Has<KingComponent>();
        if (isKing || state.NotCreateDiedBody)
            MarchbakeController.DestroySoldier(row.Entity.Index);
        else
            LeaveBody(row, teamIndex);

        if (isKing || !state.NotCreateDiedBody)
            MarchbakeController.Die(row.Entity.Index);
    }

    private void LeaveBody(EntityRow row, int teamIndex) => Commands.Create(new CreateDiedBody
    {
        team = row.Get<Soldier>().team,
        TeamID = teamIndex,
        SoldierType = row.Get<Soldier>().type,
        quality = row.Get<SoldierProperty>().quality,
        pos = row.Get<Translation>().Value,
        rot = row.Get<Rotation>().Value,
    });
}
