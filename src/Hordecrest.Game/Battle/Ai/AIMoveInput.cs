/*
 * MakeMoveInput derives a walking direction from the plan's target and the plan's state decides
 * whether it is used. Attackers walk until an enemy is in the alert area, then keep their last
 * input until they are close enough to halt.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Turns a team's plan into its move input. Recruiting and resting leave the last input standing.</summary>
public static class AIMoveInput
{
    public const float ArrivalDistance = 0.5f;

    /// <summary>A halted attacker stays halted within this share of its alert range.</summary>
    public const float ChaseResumeFraction = 0.95f;

    public static void MakeMoveInput(Vector3 position, in TeamState team, ref TeamAIState mind, ref PlayerMove move)
    {
        var toTarget = mind.targetPos - position;
        float distance = toTarget.Length();
        var walk = distance < ArrivalDistance ? Vector3.Zero : toTarget.Normalized().WithY(0);

        switch (mind.state)
        {
            case TeamAIStateType.moveto_target or TeamAIStateType.moveto_recruit or TeamAIStateType.runawayto_target:
                move.input = walk;
                break;
            case TeamAIStateType.win_attack or TeamAIStateType.lose_attack when !team.IsAnyEnemyInAlertArea:
                move.input = walk;
                // Remembers that the attacker has been walking, which selects the stop distance
                // used once an enemy is in the alert area.
                mind.ControlArg1 |= distance >= ArrivalDistance;
                break;
            case TeamAIStateType.win_attack or TeamAIStateType.lose_attack:
                // Two thresholds prevent jitter at the edge: the halt clears the flag, and from
                // then on the wider 0.95 applies. With an alert range of 10, a halted team is held
                // still while its target is nearer than 9.5.
                float stopFraction =
                    mind.ControlArg1 ? WildDifficultyConfig.Value(TuningId.ChaseStopFraction) : ChaseResumeFraction;
                if (distance < stopFraction * team.AlertRange)
                {
                    move.input = Vector3.Zero;
                    mind.ControlArg1 = false;
                }
                break;
        }
    }
}
