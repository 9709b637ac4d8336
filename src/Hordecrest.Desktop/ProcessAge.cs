using System.Diagnostics;

namespace Hordecrest.Desktop;

/// <summary>How long ago the process started, for the log.</summary>
public static class ProcessAge
{
    public static int Milliseconds
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return (int)(DateTime.Now - process.StartTime).TotalMilliseconds;
        }
    }
}
