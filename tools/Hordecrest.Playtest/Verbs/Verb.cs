using System.CommandLine;

namespace Hordecrest.Playtest.Verbs;

/// <summary>One thing the playtest can do. Every subclass becomes a command.</summary>
public abstract class Verb
{
    /// <summary>The verb's name, with the options and arguments of its own.</summary>
    public abstract Command Describe();

    public abstract void Run(PlaytestRun run, ParseResult given);
}
