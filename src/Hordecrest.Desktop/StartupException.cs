namespace Hordecrest.Desktop;

/// <summary>The game cannot start; the message is one line for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
