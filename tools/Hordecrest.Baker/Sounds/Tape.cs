namespace Hordecrest.Baker.Sounds;

/// <summary>A recording in the making: strands are laid onto it, then it is given a room and cut to a clip.</summary>
internal sealed class Tape(int channels)
{
    private const float Peak = 0.89f;

    /// <summary>The level of the loudest tenth of a second that clips are brought to, as far as their peaks allow.</summary>
    private const float Loudness = 0.25f;

    private const float SilenceBelow = 0.001f;
    private const int RoomOffsetPerChannel = 46;

    private readonly float[][] tracks = [.. Enumerable.Repeat(Array.Empty<float>(), channels)];
    private int length;

    public void Add(float[] samples, float atSeconds, float gain = 1, float pan = 0)
    {
        var start = Synth.ToSamples(atSeconds);
        Extend(start + samples.Length);
        for (var channel = 0; channel < channels; channel++)
        {
            var side = Math.Min(1, channel == 0 ? 1 - pan : 1 + pan) * gain;
            for (var i = 0; i < samples.Length; i++)
                tracks[channel][start + i] += samples[i] * side;
        }
    }

    public void AddRoom(float amount, float tailSeconds)
    {
        Extend(length + Synth.ToSamples(tailSeconds));
        for (var channel = 0; channel < channels; channel++)
        {
            var wet = Reverb.Of(tracks[channel][..length], tailSeconds, channel * RoomOffsetPerChannel);
            for (var i = 0; i < length; i++)
                tracks[channel][i] += wet[i] * amount;
        }
    }

    /// <summary>Lays all that lies beyond the loop's end over its start, so that the join cannot be heard.</summary>
    public void WrapAt(float seconds)
    {
        var loop = Synth.ToSamples(seconds);
        Extend(loop);
        foreach (var track in tracks)
        {
            for (var i = loop; i < length; i++)
                track[i % loop] += track[i];
        }

        length = loop;
    }

    public void TrimSilence()
    {
        var floor = Loudest() * SilenceBelow;
        length = tracks.Max(track => Array.FindLastIndex(track, sample => Math.Abs(sample) > floor)) + 1;
    }

    public AudioClip ToClip()
    {
        if (Loudest() == 0)
            throw new FormatException("it is silent");

        var loudness = tracks[0].Take(length).Chunk(Mixer.SampleRate / 10).Max(window => window.Sum(sample => sample * sample));
        var gain = Math.Min(Peak / Loudest(), Loudness / MathF.Sqrt(loudness / (Mixer.SampleRate / 10)));
        var samples = new short[length * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(tracks[i % channels][i / channels] * gain * short.MaxValue);
        return new AudioClip(samples, channels);
    }

    private float Loudest() => tracks.Max(track => track.Take(length).DefaultIfEmpty().Max(Math.Abs));

    private void Extend(int newLength)
    {
        length = Math.Max(length, newLength);
        for (var channel = 0; channel < channels && tracks[channel].Length < length; channel++)
            Array.Resize(ref tracks[channel], length * 2);
    }
}
