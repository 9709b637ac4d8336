using System.CommandLine;
using Hordecrest.Playtest.Bench;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Measures the game's speed and prints all the figures as one line.</summary>
public sealed class BenchVerb : Verb
{
    public override Command Describe() => new("bench", "Times the simulation and the drawing: medians after a warm-up.");

    public override void Run(PlaytestRun run, ParseResult given) =>
        run.Print(Discovery.All<BenchSet>().SelectMany(set => set.Measure(run)).ToDictionary());
}
