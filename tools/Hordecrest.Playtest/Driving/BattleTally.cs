namespace Hordecrest.Playtest.Driving;

/// <summary>Counts, frame by frame, what happened in a battle: who joined, fled, fell and rose, and how far the zone closed.</summary>
public sealed class BattleTally
{
    private readonly BattleWorld battle = BattleWorld.It;
    private readonly Query bodies = BattleWorld.It.Entities.Query<DiedBody>();
    private readonly Query rivals = BattleWorld.It.Entities.Query<TeamAIState, TeamState>();
    private readonly List<Entity> wildBefore = [];
    private readonly Dictionary<Entity, Entity> bodiesBefore = [];
    private readonly Dictionary<Entity, Entity> bodiesNow = [];
    private readonly HashSet<Entity> fleeing = [];
    private float zoneAtStart = float.NaN;

    /// <summary>Wild soldiers who went over to a team.</summary>
    public int Recruited { get; private set; }

    /// <summary>Times that a computer-led team turned to run.</summary>
    public int Fled { get; private set; }

    /// <summary>Soldiers who fell and left a body.</summary>
    public int Fell { get; private set; }

    /// <summary>Bodies of a destroyed team that rose for the team that destroyed it.</summary>
    public int Rose { get; private set; }

    /// <summary>The zone's width now as a share of its width at the first frame.</summary>
    public float ZoneLeft => ZoneWidth / zoneAtStart;

    private static float ZoneWidth => MapSystem.GetMapINFO().MapSizePoision.Size.X;

    public void Watch()
    {
        if (float.IsNaN(zoneAtStart))
            zoneAtStart = ZoneWidth;
        CountRecruits();
        CountFlights();
        CountBodies();
    }

    /// <summary>Player and rival teams whose end has come.</summary>
    public int TeamsEnded()
    {
        int ended = 0;
        foreach (var team in rivals)
            ended += team.Get<TeamState>().DieSign ? 1 : 0;
        return ended;
    }

    private void CountRecruits()
    {
        var snapshot = battle.Snapshot;
        foreach (var soldier in wildBefore)
            Recruited += snapshot.soldierMaps.IndexOf(soldier) >= 0 ? 1 : 0;
        wildBefore.Clear();
        foreach (ref readonly var soldier in snapshot.wildSoldierMaps)
            wildBefore.Add(soldier.entity);
    }

    private void CountFlights()
    {
        foreach (var team in rivals)
        {
            if (team.Get<TeamAIState>().state != TeamAIStateType.runawayto_target)
                fleeing.Remove(team.Entity);
            else if (fleeing.Add(team.Entity))
                Fled++;
        }
    }

    private void CountBodies()
    {
        bodiesNow.Clear();
        foreach (var body in bodies)
        {
            bodiesNow[body.Entity] = body.Get<DiedBody>().team;
            Fell += bodiesBefore.ContainsKey(body.Entity) ? 0 : 1;
        }

        // A body that leaves once its team has ended rises, unless the team fell to the zone or its destroyer is gone.
        var entities = battle.Entities;
        foreach (var (body, team) in bodiesBefore)
        {
            if (bodiesNow.ContainsKey(body) || !entities.TryGet(team, out TeamState fallen) || !fallen.DieSign)
                continue;
            if (entities.TryGet(fallen.KillMeTeam, out TeamState victor) && !victor.DieSign)
                Rose++;
        }

        bodiesBefore.Clear();
        foreach (var (body, team) in bodiesNow)
            bodiesBefore[body] = team;
    }
}
