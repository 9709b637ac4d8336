/*
 * Pairs new values with flags, so that writing false differs from leaving a field alone.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Asks for the flagged fields of a team's state to be replaced.</summary>
public struct TeamStateChange
{
    public Entity Target;
    public TeamState data;
    public bool ischange_IsFighting;
    public bool ischange_targetTeam;
    public bool ischange_position;
    public bool ischange_state;
    public bool ischange_Direction;
    public bool ischange_DieSign;
    public bool ischange_KillMeTeam;
    public bool ischange_IsMove;
    public bool ischange_IsRecruit;
    public bool ischange_RecruitTeam;
    /// <summary>
    /// A levy's SetFlag fills all three matching fields in data, but raises only the flag for its
    /// own ShendianType.
    /// </summary>
    public bool ischange_All_Infantry_Team;
    public bool ischange_All_Archer_Team;
    public bool ischange_RecruitAddOneSoldier;
}
