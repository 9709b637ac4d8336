/*
 * Checks the spell bar with clicks, keys and drags, from the choice of a slot to the battle's
 * answer. A cast sends a request to the battle, and the answer that comes back some frames later
 * either starts the cooldowns or gives the slot back; hence the few frames after each input. A new
 * bar begins with a shared cooldown, which Ready waits out. A used slot then has its own, longer
 * one beside a short shared one.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class SpellBarTests
{
    private const int Charge = 2;
    private const int Meteor = 7;
    private const int RoyalPact = 10;
    private const float StartCooldown = 10;

    private static GameItemManager Bar => UIManager.It.GamePanel.ItemManager;

    [Fact]
    public void A_click_casts_once_the_start_cooldown_is_over_and_a_pause_stops_that_clock()
    {
        using var battle = HudStage.Begin();
        Bar.CreateItem(new Int3(Charge, Meteor, 0));
        var slot = Bar.uIItems[0];

        UIManager.It.GamePanel.PauseGame(true);
        // The pause outlasts the start cooldown, and the 9 seconds after it fall short, so the
        // click casts nothing unless the pause was counted.
        battle.RunSeconds(StartCooldown + 1);
        UIManager.It.GamePanel.PauseGame(false);
        battle.RunSeconds(StartCooldown - 1);
        battle.Game.Click(slot);
        battle.RunFrames(4);
        // A slot's own cooldown counts as finished until it is used, so true here means that
        // nothing was cast.
        Assert.True(slot.coolFinish);

        battle.RunSeconds(1);
        battle.Game.Click(slot);
        battle.RunFrames(4);
        Assert.Equal((false, false, true), (slot.coolFinish, Bar.PublicCoolFinish, Bar.CanUseItem));

        battle.RunSeconds(2);
        Assert.Equal((false, true), (slot.coolFinish, Bar.PublicCoolFinish));
        // The shared cooldown took 2 seconds of the slot's own time, so the rest is what remains.
        battle.RunSeconds(slot.ItemData.cooltime - 2);
        Assert.True(slot.coolFinish);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_follow_the_selection_and_skip_the_checks_only_for_developers(bool dev)
    {
        using var battle = HudStage.Begin(new GameRunSetup { Options = new() { Dev = dev } });
        // The first place is empty, so the charge is at index 0 of the live slots but still
        // answers to key 2, its place in the selection.
        Bar.CreateItem(new Int3(0, Charge, Meteor));
        var slot = Bar.uIItems[0];

        battle.Game.Press(Key.Digit2);
        battle.RunFrames(4);
        // The start cooldown still runs, so the key casts here for developers alone.
        Assert.Equal(dev, !slot.coolFinish);

        battle.RunSeconds(StartCooldown);
        battle.Game.Press(Key.Digit2);
        battle.RunFrames(4);
        Assert.False(slot.coolFinish);
    }

    [Fact]
    public void A_key_casts_nothing_once_the_battle_is_over()
    {
        using var battle = Ready(Charge);
        ResourceManager.SetGameState(ResourceManager.GameState.LoseGame);

        battle.Game.Press(Key.Digit1);
        battle.RunFrames(4);

        Assert.True(Bar.uIItems[0].coolFinish);
    }

    [Fact]
    public void A_drag_aims_without_steering_and_is_cancelled_on_a_slot()
    {
        using var battle = Ready(Meteor, Charge);
        var (from, neighbour) = (Bar.uIItems[0].Center(), Bar.uIItems[1].Center());

        DragTo(battle, from, new Vector2(300, 1200));
        Assert.True(Bar.ItemEffectRangeUI.IsLive);
        // The finger moves far across the screen, but the joystick must not read it as steering.
        Assert.Equal(Vector2.Zero, Joystick.GetJoystickValue());
        // Over another slot the range disappears, and letting go there casts nothing.
        InputSystem.Queue.Move(neighbour);
        battle.RunFrames();
        Assert.False(Bar.ItemEffectRangeUI.IsLive);
        InputSystem.Queue.Release(neighbour);
        battle.RunFrames(4);
        Assert.All(Bar.uIItems, slot => Assert.True(slot.coolFinish));

        var target = new Vector3(3, 0, 2);
        // Projects a ground point to the screen, so that the drop can be compared with a known
        // place in the world.
        var point = CameraFollowSystem.camera.WorldToScreenPoint(target).XY();
        DragTo(battle, from, point);
        InputSystem.Queue.Release(point);
        // Runs a single frame, to catch the request before the battle has dealt with it.
        battle.RunFrames();
        var request = battle.Get<ItemUseComponent>(Assert.Single(battle.All<ItemUseComponent>()));
        Assert.InRange(Vector3.Distance(target, request.releasePos), 0, 0.1f);
        battle.RunFrames(3);
        Assert.Equal((false, false, false), (Bar.uIItems[0].coolFinish, Bar.ItemEffectRangeUI.IsLive, Bar.DragingItem.IsLive));
    }

    [Fact]
    public void Spells_wait_for_an_enemy_or_for_a_pair_to_merge()
    {
        using var battle = Ready(Meteor, RoyalPact, Charge);
        // Reads the slots afresh at each call, so the same line serves before and after the armies
        // change.
        bool[] Castable() => [.. Bar.uIItems.Select(slot => slot.canUse)];

        battle.AddSoldiers(battle.Player, SoldierTypes.Infantry);
        // Two archers of quality 2 are no pair for the pact, and a lone infantryman is none
        // either; the second infantryman below completes one.
        battle.AddSoldiers(battle.Player, SoldierTypes.Archer, count: 2, quality: 2);
        Assert.Equal([false, false, true], Castable());

        battle.AddSoldiers(battle.Player, SoldierTypes.Infantry);
        battle.AddRival(3, 0);
        battle.RunSeconds(1);
        Assert.Equal([true, true, true], Castable());
    }

    [Fact]
    public void A_refusal_costs_nothing_and_no_answer_outlives_its_bar()
    {
        using var battle = Ready(Charge);
        // Plays the state of a request that waits for its answer; slots are numbered from 1 in the
        // answer.
        Bar.CanUseItem = false;
        Bar.ReleaseResult(1, result: false, IsDrag: false);
        battle.RunFrames();
        Assert.Equal((true, true, true), (Bar.CanUseItem, Bar.PublicCoolFinish, Bar.uIItems[0].coolFinish));

        Bar.CanUseItem = false;
        Bar.ReleaseResult(1, result: false, IsDrag: false);
        // The bar is replaced before the refusal is handled, so the old answer must not end the
        // new bar's start cooldown. The numbers 0 and 3 then name no filled slot and must do no
        // harm.
        Bar.CreateItem(new Int3(Charge, 0, 0));
        Bar.ReleaseResult(0, result: false, IsDrag: false);
        Bar.ReleaseResult(3, result: false, IsDrag: false);
        battle.RunFrames();
        Assert.Equal((true, false), (Bar.CanUseItem, Bar.PublicCoolFinish));
    }

    [Fact]
    public void A_tap_that_the_battle_refuses_gives_the_slot_back_and_a_granted_one_does_not()
    {
        using var battle = Ready(Meteor);
        var rival = battle.AddRival(3, 0);
        battle.RunSeconds(1);
        var slot = Bar.uIItems[0];
        Assert.True(slot.canUse);

        // Nobody may be struck, the rival's king included, so the meteor finds no target.
        battle.Switch<KingStateUpdateSystem>(on: false);
        foreach (var soldier in battle.SoldiersOf(rival))
            battle.Get<SoldierState>(soldier).CantBeAttack = 1;
        battle.Game.Click(slot);
        battle.RunFrames(4);
        // The refusal leaves both cooldowns unstarted, so the same slot can be tapped again at
        // once.
        Assert.Equal((true, true, true), (slot.coolFinish, Bar.PublicCoolFinish, Bar.CanUseItem));
        Assert.Empty(SpellSkills(battle));

        foreach (var soldier in battle.SoldiersOf(rival))
            battle.Get<SoldierState>(soldier).CantBeAttack = 0;
        battle.Game.Click(slot);
        battle.RunFrames(4);
        Assert.Equal((false, true), (slot.coolFinish, Bar.CanUseItem));
        Assert.NotEmpty(SpellSkills(battle));
    }

    /// <summary>
    /// Picks the skills released by a team, which tells spells from those that soldiers use.
    /// </summary>
    private static IEnumerable<Entity> SpellSkills(StagedBattle battle) =>
        battle.All<SkillComponent>().Where(skill => battle.Get<SkillComponent>(skill).IsTeamRelease);

    /// <summary>
    /// Waits a tenth of a second past the start cooldown, so a cast is not held back by it; a 0
    /// leaves a place empty.
    /// </summary>
    private static StagedBattle Ready(int first, int second = 0, int third = 0)
    {
        var battle = HudStage.Begin();
        Bar.CreateItem(new Int3(first, second, third));
        battle.RunSeconds(StartCooldown + 0.1);
        return battle;
    }

    /// <summary>
    /// Leaves the pointer pressed, so the caller decides where to let go. The press gets a frame of
    /// its own before the move.
    /// </summary>
    private static void DragTo(StagedBattle battle, Vector2 from, Vector2 to)
    {
        InputSystem.Queue.Press(from);
        battle.RunFrames();
        InputSystem.Queue.Move(to);
        battle.RunFrames(2);
    }
}
