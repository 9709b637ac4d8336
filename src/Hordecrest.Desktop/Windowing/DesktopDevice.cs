/*
 * Passes the game's requests for the clipboard, links, rumble and text entry on to the system,
 * mostly through SDL. The language is read once, when the device is made. Text areas arrive in
 * screen units from the bottom left and are converted by the window.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hordecrest.Desktop.Windowing;

/// <summary>The computer the window is open on.</summary>
public sealed unsafe class DesktopDevice(GameWindow window) : IDevice
{
    private const string FallbackLanguage = "en";

    private readonly GamepadRumble rumble = new();

    public string Language { get; } = PreferredLanguage();

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning("The system could not open a link.");
    }

    public void Rumble(HapticPulse pulse) => rumble.Play(pulse);

    public void StartTextInput(Vector2 bottomLeft, Vector2 size)
    {
        var low = window.ToWindow(bottomLeft);
        var high = window.ToWindow(bottomLeft + size);
        // In the window y grows downwards, so the upper corner has the smaller y: low at 500 and
        // high at 460 give y 460 and height 40.
        var area = new SDL_Rect { x = (int)low.X, y = (int)high.Y, w = (int)(high.X - low.X), h = (int)(low.Y - high.Y) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public static string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        // The first locale is the most preferred. Its name is copied into a managed string before
        // the list is freed.
        var language = locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        return language?.ToLowerInvariant() ?? FallbackLanguage;
    }
}
