namespace Hordecrest.Game.Foundation;

public sealed partial class ResourceManager
{
    private const string ReviewAskedKey = "commented";

    public void SetGameType(GameType gameType)
    {
        var shrinks = gameType == GameType.chiji;
        MapSystem.Self.IsShrinkMap = shrinks;
        BattleWorld.It.GetSystem<PoisonDamageSystem>().Enabled = shrinks;
    }

    /// <summary>Called when the matching screen opens.</summary>
    public void StartMatch()
    {
        SetGameState(GameState.Matching);
        MarchbakeController.It.StartMatch();
        AudioController.StopMainScreen();
        ParticleEffectSystem.SetGameState(1);
    }

    /// <summary>Called when matching is complete: creates the teams and starts the battle.</summary>
    public void StartCreateGame()
    {
        AllEnchantmentManager.Reset();
        CreateTeamSystem.Self.InitTeam();
        if (GamePanel.gameType == GamePanel.GameType.Normal)
            CreateTeamSystem.Self.InitWildTeam();

        CameraPostEffectController.It.SetState(GameState.GameStart);
        SetGameState(GameState.GameStart);

        AnalyticsMgr.GameStart();
        DeltaDNAMgr.player_balance();
        DeltaDNAMgr.battle_start();
        AudioController.BattleStart();
        AudioController.PlayGameSFX(AudioController.GameSFXType.mus_battle_start_stinger);
    }

    /// <summary>
    /// Starts a battle of the player's team alone, at the player's rank, with no rivals, no wild teams and no matching
    /// screen: the stage on which a crowd's behaviour is tried out and measured.
    /// </summary>
    public void StartStagedGame()
    {
        SetGameType(GameType.chiji);
        StartMatch();
        AllEnchantmentManager.Reset();
        CreateTeamSystem.Self.InitMyTeam(LevelConfig.It.GetData(GameInit.It.playerLevel));
        SetGameState(GameState.GameStart);
    }

    /// <summary>Called when the player leaves the results. The world is cleared in the next pass.</summary>
    public void GoToMainMenu()
    {
        ClearWorldSystem.Self.Clear();
        CameraPostEffectController.It.SetState(GameState.MainMenu);
        Utility.ShufflePosition();
        ShuffleNameList();
        SetGameState(GameState.MainMenu);
        MarchbakeController.It.OnMainMenu();
        GameInit.It.BaseDataSave();

        var guide = UIManager.It.GuideControl;
        if (guide.CurrentGuideStep is GuideStep.FirstResults or GuideStep.SecondBattle)
            guide.NextStep(0f);
    }

    /// <summary>Called once the battle's entities are gone: forgets everything else that belonged to it.</summary>
    public void GameOverReset()
    {
        CreateTeamSystem.Self.Reset();
        GameOverOverSystem.Reset();
        UIManager.It.Reset();
        TeamUIUpdateSystem.Self.Reset();
        SoldierHeadUISystem.Self.Reset();
        BattleWorld.It.GetSystem<SperWildTeamSystem>().Reset();
        DirectionalSignUIManager.It.Clear();
        MapSystem.Self.Reset();
        ParticleEffectSystem.It.Pool.Trim();
    }

    /// <summary>Notes the first win, after which a store would be asked for a review. The desktop has no store to ask.</summary>
    public void DoComment()
    {
        if (IsLastRoundWin)
            Prefs.SetInt(ReviewAskedKey, 1);
    }
}
