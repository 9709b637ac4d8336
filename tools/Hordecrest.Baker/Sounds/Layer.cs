namespace Hordecrest.Baker.Sounds;

/// <summary>One strand of a sound: a wave, shaped by a filter and an envelope. Times are in seconds.</summary>
public sealed record Layer
{
    public Waveform Wave { get; init; }

    /// <summary>The pitch at the start and after <see cref="Glide"/>: in hertz, or in an instrument times the note.</summary>
    public Vector2 Pitch { get; init; } = Vector2.One;

    public float Glide { get; init; } = 0.1f;
    public float At { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.003f;

    /// <summary>How long the level takes to fall by 40 dB towards <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    /// <summary>The level held to the note's end. A layer without one rings out, however short its note.</summary>
    public float Sustain { get; init; }

    /// <summary>How long a sustained layer is held where there is no note to say so.</summary>
    public float Hold { get; init; }

    public float Release { get; init; } = 0.12f;
    public FilterKind Filter { get; init; }

    /// <summary>The filter's frequency in hertz, at the start and after <see cref="Sweep"/>.</summary>
    public Vector2 Cutoff { get; init; }

    public float Sweep { get; init; } = 0.2f;
    public float Resonance { get; init; } = 0.7f;

    /// <summary>A modulator's multiple of the pitch and its depth, which dies away with the layer: bells and metal.</summary>
    public Vector2 Fm { get; init; }

    /// <summary>Rate in hertz and depth as a share of the pitch.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Rate in hertz and depth as a share of the level.</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>Adds two copies that are out of tune by this share of the pitch, to make one player a section.</summary>
    public float Detune { get; init; }

    /// <summary>Soft distortion; 0 is clean.</summary>
    public float Drive { get; init; }
}
