namespace Hordecrest.Game.Battle;

/// <summary>A running levy: until its time is up, each of the team's recruitments brings one more soldier.</summary>
public struct UseSHIBINGSHENGDIAN
{
    public ShendianType ShendianType;

    /// <summary>Seconds left.</summary>
    public float timer;

    public Entity targetTeam;

    /// <summary>The record that raises or lowers this levy's flag on its team.</summary>
    public readonly TeamStateChange SetFlag(bool raised) => new()
    {
        Target = targetTeam,
        data = new TeamState { All_Archer_Team = raised, All_Infantry_Team = raised, RecruitAddOneSoldier = raised },
        ischange_All_Archer_Team = ShendianType == ShendianType.Archer,
        ischange_All_Infantry_Team = ShendianType == ShendianType.Infantry,
        ischange_RecruitAddOneSoldier = ShendianType == ShendianType.RandomOne,
    };
}
