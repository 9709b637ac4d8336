/*
 * Checks the camera's post-effect weights after lost soldiers, a destroyed team and the end of a
 * battle. A test calls the controller, runs the staged battle for a while and reads the weight of
 * a look back. The controller is reached through a static, so the battle field must exist before
 * it is used, and disposing of it ends the run.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class CameraEffectTests : IDisposable
{
    private readonly StagedBattle battle = new();

    private static CameraPostEffectController Effects => CameraPostEffectController.It;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(7, 0)]
    [InlineData(6, 0.3f)]
    [InlineData(1, 0.967f)]
    public void OnlyTheLossesOfASmallArmyDarkenTheViewAndOnlyForAWhile(int soldiers, float danger)
    {
        CameraPostEffectController.LoseOneSoldier(soldiers);
        Assert.Equal(danger, Effects.DangerValue, 0.001f);
        battle.RunSeconds(0.2);
        Assert.Equal(danger > 0, Effects.WeightOf(PostInstance.Type.Died) > 0);
        battle.RunSeconds(4);
        Assert.InRange(Effects.WeightOf(PostInstance.Type.Died), -0.05f, 0.01f);
    }

    [Fact]
    public void WipingOutATeamFlashesAndFadesButPlayersSeeNoLook()
    {
        CameraPostEffectController.KillATeam();
        battle.RunSeconds(1);

        Assert.Equal(0.4f, Effects.WeightOf(PostInstance.Type.Win), 0.04f);
        Assert.Equal(default, Effects.Object.Get<PostProcessLayer>()!.Look);
    }

    [Theory]
    [InlineData(ResourceManager.GameState.LoseGame, PostInstance.Type.Died)]
    [InlineData(ResourceManager.GameState.WinGame, PostInstance.Type.Win)]
    public void TheEndSlowsTimeButNotTheCamerasLastTurn(ResourceManager.GameState ending, PostInstance.Type look)
    {
        Effects.SetState(ending);
        ResourceManager.SetGameState(ending);
        // Counts frames, four seconds' worth at the target rate and two more, because the ending
        // changes the time scale.
        battle.RunFrames(4 * Time.TargetFrameRate + 2);

        Assert.Equal(0.1f, Time.Scale);
        Assert.Equal((1, 0), (Effects.WeightOf(look), Effects.WeightOf(PostInstance.Type.Normal)));
        // An angle of 62 degrees from straight down is a camera pitched 28 degrees below the
        // horizon.
        Assert.Equal(90 - 28, Mathx.Angle(-Vector3.UnitY, CameraFollowSystem.camera.Transform.Rotation.Forward()), 0.01f);
    }
}
