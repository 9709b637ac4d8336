namespace Hordecrest.Engine.Scenes;

/// <summary>Where log messages end up. May be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
