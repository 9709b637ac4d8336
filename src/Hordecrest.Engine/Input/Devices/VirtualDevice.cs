namespace Hordecrest.Engine.Input;

/// <summary>The device of a game without a window: it only remembers what it was asked.</summary>
public sealed class VirtualDevice : IDevice
{
    public string Language { get; init; } = "en";

    public string Clipboard { get; private set; } = "";

    public Uri? LastLink { get; private set; }

    public bool IsTakingText { get; private set; }

    public event Action<HapticPulse>? Rumbled;

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenLink(Uri link) => LastLink = link;

    public void Rumble(HapticPulse pulse) => Rumbled?.Invoke(pulse);

    public void StartTextInput(Vector2 bottomLeft, Vector2 size) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
