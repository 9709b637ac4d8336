/*
 * Looks for a way from the current state of the game to the main menu, using only what a player
 * could reach. Find first drops pending input and waits for loading to end, then tries one click
 * or form at a time until the start button can be reached, the game asks to quit or patience runs
 * out. During most of the tutorial it hands over to a TutorialPlayer instead. The counts of tried
 * widgets last as long as the instance, so each search should start with a new one.
 */
namespace Hordecrest.Playtest.Abuse;

/// <summary>A sensible player who wants the main menu's start button, from wherever the game is.</summary>
public sealed class WayBack(GameDriver game)
{
    private const double PatienceSeconds = 90;
    private const double ThinkSeconds = 0.3;
    private const string AdultsNumber = "11010519491231002X";
    private const int LongestEntry = 40;

    /// <summary>The names of the widgets that lead out, which are tried before the others.</summary>
    private static readonly string[] Exits = ["ExitBtn", "BackBtn", "Cancel", "Skip", "Fold", "CloseBtn"];

    private readonly Dictionary<PointerHandler, int> tries = [];

    private static StartPanel Menu => UIManager.It.StartPanel;

    private static GuideControl Guide => UIManager.It.GuideControl;

    /// <summary>
    /// The state alone is not enough: time must run, the battle must not be paused, and no popup
    /// may cover the start button.
    /// </summary>
    private static bool IsHome =>
        ResourceManager.CurrentState == ResourceManager.GameState.MainMenu
        && Time.Scale > 0
        && !BattleWorld.It.Paused
        && GameDriver.PointOn(Menu.StartMainPanel.StartBtn.Transform) is not null;

    /// <summary>In the tutorial the way leads on, to its next step; for a minor out of time it leads out of the game.</summary>
    public bool Find()
    {
        // The monkey may have left a drag hanging, which would get mixed up with the clicks below.
        InputSystem.Queue.Cancel();
        game.RunUntil(() => LoadingPageController.It.IsHide && !LoadingPageController.It.IsLive);
        // The deadline is in unscaled time, so it also arrives in a game whose time scale is zero.
        // With 0.3 seconds after each attempt, there is room for at most about 300.
        for (double deadline = Time.UnscaledElapsed + PatienceSeconds; Time.UnscaledElapsed < deadline;)
        {
            // Looked at anew on each pass, as a click may lead into the tutorial. A consent screen
            // in the middle has to be clicked away first.
            if (Guide is { InGuide: true, CurrentGuideStep: not GuideStep.SecondBattle } && !IsAskedForConsent())
                return FollowTutorial();
            if (IsHome || game.Host.QuitRequested)
                return true;
            TryAWay();
            game.RunSeconds(ThinkSeconds);
        }

        return false;
    }

    private static bool IsAskedForConsent() =>
        UiSystem.Current.HitTest(Screen.Size / 2)?.GetInParents<GDRPManager>() is not null;

    private bool FollowTutorial()
    {
        try
        {
            // Reaching the next step is proof enough that the player is not stuck. Only a timeout
            // counts as a dead end, and other exceptions go on to the caller.
            new TutorialPlayer(game).PlayTo(Guide.CurrentGuideStep + 1);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    private void TryAWay()
    {
        // The order matters: an identity form in reach is filled in first, then the main tab is
        // chosen, and only then are other widgets tried.
        var mainTab = Menu.mainMenuItems[StartPanel.StartPanelType.main].toggle;
        if (GameDriver.FindAll("IDInputField").Any(field => GameDriver.PointOn(field) is not null))
            ShowId();
        else if (!mainTab.IsOn && GameDriver.PointOn(mainTab.Transform) is { } tab)
            game.Click(tab);
        else
            game.Click(LeastTried());
    }

    private Vector2 LeastTried()
    {
        // The number of tries comes first and the exit names only break ties: an untried CloseBtn
        // goes before other untried widgets, but once tried it waits until those have had their
        // turn. Widgets within the menu's content are left out, since they lead further in.
        var (widget, point) = GameDriver.ReachableWidgets()
            .Where(it => !it.Widget.Transform.IsWithin(Menu.MainMenuContent))
            .OrderBy(it => tries.GetValueOrDefault(it.Widget))
            .ThenByDescending(it => Exits.Contains(it.Widget.Object.Name))
            .FirstOrDefault();
        // With nothing in reach, a click in the middle may still move on a screen that takes a tap
        // anywhere.
        if (widget is null)
            return Screen.Size / 2;
        tries[widget] = tries.GetValueOrDefault(widget) + 1;
        return point;
    }

    private void ShowId()
    {
        foreach (var (field, entry) in new[] { ("NameInputField", "王小明"), ("IDInputField", AdultsNumber) })
        {
            game.Click(field);
            // The caret goes to the end so that the backspaces remove the old entry, up to 40
            // characters of it, before the new one is typed.
            game.Press(Key.End);
            for (int left = LongestEntry; left > 0; left--)
                game.Press(Key.Backspace);
            game.Type(entry);
        }

        game.Click("ConfirmBTN");
    }
}
