/*
 * Plays the tutorial's first battle, from the welcome to the results, and checks what moves it on
 * and what must not. xUnit creates the class anew for each test, so the field starts a fresh game
 * at the welcome step, the constructor waits for the player's team, and Dispose ends the game.
 * SkipTo brings a test to its step, Push works the joystick, and Kill makes a whole team fall.
 */
using static Hordecrest.Game.Tests.Menus.TutorialPlay;

namespace Hordecrest.Game.Tests.Menus;

public sealed class FirstBattleTests : IDisposable
{
    private static readonly Vector2 Grip = new(540, 900);

    private readonly GameRun game = GameRun.InMainMenu(StoredAt(GuideStep.Welcome));

    public FirstBattleTests() => game.RunUntil(() => !MyTeam.IsNull);

    private static EntityWorld Entities => BattleWorld.It.Entities;

    private static Entity MyTeam => CreateTeamSystem.Self.MyTeam;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWelcomeIgnoresAHastyClickAndOnlyFirmPushesAddUpToTheMarch()
    {
        game.Click(Grip);
        Assert.Equal((GuideStep.Welcome, false), (Guide.CurrentGuideStep, Guide.IsBetweenSteps));
        game.TapOnTo(GuideStep.March);

        // Two seconds of a weak push count for nothing, and 0.6 seconds of a full one are too few.
        // The second full push makes 1.2 seconds, which is enough, so the time adds up across
        // releases.
        Push(0.4f, seconds: 2);
        Push(1, seconds: 0.6);
        Assert.False(Guide.IsBetweenSteps);

        Push(1, seconds: 0.6);
        game.RunToStep(GuideStep.RecruitOne);
    }

    [Fact]
    public void AWildTeamThatIsGoneCountsAsRecruited()
    {
        SkipTo(GuideStep.RecruitOne);
        game.RunSeconds(3);
        Assert.Equal(GuideStep.RecruitOne, Guide.CurrentGuideStep);

        // Waiting did not finish the step, but the team's disappearance does, so the lesson cannot
        // hang on a team that no longer exists.
        Entities.Destroy(Guide.WildTeams[0]);
        game.RunToStep(GuideStep.RecruitTwo);
    }

    [Fact]
    public void TeamsArePutDownInsideTheMapAndAtTheirDistanceEvenFromItsCorner()
    {
        var offset = new Vector3(-17, 0, -32);
        var corner = MapSystem.GetMapINFO().MapInitSize.Min.WithY(0) + new Vector3(1, 0, 1);
        Entities.Get<Translation>(MyTeam).Value = corner;

        // From this corner the offset itself would lead off the map, so both axes are turned
        // round: 17 and 32 units inward, at the same distance.
        Assert.Equal(corner - offset, GuideTeams.NearPlayer(offset));
    }

    [Fact]
    public void TheSpellLessonPausesTheBattleAndTakesNothingButItsTap()
    {
        SkipTo(GuideStep.SecondRival);
        game.TapAsAsked();
        game.SkipStep();
        game.RunSeconds(1);
        var slot = UIManager.It.GamePanel.ItemManager.uIItems[0];
        // Makes the spell usable, so that what is held back next is held back by the lesson and
        // not by the spell.
        slot.SetIsCanUse(true);

        InputSystem.Queue.KeyDown(Key.Digit1);
        InputSystem.Queue.Wheel(3);
        game.RunFrames();
        Assert.Equal((false, 0f), (InputSystem.Keyboard.IsHeld(Key.Digit1), InputSystem.Pointer.Wheel));
        // The stick is read while still pushed, since after the release it would be zero in any
        // case.
        Push(1, seconds: 1, then: () => Assert.Equal(Vector2.Zero, Joystick.GetJoystickValue()));
        Assert.True(BattleWorld.It.Paused && UIManager.It.GamePanel.ItemManager.CanUseItem);

        game.Click(slot);
        Assert.False(BattleWorld.It.Paused);
        game.RunToStep(GuideStep.FinishSecondRival);
    }

    [Fact]
    public void ADefeatStartsTheBattleAgainWithoutShowingTheMenu()
    {
        SkipTo(GuideStep.SecondRival);
        game.TapAsAsked();
        var fallen = MyTeam;
        Kill(fallen);

        game.RunUntil(() =>
        {
            // Asserted at each check of the wait, so that even a brief appearance of the menu
            // during the restart fails.
            Assert.False(UIManager.It.StartPanel.IsLive);
            return Guide is { CurrentGuideStep: GuideStep.Welcome, IsBetweenSteps: false } && !MyTeam.IsNull;
        });

        Assert.NotEqual(fallen, MyTeam);
        Assert.Equal(1, Entities.Query<Team>().Count);
        game.TapOnTo(GuideStep.March);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void TheLastRivalsAreCountedDownAndTheirFallEndsTheBattle()
    {
        SkipTo(GuideStep.March);
        Guide.StartGuideStep(GuideStep.LastRivals);
        Assert.False(UIManager.It.GamePanel.TeamBuffUIContent.Object.ActiveSelf);
        foreach (var (fallen, rival) in Guide.EnemyTeams.Index())
        {
            // Waits for the tip to catch up before the next kill: it reads 2 while no rival has
            // fallen, then 1.
            game.RunUntil(() => Guide.GuideTips.tipsT.Value == LanguageConfig.Format(GuideTexts.RivalsLeft, 2 - fallen));
            Kill(rival);
        }

        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.WinGame);
        game.RunToStep(GuideStep.FirstResults);
        Assert.True(UIManager.It.GamePanel.TeamBuffUIContent.Object.ActiveSelf);
        // The stored step is still 0 here, although the guide itself has moved on to the results.
        Assert.Equal(0, game.Store.GetInt(ProfileKeys.GuideStep));
    }

    private static void Kill(Entity team)
    {
        // Or-ing keeps a sign that is already set, so soldiers of other teams are left as they
        // were.
        foreach (var soldier in Entities.Query<Soldier, SoldierState>())
            soldier.Get<SoldierState>().DieSign |= soldier.Get<Soldier>().team == team;
    }

    /// <summary>
    /// Meant for steps after the march, because it walks there first. The first rival needs its tap
    /// before the step is skipped.
    /// </summary>
    private void SkipTo(int step)
    {
        game.TapOnTo(GuideStep.March);
        while (Guide.CurrentGuideStep < step)
        {
            if (Guide.CurrentGuideStep == GuideStep.FirstRival)
                game.TapAsAsked();
            game.SkipStep();
        }
    }

    private void Push(float deflection, double seconds, Action? then = null)
    {
        InputSystem.Queue.Press(Grip);
        game.RunFrames();
        // Moves only after the press has had a frame of its own, so that the push starts from
        // Grip. A deflection of 1 is one full radius to the right.
        InputSystem.Queue.Move(Grip + Vector2.UnitX * deflection * JoystickView.Radius);
        game.RunSeconds(seconds);
        then?.Invoke();
        InputSystem.Queue.Release(InputSystem.Pointer.Position);
        game.RunFrames(2);
    }
}
