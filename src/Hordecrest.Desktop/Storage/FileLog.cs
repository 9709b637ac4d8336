using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Hordecrest.Desktop.Storage;

/// <summary>The log beside the saved game. It rolls over at a fixed size, and only the latest files are kept.</summary>
public sealed class FileLog(ProfileFolder folder) : ILogSink, IDisposable
{
    private const long FileBytes = 1 << 20;
    private const int FilesKept = 3;

    // Setting the logger up takes a while, and the first line is not due until the window is open.
    private readonly Task<Logger> logger = Task.Run(() => new LoggerConfiguration()
        .WriteTo.File(
            folder.FileNamed("hordecrest.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger());

    public void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Result.Write(severity, "{Text:l}", message);
    }

    public void Dispose() => logger.Result.Dispose();
}
