namespace Glimmerhaven.Engine.Diagnostics;

/// <summary>A log that keeps its lines for whoever runs the world to inspect.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public bool IsVerbose { get; set; }

    public IEnumerable<string> Messages => Lines.Select(line => line.Message);

    public IEnumerable<string> At(LogLevel level) =>
        Lines.Where(line => line.Level == level).Select(line => line.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
