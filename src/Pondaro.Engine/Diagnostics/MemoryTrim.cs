using System.Runtime;

namespace Pondaro.Engine;

/// <summary>Hands the collector's spare memory back at a moment a pause goes unseen (a scene just opened, a burst of
/// pixels just went to the device): a blocking, compacting collection of every generation, large objects included.</summary>
/// <remarks>A frame allocates nothing, so without it the heap the start-up's drawing grew stays committed for the run.</remarks>
public static class MemoryTrim
{
    public static void Now()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
