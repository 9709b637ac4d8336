namespace Hordecrest.Playtest.Driving;

/// <summary>How a driven game starts.</summary>
public sealed record GameSetup
{
    public Opening Opening { get; init; } = Opening.MainMenu;

    /// <summary>The run's own seed, unless given.</summary>
    public ulong? Seed { get; init; }

    /// <summary>The language of the device: "en" or "zh".</summary>
    public string Language { get; init; } = "en";

    /// <summary>What the device's clock shows at the start, if not its usual moment.</summary>
    public DateTimeOffset? Moment { get; init; }

    public LaunchOptions Options { get; init; } = new();

    /// <summary>Writes to the store before the game first reads it.</summary>
    public Action<IPreferenceStore>? Profile { get; init; }

    /// <summary>Whether a profile given on the command line keeps what happens; otherwise a copy of it is played.</summary>
    public bool Saves { get; init; } = true;
}
