namespace Hordecrest.Engine.Input;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The player's preferred language as a lower-case two-letter code, such as "en" or "zh".</summary>
    string Language { get; }

    void CopyToClipboard(string text);

    /// <summary>Opens a page in the system's browser.</summary>
    void OpenLink(Uri link);

    void Rumble(HapticPulse pulse);

    /// <summary>Lets typing through, and has an input method show its candidates beside the given screen area.</summary>
    void StartTextInput(Vector2 bottomLeft, Vector2 size);

    void StopTextInput();
}
