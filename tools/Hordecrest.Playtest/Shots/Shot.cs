namespace Hordecrest.Playtest.Shots;

/// <summary>One picture: its file's name, and what brings the game to the moment it shows.</summary>
public sealed record Shot(string Name, Action<GameDriver> Stage)
{
    public GameSetup Setup { get; init; } = new();

    /// <summary>Goes on in the game that the shot before it left, instead of starting a fresh one.</summary>
    public bool Continues { get; init; }

    /// <summary>How long the game runs between the staging and the picture, for things to slide into place.</summary>
    public double SettleSeconds { get; init; } = 0.8;
}
