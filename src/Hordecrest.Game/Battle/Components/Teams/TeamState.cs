namespace Hordecrest.Game.Battle;

/// <summary>A team's moment-to-moment state.</summary>
public struct TeamState
{
    public bool IsFighting;

    /// <summary>For a wild team: the team that is recruiting it.</summary>
    public Entity targetTeam;

    public bool IsAnyEnemyInAlertArea;

    /// <summary>The team credited with this team's last loss.</summary>
    public Entity KillMeTeam;

    public Vector3 position;
    public int state;
    public Vector3 Direction;

    /// <summary>The team has ended. Its entity stays, for the ranking or to respawn.</summary>
    public bool DieSign;

    public bool IsMove;
    public bool IsRecruit;
    public Entity RecruitTeam;
    public float AlertRange;

    /// <summary>While set, each recruitment brings one extra infantry soldier.</summary>
    public bool All_Infantry_Team;

    /// <summary>While set, each recruitment brings one extra archer.</summary>
    public bool All_Archer_Team;

    /// <summary>While set, each recruitment brings one extra soldier of a random type.</summary>
    public bool RecruitAddOneSoldier;
}
