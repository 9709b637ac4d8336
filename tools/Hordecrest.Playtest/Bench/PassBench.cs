namespace Hordecrest.Playtest.Bench;

/// <summary>One whole pass of the simulation in a running fight, at three sizes.</summary>
public sealed class PassBench : BenchSet
{
    private const int UsualSize = 1000;
    private const int Passes = 900;

    /// <summary>Long enough for the spells to come into play and for the fallen to cover the ground.</summary>
    private const int WarmUpPasses = 1800;

    public override IEnumerable<(string Name, object Value)> Measure(PlaytestRun run)
    {
        // The largest goes first, which gives the compiler time to finish before the short passes are timed.
        int[] sizes = [4000, UsualSize, 500];
        var timings = sizes.ToDictionary(size => size, size => TimePasses(run, size));
        yield return ("passMs", sizes.Order().ToDictionary(size => size, size => timings[size].MedianMs));
        yield return ("passP99Ms", timings[UsualSize].PercentileMs(99));
        yield return ("bytesPerPass", timings[UsualSize].MeanBytes);
        yield return ("gen2Collections", timings[UsualSize].FullCollections);
    }

    private static Timings TimePasses(PlaytestRun run, int soldierCount)
    {
        using var fight = new EndlessFight(run, soldierCount);
        var world = BattleWorld.It;
        return new Timings(world.RunPass, Passes, WarmUpPasses, prepare: RunRestOfFrame);

        void RunRestOfFrame()
        {
            world.Paused = true;
            fight.Game.RunFrames();
            world.Paused = false;
            fight.KeepGoing();
        }
    }
}
