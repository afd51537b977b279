/*
 * Info and Error each check their own switch at every call, so a change takes effect from the next
 * message; both switches start on.
 */
namespace Glimmerhaven.Game.Services.Ombrix;

/// <summary>Writes the services library's lines to the log, each after the library's prefix.</summary>
public static class Logger
{
    private static readonly WorldLocal<bool> _enableInfos = new(() => true);
    private static readonly WorldLocal<bool> _enableErrors = new(() => true);

    public static bool EnableInfos
    {
        get => _enableInfos.Value;
        set => _enableInfos.Value = value;
    }

    public static bool EnableErrors
    {
        get => _enableErrors.Value;
        set => _enableErrors.Value = value;
    }

    public static void Info(string message)
    {
        // The message goes in as an argument, not as the format, so braces in it, as in logged
        // JSON, are written unchanged.
        if (EnableInfos)
            Log.Info(string.Format("{0} {1}", OmbrixSettings.LoggerPrefix, message));
    }

    public static void Error(string message)
    {
        if (EnableErrors)
            Log.Error(string.Format("{0} {1}", OmbrixSettings.LoggerPrefix, message));
    }
}
