namespace Hordecrest.Game.Tests;

/// <summary>What a <see cref="GameRun"/> starts from.</summary>
public sealed record GameRunSetup
{
    public ulong Seed { get; init; } = 1;

    public LaunchOptions Options { get; init; } = new();

    public bool TutorialDone { get; init; } = true;

    /// <summary>A saved game to start from, in place of an empty one.</summary>
    public MemoryPreferenceStore? Store { get; init; }

    /// <summary>Writes the store before the first start.</summary>
    public Action<IPreferenceStore>? Profile { get; init; }

    /// <summary>Hands the host a test's own services, at every start.</summary>
    public Action<Host>? Services { get; init; }

    public IContentSource Content { get; init; } = FolderContent.Installed;

    /// <summary>The same set-up with both variants of one table replaced by the given JSON.</summary>
    public GameRunSetup WithTable(string fileName, string json) => this with
    {
        Content = new MemoryContent(Content)
            .WithText(TableVariant.PathOf(fileName, TableVariant.A), json)
            .WithText(TableVariant.PathOf(fileName, TableVariant.B), json),
    };
}
