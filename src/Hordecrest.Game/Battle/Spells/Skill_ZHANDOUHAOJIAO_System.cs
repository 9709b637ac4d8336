namespace Hordecrest.Game.Battle;

/// <summary>Sounds the map's war horns: each calls a wild soldier to the next free place on a circle around it.</summary>
public sealed class Skill_ZHANDOUHAOJIAO_System(BattleWorld battle) : BattleSystem(battle)
{
    private const float CircleRadius = 4;

    /// <summary>Just short of an eighth of a turn, so that later rounds do not land on the same spots.</summary>
    private const float StepRadians = 3.14f * 0.25f;

    private const int MaxTries = 5;
    private const float RecruitSeconds = 3;

    private readonly Query horns = battle.Entities.Query<UseZHANDOUHAOJIAO, Translation>();
    private readonly List<(Vector3 Place, int Quality)> calls = [];

    protected override bool HasWork => !InMainMenu;

    protected override void OnUpdate()
    {
        calls.Clear();
        foreach (var row in horns)
        {
            ref var horn = ref row.Get<UseZHANDOUHAOJIAO>();
            horn.timer2 -= Time.Delta;
            if (horn.timer2 > 0)
                continue;
            horn.timer2 = horn.Interval;
            calls.Add((NextPlace(ref horn, row.Get<Translation>().Value), horn.soldierQuality));
        }

        foreach (var (place, quality) in calls)
        {
            int type = SoldierTypes.Draw(ref Utility.random);
            var team = CreateTeamSystem.Self.CreateWildTeam(place, quality, RecruitSeconds);
            Entities.Add(team, default(WildTeam));
            CreateTeamSystem.Self.CreateSoldier(team, type, level: 1, place, Quaternion.Identity, quality);
        }
    }

    private Vector3 NextPlace(ref UseZHANDOUHAOJIAO horn, Vector3 center)
    {
        for (int tries = 1; ; tries++)
        {
            var (sin, cos) = MathF.SinCos(horn.getCount++ * StepRadians);
            var place = center + new Vector3(cos, 0, sin) * CircleRadius;
            if (tries == MaxTries || !Utility.IsThereAEnvironmentObstacle(Battle.Physics, place))
                return place;
        }
    }
}
