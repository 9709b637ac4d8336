using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Audio;

/// <summary>Sound in memory: 16-bit samples at the mixer's rate, the channels of a frame side by side.</summary>
public sealed class AudioClip(short[] samples, int channels)
{
    private const int WaveHeaderBytes = 44;
    private const int ChannelCountOffset = 22;

    public int FrameCount { get; } = samples.Length / channels;

    /// <summary>Reads a WAV file as <see cref="ToWave"/> writes it.</summary>
    public static AudioClip FromWave(ReadOnlySpan<byte> file) =>
        new(MemoryMarshal.Cast<byte, short>(file[WaveHeaderBytes..]).ToArray(), file[ChannelCountOffset]);

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    public Vector2 Frame(int index) =>
        new Vector2(samples[index * channels], samples[index * channels + channels - 1]) / -(float)short.MinValue;

    public byte[] ToWave()
    {
        const short PcmFormat = 1;
        const int FormatChunkBytes = 16;

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(WaveHeaderBytes - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PcmFormat);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }
}
