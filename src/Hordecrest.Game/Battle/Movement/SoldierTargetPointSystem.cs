using System.Runtime.InteropServices;

namespace Hordecrest.Game.Battle;

/// <summary>Packs the soldiers of each team that asked for it into a block behind their king, at most once a second.</summary>
public sealed class SoldierTargetPointSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float IntervalSeconds = 1;
    private const int LastLine = 15;

    /// <summary>The gap between two neighbours' bodies.</summary>
    private const float Spacing = 0.6f;

    private const float WidthFactor = 1.25f;

    // Soldiers of one line trade slots until no two of them have to walk through each other; a long trade ends here.
    private const int MaxUntangleSweeps = 16;

    /// <summary>Square units below which a trade is not worth making, so that rounding cannot make two soldiers swap back.</summary>
    private const float CrossingTolerance = 1e-3f;

    private readonly Query requests = battle.Entities.Query<TeamPointChangeInput>();
    private readonly HashSet<Entity> waiting = [];
    private readonly TargetPointMapData skyline = new();
    private readonly List<Placement> placed = [];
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
            PackBlock(table.OfTeam(team), Entities.Get<TeamState>(team));
    }

    private void PackBlock(SoldierTable.Members soldiers, in TeamState team)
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
            placed.Clear();
            foreach (ref readonly var soldier in soldiers)
            {
                if (soldier.property.LineIndexInTeam != line || soldier.soldierState.DieSign)
                    continue;
                if (soldier.soldier.type >= SoldierTypes.King)
                    SetSlot(soldier.entity, new Vector3(0, 0, width / 2 + Spacing));
                else if (skyline.Place(SquareSide(soldier), out var center))
                {
                    var slot = new Vector3(center.X, 0, -center.Y);
                    placed.Add(new Placement(soldier.entity, SquareSide(soldier), InTeamFrame(soldier.translation, team), slot));
                }
            }
            Untangle();
            foreach (var placement in placed)
                SetSlot(placement.Soldier, placement.Slot);
        }
    }

    private static Vector3 InTeamFrame(Vector3 position, in TeamState team)
    {
        var right = new Vector3(team.Direction.Z, team.Direction.Y, -team.Direction.X);
        var offset = position - team.position;
        return new Vector3(Vector3.Dot(offset, right), 0, Vector3.Dot(offset, team.Direction));
    }

    /// <summary>
    /// The packer hands out a line's slots in the order the soldiers are listed, which is the order they were made in, so
    /// that order alone used to decide how many of them had to cross the block, and crossers shouldered each other to a
    /// standstill. Two soldiers of the same size whose ways to their slots point against each other trade slots instead:
    /// the block keeps its shape, and each trade shortens their walk.
    /// </summary>
    private void Untangle()
    {
        var all = CollectionsMarshal.AsSpan(placed);
        for (int sweep = 0; sweep < MaxUntangleSweeps; sweep++)
        {
            bool swapped = false;
            for (int i = 0; i < all.Length; i++)
            {
                for (int j = i + 1; j < all.Length; j++)
                {
                    ref var a = ref all[i];
                    ref var b = ref all[j];
                    if (a.Side == b.Side && Vector3.Dot(a.Place - b.Place, a.Slot - b.Slot) < -CrossingTolerance)
                    {
                        (a.Slot, b.Slot) = (b.Slot, a.Slot);
                        swapped = true;
                    }
                }
            }
            if (!swapped)
                return;
        }
    }

    private void SetSlot(Entity soldier, Vector3 slot)
    {
        if (Entities.Exists(soldier))
            Entities.Get<SoldierProperty>(soldier).targetPoint = slot;
    }

    /// <summary>A slot found for a soldier, and where the soldier stands now, both in its team's own frame.</summary>
    private record struct Placement(Entity Soldier, float Side, Vector3 Place, Vector3 Slot);
}
