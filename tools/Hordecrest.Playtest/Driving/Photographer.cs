using Hordecrest.Desktop.Rendering;
using Hordecrest.Desktop.Windowing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hordecrest.Playtest.Driving;

/// <summary>A screen nobody sees, at half the game's size, and the pictures taken of it.</summary>
public sealed class Photographer : IDisposable
{
    private static readonly Viewport Frame = new(0, 0, 540, 960);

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
        var topRowFirst = target.ReadPixels().Chunk(Frame.Width * 4).Reverse().SelectMany(row => row).ToArray();
        var layout = new SKImageInfo(Frame.Width, Frame.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, topRowFirst);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        target.Dispose();
        window.Dispose();
    }
}
