namespace Hordecrest.Game.Battle;

/// <summary>Asks for a team's soldiers to be merged in pairs into soldiers of the next quality.</summary>
public struct SynthesisTeamComponent
{
    public Entity TargetTeam;

    /// <summary>Passes since the request was made.</summary>
    public int timer;
}
