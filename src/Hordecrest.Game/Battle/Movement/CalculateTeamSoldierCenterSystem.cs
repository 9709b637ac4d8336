namespace Hordecrest.Game.Battle;

/// <summary>Measures where each team's soldiers stand and face, and how fast its anchor may lead them.</summary>
public sealed class CalculateTeamSoldierCenterSystem(BattleWorld battle) : BattleSystem(battle)
{
    /// <summary>Stragglers farther than this from the anchor are left out of the boxes.</summary>
    private const float GatherRadius = 16;

    /// <summary>How much faster than its average soldier the anchor moves, in units per second.</summary>
    private const float LeadSpeed = 1;

    private static readonly Vector3 SeedExtents = new(1, 0, 1);

    private readonly Query teams = battle.Entities.Query<Team, SoldiersCenterComponent, PlayerMove>();

    protected override void OnUpdate()
    {
        foreach (var team in teams)
        {
            team.Get<SoldiersCenterComponent>() = Measure(team.Entity, team.Get<Translation>().Value);
            team.Get<PlayerMove>().speed = AverageSpeed(team.Entity) + LeadSpeed;
        }
    }

    private SoldiersCenterComponent Measure(Entity team, Vector3 anchor)
    {
        var center = new SoldiersCenterComponent { AABB = Aabb.Around(anchor, SeedExtents) };
        foreach (ref readonly var soldier in Snapshot.soldierMaps.OfTeam(team))
        {
            if (Vector3.DistanceSquared(anchor, soldier.translation) >= GatherRadius * GatherRadius)
                continue;
            var point = soldier.translation.WithY(anchor.Y);
            center.AABB = center.AABB.Including(point);
            center.SoldierCenter = center.SoldierCenter?.Including(point) ?? Aabb.Around(point, SeedExtents);
            center.AllSoldiersDirection += soldier.rotation.Forward().WithY(0);
        }
        return center;
    }

    private float AverageSpeed(Entity team)
    {
        float sum = 0;
        foreach (ref readonly var soldier in Snapshot.soldierMaps.OfTeam(team))
        {
            if (soldier.soldierState.IsDizzy <= 0 && soldier.soldierState.BeenFlow <= 0)
                sum += Math.Max(soldier.property.moveSpeed, 0);
        }
        return sum / Math.Max(Snapshot.soldierMaps.RowsOf(team).Length, 1);
    }
}
