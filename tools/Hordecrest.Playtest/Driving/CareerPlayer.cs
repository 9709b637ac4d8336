namespace Hordecrest.Playtest.Driving;

/// <summary>A player who comes back a few times a day, plays until the energy is gone, and lets the AI lead the army.</summary>
public sealed class CareerPlayer(GameDriver game)
{
    private const double LongestBattleSeconds = 600;

    /// <summary>The absences of one day, each long enough to refill the energy.</summary>
    private static readonly int[] HoursAway = [5, 6, 12];

    private readonly CareerSpending spending = new(game);
    private int visits;

    private static StartPanel Menu => UIManager.It.StartPanel;

    public void Begin()
    {
        game.RunUntil(() => LoadingPageController.It.IsHide && !LoadingPageController.It.IsLive);
        new TutorialPlayer(game).PlayTo(GuideStep.Finished);
        new SceneObject("Auto-play").Add(new AutoPlayController { BattlesOnly = true });
        if (ResourceManager.CurrentState != ResourceManager.GameState.MainMenu)
            Fight();
    }

    /// <summary>Prepares, plays one battle and collects its pay. Returns the player's place.</summary>
    public int PlayBattle()
    {
        spending.ClaimAndSpend();
        while (GameInit.It.EnargyPointCount < GameConst.EnargyOnceUseCount)
        {
            game.Suspend(TimeSpan.FromHours(HoursAway[visits++ % HoursAway.Length]));
            game.RunSeconds(1);
            spending.ClaimAndSpend();
        }

        game.Click(Menu.mainMenuItems[StartPanel.StartPanelType.main].toggle);
        game.Click(Menu.StartMainPanel.StartBtn);
        return Fight();
    }

    private int Fight()
    {
        game.RunUntil(() => GameOverOverSystem.Ranking is not null, LongestBattleSeconds);
        int place = GameOverOverSystem.Ranking!.TakeWhile(row => row.team != CreateTeamSystem.Self.MyTeam).Count() + 1;
        game.RunUntil(() => UIManager.It.EndPanel.canvasGroup.Interactable);
        game.Click(UIManager.It.EndPanel.BackStartBtn);
        game.RunUntil(() => GameOverOverSystem.Ranking is null);
        game.RunSeconds(1);
        return place;
    }
}
