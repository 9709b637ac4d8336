namespace Hordecrest.Baker.Sounds;

/// <summary>How one named sound is made, and how it is played.</summary>
public sealed record SoundRecipe
{
    public Layer[] Layers { get; init; } = [];
    public Tune[] Tunes { get; init; } = [];

    /// <summary>The seconds in one step of the tunes.</summary>
    public float Step { get; init; } = 0.08f;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; init; } = 0.12f;

    /// <summary>How many versions to make, each with different noise.</summary>
    public int Takes { get; init; } = 1;

    /// <summary>If set, the sound repeats after this many seconds, and what rings on past them is heard over its start.</summary>
    public float Loop { get; init; }

    /// <summary>The loudness relative to other sounds: every clip is first brought to the same level.</summary>
    public float Volume { get; init; } = 0.5f;

    public int? VoiceLimit { get; init; }
    public float? PitchVariation { get; init; }
}
