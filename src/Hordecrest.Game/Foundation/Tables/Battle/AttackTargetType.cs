namespace Hordecrest.Game.Foundation;

/// <summary>Whom a skill aims at.</summary>
public enum AttackTargetType
{
    enemyNearest = 1,
    enemyNearestArray = 2,
    self = 3,
    myTeamHurtSoldier = 4,
    myTeamDebuffSoldier = 5,
    myTeamSoldier = 6,
}
