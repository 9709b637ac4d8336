/*
 * Collects each message with its level in one thread-safe queue, which the properties filter by
 * level or read whole, oldest first.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Engine.Scenes;

/// <summary>A log that keeps its messages for inspection.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> entries = new();

    /// <summary>
    /// A lazy query: a result that is kept and enumerated again later also shows what was written
    /// since.
    /// </summary>
    public IEnumerable<string> Messages => entries.Select(entry => entry.Message);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public void Write(LogLevel level, string message) => entries.Enqueue((level, message));

    private IEnumerable<string> At(LogLevel level) => entries.Where(entry => entry.Level == level).Select(entry => entry.Message);
}
