using System.Runtime.InteropServices;

namespace Hordecrest.Engine.Audio;

/// <summary>Sound in memory: 16-bit samples at the mixer's rate, the channels of a frame side by side.</summary>
public sealed class AudioClip
{
    private const int WaveHeaderBytes = 44;
    private const int ChannelCountOffset = 22;

    private readonly ArraySegment<byte> data;
    private readonly int channels;

    public AudioClip(short[] samples, int channels) : this(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(), channels)
    {
    }

    private AudioClip(ArraySegment<byte> data, int channels)
    {
        this.data = data;
        this.channels = channels;
        FrameCount = data.Count / sizeof(short) / channels;
    }

    public int FrameCount { get; }

    /// <summary>Takes over a WAV file as <see cref="ToWave"/> writes it. Music is too large to be worth a copy.</summary>
    public static AudioClip FromWave(byte[] file) =>
        new(new ArraySegment<byte>(file)[WaveHeaderBytes..], file[ChannelCountOffset]);

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    public Vector2 Frame(int index)
    {
        var samples = MemoryMarshal.Cast<byte, short>(data.AsSpan());
        return new Vector2(samples[index * channels], samples[index * channels + channels - 1]) / -(float)short.MinValue;
    }

    public byte[] ToWave()
    {
        const short PcmFormat = 1;
        const int FormatChunkBytes = 16;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(WaveHeaderBytes - 8 + data.Count);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PcmFormat);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(data.Count);
        writer.Write(data.AsSpan());
        return stream.ToArray();
    }
}
