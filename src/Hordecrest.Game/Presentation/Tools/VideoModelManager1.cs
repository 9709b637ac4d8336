/*
 * Builds two facing blocks of soldiers along the x axis for CaptureScene. FormUp places the
 * enemy's lines first, starts the camera's move, and then places the player's lines, each block
 * growing backwards from its front. CreateSoldierS places a whole line in one call, and the waits
 * between lines are left to FormUp.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The second capture scene: two armies of archers face each other, six lines deep.</summary>
public sealed class VideoModelManager1 : CaptureScene
{
    private const int LineCount = 6;
    private const int LineLength = 30;
    private const int SoldiersPerLine = 12;
    private const int Archer = 2;
    private const float LineGap = 2;
    private const float EnemyFront = 9;
    private const float PlayerFront = -4;
    private const float SecondsBetweenLines = 0.5f;
    private const float CloseInSeconds = 1;
    private const float StandOffSeconds = 1;

    private static readonly Vector3 EnemyOffset = new(5, 0, 0);
    private static readonly Vector3 SideOnAngles = new(35, 0, 0);

    protected override float StagingZoom => 3;

    protected override void Freeze()
    {
        base.Freeze();
        FollowCamera.HoldAngles(SideOnAngles);
    }

    protected override Entity CreateEnemy(Vector3 player, AIArgConfig.AIArgAll row) => CreateTeamSystem.Self.InitAiTeam(
        player + EnemyOffset, row, aiIndex: 0, soldierLevelChange: 0, isGuideTeam: true, createKing: true);

    protected override IEnumerable<Wait> FormUp(Vector3 player, Entity enemy)
    {
        for (int line = 0; line < LineCount; line++)
        {
            // Lines stand at 9, 11 and so on up to 19 from the player along x, so later ones form
            // behind the first. The player's own run from -4 to -14.
            CreateSoldierS(enemy, player + Vector3.UnitX * (EnemyFront + LineGap * line));
            yield return Wait.Seconds(SecondsBetweenLines);
        }

        CloseIn(CloseInSeconds);
        for (int line = 0; line < LineCount; line++)
        {
            CreateSoldierS(CreateTeamSystem.Self.MyTeam, player + Vector3.UnitX * (PlayerFront - LineGap * line));
            yield return Wait.Seconds(SecondsBetweenLines);
        }

        yield return Wait.Seconds(StandOffSeconds);
    }

    /// <summary>A line along z that faces the middle of the map.</summary>
    private static void CreateSoldierS(Entity team, Vector3 centre)
    {
        for (int index = 0; index < SoldiersPerLine; index++)
        {
            // The step is 30 / 12 = 2.5, so a line runs from 15 below the centre to 12.5 above it.
            float z = centre.Z - LineLength / 2 + (float)LineLength / SoldiersPerLine * index;
            // The draw can only give archers, but it keeps the shared generator where the battle expects it.
            int type = Utility.random.NextInt(Archer, Archer + 1);
            // The facing points to x = 0 in the world, not to the other army: a line at x = 9
            // looks along -x. The armies therefore face each other only while x = 0 lies between
            // their fronts, which holds for a player's x between -9 and 4.
            AddSoldier(team, type, new Vector3(centre.X, StandingHeight, z), -centre.X * Vector3.UnitX);
        }
    }
}
