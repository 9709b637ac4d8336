/*
 * Parses the arguments, runs the game with them and returns its exit code, leaving unexpected
 * exceptions to the runtime.
 */
using Hordecrest.Desktop.Launch;

var commandLine = new CommandLine();
commandLine.Command.SetAction(given =>
    DesktopGame.Run(commandLine.ProfilePath(given), commandLine.Seed(given), settings => commandLine.Override(settings, given)));
return commandLine.Command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
