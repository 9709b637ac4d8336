/*
 * Measures how many seconds StandingArmy needs to settle an army, for each combination of field,
 * troop mix and size. Run checks the names, starts one game per field and prepares it, then calls
 * Measure for each mix and size in that same game. Measure repeats the trial for the asked number
 * of orders, each with its own seed, and prints one summary record. A trial that does not settle
 * gives null, which is counted as infinitely slow. On request, PrintLaggards shows the slowest
 * soldiers of the slow trials.
 */
using System.CommandLine;
using System.Globalization;
using Hordecrest.Playtest.Settling;

namespace Hordecrest.Playtest.Verbs;

/// <summary>
/// Times how long a standing army takes to form up, for each troop mix and size, over many shuffled orders of making its
/// soldiers, on a bare field and among each map's obstacles. The worst case is what a player sees as a jam.
/// </summary>
public sealed class SettleVerb : Verb
{
    /// <summary>
    /// The keys are the names that --fields accepts and takes by default; the list in that option's
    /// description is written by hand, so a new field must be added there too. Here bare uses the
    /// same map as meadow, and differs only in the flag passed to StandingArmy.Prepare.
    /// </summary>
    private static readonly Dictionary<string, (int Map, bool Bare)> Fields = new()
    {
        ["bare"] = (SceneManager.MeadowMap, true),
        ["meadow"] = (SceneManager.MeadowMap, false),
        ["snow"] = (SceneManager.SnowMap, false),
        ["desert"] = (SceneManager.DesertMap, false),
    };

