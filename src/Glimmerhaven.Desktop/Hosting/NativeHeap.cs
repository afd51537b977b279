using System.Runtime.InteropServices;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>
/// Tunes the C library's heap, from which the pictures, the interface's drawing and the driver take their memory, so
/// that what the game lets go of goes back to the system.
/// </summary>
internal static partial class NativeHeap
{
    // From glibc's malloc.h.
    private const int MmapThreshold = -3;

    /// <summary>Blocks of a quarter of a megabyte and more, such as pictures, are mapped on their own and unmapped when freed.</summary>
    private const int LargeBlock = 256 << 10;

    private static bool _isSettled;

    /// <summary>
    /// Left to itself, glibc raises its threshold for mapping a block on its own to the largest block yet freed, after
    /// which pictures and buffers come from heaps that never shrink: memory that a place let go of when it was left
    /// stayed with the game. Once per process, before the first window. The number of heaps is left alone, as the
    /// software renderer's threads draw faster with a heap each.
    /// </summary>
    public static void Settle()
    {
        if (_isSettled || !OperatingSystem.IsLinux())
            return;
        _isSettled = true;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, whose heap is left as it is.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
