namespace Hordecrest.Game.Foundation;

/// <summary>An AI team's temperament: its chances of entering each state and of giving it up ("break").</summary>
public struct AIArg
{
    public float win_attackP;
    public float win_attack_breakP;
    public float lose_attackP;
    public float lose_attack_breakP;
    public float fleeP;
    public float flee_breakP;
    public float recruitP;
    public float recruit_breakP;
    public float moveP;
    public float move_breakP;

    /// <summary>Seconds between decisions.</summary>
    public float Interval;
    public float flee_distance;
    public float move_distance;

    /// <summary>The chance of casting a spell.</summary>
    public float ItemReleaseP;
}
