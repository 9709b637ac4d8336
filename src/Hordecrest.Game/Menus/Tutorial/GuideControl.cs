namespace Hordecrest.Game.Menus;

/// <summary>The tutorial's state machine: a step waits for a tap or a condition, and hands on after a delay.</summary>
public sealed partial class GuideControl : UiBehaviour
{
    /// <summary>The last step; the one after it means that the tutorial is finished.</summary>
    public const int totalGuideStep = GuideStep.StarterPack;

    private const int HighestTaughtRank = 4;
    private const float StartDelaySeconds = 0.5f;
    private const float DefaultCoolDownSeconds = 3;
    private const float HandOverMarginSeconds = 0.1f;

    public int CurrentGuideStep { get; private set; }

    public bool InGuide => CurrentGuideStep <= totalGuideStep;

    /// <summary>One step has ended and the next has not begun.</summary>
    public bool IsBetweenSteps { get; private set; }

    /// <summary>The seconds until the step accepts a tap or tests its condition, so that a hasty click skips nothing.</summary>
    public float funcTimer { get; private set; }

    private static GamePanel gamePanel => UIManager.It.GamePanel;

    public void Init()
    {
        // A game that plays itself has nobody to teach, and leaves the tutorial for the next player.
        bool isUnattended = AutoPlayController.AutoPlay || LaunchOptions.Current.CaptureScene != 0;
        CurrentGuideStep = isUnattended ? GuideStep.Finished : StoredValue.Count(ProfileKeys.GuideStep);
        if (Utility.isChinaVersion || GameInit.It.getedMaxLevel > HighestTaughtRank)
            StartGuideStep(GuideStep.Finished);
        if (!InGuide)
            return;

        TapMarker.SetActive(true);
        StartRoutine(HandOver(Wait.Seconds(StartDelaySeconds), CurrentGuideStep));
        if (CurrentGuideStep <= GuideStep.LastRivals)
        {
            GamePanel.gameType = GamePanel.GameType.Guide;
            LoadingPageController.PreLoadingPageHide += StartFirstBattle;
        }
    }

    /// <summary>Ends the step and starts the next after a delay. A step ends only once, however often it is asked to.</summary>
    public void NextStep(float delaytime)
    {
        if (IsBetweenSteps)
            return;

        funcTimer = delaytime + HandOverMarginSeconds;
        EndGuideStep(CurrentGuideStep);
        StartRoutine(HandOver(delaytime > 0 ? Wait.Seconds(delaytime) : Wait.NextFrame, CurrentGuideStep + 1));
    }

    public void StartGuideStep(int step)
    {
        funcTimer = DefaultCoolDownSeconds;
        ShowStepT.Value = step.ToText();
        gamePanel.PauseGame(false);
        CurrentGuideStep = step;
        if (step <= GuideStep.FirstResults)
            StartBattleStep(step);
        else
            StartLesson(step);
    }

    public void EndGuideStep(int step)
    {
        ClearScreen();
        if (TabAfter(step) is { } tab)
            Menu.OpenPanel(tab);
    }

    public void SaveGuideStep() => ResumeAt(CurrentGuideStep);

    /// <summary>Calls the action after that much scaled time.</summary>
    public void DelayRunAction(Action? act, float time) => StartRoutine(RunAfter(time, act));

    protected override void OnCreate() => InputSystem.InterfaceStep += SwallowOtherInput;

    protected override void OnUpdate()
    {
        funcTimer -= Time.Delta;
        if (!InGuide || GamePanel.gameType != GamePanel.GameType.Guide || gamePanel.IsPause)
            return;

        if (IsPlayerBeaten)
            LoseFirstBattle();
        else if (funcTimer <= 0 && !IsBetweenSteps)
            WatchBattle();
    }

    protected override void OnLateUpdate()
    {
        RetryOnceCleared();
        ArrangeScreen();
    }

    /// <summary>Stores the step that a restart begins with.</summary>
    private static void ResumeAt(int step)
    {
        Prefs.SetInt(ProfileKeys.GuideStep, step);
        Prefs.Flush();
    }

    private static IEnumerable<Wait> RunAfter(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    private void ReportFunnel(string stage) => DeltaDNAMgr.ftue_flow(CurrentGuideStep, stage);

    private void ReportOutcome(string stage) =>
        DeltaDNAMgr.ftue_flow(CurrentGuideStep, stage, outcome: ResourceManager.IsLastRoundWin ? "win" : "lose");

    private IEnumerable<Wait> HandOver(Wait delay, int step)
    {
        IsBetweenSteps = true;
        GlobalBlockUI.It.SetBlockOnly(true);
        yield return delay;

        GlobalBlockUI.It.SetBlockOnly(false);
        IsBetweenSteps = false;
        StartGuideStep(step);
    }
}
