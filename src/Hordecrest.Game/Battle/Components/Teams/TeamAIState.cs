namespace Hordecrest.Game.Battle;

/// <summary>The mind of a rival team, or of the player's under auto-play. Wild teams have none.</summary>
public struct TeamAIState
{
    public TeamAIStateType state;

    /// <summary>Seconds spent in the recruit state, which lasts <see cref="time"/>.</summary>
    public float timer;

    public float time;
    public Vector3 targetPos;

    /// <summary>Seconds since the last decision.</summary>
    public float IntervalTimer;

    public AIArg iArg;

    /// <summary>The attacker is still closing in.</summary>
    public bool ControlArg1;
}
