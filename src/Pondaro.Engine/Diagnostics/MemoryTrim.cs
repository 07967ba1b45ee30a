using System.Runtime;
using System.Runtime.InteropServices;

namespace Pondaro.Engine;

/// <summary>Hands spare memory back at a moment a pause goes unseen (a scene just opened, a burst of pixels just went
/// to the device): a blocking, compacting collection of every generation, large objects included, then the native
/// allocator's free pages.</summary>
/// <remarks>A frame allocates nothing, so without it the heap the start-up's drawing grew stays committed for the run;
/// the pictures are drawn natively on every core, and the C library keeps what each thread freed.</remarks>
public static class MemoryTrim
{
    private static bool _nativeTrimMissing;

    public static void Now()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux() || _nativeTrimMissing)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator hands memory back on its own terms.
            _nativeTrimMissing = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
