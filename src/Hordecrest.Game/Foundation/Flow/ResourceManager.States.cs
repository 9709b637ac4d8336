namespace Hordecrest.Game.Foundation;

public sealed partial class ResourceManager
{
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
}
