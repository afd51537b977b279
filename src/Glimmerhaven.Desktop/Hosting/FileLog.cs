using Serilog;
using Serilog.Core;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>The log as files of bounded size, one a day, of which the newest few are kept.</summary>
internal sealed class FileLog(string folder, bool isVerbose) : ILogSink, IDisposable
{
    private readonly Logger _file = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "game-.log"),
            outputTemplate: "{Timestamp:HH:mm:ss.fff} {Message:l}{NewLine}",
            rollingInterval: RollingInterval.Day,
            fileSizeLimitBytes: 8 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 5
        )
        .CreateLogger();

    public bool IsVerbose => isVerbose;

    public void Write(LogLevel level, string message) => _file.Information("{Level,-7} {Text}", level, message);

    public void Dispose() => _file.Dispose();
}
