using System.CommandLine;
using Hordecrest.Playtest.Abuse;

namespace Hordecrest.Playtest.Verbs;

/// <summary>The process that <see cref="KillsVerb"/> kills: it spends, and prints the number of each deal that is done.</summary>
public sealed class SpreeVerb : Verb
{
    public const string Name = "spree";

    public override Command Describe() => new(Name) { Hidden = true };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        using var game = run.Start(Spree.Setup);
        foreach (int deal in new Spree(game, run.Seed).Play())
            run.Print(deal);
    }
}
