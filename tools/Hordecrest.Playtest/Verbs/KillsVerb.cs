using System.CommandLine;
using System.Diagnostics;
using Hordecrest.Playtest.Abuse;

namespace Hordecrest.Playtest.Verbs;

/// <summary>
/// Kills a process in the middle of a spending spree, again and again. Each saved game must load, and must hold what an
/// undisturbed spree holds between two deals: anything else is a price without its goods, or the reverse.
/// </summary>
public sealed class KillsVerb : Verb
{
    /// <summary>A deal is made soon after the one before has played out, so short delays are drawn most often.</summary>
    private const double LongestDelayMs = 40;

    private readonly Option<int> count = new("--count") { DefaultValueFactory = _ => 100 };

    public override Command Describe() =>
        new("kills", "Kills the game while it buys and upgrades, and checks the save.") { count };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        var ledger = PlayUndisturbed(run);
        var random = new Rng(run.Seed);
        for (int kill = 0; kill < given.GetValue(count); kill++)
        {
            var folder = Directory.CreateTempSubdirectory("hordecrest-");
            var delay = TimeSpan.FromMilliseconds(LongestDelayMs * Math.Pow(random.NextFloat(), 2));
            int done = KillSpree(run.Seed, folder.FullName, random.NextInt(Spree.Deals), delay);
            string holdings = Load(run, folder.FullName);
            int saved = ledger.IndexOf(holdings, done);
            run.Print(new { done, saved });
            if (saved < 0)
                run.Fail($"Killed after deal {done}, the save in {folder} held\n{holdings}\nand not\n{ledger[done]}");
            else
                folder.Delete(recursive: true);
        }
    }

    private static List<string> PlayUndisturbed(PlaytestRun run)
    {
        using var game = run.Start(Spree.Setup with { Saves = false });
        List<string> ledger = [.. new Spree(game, run.Seed).Play().Select(_ => Spree.HoldingsIn(game.Host.Store))];
        if (ledger.Distinct().Count() < Spree.Deals / 2)
            run.Fail("Most deals of the spree bought nothing.");
        return ledger;
    }

    /// <returns>The last deal that the process reported as done.</returns>
    private static int KillSpree(ulong seed, string folder, int afterDeal, TimeSpan delay)
    {
        var program = typeof(KillsVerb).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, SpreeVerb.Name, "--seed", $"{seed}", "--profile", folder])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        int done = -1;
        while (done < afterDeal)
            done = Invariant.ParseInt(child.StandardOutput.ReadLine() ?? throw new IOException("The spree ended too soon."));

        // Sleeping is too coarse to land inside a commit.
        long began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began) < delay)
            Thread.SpinWait(1);
        child.Kill();
        child.WaitForExit();
        while (child.StandardOutput.ReadLine() is { } line)
            done = Invariant.ParseInt(line);
        return done;
    }

    /// <summary>Starts the game on the save, and returns what it held before the game touched it.</summary>
    private static string Load(PlaytestRun run, string folder)
    {
        string holdings = "";
        using var survivor = new PlaytestRun(run.Seed, folder, TextWriter.Null);
        survivor.Start(new GameSetup { Profile = store => holdings = Spree.HoldingsIn(store) }).Dispose();
        if (survivor.HasFailed)
            run.Fail($"The save in {folder} did not load cleanly.");
        return holdings;
    }
}
