/*
 * Checks what a computer-led team decides and where it then goes. A test sets the scene in a
 * StagedBattle, and Decide gives the rival a temperament, turns the AI system on and waits for its
 * first decision. Weights of 0 and 1 leave nothing to chance, so each case has one right answer.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class TeamAiTests : IDisposable
{
    private readonly StagedBattle battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// A stronger rival weighs only the attack on a weaker team and ignores the other two weights.
    /// A weaker one considers attacking first, then fleeing, and whoever does neither goes
    /// recruiting.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, 1, TeamAIStateType.win_attack)]
    [InlineData(true, 0, 1, 1, TeamAIStateType.moveto_recruit)]
    [InlineData(false, 1, 1, 1, TeamAIStateType.lose_attack)]
    [InlineData(false, 1, 0, 1, TeamAIStateType.runawayto_target)]
    [InlineData(false, 1, 0, 0, TeamAIStateType.moveto_recruit)]
    public void ARivalWeighsItsPowerAgainstTheNearestTeam(
        bool stronger, float attackWeaker, float attackStronger, float flee, TeamAIStateType expected)
    {
        var rival = battle.AddRival(12, 0);
        var wild = battle.AddWild(12, 30, SoldierTypes.Infantry, count: 1);
        battle.AddSoldiers(stronger ? rival : battle.Player, SoldierTypes.Infantry, 3);

        var mind = Decide(
            rival, new AIArg { win_attackP = attackWeaker, lose_attackP = attackStronger, fleeP = flee, recruitP = 1 });

        Assert.Equal(expected, mind.state);
        // Recruits and enemies are approached at their exact positions. Flight leads straight away
        // from the player at the origin, so 12 plus the flee distance of 10 gives 22, with some
        // room for deviation.
        var (target, tolerance) = expected switch
        {
            TeamAIStateType.moveto_recruit => (battle.PositionOf(wild), 0f),
            TeamAIStateType.runawayto_target => (new Vector3(22, 0, 0), 2.5f),
            _ => (battle.PositionOf(battle.Player), 0f),
        };
        Assert.InRange(Vector3.Distance(target, mind.targetPos), 0, tolerance);
    }

    [Fact]
    public void ACorneredRivalFleesToSomewhereInsideTheZone()
    {
        // Fleeing straight away from the player would lead to x = 49 + 10 = 59. The target must
        // instead lie in the zone and still be no farther off than the flee distance, give or take
        // rounding.
        battle.Teleport(battle.Player, 37, 0);
        battle.AddSoldiers(battle.Player, SoldierTypes.Infantry, 3);
        var rival = battle.AddRival(49, 0);

        var mind = Decide(rival, new AIArg { fleeP = 1 });

        Assert.Equal(TeamAIStateType.runawayto_target, mind.state);
        Assert.True(UtinityLogic.PointInMap(mind.targetPos, MapSystem.GetMapINFO()));
        Assert.InRange(Vector3.Distance(battle.PositionOf(rival), mind.targetPos), 0, 10.01f);
    }

    [Fact]
    public void AnAttackerHaltsWithinReachAndFightsWhileThePlayersTeamIsLeftAlone()
    {
        var rival = battle.AddRival(14, 0);
        battle.AddSoldiers(rival, SoldierTypes.Infantry);
        Decide(rival, new AIArg { win_attackP = 1 });

        battle.Game.RunUntil(() => battle.Get<TeamState>(rival).IsFighting, withinSeconds: 4);

        // The player stands at the origin, so the rival's x is its distance. It has to stop at
        // this fraction of its alert range, overshooting by no more than 1.
        float stop = WildDifficultyConfig.Value(TuningId.ChaseStopFraction) * battle.Get<TeamState>(rival).AlertRange;
        Assert.InRange(battle.PositionOf(rival).X, stop - 1, stop);
        Assert.Equal(default, battle.Get<TeamAIState>(battle.Player).state);
    }

    /// <summary>
    /// Replaces the team's whole AI state, overriding the interval and flee distance in the
    /// temperament it is given. With an interval of 1 there must be no decision after 0.9 seconds
    /// and one within the next 0.2; the default state stands for undecided.
    /// </summary>
    private TeamAIState Decide(Entity team, AIArg temperament)
    {
        battle.Get<TeamAIState>(team) = new TeamAIState { iArg = temperament with { Interval = 1, flee_distance = 10 } };
        battle.Switch<TeamAISystem>(on: true);
        battle.RunSeconds(0.9);
        Assert.Equal(default, battle.Get<TeamAIState>(team).state);
        battle.Game.RunUntil(() => battle.Get<TeamAIState>(team).state != default, withinSeconds: 0.2);
        return battle.Get<TeamAIState>(team);
    }
}
