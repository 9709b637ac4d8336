/*
 * Gives each discovered verb a subcommand that plays in its own PlaytestRun, on the shared seed
 * and profile options, and turns that run's faults into the exit code.
 */
using System.CommandLine;
using Hordecrest.Playtest;
using Hordecrest.Playtest.Verbs;

var seed = new Option<ulong>("--seed") { Description = "The random seed.", Recursive = true, DefaultValueFactory = _ => 1 };
var profile = new Option<string>("--profile") { Description = "A saved game's folder to play on.", Recursive = true };
var root = new RootCommand("Plays, photographs and times the real game. Results are lines of JSON.") { seed, profile };

// Standard output carries results and nothing else.
var results = Console.Out;
// The results writer must be taken before this redirect, or result lines would go to standard
// error too.
Console.SetOut(Console.Error);

foreach (var verb in Discovery.All<Verb>())
{
    var command = verb.Describe();
    command.SetAction(given =>
    {
        using var run = new PlaytestRun(given.GetValue(seed), given.GetValue(profile), results);
        verb.Run(run, given);
        return run.HasFailed ? 1 : 0;
    });
    root.Add(command);
}

return root.Parse(args).Invoke();
