namespace Hordecrest.Game.Menus;

// The way into the first battle and out of it. No end rule runs in it, so a defeat starts it again.
public sealed partial class GuideControl
{
    private const float MourningSeconds = 2.5f;
    private const float MourningFadeSeconds = 0.4f;

    private Defeat defeat;

    private enum Defeat
    {
        None,
        Mourning,
        Clearing,
    }

    private bool IsPlayerBeaten => defeat == Defeat.None
        && BattleWorld.It.Entities.TryGet(CreateTeamSystem.Self.MyTeam, out TeamState mine) && mine.DieSign;

    /// <summary>Starts a battle of the player's team alone, without the matching screen.</summary>
    public static void CreateGuideGame()
    {
        CameraPostEffectController.It.SetState(ResourceManager.GameState.GameStart);
        ResourceManager.SetGameState(ResourceManager.GameState.GameStart);
        CreateTeamSystem.Self.InitMyTeam(LevelConfig.It.GetData(1));
    }

    private static void StartFirstBattle()
    {
        ResourceManager.It.SetGameType(ResourceManager.GameType.chiji);
        UIManager.It.ToStartGame_Matching(fastMaching: true);
        gamePanel.TeamBuffUIContent.Object.SetActive(false);
    }

    /// <summary>Hands the battle to the usual end rules, which find one team left.</summary>
    private void EndFirstBattle()
    {
        GamePanel.gameType = GamePanel.GameType.Normal;
        gamePanel.TeamBuffUIContent.Object.SetActive(true);
        NextStep(0);
    }

    private void LoseFirstBattle()
    {
        defeat = Defeat.Mourning;
        StopAllRoutines();
        IsBetweenSteps = true;
        ClearScreen();
        SetOverview(false);
        KingTip(GuideTexts.TryAgain, GuideTips.Pos.center);
        KingTips.AnimClose(MourningSeconds, MourningFadeSeconds);
        DelayRunAction(() =>
        {
            defeat = Defeat.Clearing;
            CurrentGuideStep = GuideStep.Welcome;
            ShowSpellBar(true);
            ResourceManager.It.GoToMainMenu();
        }, MourningSeconds + MourningFadeSeconds);
    }

    /// <summary>Runs in the frame of the clear itself, so that the main menu is never seen.</summary>
    private void RetryOnceCleared()
    {
        if (defeat != Defeat.Clearing || !CreateTeamSystem.Self.MyTeam.IsNull)
            return;

        defeat = Defeat.None;
        StartFirstBattle();
        StartRoutine(HandOver(Wait.Seconds(StartDelaySeconds), GuideStep.Welcome));
    }
}
