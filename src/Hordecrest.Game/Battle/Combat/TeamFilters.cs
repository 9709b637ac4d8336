namespace Hordecrest.Game.Battle;

/// <summary>The query filters of the battle. A team's soldiers are on its layer; none of these meets a wild soldier.</summary>
public static class TeamFilters
{
    private const uint TeamLayers = (1u << UtilityStruct.WildSoldiersLayer) - 1;

    public static CollisionFilter Everyone => CollisionFilter.Seeking(TeamLayers);

    public static CollisionFilter Only(int teamIndex) => CollisionFilter.Seeking(CollisionFilter.Mask(teamIndex));

    public static CollisionFilter EnemiesOf(int teamIndex) =>
        CollisionFilter.Seeking(TeamLayers & ~CollisionFilter.Mask(teamIndex));
}
