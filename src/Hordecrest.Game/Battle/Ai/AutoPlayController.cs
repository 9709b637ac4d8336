namespace Hordecrest.Game.Battle;

/// <summary>Plays unattended: the AI leads the player's team, and this presses what a player would between battles.</summary>
public sealed class AutoPlayController : Behaviour
{
    private const float FirstBattleDelaySeconds = 4;
    private const float ResultsSeconds = 0.3f;
    private const float MenuStepSeconds = 1;

    public static bool AutoPlay => Hosted<AutoPlayController>.OrNull is not null;

    public int GameTime { get; init; } = 180;

    public bool AutoUpgradeSoldiers { get; init; } = true;

    /// <summary>Leave the results by way of the reward video when one is ready.</summary>
    public bool WatchAD { get; init; }

    /// <summary>Only leads the army, and leaves the results and the menu to someone else.</summary>
    public bool BattlesOnly { get; init; }

    protected override void OnCreate()
    {
        Hosted<AutoPlayController>.Value = this;
        if (BattlesOnly)
        {
            Enabled = false;
            return;
        }

        ResourceManager.GameStateAddListener(OnGameStateChange);

        // Interstitials, which nobody is there to close, spare those who have bought something.
        if (!WatchAD)
            Prefs.SetInt(GameConst.SomeIAPSuccess, 1);
    }

    protected override void OnFirstFrame() => After(FirstBattleDelaySeconds, () =>
    {
        ResourceManager.It.GameTime = GameTime;
        StartBattle();
    });

    private static void StartBattle()
    {
        ResourceManager.It.SetGameType(ResourceManager.GameType.chiji);
        UIManager.It.ToStartGame_Matching(fastMaching: false);
    }

    /// <summary>Presses every card, affordable or not, as a player might try them all.</summary>
    private static IEnumerable<Wait> UpgradeSoldiers()
    {
        List<PublicPopupPanel> shortage = [];
        foreach (var card in UIManager.It.StartPanel.StartSoldierPanel.soldierUIs)
        {
            Dismiss(shortage);
            var open = Messages();
            card.UpgradeBtnClick();
            shortage = [.. Messages().Except(open)];
            yield return Wait.NextFrame;
        }
        Dismiss(shortage);
        yield return Wait.NextFrame;
    }

    private static List<PublicPopupPanel> Messages() => UIManager.It.PopupPanelRoot.Object.AllInChildren<PublicPopupPanel>();

    /// <summary>
    /// The message that the gold is short would stay over the menu and every battle after it, and a new one would join it at
    /// each visit; its button closes it, as it would for a player.
    /// </summary>
    private static void Dismiss(List<PublicPopupPanel> messages)
    {
        foreach (var message in messages)
            message.CommitBtn.button.Invoke();
    }

    private IEnumerable<Wait> GoThroughMenu()
    {
        yield return Wait.Seconds(MenuStepSeconds);
        foreach (var wait in AutoUpgradeSoldiers ? UpgradeSoldiers() : [])
            yield return wait;
        yield return Wait.Seconds(MenuStepSeconds);
        SceneManager.LoadMap(0);
        yield return Wait.Seconds(MenuStepSeconds);
        StartBattle();
    }

    private void LeaveResults()
    {
        var results = UIManager.It.EndPanel;
        if (WatchAD && results.Object.GetInChildren<RewardedAdsButton>() is { } video && video.IsReady())
            video.ShowApplovinRewarded();
        else
            results.OnBackStartBtnClick();
    }

    private void OnGameStateChange(ResourceManager.GameState state)
    {
        if (state is ResourceManager.GameState.WinGame or ResourceManager.GameState.LoseGame)
            After(ResultsSeconds, LeaveResults);
        else if (state == ResourceManager.GameState.MainMenu)
            StartRoutine(GoThroughMenu());
    }
}
