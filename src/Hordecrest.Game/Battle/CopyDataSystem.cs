/*
 * Rebuilds four snapshot tables from the live entities on each update, so that code such as the
 * steering and the joystick can look up teams and soldiers there. OnUpdate empties the tables,
 * then fills those of teams, wild teams, soldiers and wild soldiers. CopyTeam and CopySoldier
 * append a row, fill in what both kinds of table share and return the row by reference, so that
 * the caller can add what its own table needs.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Takes the pass's snapshot of every team and soldier. In the main menu the snapshot is empty.</summary>
public sealed class CopyDataSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query teams = battle.Entities.Query<Team, TeamAIState, TeamEquipData>();
    private readonly Query wildTeams = battle.Entities.Query<Team, WildTeam>();
    /// <summary>
    /// WaitRecruitSoldier decides the table: a soldier that carries it is kept out of this query
    /// and goes to the wild table instead.
    /// </summary>
    private readonly Query soldiers = battle.Entities.Query<Soldier, SoldierBattleProperty>().Without<WaitRecruitSoldier>();
    private readonly Query wildSoldiers = battle.Entities.Query<Soldier, WaitRecruitSoldier>();

    protected override void OnUpdate()
    {
        Snapshot.teamMaps.Clear();
        Snapshot.wildTeamMaps.Clear();
        Snapshot.soldierMaps.Clear();
        Snapshot.wildSoldierMaps.Clear();
        // The tables are cleared before this exit, or the rows of the last pass would linger in
        // the menu.
        if (InMainMenu)
            return;

        foreach (var row in teams)
        {
            ref var record = ref CopyTeam(row, Snapshot.teamMaps);
            record.rotation = row.Get<Rotation>().Value;
            record.teamBuff = row.Get<TeamEquipData>();
        }
        foreach (var row in wildTeams)
            CopyTeam(row, Snapshot.wildTeamMaps).wildTeam = row.Get<WildTeam>();
        foreach (var row in soldiers)
            CopySoldier(row, Snapshot.soldierMaps).battleProperty = row.Get<SoldierBattleProperty>();
        foreach (var row in wildSoldiers)
            CopySoldier(row, Snapshot.wildSoldierMaps);
    }

    private static ref TeamMap CopyTeam(EntityRow row, SnapshotTable<TeamMap> table)
    {
        ref var record = ref table.Append(row.Entity);
        record.entity = row.Entity;
        record.teamData = row.Get<TeamData>();
        record.teamState = row.Get<TeamState>();
        record.teamProperty = row.Get<TeamProperty>();
        record.translation = row.Get<Translation>().Value;
        return ref record;
    }

    private static ref SoldierMap CopySoldier(EntityRow row, SoldierTable table)
    {
        var soldier = row.Get<Soldier>();
        // The table files each row under its team at the moment of appending, so the Soldier
        // component has to be read first.
        ref var record = ref table.Append(row.Entity, soldier.team);
        record.entity = row.Entity;
        record.soldier = soldier;
        record.soldierState = row.Get<SoldierState>();
        record.translation = row.Get<Translation>().Value;
        record.property = row.Get<SoldierProperty>();
        record.rotation = row.Get<Rotation>().Value;
        return ref record;
    }
}
