namespace Hordecrest.Game.Presentation;

/// <summary>The interface shown while a battle runs.</summary>
public sealed class GamePanel : UiBehaviour
{
    /// <summary>What kind of battle is fought: a real one, the tutorial's, or a trailer scene.</summary>
    public enum GameType
    {
        Normal = 0,
        Guide = 1,
        Video = 2,
    }

    public static GameType gameType { get => Hosted.Shared<Mode>().Type; set => Hosted.Shared<Mode>().Type = value; }

    public required GameItemManager ItemManager { get; init; }

    public required RectTransform TeamBuffUIContent { get; init; }

    public bool IsPause => BattleWorld.It.Paused;

    public void OnExitBtnClick()
    {
        AudioController.PlayGameSFX(AudioController.GameSFXType.buttonClick);
        GameOverOverSystem.GameOver = true;
    }

    public void PauseGame(bool ispause) => BattleWorld.It.Paused = ispause;

    public void Reset() => ItemManager.Reset();

    private sealed class Mode
    {
        public GameType Type;
    }
}
