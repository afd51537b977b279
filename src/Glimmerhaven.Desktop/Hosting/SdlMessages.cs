using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>Sends what SDL has to say to the game's log, so that the terminal stays quiet.</summary>
internal sealed unsafe class SdlMessages : IDisposable
{
    private GCHandle<ILogSink> _log;

    public SdlMessages(ILogSink log)
    {
        _log = new GCHandle<ILogSink>(log);
        SDL_SetLogOutputFunction(&Write, GCHandle<ILogSink>.ToIntPtr(_log));
    }

    public void Dispose()
    {
        SDL_SetLogOutputFunction(&Drop, 0);
        _log.Dispose();
    }

    // SDL calls this from whichever thread it logs on, the sound device's among them; the log takes lines from any.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint logHandle, int category, SDL_LogPriority priority, byte* message)
    {
        try
        {
            ILogSink log = GCHandle<ILogSink>.FromIntPtr(logHandle).Target;
            log.Write(LevelOf(priority), $"SDL: {Marshal.PtrToStringUTF8((nint)message)?.Trim()}");
        }
        catch (Exception)
        {
            // An exception may not cross into SDL, and there is nowhere left to report it.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint userData, int category, SDL_LogPriority priority, byte* message) { }

    private static LogLevel LevelOf(SDL_LogPriority priority) =>
        priority switch
        {
            >= SDL_LogPriority.SDL_LOG_PRIORITY_ERROR => LogLevel.Error,
            SDL_LogPriority.SDL_LOG_PRIORITY_WARN => LogLevel.Warning,
            _ => LogLevel.Info,
        };
}
