using Hordecrest.Engine.Physics;

namespace Hordecrest.Playtest.Settling;

/// <summary>
/// Musters the player's army in a shuffled order beside its standing king, and times how long it takes every soldier to
/// reach its slot.
/// </summary>
public static class StandingArmy
{
    /// <summary>A soldier this near its slot has arrived.</summary>
    public const float SlotTolerance = 0.6f;

    private const float MusterSpacing = 1.2f;
    private const int SoldierLevel = 5;
    private const int FramesToArrive = 3;
    private const int FramesToClear = 5;

    /// <summary>A trace takes a point of each soldier's way every this many frames, half a second.</summary>
    private const int TraceFrames = 15;

    // A station lies this far inside the arena's edge, clear of every obstacle by this much beyond the block's reach,
    // and, on a map, within a short walk of one, so that the army stands among them.
    private const float EdgeMargin = 4;
    private const float ObstacleClearance = 1;
    private const float AmongObstacles = 5;
    private const int StationDraws = 2000;

    /// <summary>The chosen map stays loaded from trial to trial; a bare field loses its landmarks once, here.</summary>
    public static void Prepare(GameDriver game, int map, bool bare)
    {
        SceneManager.LoadMap(map);
        game.RunFrames(2);
        var entities = BattleWorld.It.Entities;
        entities.Destroy(entities.Query<UseZHANDOUHAOJIAO>());
        if (bare)
            entities.Destroy(entities.Query<Obstacle>());
    }

    /// <summary>Seconds from the muster until every soldier, the king too, is near its slot; null if not within the limit.</summary>
    public static double? Settle(GameDriver game, IReadOnlyList<int> types, ref Rng random, double limitSeconds, double marchSeconds)
        => Settle(game, types, ref random, limitSeconds, marchSeconds, null);

