namespace Hordecrest.Playtest.Bench;

/// <summary>Some of the bench's figures. Every subclass is found and measured.</summary>
public abstract class BenchSet
{
    /// <summary>The figures by the names they are printed under.</summary>
    public abstract IEnumerable<(string Name, object Value)> Measure(PlaytestRun run);
}
