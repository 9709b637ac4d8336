/*
 * Checks two marks drawn in the world, the edge of the zone and the ring around the player's team,
 * both while they are active and after the return to the main menu.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class WorldOverlayTests
{
    [Fact]
    public void TheZonesEdgeEasesInRealTimeAndSnapsBackInTheMenu()
    {
        using var game = GameRun.InMainMenu();
        Time.Scale = 0.1f;
        MapEdgeAlert.SetScale(new Vector3(0.5f, 1, 0.5f));
        MapEdgeAlert.SetCenterPos(new Vector3(10, 0, 0));

        // One real second covers about 63% of the way, as exponential easing does: the half size
        // goes from 50 towards 25 and reaches about 34.25. Game time would have passed only a
        // tenth of a second.
        game.RunFrames(Time.TargetFrameRate);
        var zone = RenderScene.Zone!.Value;
        Assert.Equal(50 - 25 * 0.63, zone.HalfSize, 0.3);
        Assert.Equal(6.3, zone.Center.X, 0.1);

        ResourceManager.SetGameState(ResourceManager.GameState.MainMenu);
        game.RunFrames();
        Assert.Null(RenderScene.Zone);
    }

    [Fact]
    public void TheRingWarnsOfRivalsShowsLeviesAndObeysTheInterfaceLevel()
    {
        using var battle = new StagedBattle();
        var ring = TeamCircleController.It;
        TeamCircleController.UseItem(8);
        TeamCircleController.UseItem(1);
        battle.RunFrames();
        // Item 8 stays on show although item 1 was used after it, so item 1 leaves the ring
        // unchanged.
        Assert.Equal((false, 8, true), (ring.IsFighting, ring.ShownItem, ring.IsShown));

        battle.AddRival(4, 0);
        battle.Game.RunUntil(() => ring.IsFighting, withinSeconds: 2);

        SettingPanel.BattleUILevel = 0;
        ResourceManager.SetGameState(ResourceManager.GameState.MainMenu);
        battle.RunFrames();
        Assert.Equal((0, false), (ring.ShownItem, ring.IsShown));
    }
}
