/*
 * OnUpdate picks the teams that the computer leads and passes each living one to Think. Think
 * first turns the current plan into move input, then asks JudgeStateFinish whether that plan is
 * done. A finished plan is replaced at once through the planner; an unfinished one is reconsidered
 * only when the interval has passed, and then given up by chance. The plan and its timers live in
 * each team's TeamAIState, so the system itself keeps nothing between frames about a team.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Leads the rival teams, and the player's under auto-play: acts on a plan, and replans at intervals.</summary>
public sealed class TeamAISystem(BattleWorld battle) : BattleSystem(battle)
{
    /// <summary>This close to a wild team, walking to it turns into recruiting it.</summary>
    private const float RecruitDistance = 2;

    private readonly Query teams = battle.Entities.Query<Team, TeamAIState, PlayerMove>();
    private readonly TeamPlanner planner = new(battle.Snapshot);

    protected override bool HasWork => !InMainMenu && !Bosssssssss.FreezAI;

    protected override void OnUpdate()
    {
        foreach (var team in teams)
        {
            bool ledByPlayer = team.Get<TeamProperty>().type == TeamType.Player && !AutoPlayController.AutoPlay;
            if (!ledByPlayer && !team.Get<TeamState>().DieSign)
                Think(team);
        }
    }

    /// <summary>
    /// Besides judging, this advances the plan: it turns an approach into recruiting and runs the
    /// recruiting timer, so it should be called once per frame and team.
    /// </summary>
    private static bool JudgeStateFinish(ref TeamAIState mind, in TeamState state, float distance)
    {
        switch (mind.state)
        {
            case TeamAIStateType.none:
                return true;
            case TeamAIStateType.win_attack or TeamAIStateType.lose_attack:
                // Arriving is not enough while the team still fights; the target is the enemy's
                // position when the plan was made, not where it is now.
                return !state.IsFighting && distance < AIMoveInput.ArrivalDistance;
            case TeamAIStateType.moveto_target or TeamAIStateType.runawayto_target:
                return distance < AIMoveInput.ArrivalDistance;
            case TeamAIStateType.moveto_recruit when distance < RecruitDistance:
                mind.state = TeamAIStateType.recruit;
                mind.timer = 0;
                mind.time = mind.iArg.Interval;
                // Not finished yet: the timer just started has to run for one interval. An
                // approach still farther away reaches the default case instead.
                return false;
            case TeamAIStateType.recruit:
                mind.timer += Time.Delta;
                return mind.timer >= mind.time;
            default:
                return false;
        }
    }

    /// <summary>The chance that an unfinished plan is given up at a decision.</summary>
    private static float GetCurrentBreakP(in TeamAIState mind) => mind.state switch
    {
        TeamAIStateType.win_attack => mind.iArg.win_attack_breakP,
        TeamAIStateType.lose_attack => mind.iArg.lose_attack_breakP,
        TeamAIStateType.moveto_target => mind.iArg.move_breakP,
        TeamAIStateType.moveto_recruit => mind.iArg.recruit_breakP,
        TeamAIStateType.runawayto_target => mind.iArg.flee_breakP,
        _ => 1,
    };

    private void Think(EntityRow team)
    {
        ref var mind = ref team.Get<TeamAIState>();
        ref readonly var state = ref team.Get<TeamState>();
        var position = team.Get<Translation>().Value;

        // Runs before the judgement, so a plan chosen below first steers the team on the next
        // update.
        AIMoveInput.MakeMoveInput(position, state, ref mind, ref team.Get<PlayerMove>());
        bool finished = JudgeStateFinish(ref mind, state, Vector3.Distance(position, mind.targetPos));
        mind.IntervalTimer += Time.Delta;
        if (!finished && mind.IntervalTimer < mind.iArg.Interval)
            return;

        mind.IntervalTimer = 0;
        // With a break chance of 0.3, a roll of 0.2 replans and 0.5 keeps the plan for another
        // interval. States without a chance of their own, such as recruit, get 1 and are given up
        // here.
        if (finished || Utility.random.NextFloat() <= GetCurrentBreakP(mind))
            (mind.state, mind.targetPos) = planner.Decide(team.Entity, position, team.Get<TeamData>().Power, mind);
    }
}
