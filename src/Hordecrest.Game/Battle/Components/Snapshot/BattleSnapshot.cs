namespace Hordecrest.Game.Battle;

/// <summary>The world as the previous pass left it. Rules look at other entities here, so their order does not matter.</summary>
public sealed class BattleSnapshot
{
    /// <summary>The player's and the rival teams, ended ones included.</summary>
    public SnapshotTable<TeamMap> Teams { get; } = new();

    /// <summary>Their soldiers, kings included.</summary>
    public SoldierTable Soldiers { get; } = new();

    public SnapshotTable<TeamMap> WildTeams { get; } = new();

    public SoldierTable WildSoldiers { get; } = new();
}
