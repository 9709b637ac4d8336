namespace Hordecrest.Engine.Audio;

/// <summary>A named sound: its takes, of which each play picks one, and the rules that keep a crowd of them bearable.</summary>
public sealed record SoundGroup(string Bus, string[] Clips)
{
    public float Volume { get; init; } = 1;

    /// <summary>How far each play's pitch may stray either way, as a share of the true pitch.</summary>
    public float PitchVariation { get; init; }

    /// <summary>How many may sound at once; one more pushes the oldest out.</summary>
    public int VoiceLimit { get; init; } = 3;

    /// <summary>Seconds within which a second play is dropped: twenty spears in one frame are one stab, not a loud one.</summary>
    public float MinInterval { get; init; }

    public bool Loops { get; init; }
}
