namespace Hordecrest.Baker.Sounds;

/// <summary>The raw material of a layer.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random clicks; the pitch is how many there are in a second.</summary>
    Crackle,
}
