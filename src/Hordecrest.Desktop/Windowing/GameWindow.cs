/*
 * Starts SDL's video, opens a window with an OpenGL core context, and converts between three kinds
 * of coordinates. Window points count from the top left; pixels count from the bottom left and are
 * finer by the pixel density; screen units are the game's own, mapped by Viewport. The order of
 * the constructor matters: hints come before video starts, context attributes before the window,
 * and the loading of OpenGL's functions after the context exists. Dispose takes things down in
 * reverse and then shuts SDL down.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hordecrest.Desktop.Windowing;

/// <summary>The game's resizable window with its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Hordecrest";

    private const float ShareOfDesktopHeight = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;
    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* context;

    private GameWindow(bool offscreen)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS offers OpenGL 3 and later only as a forward-compatible core context.
        if (OperatingSystem.IsMacOS())
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (offscreen ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var size = OpeningSize();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        // A failed window skips the context, so the one check below reports either failure with
        // SDL's own message.
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException($"{Title} needs OpenGL 3.3: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        // Each swap waits for the display's refresh, so that pictures do not tear.
        SDL_GL_SetSwapInterval(1);
        // Creating the context also made it current, which the lookup of function addresses
        // depends on.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The pixels that show the game's screen.</summary>
    public Viewport Viewport
    {
        get
        {
            // The size is asked for at each read, so a resize or a move to a display of another
            // density needs no event here.
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Viewport.Letterbox(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    public static GameWindow Open() => new(offscreen: false);

    /// <summary>A graphics context that shows nothing, for drawing into render targets. On Linux it needs no display.</summary>
    public static GameWindow OpenOffscreen() => new(offscreen: true);

    /// <summary>Shows a message box, if there is a display. Some do not wrap, so each sentence gets a line.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message.Replace(". ", ".\n"), null);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Turns a point of the window, counted from its top left, into screen units.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(FlipVertically(new Vector2(x, y)) * PixelDensity);

    /// <summary>Turns a finger's place, given as shares of the window's width and height from its top left, into screen units.</summary>
    public Vector2 FingerToScreen(float x, float y)
    {
        int width, height;
        // This is the size in window points, not pixels, because ToScreen applies the density
        // itself. A finger at 0.5 in a window 400 wide is at x 200.
        SDL_GetWindowSize(Handle, &width, &height);
        return ToScreen(x * width, y * height);
    }

    /// <summary>
    /// Undoes ToScreen step by step in reverse. At density 2 in a window 800 high, the pixel (300,
    /// 400) becomes (150, 200) and, flipped, (150, 600).
    /// </summary>
    public Vector2 ToWindow(Vector2 screenPoint) => FlipVertically(Viewport.ToPixel(screenPoint) / PixelDensity);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// The flip is its own inverse, so both directions share it. It works in window points, so
    /// pixels must be divided by the density first.
    /// </summary>
    private Vector2 FlipVertically(Vector2 point)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return point with { Y = height - point.Y };
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "hordecrest");
        // SDL would otherwise turn SIGINT and SIGTERM into quit events of its own; GameLoop
        // registers handlers for them.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // The click that brings the window to the front also reaches the game instead of being
        // swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Tells SDL that the game shows unfinished input-method text itself, while the list of
        // candidates is left to the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (offscreen && OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{Title} needs a display: {SDL_GetError()}");
        // Video can start successfully on a driver that shows nothing, and the game would then run
        // unseen.
        if (!offscreen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy")
            throw new StartupException($"{Title} needs a display, and none was found.");
    }

    private static Viewport OpeningSize()
    {
        SDL_Rect desktop;
        // The usable bounds leave out bars and docks. If they cannot be read, the window is fitted
        // into 540 by 960, three times the smallest size.
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Viewport.Letterbox(desktop.w, (int)(desktop.h * ShareOfDesktopHeight))
            : Viewport.Letterbox(3 * SmallestWidth, 3 * SmallestHeight);
    }
}
