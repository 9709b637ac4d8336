namespace Hordecrest.Game.Battle;

/// <summary>Chooses what a computer-led team does next: attack, flee, recruit, wander or rest.</summary>
internal sealed class TeamPlanner(BattleSnapshot snapshot)
{
    // Up to this step of the tutorial, rivals see the whole map so that they come to the player.
    private const int LastAllSeeingGuideStep = GuideStep.TroopUpgraded;
    private const float AllSeeingRange = 100;

    /// <summary>How far a flight may veer from straight away.</summary>
    private const float FleeVeer = 0.2f;

    private static float EnemyCheckRange => UIManager.It.GuideControl.CurrentGuideStep > LastAllSeeingGuideStep
        ? ResourceManager.It.AttackCheckDistance
        : AllSeeingRange;

    public (TeamAIStateType State, Vector3 Target) Decide(Entity team, Vector3 position, long power, in TeamAIState mind)
    {
        ref readonly var temperament = ref mind.iArg;
        if (FindNearest(snapshot.teamMaps, team, position, EnemyCheckRange, onlyInZone: false) is { } row)
        {
            ref readonly var enemy = ref snapshot.teamMaps[row];
            bool stronger = power > enemy.teamData.Power;
            float roll = Utility.random.NextFloat();
            if (stronger && roll < temperament.win_attackP)
                return (TeamAIStateType.win_attack, enemy.translation);
            if (!stronger && roll < temperament.lose_attackP)
                return (TeamAIStateType.lose_attack, enemy.translation);
            if (!stronger && roll < temperament.fleeP)
                return (TeamAIStateType.runawayto_target, FleePoint(position, enemy.translation, temperament.flee_distance));
        }
        return JudgeWildTeam(team, position, mind);
    }

    private (TeamAIStateType State, Vector3 Target) JudgeWildTeam(Entity team, Vector3 position, in TeamAIState mind)
    {
        ref readonly var temperament = ref mind.iArg;
        int? nearest = FindNearest(snapshot.wildTeamMaps, team, position, ResourceManager.It.WildCheckDistance, onlyInZone: true);
        if (nearest is { } row && Utility.random.NextFloat() < temperament.recruitP)
            return (TeamAIStateType.moveto_recruit, snapshot.wildTeamMaps[row].translation);
        if (Utility.random.NextFloat() < temperament.moveP)
            return (TeamAIStateType.moveto_target, SafePoint(position, RandomZonePoint() - position, temperament.move_distance));
        return (TeamAIStateType.none, mind.targetPos);
    }

    /// <summary>The row of the nearest other living team within the range; of equals, the first.</summary>
    private static int? FindNearest(SnapshotTable<TeamMap> teams, Entity self, Vector3 position, float range, bool onlyInZone)
    {
        var map = MapSystem.GetMapINFO();
        int? nearest = null;
        for (int row = 0; row < teams.Length; row++)
        {
            ref readonly var other = ref teams[row];
            float distance = Vector3.Distance(position, other.translation);
            if (distance >= range || other.entity == self || other.teamState.DieSign)
                continue;
            if (!onlyInZone || UtinityLogic.PointInMap(other.translation, map))
                (nearest, range) = (row, distance);
        }
        return nearest;
    }

    private static Vector3 FleePoint(Vector3 position, Vector3 enemy, float distance)
    {
        var veer = new Vector3(Utility.random.NextFloat(), 0, Utility.random.NextFloat()) * FleeVeer;
        return SafePoint(position, -((enemy - position).Normalized() + veer), distance);
    }

    /// <summary>The point that far in that direction or, should it lie in the poison, one on the way to somewhere safe.</summary>
    private static Vector3 SafePoint(Vector3 position, Vector3 direction, float distance)
    {
        var wanted = position + direction.Normalized() * distance;
        return UtinityLogic.PointInMap(wanted, MapSystem.GetMapINFO())
            ? wanted
            : Mathx.MoveTowards(position, RandomZonePoint(), distance);
    }

    private static Vector3 RandomZonePoint() => UtinityLogic.GetMapRandomPoint(MapSystem.GetMapINFO(), ref Utility.random);
}
