namespace Hordecrest.Game.Foundation;

public sealed partial class ResourceManager
{
    private const int MenuFrameRate = 60;
    private const int BattleFrameRate = 30;

    /// <summary>Where the game stands between the menu and a battle's results.</summary>
    public enum GameState
    {
        MainMenu = 0,
        GameStart = 1,
        LoseGame = 2,
        WinGame = 3,
        Matching = 4,
    }

    /// <summary>Whether a battle has the shrinking safe zone and its poison (<see cref="chiji"/>).</summary>
    public enum GameType
    {
        normal = 0,
        chiji = 1,
    }

    public static GameState CurrentState => Flow.Current;

    public static bool IsLastRoundWin { get => Flow.LastRoundWon; set => Flow.LastRoundWon = value; }

    /// <summary>Battles won since the game was started.</summary>
    public static int WinCount { get => Flow.Wins; set => Flow.Wins = value; }

    private static State Flow => Hosted.Shared<State>();

    /// <summary>Tells every listener, in the order they were added, even when the state stays the same.</summary>
    public static void SetGameState(GameState state)
    {
        if (state == GameState.MainMenu)
            Time.TargetFrameRate = MenuFrameRate;
        else if (state == GameState.Matching)
            Time.TargetFrameRate = BattleFrameRate;

        Flow.Current = state;
        Flow.GameStateChangeDelegate?.Invoke(state);
    }

    public static void GameStateAddListener(Action<GameState> listener) => Flow.GameStateChangeDelegate += listener;

    public static void GameStateRemoveListener(Action<GameState> listener) => Flow.GameStateChangeDelegate -= listener;

    private sealed class State
    {
        public GameState Current = GameState.MainMenu;
        public Action<GameState>? GameStateChangeDelegate;
        public bool LastRoundWon;
        public int Wins;
    }
}
