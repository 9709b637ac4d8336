using SkiaSharp;

namespace Hordecrest.Baker.Sprites;

/// <summary>One drawn sprite on its way into an atlas.</summary>
/// <param name="Hash">Identifies the drawing that the texels were made from.</param>
/// <param name="Texels">RGBA with premultiplied alpha, top row first.</param>
/// <param name="Scale">Texels to one interface unit.</param>
/// <param name="Border">Nine-slice border in interface units (left, bottom, right, top), or null.</param>
public sealed record SpriteImage(string Name, string Hash, int Width, int Height, byte[] Texels, float Scale, float[]? Border)
{
    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
