using System.Diagnostics;

namespace Hordecrest.Desktop.Tests;

/// <summary>A program started by a test, which is killed if the test leaves it running.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display to give it; with null it has none.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public string ReadLine() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? throw new EndOfStreamException(errors.Result);

    public (int ExitCode, string[] ErrorLines) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Sends SIGTERM and waits for the end.</summary>
    public (int ExitCode, string[] ErrorLines) Terminate()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {Id}"]);
        return Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
