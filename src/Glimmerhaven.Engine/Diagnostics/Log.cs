namespace Glimmerhaven.Engine.Diagnostics;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    /// <summary>Whether <see cref="Verbose"/> lines are kept. Ask before building a costly one.</summary>
    public static bool IsVerbose => World.Current.Host.Log.IsVerbose;

    public static void Verbose(string message)
    {
        if (IsVerbose)
            Write(LogLevel.Verbose, message);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Reports a failure that the game has handled.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => World.Current.Host.Log.Write(level, message);
}
