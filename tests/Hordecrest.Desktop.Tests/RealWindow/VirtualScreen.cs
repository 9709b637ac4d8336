namespace Hordecrest.Desktop.Tests.RealWindow;

/// <summary>An X server of the test's own, and a hand on its mouse and keyboard.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly ChildProcess server =
        new(null, "Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset");

    public VirtualScreen() => Display = ":" + server.ReadLine();

    public string Display { get; }

    /// <summary>Runs xdotool commands on the game's window, which they know as %1.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess(
            Display, "xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Hordecrest$", .. commands.Split(' ')]);
        var (exitCode, errors) = tool.Finish();
        Assert.True(exitCode == 0, string.Join('\n', errors));
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}
