/*
 * Other systems change a team by creating record entities, which this one applies and then
 * destroys on each update. State records overwrite the flagged fields, while data records add to
 * them. A soldier count that falls to zero ends the team, which creates a kill message and a
 * credit for the killer as new records. KillMessages announces the former, and KillBounty pays for
 * the latter if the killer is the player's team.
 */
namespace Hordecrest.Game.Battle;

/// <summary>The one writer of other teams: it applies their change records, ends the beaten and credits their killers.</summary>
public sealed class TeamStateChangeSystem(BattleWorld battle) : BattleSystem(battle)
{
    /// <summary>The share of the way to a new direction that a team turns in a second.</summary>
    private const float TurnRate = 7;

    private readonly Query stateChanges = battle.Entities.Query<TeamStateChange>();
    private readonly Query dataChanges = battle.Entities.Query<TeamDataChange>();
    private readonly Query killMessages = battle.Entities.Query<KillMessageData>();

    protected override void OnUpdate()
    {
        if (!InMainMenu)
            ApplyRecords();
        // Records are destroyed in the main menu too, though not applied there, so none is left
        // over for a battle.
        Entities.Destroy(stateChanges);
        Entities.Destroy(dataChanges);
        Entities.Destroy(killMessages);
    }

    /// <summary>
    /// Unflagged fields stay as they are, so several records can change different parts of one team
    /// in a pass. For the same field the last record wins, except that each Direction record turns
    /// the team a further step.
    /// </summary>
    private static void Apply(in TeamStateChange record, ref TeamState state)
    {
        ref readonly var data = ref record.data;
        if (record.ischange_DieSign) state.DieSign = data.DieSign;
        if (record.ischange_Direction) state.Direction = Turn(state.Direction, data.Direction);
        if (record.ischange_IsFighting) state.IsFighting = data.IsFighting;
        if (record.ischange_position) state.position = data.position;
        if (record.ischange_targetTeam) state.targetTeam = data.targetTeam;
        if (record.ischange_state) state.state = data.state;
        if (record.ischange_KillMeTeam) state.KillMeTeam = data.KillMeTeam;
        if (record.ischange_IsMove) state.IsMove = data.IsMove;
        if (record.ischange_IsRecruit) state.IsRecruit = data.IsRecruit;
        if (record.ischange_RecruitTeam) state.RecruitTeam = data.RecruitTeam;
        if (record.ischange_All_Archer_Team) state.All_Archer_Team = data.All_Archer_Team;
        if (record.ischange_All_Infantry_Team) state.All_Infantry_Team = data.All_Infantry_Team;
        if (record.ischange_RecruitAddOneSoldier) state.RecruitAddOneSoldier = data.RecruitAddOneSoldier;
    }

    /// <summary>
    /// An update of 0.02 seconds covers 0.14 of the way, so a team needs records over many updates
    /// to come round.
    /// </summary>
    private static Vector3 Turn(Vector3 facing, Vector3 wanted) =>
        Quaternion.Lerp(Mathx.LookRotation(facing), Mathx.LookRotation(wanted), Time.Delta * TurnRate).Forward();

    private void ApplyRecords()
    {
        // State goes before data, because EndTeam reads KillMeTeam and DieSign and must see what
        // this pass has set.
        foreach (var row in stateChanges)
        {
            ref readonly var record = ref row.Get<TeamStateChange>();
            if (Entities.Has<Team>(record.Target))
                Apply(record, ref Entities.Get<TeamState>(record.Target));
        }
        foreach (var row in dataChanges)
        {
            ref readonly var record = ref row.Get<TeamDataChange>();
            // A credit may name a team that is gone, or none at all if nobody beat the victim;
            // such a record is skipped.
            if (Entities.Has<Team>(record.Target))
                Apply(record, ref Entities.Get<TeamData>(record.Target));
        }
        foreach (var row in killMessages)
            KillMessages.Announce(row.Get<KillMessageData>(), Snapshot);
    }

    private void Apply(in TeamDataChange record, ref TeamData data)
    {
        ref readonly var delta = ref record.data;
        if (record.ChangeTeamData)
        {
            data.stateTime += delta.stateTime;
            data.stateTimer += delta.stateTimer;
            data.RebirthTimer += delta.RebirthTimer;
        }
        if (record.ChangeSoldierCount)
            ChangeSoldierCount(record.Target, delta, ref data);
        // The sum is made in 128 bits, so a gain beyond the largest long stops there instead of
        // wrapping to a negative power.
        if (record.ChangePower)
            data.Power = (long)Int128.Clamp((Int128)data.Power + delta.Power, 0, long.MaxValue);
        if (record.ChangeKillSoldierNum || record.ChangeKillAiNum)
            CreditKills(record, ref data);
        if (record.ChangeAliveTime)
            data.AliveTime += delta.AliveTime;
    }

    private void CreditKills(in TeamDataChange record, ref TeamData data)
    {
        // A count without its flag is taken as zero, even if the record has a number in it.
        int soldiers = record.ChangeKillSoldierNum ? record.data.KillSoldierNum : 0;
        int teams = record.ChangeKillAiNum ? record.data.KillAiNum : 0;
        data.KillSoldierNum += soldiers;
        data.KillAiNum += teams;
        if (record.Target == CreateTeamSystem.Self.MyTeam)
            KillBounty.Pay(Entities.Get<TeamProperty>(record.Target).level, soldiers, teams);
    }

    private void ChangeSoldierCount(Entity team, in TeamData delta, ref TeamData data)
    {
        data.SoldierCount += delta.SoldierCount;
        data.SoldierTypeCount += delta.SoldierTypeCount;
        data.SoldierLineIndexCount += delta.SoldierLineIndexCount;

        ref var state = ref Entities.Get<TeamState>(team);
        // Growth follows the square root: 25 soldiers add 5 times AlertAreaAddP and 100 add 10
        // times. The floor of zero keeps a negative count from giving NaN.
        float growth = MathF.Sqrt(Math.Max(data.SoldierCount, 0)) * ResourceManager.It.AlertAreaAddP;
        state.AlertRange = (ResourceManager.It.AlertArea + growth) * data.RecruitRangePer;
        Entities.Get<Scale>(team) = CreateTeamSystem.CircleScale(state.AlertRange);

        // The return comes after the range and scale are set, so a record with a zero count still
        // refreshes both.
        if (delta.SoldierCount == 0)
            return;
        if (data.SoldierCount <= 0)
            EndTeam(team, ref state, ref data);
        Commands.Create(new TeamPointChangeInput { entity = team });
    }

    private void EndTeam(Entity team, ref TeamState state, ref TeamData data)
    {
        // The count can be at or below zero in several records, and the sign lets only the first
        // announce and credit the kill. Once the game is over, a team is still marked dead but
        // nobody is credited.
        if (!state.DieSign && !GameOverOverSystem.GameOver)
        {
            data.AliveTime = (int)GameOverOverSystem.timer;
            // The number is the victim's own kills, from which KillMessages tells whether a streak
            // has ended.
            Commands.Create(new KillMessageData(team, state.KillMeTeam, data.KillAiNum));
            // The killer's credit is sent as a record like any other, so it passes through
            // CreditKills and its gold is paid there.
            Commands.Create(new TeamDataChange { Target = state.KillMeTeam, data = { KillAiNum = 1 }, ChangeKillAiNum = true });
        }
        state.DieSign = true;
    }
}
