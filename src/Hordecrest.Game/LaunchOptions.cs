namespace Hordecrest.Game;

/// <summary>The choices that are fixed for a whole run, from the command line or the settings file.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Current => Hosted.Shared<LaunchOptions>();

    /// <summary>The folder of the saved game, for the files that lie beside it. Without one, none is read or written.</summary>
    public string? ProfileFolder { get; init; }

    public IReadOnlyList<TimeSite> TimeSites { get; init; } = [];

    public bool Offline { get; init; } = true;
    public bool Dev { get; init; }
    public bool AutoPlay { get; init; }

    /// <summary>The trailer scene to stage, 1 or 2, or 0 for the game itself.</summary>
    public int CaptureScene { get; init; }

    public bool ChinaEdition { get; init; }
    public bool AskConsent { get; init; }

    /// <summary>The links to the privacy policies of the consent dialog's partners, by their names.</summary>
    public IReadOnlyDictionary<string, string> PartnerLinks { get; init; } = new Dictionary<string, string>();

    /// <summary>The table variant that the remote variables answer with.</summary>
    public string Variant { get; init; } = "a";

    public ServiceSettings Services { get; init; } = new();
}
