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

    private Tally[] tallies = [];

    protected override void OnUpdate()
    {
        var soldiers = Snapshot.soldierMaps;
        if (tallies.Length < soldiers.TeamCount)
            tallies = new Tally[soldiers.TeamCount * 2];
        var counted = tallies.AsSpan(0, soldiers.TeamCount);
        counted.Clear();
        foreach (var team in teams)
        {
            if (soldiers.TeamNumberOf(team.Entity) is var number and >= 0)
                counted[number] = new Tally(team.Get<Translation>().Value);
        }

        // One walk over the soldiers in their order reads the snapshot much faster than one walk for each team.
        var numbers = soldiers.TeamNumbers;
        for (int row = 0; row < numbers.Length; row++)
        {
            ref var tally = ref counted[numbers[row]];
            if (tally.Measured)
                tally.Add(soldiers[row]);
        }

        foreach (var team in teams)
        {
            int number = soldiers.TeamNumberOf(team.Entity);
            var tally = number < 0 ? new Tally(team.Get<Translation>().Value) : counted[number];
            team.Get<SoldiersCenterComponent>() = tally.Center;
            int count = Math.Max(soldiers.RowsOf(team.Entity).Length, 1);
            team.Get<PlayerMove>().speed = (tally.Speeds / count) + LeadSpeed;
        }
    }

    /// <summary>Where a team's soldiers stand and face, and the sum of their speeds, soldier by soldier.</summary>
    private struct Tally(Vector3 anchor)
    {
        public SoldiersCenterComponent Center = new() { AABB = Aabb.Around(anchor, SeedExtents) };
        public float Speeds;

        /// <summary>False for the tally of a team that has soldiers but is not measured here.</summary>
        public readonly bool Measured = true;

        public void Add(in SoldierMap soldier)
        {
            if (soldier.soldierState.IsDizzy <= 0 && soldier.soldierState.BeenFlow <= 0)
                Speeds += Math.Max(soldier.property.moveSpeed, 0);
            if (Vector3.DistanceSquared(anchor, soldier.translation) >= GatherRadius * GatherRadius)
                return;
            var point = soldier.translation.WithY(anchor.Y);
            Center.AABB = Center.AABB.Including(point);
            Center.SoldierCenter = Center.SoldierCenter?.Including(point) ?? Aabb.Around(point, SeedExtents);
            Center.AllSoldiersDirection += soldier.rotation.Forward().WithY(0);
        }
    }
}
