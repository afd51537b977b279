namespace Glimmerhaven.Engine.Diagnostics;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Verbose,
    Info,
    Warning,
    Error,

    /// <summary>A mistake in the program, such as an escaped exception. The game goes on, but a test or a scenario fails.</summary>
    Fault,
}
