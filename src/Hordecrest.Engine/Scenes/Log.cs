namespace Hordecrest.Engine.Scenes;

/// <summary>Messages for developers. An error is a defect in the game or its content; bad input is a warning.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => Hosted<Host>.OrNull?.LogSink.Write(level, message);
}
