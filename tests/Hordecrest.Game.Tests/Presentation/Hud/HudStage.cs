namespace Hordecrest.Game.Tests.Presentation;

/// <summary>A staged battle with its interface on the screen.</summary>
public static class HudStage
{
    public static StagedBattle Begin(GameRunSetup? setup = null)
    {
        var battle = new StagedBattle(setup);
        UIManager.It.StartPanel.SetActive(false);
        UIManager.It.GamePanel.SetActive(true);
        ResourceManager.SetGameState(ResourceManager.GameState.GameStart);

        // The camera glides down from the menu's stage.
        battle.RunSeconds(2);
        return battle;
    }

    public static void ReturnToMenu(this StagedBattle battle)
    {
        ResourceManager.It.GoToMainMenu();
        battle.RunFrames(5);
    }
}
