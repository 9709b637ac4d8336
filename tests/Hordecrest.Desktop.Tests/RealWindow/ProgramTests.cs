/*
 * Starts the built program as a process of its own and judges it by its exit code, error output
 * and log file. One test runs it on a virtual screen until it is terminated; the others starts
 * must be refused with code 1 and a single line.
 */
namespace Hordecrest.Desktop.Tests.RealWindow;

public sealed class ProgramTests : IDisposable
{
    private readonly TemporaryFolder profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void TheGameRunsTurnsASecondCopyAwayAndEndsInGoodOrder()
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen.Display, profile.FullPath);
        Assert.True(SpinWait.SpinUntil(() => ReadLog().Contains("is running"), ChildProcess.Patience), ReadLog());

        // This copy gets no display either, so the profile in use must be noticed before the
        // missing display.
        AssertRefuses(profile.FullPath, "already running");

        var (exitCode, errors) = game.Terminate();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain(errors, line => line.Contains("ALSA"));
        Assert.DoesNotContain("[ERR]", ReadLog());
    }

    [Fact]
    public void WithoutADisplayOrAWritableFolderItSaysSoInOneLine()
    {
        AssertRefuses(profile.FullPath, "needs a display");
        // The path leads through profile.db, which the start above must have left as a file, and
        // no folder can be made below a file.
        AssertRefuses(Path.Combine(profile["profile.db"], "below-a-file"), "cannot be saved");
    }

    private static ChildProcess Start(string? display, string profilePath) =>
        new(display, "dotnet", typeof(StartupException).Assembly.Location, "--offline", "--profile", profilePath);

    private static void AssertRefuses(string profilePath, string reason)
    {
        using var game = Start(null, profilePath);
        var (exitCode, errors) = game.Finish();
        Assert.Contains(reason, Assert.Single(errors));
        Assert.Equal(1, exitCode);
    }

    /// <summary>
    /// Empty until the log exists, so that the wait for the game can poll from the beginning.
    /// </summary>
    private string ReadLog() => File.Exists(profile["hordecrest.log"]) ? File.ReadAllText(profile["hordecrest.log"]) : "";
}
