namespace Hordecrest.Baker.Sounds;

/// <summary>Produces a waveform sample by sample, at a pitch that may change with every one.</summary>
internal sealed class Oscillator(Waveform wave, Rng seed, float startPhase)
{
    private Rng random = seed;
    private float phase = startPhase;
    private float modulatorPhase;

    public float Next(float hertz, float modulatorRatio, float modulation)
    {
        var step = hertz / Mixer.SampleRate;
        phase = (phase + step) % 1;
        modulatorPhase = (modulatorPhase + step * modulatorRatio) % 1;
        return wave switch
        {
            Waveform.Sine => MathF.Sin(phase * MathF.Tau + modulation * MathF.Sin(modulatorPhase * MathF.Tau)),
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Waveform.Noise => random.NextFloat(-1, 1),
            _ => random.NextFloat() < step ? random.NextFloat(-8, 8) : 0,
        };
    }

    /// <summary>A saw whose jump is rounded over one sample either side, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var sinceJump = Math.Min(1, phase / step);
        var untilJump = Math.Min(1, (1 - phase) / step);
        return 2 * phase - 1 + (1 - sinceJump) * (1 - sinceJump) - (1 - untilJump) * (1 - untilJump);
    }
}
