namespace Hordecrest.Game.Battle;

/// <summary>Packs the soldiers of each team that asked for it into a block behind their king, at most once a second.</summary>
public sealed class SoldierTargetPointSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float IntervalSeconds = 1;
    private const int LastLine = 15;

    /// <summary>The gap between two neighbours' bodies.</summary>
    private const float Spacing = 0.6f;

    private const float WidthFactor = 1.25f;

    private readonly Query requests = battle.Entities.Query<TeamPointChangeInput>();
    private readonly HashSet<Entity> waiting = [];
    private readonly TargetPointMapData skyline = new();
    private float timer;

    /// <summary>No formation changes while the player's team fights.</summary>
    private bool IsSuspended => Entities.TryGet(CreateTeamSystem.Self.MyTeam, out TeamState mine) && mine.IsFighting;

    public override void OnWorldCleared()
    {
        timer = 0;
        waiting.Clear();
    }

    protected override void OnUpdate()
    {
        // Every death asks again, so in a long fight the requests would pile up by the thousand if they were kept.
        foreach (var request in requests)
            waiting.Add(request.Get<TeamPointChangeInput>().entity);
        Entities.Destroy(requests);

        if (IsSuspended)
            return;
        timer += Time.Delta;
        if (timer < IntervalSeconds)
            return;
        timer = 0;

        foreach (var team in waiting)
        {
            if (Entities.TryGet(team, out TeamState state) && !state.DieSign)
                FormUp(team, Entities.Get<TeamData>(team).SoldierCount);
        }
        waiting.Clear();
    }

    private static float SquareSide(in SoldierMap soldier) => 2 * soldier.property.physicRadius + Spacing;

    private void FormUp(Entity team, int soldierCount)
    {
        var table = Entities.Has<WildTeam>(team) ? Snapshot.wildSoldierMaps : Snapshot.soldierMaps;
        if (soldierCount == 1 && table.RowsOf(team) is [var only, ..])
            SetSlot(table[only].entity, Vector3.Zero);
        else if (soldierCount > 1)
            PackBlock(table.OfTeam(team));
    }

    private void PackBlock(SoldierTable.Members soldiers)
    {
        float sides = 0;
        float kingRadius = 0;
        foreach (ref readonly var soldier in soldiers)
        {
            sides += SquareSide(soldier);
            if (soldier.soldier.type >= SoldierTypes.King)
                kingRadius = soldier.property.physicRadius;
        }

        // The packing plane's y points backwards from the team's front.
        float width = WidthFactor * MathF.Sqrt(sides);
        skyline.Start(-width / 2, width / 2, kingRadius + Spacing / 2 - width / 2);
        for (int line = 1; line <= LastLine; line++)
        {
            foreach (ref readonly var soldier in soldiers)
            {
                if (soldier.property.LineIndexInTeam != line || soldier.soldierState.DieSign)
                    continue;
                if (soldier.soldier.type >= SoldierTypes.King)
                    SetSlot(soldier.entity, new Vector3(0, 0, width / 2 + Spacing));
                else if (skyline.Place(SquareSide(soldier), out var center))
                    SetSlot(soldier.entity, new Vector3(center.X, 0, -center.Y));
            }
        }
    }

    private void SetSlot(Entity soldier, Vector3 slot)
    {
        if (Entities.Exists(soldier))
            Entities.Get<SoldierProperty>(soldier).targetPoint = slot;
    }
}
