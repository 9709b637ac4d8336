using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Driving;

/// <summary>A new player who does what the tutorial asks, with the pointer alone.</summary>
public sealed class TutorialPlayer(GameDriver game)
{
    private const double PatienceSeconds = 120;
    private const double BattlePatienceSeconds = 400;
    private const float ThinkSeconds = 0.2f;
    private const float StrayShare = 0.3f;
    private const float RetreatSeconds = 30;

    /// <summary>The horde that the player gathers in the second battle before looking for a fight.</summary>
    private const int WantedSoldiers = 60;

    private static readonly Vector2 Grip = new(540, 900);

    /// <summary>What closes the screens that the tutorial leaves to the player.</summary>
    private static readonly string[] WaysOn = ["CommitBtn", "BackBtn", "ExitBtn", "StartBtn"];

    private Rng whims = new(game.Host.Seed);

    /// <summary>Also clicks, drags, scrolls and presses keys at random.</summary>
    public bool IsClumsy { get; init; }

    /// <summary>Stands still in the second battle and then retreats.</summary>
    public bool GivesUp { get; init; }

    private static GuideControl Guide => UIManager.It.GuideControl;

    private static bool InBattle => ResourceManager.CurrentState == ResourceManager.GameState.GameStart;

    /// <exception cref="TimeoutException">The tutorial does not move on.</exception>
    public void PlayTo(int goal)
    {
        var (step, since) = (Guide.CurrentGuideStep, Time.UnscaledElapsed);
        while (Guide.CurrentGuideStep < goal)
        {
            if (step != Guide.CurrentGuideStep)
                (step, since) = (Guide.CurrentGuideStep, Time.UnscaledElapsed);
            if (Time.UnscaledElapsed > since + (step == GuideStep.SecondBattle ? BattlePatienceSeconds : PatienceSeconds))
                throw new TimeoutException($"The tutorial is stuck at step {step}.");

            if (IsClumsy && whims.NextFloat() < StrayShare)
                Fumble();
            else
                Act();

            double next = Time.UnscaledElapsed + ThinkSeconds;
            game.RunUntil(() => Time.UnscaledElapsed >= next || Guide.CurrentGuideStep >= goal);
        }
    }

    private static Vector2 OnScreen(Vector3 point) => CameraFollowSystem.camera.WorldToScreenPoint(point).XY();

    private static Vector3 PositionOf(Entity team) => BattleWorld.It.Entities.Get<Translation>(team).Value;

    private static List<Entity> Goals(Entity mine)
    {
        if (GamePanel.gameType == GamePanel.GameType.Guide)
        {
            return [.. Guide.WildTeams.Where(team => !GuideTeams.IsRecruited(team)),
                .. Guide.EnemyTeams.Where(team => !GuideTeams.IsDead(team))];
        }

        bool recruits = BattleWorld.It.Entities.Get<TeamData>(mine).SoldierCount < WantedSoldiers;
        var map = MapSystem.GetMapINFO();
        List<Entity> goals = [];
        foreach (var team in BattleWorld.It.Entities.Query<TeamProperty, TeamState>())
        {
            bool isWanted = team.Get<TeamProperty>().type == (recruits ? TeamType.Wild : TeamType.Ai);
            if (isWanted && !team.Get<TeamState>().DieSign && UtinityLogic.PointInMap(PositionOf(team.Entity), map))
                goals.Add(team.Entity);
        }

        return goals;
    }

    private void Act()
    {
        if (Guide.HoldsInput)
            Obey();
        else if (!InBattle)
            MoveOn();
        else if (Guide.CurrentGuideStep == GuideStep.March)
            Steer(-Vector2.UnitY);
        else if (!GivesUp || Guide.CurrentGuideStep != GuideStep.SecondBattle)
            March();
        else if (GameOverOverSystem.timer > RetreatSeconds)
            Click(UIManager.It.GamePanel.ExitBtn.RectTransform.ScreenRect.Center);
    }

    private void Obey()
    {
        LetGo();
        if (Guide.Highlight.rectMaskBtn.Responds)
            Click(Guide.Highlight.rectMaskBtnContent.ScreenRect.Center);
        else if (Guide.clickTips.Object.ActiveSelf)
            Click(Guide.clickTips.Position.XY());
    }

    /// <summary>Presses what leads on, or else clicks the middle of the screen, as one does to skip an animation.</summary>
    private void MoveOn() =>
        Click(WaysOn.SelectMany(GameDriver.FindAll).Select(GameDriver.PointOn).FirstOrDefault(point => point.HasValue) ?? Grip);

    /// <summary>Heads for the nearest goal, and lets go well within reach of it, which recruits or attacks.</summary>
    private void March()
    {
        var mine = CreateTeamSystem.Self.MyTeam;
        var here = PositionOf(mine);
        float reach = BattleWorld.It.Entities.Get<TeamState>(mine).AlertRange * 0.6f;
        var goal = Goals(mine).Select(PositionOf).DefaultIfEmpty(here).MinBy(point => Vector3.Distance(here, point));
        bool isFighting = BattleWorld.It.Entities.Get<TeamState>(mine).IsAnyEnemyInAlertArea;
        if (isFighting || Vector3.Distance(here, goal) < reach)
            LetGo();
        else
            Steer(Vector2.Normalize(OnScreen(goal) - OnScreen(here)));
    }

    private void Steer(Vector2 direction)
    {
        // A press that went down on the blocker between two steps never becomes the joystick.
        if (InputSystem.Pointer.IsClaimed)
            LetGo();
        if (!InputSystem.Pointer.IsDown)
            InputSystem.Queue.Press(Grip);
        game.RunFrames();
        InputSystem.Queue.Move(Grip + direction * JoystickView.Radius);
        game.RunFrames();
    }

    private void Fumble()
    {
        Vector2 Anywhere() => Screen.Size * new Vector2(whims.NextFloat(), whims.NextFloat());

        LetGo();
        game.Wheel(Anywhere(), whims.NextFloat(-3, 3));
        game.Press(Key.Digit1);
        if (whims.NextFloat() < StrayShare)
            game.Drag(Anywhere(), Anywhere(), frames: 4);
        else
            game.Click(Anywhere());
    }

    private void Click(Vector2 point)
    {
        LetGo();
        game.Click(point);
    }

    private void LetGo()
    {
        if (InputSystem.Pointer.IsDown)
            game.Release();
    }
}
