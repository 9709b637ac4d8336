using System.Diagnostics;

namespace Hordecrest.Playtest.Bench;

/// <summary>How long a piece of work took on each of many runs, after a warm-up.</summary>
public sealed class Timings
{
    private const int Decimals = 3;

    private readonly double[] milliseconds;

    public Timings(Action work, int runs, int warmUpRuns)
    {
        for (var i = 0; i < warmUpRuns; i++)
            work();

        milliseconds = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(milliseconds);
    }

    public double MedianMs => PercentileMs(50);

    public double PercentileMs(int percent) => Math.Round(milliseconds[(milliseconds.Length - 1) * percent / 100], Decimals);
}
