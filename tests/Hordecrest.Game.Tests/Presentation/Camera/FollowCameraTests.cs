/*
 * Runs a staged battle and reads the real camera to check where it looks, how much it shows and
 * which target it draws to. Most checks wait several seconds first, since position and size
 * approach their goals gradually. GroundAt turns a place on the screen into a place on the ground,
 * which lets tests speak of what the player sees.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class FollowCameraTests : IDisposable
{
    /// <summary>The view of a king alone: 12, and 0.8 of his box, which is 2 wide.</summary>
    private const float LoneKingSize = 13.6f;

    private readonly StagedBattle battle = new();

    private static Camera Camera => CameraFollowSystem.camera;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void TheViewSettlesOnTheArmyGrowsWithItAndStaysOverTheArena()
    {
        battle.Teleport(battle.Player, 20, -10);
        battle.RunSeconds(15);
        // The settled centre lies 1.5 and 2 units off the king, who stands at (20, -10).
        Assert.True(Vector3.Distance(new Vector3(18.5f, 0, -12), GroundAt(0.5f, 0.5f)) < 0.6f);
        Assert.Equal(LoneKingSize, Camera.OrthographicSize, 0.3f);

        battle.AddSoldiers(battle.Player, SoldierTypes.Infantry, 40);
        battle.Teleport(battle.Player, -50, -50);
        battle.RunSeconds(10);
        Assert.InRange(Camera.OrthographicSize, LoneKingSize + 2, 24);
        // The king stands in the corner, yet the camera has to keep within the arena's edge at
        // -50.
        Assert.True(CameraFollowSystem.cameraTranform.Position is { X: >= -50 and < -47, Z: >= -50 and < -47 });
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(-1, 25.2f)]
    public void TheWheelZoomsToItsLimitAndTheViewDriftsBack(int direction, float limit)
    {
        // The zoom has to start from the settled size, or the drift back could not be told from
        // the first approach.
        battle.RunSeconds(15);
        for (var frame = 0; frame < 60; frame++)
        {
            InputSystem.Queue.Wheel(direction);
            battle.RunFrames();
        }

        Assert.Equal(limit, Camera.OrthographicSize);
        battle.RunSeconds(10);
        Assert.Equal(LoneKingSize, Camera.OrthographicSize, 0.3f);
    }

    [Fact]
    public void TheOverviewClipsNeitherGroundNorTreetops()
    {
        InputSystem.Queue.KeyDown(Key.F12);
        battle.RunFrames(2);

        Assert.Equal(50, Camera.OrthographicSize);
        Assert.True(Camera.NearClip < 0);
        Assert.True(Camera.Frustum.Touches(GroundAt(0.5f, 0.999f), 0));
        // A point 13 above the ground at the opposite edge of the screen stands in for a treetop.
        Assert.True(Camera.Frustum.Touches(GroundAt(0.5f, 0.001f) + Vector3.UnitY * 13, 0));
    }

    [Fact]
    public void TheMenuGetsItsStageBackAfterABattle()
    {
        var stage = CameraStageRenderController.It;
        battle.RunSeconds(1);
        Assert.Null(Camera.TargetTexture);
        Assert.False(stage.Stage.ActiveInHierarchy);

        ResourceManager.SetGameState(ResourceManager.GameState.WinGame);
        ResourceManager.It.GoToMainMenu();
        battle.RunSeconds(1);

        Assert.Same(stage.StageRT, Camera.TargetTexture);
        Assert.Equal(1, Time.Scale);
        Assert.True(Mathx.Angle(Mathx.Euler(25, 0, 0).Forward(), Camera.Transform.Rotation.Forward()) < 0.01f);
        Assert.True(PortalController.It.King.IsLive);
        Assert.True(Camera.Frustum.Touches(PortalController.It.King.Transform.Position, 0));
    }

    /// <summary>
    /// Takes fractions of the screen from 0 to 1, so (0.5, 0.5) is its centre, and follows the
    /// sight line to height 0.
    /// </summary>
    private static Vector3 GroundAt(float x, float y)
    {
        var sight = Camera.ScreenPointToRay(new Vector2(x, y) * Screen.Size);
        return sight.GetPoint(sight.DistanceToHeight(0));
    }
}
