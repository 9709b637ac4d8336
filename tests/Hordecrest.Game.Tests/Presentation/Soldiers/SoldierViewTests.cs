/*
 * Drives soldier views through MarchbakeController's static calls and checks the clip, tint and
 * mesh instances that result. The constructor starts a host with replaceable content and a log
 * kept in memory, then initialises the controller. Tests spawn soldiers, issue commands and run
 * frames, since commands such as a death are queued and take effect as the host runs. View and
 * Clip read the state behind the shared Id, while Drawn gathers what the camera would be given.
 */
using Hordecrest.Game.Presentation;

namespace Hordecrest.Game.Tests.Presentation;

public sealed class SoldierViewTests : IDisposable
{
    private const int Id = 40;

    private static readonly SkillData Stab = new() { anim = 1, animTime = 1, attackTime = 0.45f };

    /// <summary>
    /// Installed files lie underneath, so a test can replace one file and leave the rest as they
    /// are.
    /// </summary>
    private readonly MemoryContent content = new(FolderContent.Installed);
    private readonly MemoryLog log = new();
    private readonly Host host;

    public SoldierViewTests()
    {
        host = new Host(new HostOptions { Content = content, Log = log });
        MarchbakeController.Init();
    }

    /// <summary>
    /// Looks the soldier up anew on each use, so after another spawn under the same Id it gives the
    /// newcomer.
    /// </summary>
    private static Marchbake View => MarchbakeController.It.ViewOf(Id)!;

    private static string? Clip => View.Player.Current?.animationName;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_soldier_runs_while_the_battle_moves_it_and_then_stands_again()
    {
        var place = new Vector3(30, 0, 30);
        Spawn(Id, at: place);
        void Move(float speed, int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                // The place is advanced and kept across calls of Move, so at the end it is the
                // spot where the view should have arrived.
                MarchbakeController.MoveUpdate(Id, place += Vector3.UnitX * (speed * Time.Delta), Quaternion.Identity);
                host.RunFrame();
            }
        }

        Move(speed: 0, frames: 2);
        Assert.Equal(0, View.moveSpeed);

        Move(speed: 6, frames: 40);
        Assert.Equal((Clips.Run, Marchbake.FastestPace), (Clip, View.Player.playSpeed));
        // A spell cast on the run must not interrupt the running clip.
        MarchbakeController.Spell(Id);
        Move(speed: 6, frames: 1);
        Assert.Equal(Clips.Run, Clip);

