namespace Hordecrest.Game.Battle;

/// <summary>Whose soldiers an area summon reaches.</summary>
public enum TargetSelect
{
    SelfTeam = 0,
    OtherTeam = 1,
    All = 2,
}
