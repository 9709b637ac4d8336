namespace Hordecrest.Game.Battle;

/// <summary>What a computer-led team is doing. A new team's state is zero, which is none of these.</summary>
public enum TeamAIStateType
{
    none = 1,
    win_attack = 2,
    lose_attack = 4,
    moveto_target = 8,
    moveto_recruit = 16,
    recruit = 32,
    runawayto_target = 64,
}
