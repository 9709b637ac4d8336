using System.Diagnostics;

namespace Hordecrest.Playtest.Bench;

/// <summary>How long a piece of work took on each of many runs, after a warm-up.</summary>
public sealed class Timings
{
    private const int Decimals = 3;

    private readonly double[] milliseconds;

    /// <summary><paramref name="prepare"/> runs before each run, and is not measured.</summary>
    public Timings(Action work, int runs, int warmUpRuns, Action? prepare = null)
    {
        for (var i = 0; i < warmUpRuns; i++)
        {
            prepare?.Invoke();
            work();
        }

        milliseconds = new double[runs];

        // What the set-up left behind must not be collected at the expense of the runs.
        GC.Collect();
        long bytes = 0;
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        for (var i = 0; i < runs; i++)
        {
            prepare?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        MeanBytes = bytes / runs;
        FullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        Array.Sort(milliseconds);
    }

    public long MeanBytes { get; }

    public int FullCollections { get; }

    public double MedianMs => PercentileMs(50);

    public double PercentileMs(int percent) => Math.Round(milliseconds[(milliseconds.Length - 1) * percent / 100], Decimals);
}
