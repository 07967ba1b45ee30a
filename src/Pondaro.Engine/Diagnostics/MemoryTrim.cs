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

    /// <summary>From now on the C library maps each large block (128 KB and more) on its own and unmaps it when it
    /// is freed. By default it raises that threshold to the size of every large block freed, up to 32 MB, so that the
    /// GL driver's texture storage and the painters' bitmaps, freed, stay resident in its heaps. Once, at start-up.</summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || _nativeTrimMissing)
            return;
        try
        {
            if (mallopt(MmapThreshold, 128 * 1024) == 0)
                Log.Warn("MemoryTrim: the C library refused a fixed threshold for mapping large blocks");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _nativeTrimMissing = true;
        }
    }

    /// <summary>The C library's M_MMAP_THRESHOLD option.</summary>
    private const int MmapThreshold = -3;

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
