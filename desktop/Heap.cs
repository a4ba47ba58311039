using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>Making models and pictures churns through large arrays, and play allocates too little ever to have them collected.</summary>
public static partial class Heap
{
    private static bool _hasNativeTrim = OperatingSystem.IsLinux();

    /// <summary>Hands all unused memory back to the system, the graphics driver's too. The game stands still meanwhile.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNative();
    }

    /// <summary>
    /// The graphics driver and the runtime free on many threads what they needed for a while, and the C library keeps it for
    /// later unless told: a level change would otherwise add its own on top of that.
    /// </summary>
    private static void TrimNative()
    {
        if (!_hasNativeTrim)
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has no such call.
            _hasNativeTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