    /// <summary>As above; a trace, when given, gets each soldier's type, slot and way there.</summary>
    public static double? Settle(
        GameDriver game, IReadOnlyList<int> types, ref Rng random, double limitSeconds, double marchSeconds, List<SoldierTrace>? trace)
    {
        Begin(game);
        var (entities, team) = (BattleWorld.It.Entities, CreateTeamSystem.Self.MyTeam);
        var station = ChooseStation(ref random, types.Count, marchSeconds);
        Teleport(team, station);

        var order = types.ToArray();
        for (int i = order.Length - 1; i > 0; i--)
        {
            int j = random.NextInt(i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        var back = -entities.Get<TeamState>(team).Direction;
        var right = new Vector3(back.Z, 0, -back.X);
        int rankWidth = (int)MathF.Ceiling(MathF.Sqrt(order.Length));
        for (int i = 0; i < order.Length; i++)
        {
            var offset = right * (i % rankWidth - rankWidth / 2) + back * (1 + i / rankWidth);
            var position = station + offset * MusterSpacing;
            CreateTeamSystem.Self.CreateSoldier(team, order[i], SoldierLevel, position, Quaternion.Identity, 0);
        }

        if (marchSeconds > 0)
        {
            float angle = random.NextFloat(0, MathF.Tau);
            entities.Get<PlayerMove>(team).input = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            game.RunSeconds(marchSeconds);
            entities.Get<PlayerMove>(team).input = Vector3.Zero;
        }

        double? settled = null;
        int frame = 0;
        for (double seconds = 0; seconds <= limitSeconds; seconds += Time.Delta)
        {
            if (trace is not null)
                Record(team, trace, seconds, frame++ % TraceFrames == 0);
            game.RunFrames();
            if (FarthestFromSlot(team) <= SlotTolerance)
            {
                settled = seconds + Time.Delta;
                break;
            }
        }
        End(game);
        return settled;
    }

    /// <summary>How far the soldier that is farthest from its slot is from it, on the ground.</summary>
    public static float FarthestFromSlot(Entity team)
    {
        var entities = BattleWorld.It.Entities;
        ref readonly var state = ref entities.Get<TeamState>(team);
        var right = new Vector3(state.Direction.Z, state.Direction.Y, -state.Direction.X);
        float farthest = 0;
        foreach (var row in entities.Query<Soldier, SoldierProperty, Translation>())
        {
            if (row.Get<Soldier>().team != team)
                continue;
            var slot = row.Get<SoldierProperty>().targetPoint;
            var place = state.position + state.Direction * slot.Z + right * slot.X;
            farthest = MathF.Max(farthest, (place - row.Get<Translation>().Value).XZ().Length());
        }
        return farthest;
    }

    /// <summary>Notes where each soldier stands and is bound, in its team's frame, and when it was last away from its slot.</summary>
    private static void Record(Entity team, List<SoldierTrace> trace, double seconds, bool sample)
    {
        var entities = BattleWorld.It.Entities;
        ref readonly var state = ref entities.Get<TeamState>(team);
        var right = new Vector3(state.Direction.Z, state.Direction.Y, -state.Direction.X);
        foreach (var row in entities.Query<Soldier, SoldierProperty, Translation>())
        {
            if (row.Get<Soldier>().team != team)
                continue;
            var offset = row.Get<Translation>().Value - state.position;
            var here = new Vector2(Vector3.Dot(offset, right), Vector3.Dot(offset, state.Direction));
            var slot = row.Get<SoldierProperty>().targetPoint;
            var soldier = trace.Find(t => t.Entity == row.Entity);
            if (soldier is null)
            {
                soldier = new SoldierTrace(row.Entity, row.Get<Soldier>().type, here);
                trace.Add(soldier);
            }
            soldier.Slot = new Vector2(slot.X, slot.Z);
            if (Vector2.Distance(here, soldier.Slot) > SlotTolerance)
                soldier.SettledAt = seconds;
            if (sample)
                soldier.Way.Add((here, soldier.Slot));
        }
    }

    private static void Begin(GameDriver game)
    {
        BattleWorld.It.GetSystem<TeamAISystem>().Enabled = false;
        BattleWorld.It.GetSystem<GameOverOverSystem>().Enabled = false;
        Joystick.It.Enabled = false;
        Joystick.AutoFocusTeam = false;

        ResourceManager.It.StartStagedGame();
        game.RunFrames(FramesToArrive);
    }

    private static void End(GameDriver game)
    {
        ResourceManager.It.GoToMainMenu();
        game.RunFrames(FramesToClear);
    }

    private static void Teleport(Entity team, Vector3 station)
    {
        var entities = BattleWorld.It.Entities;
        var king = CreateTeamSystem.Self.GetKingByTeam(team);
        entities.Get<TeamState>(team).position = entities.Get<Translation>(team).Value = station;
        entities.Get<Translation>(king).Value = station;
        entities.Get<SoldierState>(king).FightingStandPoint = station;
    }

    /// <summary>A random place where the whole block fits between the obstacles, with room for a march.</summary>
    private static Vector3 ChooseStation(ref Rng random, int soldiers, double marchSeconds)
    {
        var arena = MapSystem.GetMapINFO().MapInitSize.Extents;
        var obstacles = new List<(Vector2 Center, float Reach)>();
        foreach (var row in BattleWorld.It.Entities.Query<Obstacle, Translation>())
        {
            var reach = row.Get<Obstacle>().Reach;
            obstacles.Add((row.Get<Translation>().Value.XZ(), MathF.Max(reach.X, reach.Y)));
        }

        // The block is about as deep as it is wide, with the king in front; the muster lies behind it.
        float width = 1.25f * MathF.Sqrt(soldiers * 2f);
        float reachOfBlock = width + 2 + (float)marchSeconds * GameConst.TeamInitMoveSpeed;
        var best = Vector3.Zero;
        for (int draw = 0; draw < StationDraws; draw++)
        {
            var point = new Vector2(
                random.NextFloat(-arena.X + EdgeMargin + reachOfBlock, arena.X - EdgeMargin - reachOfBlock),
                random.NextFloat(-arena.Z + EdgeMargin + reachOfBlock, arena.Z - EdgeMargin - reachOfBlock));
            float nearest = obstacles.Count == 0
                ? 0
                : obstacles.Min(obstacle => Vector2.Distance(obstacle.Center, point) - obstacle.Reach) - reachOfBlock;
            if (nearest < ObstacleClearance)
                continue;
            best = new Vector3(point.X, 0, point.Y);
            if (nearest < ObstacleClearance + AmongObstacles)
                break;
        }
        return best;
    }
}
