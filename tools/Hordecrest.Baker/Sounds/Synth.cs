namespace Hordecrest.Baker.Sounds;

/// <summary>Turns layers into samples.</summary>
internal static class Synth
{
    /// <summary>The natural logarithm of a fall by 40 dB.</summary>
    private const float DecayExponent = -4.6f;

    /// <summary>A layer that rings out is cut this many decay times in, 56 dB down.</summary>
    private const float RingOutDecays = 1.4f;

    /// <summary>Players let a note settle before they start a vibrato.</summary>
    private const float VibratoOnsetSeconds = 0.25f;

    public static int ToSamples(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>Renders a layer for a note of that pitch and length. A layer that stands alone is a note of 1 Hz.</summary>
    public static float[] Render(Layer layer, float noteHertz, float heldSeconds, Rng random)
    {
        var held = layer.Sustain > 0 ? Math.Max(heldSeconds, layer.Attack) : layer.Attack + layer.Decay * RingOutDecays;
        var release = layer.Sustain > 0 ? layer.Release : 0.01f;
        var samples = new float[ToSamples(held + release)];
        float[] tunings = layer.Detune > 0 ? [1, 1 - layer.Detune, 1 + layer.Detune * 0.83f] : [1];
        var oscillators = tunings.Select((_, i) => new Oscillator(layer.Wave, random.Fork(), i * 0.29f)).ToArray();
        var filter = new SweptFilter(layer.Filter, layer.Resonance);

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var decayed = MathF.Exp(DecayExponent * Math.Max(0, time - layer.Attack) / layer.Decay);
            var hertz = noteHertz * Slide(layer.Pitch, time / layer.Glide) * Vibrato(layer, time);

            var sample = 0f;
            for (var voice = 0; voice < tunings.Length; voice++)
                sample += oscillators[voice].Next(hertz * tunings[voice], layer.Fm.X, layer.Fm.Y * decayed);
            sample = filter.Process(sample / MathF.Sqrt(tunings.Length), Slide(layer.Cutoff, time / layer.Sweep));
            if (layer.Drive > 0)
                sample = MathF.Tanh(sample * layer.Drive);

            var envelope = Math.Min(1, time / layer.Attack) * float.Lerp(layer.Sustain, 1, decayed);
            var fade = 1 - Mathx.Clamp01((time - held) / release);
            samples[i] = sample * envelope * fade * fade * Tremolo(layer, time) * layer.Gain;
        }

        return samples;
    }

    /// <summary>Moves between two frequencies evenly as the ear hears it, that is, by ratio.</summary>
    private static float Slide(Vector2 range, float progress) =>
        range.X == range.Y || progress >= 1 ? range.Y : range.X * MathF.Pow(range.Y / range.X, progress);

    private static float Vibrato(Layer layer, float time) =>
        1 + layer.Vibrato.Y * Math.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * layer.Vibrato.X * time);

    private static float Tremolo(Layer layer, float time) =>
        1 - layer.Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Tremolo.X * time));
}
