/*
 * Turns the battle's result into a win or lose state for the camera effects and the game, and
 * leads back to the main menu.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The results screen.</summary>
public sealed class EndPanel : UiBehaviour
{
    public void Show(IReadOnlyList<GameOverOverSystem.Data> datas, Entity myTeamE, float timer)
    {
        // The first entry stands for the winner, so the list must not be empty.
        var outcome = datas[0].team == myTeamE ? ResourceManager.GameState.WinGame : ResourceManager.GameState.LoseGame;
        Object.SetActive(true);
        CameraPostEffectController.It.SetState(outcome);
        ResourceManager.SetGameState(outcome);
    }

    public void OnBackStartBtnClick() => ResourceManager.It.GoToMainMenu();
}