        Move(speed: 0, frames: 2);
        Assert.Equal(Clips.Idle, Clip);
        // Just after the change of clip the two poses are still being blended. Sixty frames later
        // the blend is over and the instance no longer names a previous frame.
        Assert.InRange(Assert.Single(Drawn()).Transition, 0.01f, 0.99f);
        Move(speed: 0, frames: 60);
        Assert.Equal(MeshInstance.NoFrame, Assert.Single(Drawn()).PreviousFrame);
        Assert.True(Vector3.Distance(place, MarchbakeController.It.GetSoldierPosition(Id)) < 0.01f);
    }

    [Fact]
    public void An_attack_is_fitted_to_the_skill_and_ignored_out_of_sight()
    {
        Spawn(Id);
        // At attack speed 2 the skill's one second shrinks to half a second: the clip still plays
        // at 0.4, is held at its end at 0.6 and has given way to Idle by 1.2.
        MarchbakeController.Attack(Id, Stab, atk_speed: 2);
        host.RunSeconds(0.4);
        Assert.Equal((Clips.Attack, false), (Clip, View.Player.IsPause));
        host.RunSeconds(0.2);
        Assert.Equal((Clips.Attack, true), (Clip, View.Player.IsPause));
        host.RunSeconds(0.6);
        Assert.Equal(Clips.Idle, Clip);

        float frame = View.Player.curFrame;
        // Out of sight the current clip goes on advancing, but nothing is drawn and the attack is
        // not taken up.
        MarchbakeController.SetCullingState(Id, false);
        MarchbakeController.Attack(Id, Stab, atk_speed: 1);
        host.RunFrame();
        Assert.False(View.attacking);
        Assert.NotEqual(frame, View.Player.curFrame);
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Only_a_death_is_seen_to_its_end(bool dies, bool isDestroyed)
    {
        Spawn(Id);
        host.RunFrame();
        // Destruction comes first on purpose: a death reported after it must still be played.
        if (isDestroyed)
            MarchbakeController.DestroySoldier(Id);
        if (dies)
            MarchbakeController.Die(Id);

        host.RunSeconds(1.9);
        // The position is given up at once in all cases, even while a dying body is still drawn.
        // That body disappears between 1.9 and 2.1 seconds.
        Assert.Equal(MarchbakeController.Nowhere, MarchbakeController.It.GetSoldierPosition(Id));
        Assert.Equal(dies ? 1 : 0, Drawn().Count);
        host.RunSeconds(0.2);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_soldier_who_takes_over_an_index_does_not_die_the_death_queued_for_it()
    {
        Spawn(Id);
        host.RunFrame();
        // The reference is kept because the index is about to pass to the Mage. The queued death
        // must reach this view and not the new one.
        var first = View;
        MarchbakeController.Die(Id);
        Spawn(Id, SoldierTypes.Mage);
        host.RunFrame();

        Assert.True(first.died);
        Assert.Equal((SoldierTypes.Mage, false), (View.Model.Id, View.died));
    }

    [Fact]
    public void A_change_of_type_keeps_the_place_and_a_change_of_team_recolours()
    {
        var place = new Vector3(3, 0, 4);
        Spawn(Id, at: place);
        MarchbakeController.ChangeSoldierType(Id, SoldierTypes.Brute, SoldierTypes.Brute, modScale: 1.3f, teamID: 2);
        host.RunFrame();
        MarchbakeController.SetSoldierTeam(Id, 3);
        host.RunFrame();

        var drawn = Assert.Single(Drawn());
        Assert.Equal(SoldierTypes.Brute, View.Model.Id);
        // With no rotation, M22 is the vertical scale, so it shows the 1.3 directly.
        Assert.Equal((place, 1.3f, BattleConfig.GetTeamColor(3)), (drawn.World.Translation, drawn.World.M22, drawn.TeamColor));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(UtilityStruct.WildSoldiersLayer)]
    public void The_latest_buff_with_a_colour_shows_and_a_wound_flashes_over_it(int team)
    {
        var (blue, green) = (new Color(0, 0, 1), new Color(0, 1, 0));
        void AssertTint(Color expected) =>
            Assert.True(Vector4.Distance(expected.ToVector4(), Assert.Single(Drawn()).Tint.ToVector4()) < 0.1f);

        Spawn(Id, team: team);
        MarchbakeController.SetStateAndRim(Id, 1, blue, 2, blue);
        MarchbakeController.SetStateAndRim(Id, 2, green, 0, Color.Clear);
        // White counts as no colour, so this call leaves state 1 with its blue and its rim power
        // of 2. State 2 is the later one with a colour and gives the green, but its clear rim does
        // not displace that of state 1.
        MarchbakeController.SetStateAndRim(Id, 1, Color.White, 9, Color.White);
        host.RunSeconds(2);
        AssertTint(green);
        Assert.Equal(2, View.Tint.RimPower, tolerance: 0.05f);

        MarchbakeController.GetHurt(Id);
        // State 2 is removed during the flash, so once the red has faded the tint must fall back
        // to blue, not to the green from before.
        MarchbakeController.RemoveStateAndRim(Id, 2);
        host.RunFrame();
        AssertTint(new Color(1, 0.05f, 0.05f));
        host.RunSeconds(2);
        AssertTint(blue);
    }

    [Fact]
    public void Every_soldier_of_a_large_army_is_drawn_in_its_own_place()
    {
        for (int i = 0; i < 401; i++)
            Spawn(Id + i, at: Vector3.UnitX * i);
        host.RunFrame();

        // Comparing the whole sequence catches soldiers that are lost, drawn twice or given
        // another's place, however the army is split into batches.
        Assert.Equal(Enumerable.Range(0, 401), Drawn().Select(soldier => (int)soldier.World.Translation.X));
    }

    [Fact]
    public void A_model_whose_animation_file_is_damaged_is_logged_once_and_not_drawn()
    {
        string file = AnimationCache.PathOf(SoldierModels.Find(SoldierTypes.Archer)!.Name);
        // Dropping the last byte is enough for the file to be refused.
        content.With(file, content.Read(file)![..^1]);
        Spawn(Id, SoldierTypes.Archer);
        Spawn(Id + 1, SoldierTypes.Archer);
        Spawn(Id + 2, SoldierTypes.Mage);
        MarchbakeController.Attack(Id, Stab, atk_speed: 1);
        MarchbakeController.Die(Id + 1);
        host.RunSeconds(1);

        Assert.Single(Drawn());
        // Two archers share the damaged file, yet there is one error: the failure is not reported
        // again for the second spawn, nor for the attack or the death.
        Assert.Contains(file, Assert.Single(log.Errors));
    }

    [Fact]
    public void A_level_up_lights_only_the_soldier_on_show()
    {
        MarchbakeController.It.ShowSoldierOnMainMenu();
        // The repeated call must not add a second soldier, since Drawn is expected to hold exactly
        // one.
        MarchbakeController.It.ShowSoldierOnMainMenu();
        host.RunFrame();
        // The soldier on show is the King, so an archer's level-up leaves the rim dark.
        MarchbakeController.It.LevelUpSoldier(SoldierTypes.Archer);
        Assert.Equal(0, Assert.Single(Drawn()).RimPower);
        MarchbakeController.It.LevelUpSoldier(SoldierTypes.King);
        Assert.Equal(4, Assert.Single(Drawn()).RimPower);
    }

    private static void Spawn(int id, int type = SoldierTypes.Infantry, Vector3 at = default, int team = 1) =>
        MarchbakeController.Spawn(id, type, ModelID: type, modScale: 1, teamID: team, at, Quaternion.Identity);

    private static List<MeshInstance> Drawn() =>
        [.. RenderScene.Collect(CameraFollowSystem.camera).MeshBatches.ToArray().SelectMany(batch => batch.Instances.ToArray())];
}
