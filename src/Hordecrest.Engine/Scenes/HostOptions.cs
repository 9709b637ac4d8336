namespace Hordecrest.Engine.Scenes;

/// <summary>What a host is handed from outside. The defaults suit a run without a window.</summary>
public sealed record HostOptions
{
    public ulong Seed { get; init; } = 1;
    public TimeProvider Clock { get; init; } = new ManualClock();
    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();
    public IContentSource Content { get; init; } = FolderContent.Installed;
    public ILogSink Log { get; init; } = new MemoryLog();

    /// <summary>Whether an exception in one behaviour is logged and the frame goes on, as players need, or is thrown.</summary>
    public bool SurviveExceptions { get; init; }
}
