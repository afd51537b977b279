using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimmerhaven.Desktop.Sound;

/// <summary>Linux's sound library writes a screenful to the terminal when it finds no card; the log's one line is enough.</summary>
internal static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        // The library stays loaded, so that SDL gets this copy with its handler already set.
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out nint library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint export)
        )
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
