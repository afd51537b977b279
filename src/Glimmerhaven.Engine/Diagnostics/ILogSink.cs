namespace Glimmerhaven.Engine.Diagnostics;

/// <summary>Where log lines end up.</summary>
public interface ILogSink
{
    bool IsVerbose { get; }

    void Write(LogLevel level, string message);
}
