namespace Hordecrest.Game.Foundation;

/// <summary>What the whole game shares: the table variant, the edition, the seeded generator and the spawn points.</summary>
public static partial class Utility
{
    private const float SpawnHeight = 0.01f;
    private const float SpawnRange = 50f;
    private const int MaxSpawnDraws = 1000;
    private const float ObstacleProbeTop = 20f;
    private const float ObstacleProbeBottom = 1f;

    /// <summary>Where the teams of the tutorial's battle start.</summary>
    public static readonly IReadOnlyList<Vector3> GuideTeamPos =
        [SpawnPoint(25f, 35f), SpawnPoint(-39.1f, 33.6f), SpawnPoint(3.8f, 36.6f), SpawnPoint(42.4f, 35.8f)];

    /// <summary>The variant that a table is read in when it is first used.</summary>
    public static string AorB { get => Current.Variant; set => Current.Variant = value; }

    public static bool isChinaVersion => Hosted<LaunchOptions>.OrNull?.ChinaEdition ?? false;

    /// <summary>The game's own generator. It belongs to the main thread: other work takes a fork of it.</summary>
    public static ref Rng random => ref Current.Random;

    /// <summary>Where the player and AI teams start, in this battle's order.</summary>
    public static IReadOnlyList<Vector3> TeamPos => Current.TeamPositions;

    private static State Current => Hosted.Shared<State>();

    public static float GetRandomFloat(float min, float max) => random.NextFloat(min, max);

    public static void ShufflePosition()
    {
        var points = Current.TeamPositions;
        for (var index = points.Length - 1; index >= 0; index--)
        {
            var other = random.NextInt(points.Length);
            (points[index], points[other]) = (points[other], points[index]);
        }
    }

    /// <summary>A random point clear of obstacles; on a map that seems to have none, the last one drawn.</summary>
    public static Vector3 GetRandomEmptyPosForSpawnAITeam(PhysicsWorld physics)
    {
        for (var draws = 1; ; draws++)
        {
            var point = SpawnPoint(GetRandomFloat(-SpawnRange, SpawnRange), GetRandomFloat(-SpawnRange, SpawnRange));
            if (draws == MaxSpawnDraws || !IsThereAEnvironmentObstacle(physics, point))
                return point;
        }
    }

    public static bool IsThereAEnvironmentObstacle(PhysicsWorld physics, Vector3 pos) => physics.CastRay(
        pos + Vector3.UnitY * ObstacleProbeTop,
        pos + Vector3.UnitY * ObstacleProbeBottom,
        CollisionFilter.Seeking(1u << UtilityStruct.EnvironmentLayer),
        out _);

    /// <summary>Where the line through two points meets the ground, or its start when it never does.</summary>
    public static Vector3 ScreenToPlanePoint(Vector3 startPos, Vector3 endPoint)
    {
        var direction = endPoint - startPos;
        return direction.Y == 0f ? startPos : startPos - direction * (startPos.Y / direction.Y);
    }

    private static Vector3 SpawnPoint(float x, float z) => new(x, SpawnHeight, z);

    private sealed class State
    {
        public readonly Vector3[] TeamPositions =
        [
            SpawnPoint(0f, 9f), SpawnPoint(-39.1f, 33.6f), SpawnPoint(3.8f, 36.6f), SpawnPoint(42.4f, 35.8f),
            SpawnPoint(43f, 7.9f), SpawnPoint(-39.5f, -21f), SpawnPoint(-27.8f, -40.6f), SpawnPoint(-2.2f, -44.2f),
            SpawnPoint(41.3f, -18f), SpawnPoint(1.4f, -20.2f), SpawnPoint(-39.8f, 3.2f), SpawnPoint(39.9f, -44.2f),
        ];

        public string Variant = TableVariant.A;
        public Rng Random = new(Host.Current.Seed);
    }
}
