/*
 * Runs the battle systems that deal with fallen bodies, culling and soldier views inside a real
 * host, and checks what reaches the entities and the render scene. The constructor hooks the
 * systems into the simulation stage, so the tests create entities, let the host run and read the
 * outcome.
 */
using Hordecrest.Game.Battle;
using Hordecrest.Game.Foundation;
using Hordecrest.Game.Presentation;

namespace Hordecrest.Game.Tests.Presentation;

public sealed class SoldierSystemsTests : IDisposable
{
    private readonly Host host = new(new HostOptions());
    private readonly BattleWorld battle = new();

    public SoldierSystemsTests()
    {
        host.On(FrameStage.Simulation, () =>
        {
            battle.GetSystem<CullingSystem>().Update();
            battle.GetSystem<DiedBodyDestroySystem>().Update();
            battle.GetSystem<DiedBodySystem>().Update();
            battle.GetSystem<SpwanDiedBodySystem>().Update();
            battle.GetSystem<CharacterControllerViewSystem>().Update();
            // Changes that the systems queued take effect here, after the last of them has run, so
            // a later frame sees them.
            battle.Commands.Playback();
        });
        CameraRig.SetCamera(CameraFollowSystem.camera);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_body_lies_on_the_ground_for_a_minute_of_game_time_in_its_teams_present_colour()
    {
        var bodies = battle.Entities.Query<DiedBody>();
        battle.Entities.Create(
            new CreateDiedBody { SoldierType = SoldierTypes.Mage, TeamID = 1, quality = 2, pos = new(1, 1.2f, 2) });
        // The King's request is consumed like the Mage's but leaves no body, which is why the
        // count below is 1.
        battle.Entities.Create(new CreateDiedBody { SoldierType = SoldierTypes.King, TeamID = 1 });
        host.RunSeconds(2);

        Assert.False(battle.Entities.Query<CreateDiedBody>().Any);
        Assert.Equal((1, 2), (bodies.Count, battle.Entities.Get<DiedBody>(bodies.First).quality));
        // The colour is changed after the body was made, so the drawn instance must look it up at
        // drawing time. The body's height is also replaced: 1.2 becomes 0.01.
        BattleConfig.SetMyTeamColor(4);
        var drawn = RenderScene.Collect(CameraFollowSystem.camera).MeshBatches[0].Instances[0];
        Assert.Equal(new Vector3(1, 0.01f, 2), drawn.World.Translation);
        Assert.Equal(BattleConfig.It.TeamColors[4].ColorFor3D, drawn.TeamColor);

        host.RunSeconds(57.5);
        // By now 59.5 seconds of game time have passed. Four real seconds at a tenth of the speed
        // make 59.9, so the body is still there; two more make 60.1 and it is gone.
        Time.Scale = 0.1f;
        host.RunSeconds(4);
        Assert.True(bodies.Any);
        host.RunSeconds(2);
        Assert.False(bodies.Any);
    }

    [Fact]
    public void A_body_of_a_colour_out_of_the_table_is_a_defect_and_still_lies_there()
    {
        battle.Entities.Create(new CreateDiedBody { SoldierType = SoldierTypes.Mage, TeamID = 13 });
        host.RunFrames(2);

        // Team 13 has no colour to find. The failure is logged once over the two frames and does
        // not stop the body from being created.
        Assert.Equal("DiedBody GetMaterial null teamID:13", Assert.Single(((MemoryLog)host.LogSink).Errors));
        Assert.Equal(1, battle.Entities.Query<DiedBody>().Count);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void A_view_follows_its_soldier_and_is_seen_while_its_sphere_touches_the_screen(float beyondEdge, bool visible)
    {
        // The soldier's sphere has a radius of 1, so a centre 0.9 beyond the edge still touches
        // the screen and 1.1 does not.
        var place = Vector3.UnitX * (CameraFollowSystem.camera.Frustum.HalfSize.X + beyondEdge);
        var soldier = battle.Entities.Create(new Soldier());
        battle.Entities.Add(soldier, new Translation(place));
        battle.Entities.Add(soldier, new Rotation(Quaternion.Identity));
        battle.Entities.Add(soldier, new CullingStateComponent { Radius = 1, Visiable = true });
        // The view is tied to the entity by its index and starts at the origin. It reaches the
        // soldier's place only if the systems carry the translation over.
        MarchbakeController.Spawn(soldier.Index, SoldierTypes.Archer, SoldierTypes.Archer, 1, 1, default, Quaternion.Identity);
        host.RunSeconds(1);

        var view = MarchbakeController.It.ViewOf(soldier.Index)!;
        Assert.Equal(visible, view.visible);
        Assert.Equal(place.X, view.Position.X, tolerance: 0.01f);
    }
}
