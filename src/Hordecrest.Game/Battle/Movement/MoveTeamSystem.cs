namespace Hordecrest.Game.Battle;

/// <summary>Moves each team's anchor by its orders. The soldiers follow on their own.</summary>
public sealed class MoveTeamSystem(BattleWorld battle) : BattleSystem(battle)
{
    // The share of the remaining turn or way that is covered in a second.
    private const float MarchTurnRate = 8;
    private const float DriftTurnRate = 2;
    private const float DriftRate = 1.2f;

    /// <summary>How much more a drifting anchor follows its soldiers' facing than the way to them.</summary>
    private const float SoldierFacingWeight = 3;

    private readonly Query teams = battle.Entities.Query<Team, PlayerMove, TeamState>();

    protected override bool HasWork => teams.Any && !InMainMenu;

    protected override void OnUpdate()
    {
        foreach (var team in teams)
        {
            ref var move = ref team.Get<PlayerMove>();
            ref var state = ref team.Get<TeamState>();
            move.LoseSpeedRatio = CalcTeamLoseSpeedRatio(team.Get<TeamData>().SoldierCount);

            state.IsMove = move.IsHolding || move.input != Vector3.Zero;
            if (move.IsHolding)
                continue;
            if (state.IsMove)
                March(team, move, state.Direction);
            else if (state.IsFighting)
                DriftIntoArmy(team, state.Direction);
        }
    }

    private static float CalcTeamLoseSpeedRatio(int soldierCount)
    {
        float size = Mathx.InverseLerp(0, WildDifficultyConfig.Value(TuningId.FullSlowdownSoldierCount), soldierCount);
        return MathF.Log2(1 + size) * WildDifficultyConfig.Value(TuningId.FullSlowdownFraction);
    }

    /// <summary>The anchor steps the wanted way at once; only its facing lags.</summary>
    private static void March(EntityRow team, in PlayerMove move, Vector3 facing)
    {
        var step = (move.input.Normalized() * move.speed * (1 - move.LoseSpeedRatio) * Time.Delta).WithY(0);
        var rotation = Mathx.Slerp(Mathx.LookRotation(facing), Mathx.LookRotation(step), MarchTurnRate * Time.Delta);
        var limit = MapSystem.GetMapINFO().MapInitSize.Extents;
        Place(team, Vector3.Clamp(team.Get<Translation>().Value + step, -limit, limit), rotation);
    }

    private static void DriftIntoArmy(EntityRow team, Vector3 facing)
    {
        ref readonly var army = ref team.Get<SoldiersCenterComponent>();
        var anchor = team.Get<Translation>().Value;
        var toArmy = (army.AABB.Center - anchor).Normalized();

        // The anchor turns up to twice as fast when the army lies behind it.
        float sluggishness = Math.Clamp((Vector3.Dot(facing, toArmy) + 1) / 2, 0.5f, 1);
        var wanted = (toArmy + SoldierFacingWeight * army.AllSoldiersDirection.Normalized()).Normalized();
        facing = Mathx.Lerp(facing, wanted, DriftTurnRate * Time.Delta / sluggishness);
        Place(team, Vector3.Lerp(anchor, army.AABB.Center, DriftRate * Time.Delta), Mathx.LookRotation(facing));
    }

    private static void Place(EntityRow team, Vector3 position, Quaternion rotation)
    {
        team.Get<Translation>().Value = position;
        team.Get<Rotation>().Value = rotation;
        ref var state = ref team.Get<TeamState>();
        state.position = position;
        state.Direction = rotation.Forward();
    }
}
