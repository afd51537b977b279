using System.Runtime.InteropServices;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>
/// Sizes the software renderer's pool of filling threads, which by itself takes a thread for every core. The thread
/// that draws is the one waited for there, and it shares the cores with those threads and with the game's own, which
/// plan, paint the interface and run the rules beside it: among a filling thread for every core it took 1.5 to 1.9 ms
/// more of its own time over the full store's frame than among one for each of two cores in three, and in 13 runs of
/// each, taken in turn, that frame came out 0.35 ms shorter on average so. A driver on a graphics card ignores the
/// setting, and one that the player has made is kept.
/// </summary>
internal static partial class RendererThreads
{
    private const string Setting = "LP_NUM_THREADS";

    private static bool _isSettled;

    /// <summary>Once per process, before the first window.</summary>
    public static void Settle()
    {
        if (_isSettled || !OperatingSystem.IsLinux())
            return;
        _isSettled = true;
        try
        {
            if (GetSetting(Setting) == 0)
                _ = SetSetting(Setting, For(Environment.ProcessorCount).ToString(), overwrite: 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, whose renderer is left to size itself.
        }
    }

    /// <summary>Filling threads for two cores in three, and one core at least kept for the game.</summary>
    public static int For(int cores) => Math.Max(1, cores - Math.Max(1, cores / 3));

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetSetting(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetSetting(string name, string value, int overwrite);
}
