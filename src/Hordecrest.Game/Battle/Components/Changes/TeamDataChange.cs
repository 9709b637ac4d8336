namespace Hordecrest.Game.Battle;

/// <summary>Asks for the flagged deltas to be added to a team's data.</summary>
public struct TeamDataChange
{
    public Entity Target;
    public TeamData data;

    /// <summary>Covers the total and the counts by type and by line.</summary>
    public bool ChangeSoldierCount;

    /// <summary>Covers the recruit and respawn timers.</summary>
    public bool ChangeTeamData;

    public bool ChangePower;
    public bool ChangeKillSoldierNum;
    public bool ChangeKillAiNum;
    public bool ChangeAliveTime;

    /// <summary>Soldiers of one type have joined the team, or left it when the count is negative.</summary>
    public static TeamDataChange Soldiers(Entity team, int type, int line, int count) => new()
    {
        Target = team,
        data = new TeamData
        {
            SoldierCount = count,
            SoldierTypeCount = Tally.Of(type, count),
            SoldierLineIndexCount = Tally.Of(line, count),
        },
        ChangeSoldierCount = true,
    };
}
