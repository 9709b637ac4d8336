namespace Hordecrest.Game.Battle;

/// <summary>Marks a wild soldier, which has no battle stats until it joins a team.</summary>
public struct WaitRecruitSoldier
{
    public Entity team;
}