    private readonly Option<int> orders = new("--orders") { Description = "Shuffled orders per army.", DefaultValueFactory = _ => 50 };
    private readonly Option<int[]> sizes = new("--sizes")
    {
        Description = "Soldiers besides the king.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [10, 20, 30, 40, 50, 60],
    };
    private readonly Option<string[]> mixes = new("--mixes")
    {
        Description = "Of: " + string.Join(", ", TroopMix.Names) + ".",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. TroopMix.Names],
    };
    private readonly Option<string[]> fields = new("--fields")
    {
        Description = "Of: bare, meadow, snow, desert.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. Fields.Keys],
    };
    private readonly Option<double> limit = new("--limit") { Description = "Seconds to wait at most.", DefaultValueFactory = _ => 30 };
    private readonly Option<int> laggards = new("--laggards")
    {
        Description = "For each order slower than 8 s, print this many of its slowest soldiers and their ways.",
        DefaultValueFactory = _ => 0,
    };
    private readonly Option<double> march = new("--march") { Description = "Seconds of marching before the halt.", DefaultValueFactory = _ => 0 };

    public override Command Describe() =>
        new("settle", "Times how long a standing army takes to reach its slots.") { orders, sizes, mixes, fields, limit, march, laggards };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        var chosenMixes = given.GetRequiredValue(mixes);
        var chosenFields = given.GetRequiredValue(fields);
        // Checks mixes and fields before any game starts, so a mistyped name costs no measuring
        // time. Only the first unknown name is reported, mixes before fields.
        foreach (string name in chosenMixes.Where(name => !TroopMix.Names.Contains(name)).Concat(chosenFields.Where(name => !Fields.ContainsKey(name))))
        {
            run.Fail($"There is no {name}.");
            return;
        }

        foreach (string field in chosenFields)
        {
            // All mixes and sizes on a field share this game, so StandingArmy.Settle is called in
            // it many times after one Prepare.
            using var game = run.Start(new GameSetup { Saves = false });
            StandingArmy.Prepare(game, Fields[field].Map, Fields[field].Bare);
            foreach (string mix in chosenMixes)
            {
                foreach (int size in given.GetRequiredValue(sizes))
                    Measure(run, game, given, field, mix, size);
            }
        }
    }

    private void Measure(PlaytestRun run, GameDriver game, ParseResult given, string field, string mix, int size)
    {
        var times = new List<double>();
        int unsettled = 0, worstOrder = 0;
        for (int order = 0; order < given.GetValue(orders); order++)
        {
            // Each trial gets a generator of its own, so leaving out a mix or size does not shift
            // the random numbers of the others. It goes by ref to Draw and then to Settle, which
            // carries on the sequence where Draw stopped.
            var random = new Rng(run.Seed ^ Seed(field, mix, size, order));
            var types = TroopMix.Draw(mix, size, ref random);
            // Stays null unless laggards are asked for, and the null also keeps the printing below
            // from running.
            var trace = given.GetValue(laggards) > 0 ? new List<SoldierTrace>() : null;
            var seconds = StandingArmy.Settle(game, types, ref random, given.GetValue(limit), given.GetValue(march), trace);
            // A null time stands for infinity here, so an army that never settled counts as slower
            // than 8 s and its laggards are printed too.
            if (trace is not null && (seconds ?? double.PositiveInfinity) > 8)
                PrintLaggards(run, field, mix, size, order, seconds, trace, given.GetValue(laggards));
            if (seconds is null)
                unsettled++;
            double taken = seconds ?? double.PositiveInfinity;
            // The count is tested first because Max throws on an empty list. The strict comparison
            // keeps the earliest order on a tie: times of 5, 9 and 9 give worstOrder 1.
            if (times.Count == 0 || taken > times.Max())
                worstOrder = order;
            times.Add(taken);
        }

        // Sorting must wait until the loop is done, and puts infinities last. A single unsettled
        // order therefore makes worst null, and counts in over8 as well as in unsettled. The
        // median is the upper middle one: of 50 times it is index 25, the 26th shortest.
        times.Sort();
        run.Print(new
        {
            field,
            mix,
            size,
            worst = Round(times[^1]),
            median = Round(times[times.Count / 2]),
            over8 = times.Count(seconds => seconds > 8),
            unsettled,
            worstOrder,
        });
    }

    private static void PrintLaggards(
        PlaytestRun run, string field, string mix, int size, int order, double? seconds, List<SoldierTrace> trace, int count)
    {
        static string At(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:0.0},{point.Y:0.0}");

        // A slot is given after the point where it changed.
        static string Step((Vector2 Here, Vector2 Slot) point, int i, List<(Vector2 Here, Vector2 Slot)> way) =>
            At(point.Here) + (i > 0 && point.Slot == way[i - 1].Slot ? "" : ">" + At(point.Slot));

        foreach (var soldier in trace.OrderByDescending(soldier => soldier.SettledAt).Take(count))
        {
            run.Print(new
            {
                field,
                mix,
                size,
                order,
                seconds,
                entity = soldier.Entity.Index,
                soldier.Type,
                settledAt = Math.Round(soldier.SettledAt, 2),
                madeAt = At(soldier.MadeAt),
                slot = At(soldier.Slot),
                way = string.Join(" ", soldier.Way.Select((point, i) => Step(point, i, soldier.Way))),
            });
        }
    }

    /// <summary>
    /// Turns the infinity of an unsettled order into null, so the record holds either a rounded
    /// number or nothing.
    /// </summary>
    private static double? Round(double seconds) => double.IsFinite(seconds) ? Math.Round(seconds, 2) : null;

    /// <summary>The same trial draws the same army and order in every run, whatever else is measured.</summary>
    private static ulong Seed(string field, string mix, int size, int order)
    {
        // FNV-1a over the characters, relying on the multiplication wrapping at 64 bits. The
        // built-in string hash would not do, as .NET varies it from process to process. The
        // slashes keep trials apart: size 1 with order 10 reads 1/10, while size 11 with order 0
        // reads 11/0.
        ulong hash = 14695981039346656037;
        foreach (char c in $"{field}/{mix}/{size}/{order}")
            hash = (hash ^ c) * 1099511628211;
        return hash;
    }
}
