namespace Hordecrest.Game.Battle;

/// <summary>The world as the previous pass left it. Rules look at other entities here, so their order does not matter.</summary>
public sealed class BattleSnapshot
{
    /// <summary>The player's and the rival teams, ended ones included.</summary>
    public SnapshotTable<TeamMap> teamMaps { get; } = new();

    /// <summary>Their soldiers, kings included.</summary>
    public SoldierTable soldierMaps { get; } = new();

    public SnapshotTable<TeamMap> wildTeamMaps { get; } = new();

    public SoldierTable wildSoldierMaps { get; } = new();
}
