/*
 * Draws the crest in the middle of a dark blue window, presents that picture, and then makes the
 * same sprite the window's icon. Show does neither when the atlas has no such sprite. Draw needs a
 * single quad, so its texture cache and renderer live only for that call. SetIcon decodes the
 * page's image again, because it needs the pixels in main memory.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hordecrest.Desktop.Windowing;

/// <summary>The game's crest: the window's icon, and its first picture while the game is being put together.</summary>
public static class Crest
{
    private const float SideUnits = 420;

    private static readonly Color NightBlue = new(0.137f, 0.165f, 0.345f);

    public static void Show(GameWindow window)
    {
        if (new SpriteAtlas("Window").GetSprite("icon") is not { } crest)
            return;
        Draw(window.Gl, crest, window.Viewport);
        window.Present();
        SetIcon(window, crest);
    }

    private static void Draw(GL gl, Sprite crest, Viewport viewport)
    {
        var list = new UiDrawList();
        var corners = list.AddVertices(4, out var first);
        for (var i = 0; i < corners.Length; i++)
        {
            // The corners run bottom left, bottom right, top left, top right: i = 2 gives (0, 1).
            // The triangle indices below rely on this order.
            var share = new Vector2(i % 2, i / 2);
            var position = Screen.Size / 2 + (share - new Vector2(0.5f)) * SideUnits;
            corners[i] = new UiVertex(position, crest.UvAt(share), Color.White.Pack(), Grey: 0);
        }

        list.AddTriangles(crest.Texture, new Vector4(0, 0, Screen.Width, Screen.Height), [0, 1, 2, 2, 1, 3], first);
        using var textures = new TextureCache(gl);
        using var renderer = new InterfaceRenderer(gl, textures);
        gl.ClearColor(NightBlue.R, NightBlue.G, NightBlue.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        renderer.Draw(list, viewport);
    }

    private static unsafe void SetIcon(GameWindow window, Sprite crest)
    {
        var page = crest.Texture;
        var layout = new SKImageInfo(page.Width, page.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(Content.ReadBytes(page.Path!), layout);
        // UnitY is the sprite's top left corner. Rounding comes before the casts, which would
        // otherwise cut 63.999 down to 63.
        var topLeft = Vector2.Round(crest.UvAt(Vector2.UnitY) * new Vector2(page.Width, page.Height));
        var pixels = bitmap.GetAddress((int)topLeft.X, (int)topLeft.Y);
        // The surface borrows the bitmap's memory, so the bitmap must outlive it. The stride is
        // that of the whole page, which takes SDL from one row of the sprite to the next.
        var surface = SDL_CreateSurfaceFrom(
            (int)crest.Size.X, (int)crest.Size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels, bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
