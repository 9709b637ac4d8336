using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Texels in memory: RGBA with premultiplied alpha, top row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Texels)
{
    private const int BytesPerTexel = 4;

    /// <exception cref="InvalidDataException">The file is missing or is not a picture.</exception>
    public static unsafe Picture Load(IContentSource content, string path)
    {
        using var data = SKData.CreateCopy(content.Read(path) ?? []);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"{path} is missing or is not a picture.");
        var layout = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var texels = new byte[layout.BytesSize];
        fixed (byte* start = texels)
            codec.GetPixels(layout, (nint)start);
        return new Picture(layout.Width, layout.Height, texels);
    }

    /// <summary>The next mipmap level. Software drivers take many times longer to make it themselves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Picture Halved()
    {
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        var half = new Picture(width, height, new byte[width * height * BytesPerTexel]);
        var from = MemoryMarshal.Cast<byte, uint>(Texels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.Texels.AsSpan());
        var (right, below) = (Width > 1 ? 1 : 0, Height > 1 ? Width : 0);
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, i = 2 * y * Width; x < width; x++, i += 2)
                to[y * width + x] = Average(from[i], from[i + right], from[i + below], from[i + below + right]);
        }

        return half;
    }

    /// <summary>Sums two channels at a time, each with an empty byte above it to carry into.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Channels = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var even = (a & Channels) + (b & Channels) + (c & Channels) + (d & Channels) + Rounding;
        var odd = (a >> 8 & Channels) + (b >> 8 & Channels) + (c >> 8 & Channels) + (d >> 8 & Channels) + Rounding;
        return (even >> 2 & Channels) | (odd >> 2 & Channels) << 8;
    }
}
