using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hordecrest.Desktop.Rendering;

/// <summary>RGBA texels with premultiplied alpha, kept off the managed heap so that an atlas leaves nothing behind.</summary>
public sealed class Picture(int width, int height) : IDisposable
{
    private readonly SKBitmap bitmap = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public int Width => width;

    public int Height => height;

    public Span<byte> Texels => bitmap.GetPixelSpan();

    /// <exception cref="InvalidDataException">The file is missing or is not a picture.</exception>
    public static Picture Load(IContentSource content, string path)
    {
        using var data = SKData.CreateCopy(content.Read(path) ?? []);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"{path} is missing or is not a picture.");
        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(picture.bitmap.Info, picture.bitmap.GetPixels()) == SKCodecResult.Success
            ? picture
            : throw new InvalidDataException($"{path} is damaged.");
    }

    /// <summary>The next mipmap level of some texels. Software drivers take many times longer to make it themselves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Picture Halve(int width, int height, ReadOnlySpan<byte> texels)
    {
        var half = new Picture(Math.Max(1, width / 2), Math.Max(1, height / 2));
        var from = MemoryMarshal.Cast<byte, uint>(texels);
        var to = MemoryMarshal.Cast<byte, uint>(half.Texels);
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < half.Height; y++)
        {
            for (int x = 0, i = 2 * y * width; x < half.Width; x++, i += 2)
                to[y * half.Width + x] = Average(from[i], from[i + right], from[i + below], from[i + below + right]);
        }

        return half;
    }

    public void Dispose() => bitmap.Dispose();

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
