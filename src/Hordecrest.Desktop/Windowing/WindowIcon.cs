/*
 * Cuts one sprite out of its atlas page and makes it the window's icon, or does nothing if the
 * sprite or its page's path is missing.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hordecrest.Desktop.Windowing;

/// <summary>Gives the window its picture for the title bar and the task bar.</summary>
public static class WindowIcon
{
    private const string Atlas = "Window";
    private const string SpriteName = "icon";

    public static unsafe void Apply(GameWindow window)
    {
        if (SpriteAtlas.Load(Atlas).GetSprite(SpriteName) is not { Texture: { Path: { } path } page } sprite)
            return;

        var layout = new SKImageInfo(page.Width, page.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(Content.ReadBytes(path), layout);
        // Rounded because the casts below truncate: 63.9999 would become 63.
        var topLeft = Vector2.Round(sprite.UvAt(Vector2.UnitY) * new Vector2(page.Width, page.Height));
        var pixels = bitmap.GetAddress((int)topLeft.X, (int)topLeft.Y);
        // The surface borrows the bitmap's pixels; the whole page's row length steps it from one
        // sprite row to the next.
        var surface = SDL_CreateSurfaceFrom(
            (int)sprite.Size.X, (int)sprite.Size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels, bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
