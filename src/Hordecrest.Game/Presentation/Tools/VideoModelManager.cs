/*
 * Supplies the enemy team and the formation that CaptureScene asks for. CreateEnemy makes a team
 * without a king, and FormUp gives it 32, 40 and 48 soldiers in squares of growing size. Each
 * square is filled by a routine of its own, so FormUp keeps its own timing while soldiers are
 * still being placed.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The first capture scene: three squares of enemies close around the king.</summary>
public sealed class VideoModelManager : CaptureScene
{
    private const int Sides = 4;
    private const int FirstType = 1;
    private const int LastType = 4;
    private const float SecondsBetweenRings = 1;
    private const float CloseInSeconds = 4;

    private static readonly Vector3 EnemyOffset = new(0, 0, -3);

    /// <summary>Where each side of a square begins, and which way it runs.</summary>
    private static readonly (Vector2 Corner, Vector2 Along)[] Outline =
        [(new(-1, -1), new(0, 1)), (new(-1, 1), new(1, 0)), (new(1, 1), new(0, -1)), (new(1, -1), new(-1, 0))];

    protected override float StagingZoom => 3.5f;

    protected override Entity CreateEnemy(Vector3 player, AIArgConfig.AIArgAll row) => CreateTeamSystem.Self.InitAiTeam(
        player + EnemyOffset, row, aiIndex: 0, soldierLevelChange: 0, isGuideTeam: false, createKing: false);

    protected override IEnumerable<Wait> FormUp(Vector3 player, Entity enemy)
    {
        StartRoutine(CreateSoldierS(enemy, player, size: 20, num: 8));
        yield return Wait.Seconds(SecondsBetweenRings);
        StartRoutine(CreateSoldierS(enemy, player, size: 24, num: 10));
        yield return Wait.Seconds(SecondsBetweenRings);
        StartRoutine(CreateSoldierS(enemy, player, size: 28, num: 12));
        CloseIn(CloseInSeconds);
        yield return Wait.Seconds(SecondsBetweenRings);
    }

    /// <summary>
    /// Team movement is among the systems that Freeze stops and the base leaves off, so it is
    /// switched on here.
    /// </summary>
    protected override void LetLoose()
    {
        base.LetLoose();
        Switch<MoveTeamSystem>(on: true);
    }

    /// <summary>One soldier a frame around a square, <paramref name="num"/> to a side, all facing its centre.</summary>
    private static IEnumerable<Wait> CreateSoldierS(Entity team, Vector3 centre, int size, int num)
    {
        for (int index = 0; index < Sides * num; index++)
        {
            yield return Wait.NextFrame;
            var (corner, along) = Outline[index / num];
            // With size 20 and num 8 the step is 2.5, so index 9 is on side 1 at (-10, 10) + (2.5,
            // 0) = (-7.5, 10). A side ends one step short of its far corner, where the next
            // begins, so no corner is filled twice. The cast keeps the fraction of the step.
            var spot = corner * (size / 2) + along * ((float)size / num * (index % num));
            var offset = new Vector3(spot.X, 0, spot.Y);
            AddSoldier(team, Utility.random.NextInt(FirstType, LastType + 1), centre.WithY(StandingHeight) + offset, -offset);
        }
    }
}
