namespace Hordecrest.Game.Battle;

/// <summary>A request to announce a team's end, with the number of teams that it had destroyed itself.</summary>
public readonly record struct KillMessageData(Entity KilledTeam, Entity KillTeam, int killedTeamKillNum);
