/*
 * Draws frames into an offscreen render target and saves them as PNG files. GameDriver calls Draw
 * with its renderer and then SavePng, which reads back whatever the target holds at that moment.
 * The hidden window owns the GL context that the target and the driver's renderer use.
 */
using Hordecrest.Desktop.Rendering;
using Hordecrest.Desktop.Windowing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hordecrest.Playtest.Driving;

/// <summary>A screen nobody sees, at half the game's size, and the pictures taken of it.</summary>
public sealed class Photographer : IDisposable
{
    private static readonly Viewport Frame = new(0, 0, 540, 960);
    private static readonly SKPngEncoderOptions QuickCompression = new(SKPngEncoderFilterFlags.Sub, 2);

    private readonly GameWindow window = GameWindow.OpenOffscreen();
    private readonly RenderTarget target;

    public Photographer()
    {
        target = new RenderTarget(Gl);
        target.Resize(Frame.Width, Frame.Height);
    }

    public GL Gl => window.Gl;

    public void Draw(FrameRenderer renderer) => renderer.Draw(target.Handle, Frame);

    public void SavePng(string path)
    {
        var topRowFirst = FlipVertically(target.ReadPixels());
        // Four bytes per pixel with the fourth ignored, so alpha left by drawing cannot make the
        // picture transparent.
        var layout = new SKImageInfo(Frame.Width, Frame.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, topRowFirst);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(QuickCompression)!;
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        // The target goes first, while the window's GL context still exists.
        target.Dispose();
        window.Dispose();
    }

    private static byte[] FlipVertically(byte[] pixels)
    {
        var rowBytes = pixels.Length / Frame.Height;
        var flipped = new byte[pixels.Length];
        // Of 960 rows, row 0 lands in row 959, since OpenGL reads from the bottom up.
        for (var row = 0; row < Frame.Height; row++)
            Array.Copy(pixels, row * rowBytes, flipped, (Frame.Height - 1 - row) * rowBytes, rowBytes);
        return flipped;
    }
}
