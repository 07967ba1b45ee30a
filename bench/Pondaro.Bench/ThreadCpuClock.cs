using System.Runtime.InteropServices;

namespace Pondaro.Bench;

/// <summary>CPU time of the calling thread alone: the process's total also counts helper threads (the software
/// GL's rasterizers, the thread pool), which hides what the frame's own thread spends.</summary>
internal static class ThreadCpuClock
{
    private const int ThreadCpuTimeId = 3;

    /// <summary>The calling thread's CPU time so far; null where the system cannot tell it.</summary>
    public static TimeSpan? Now()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return clock_gettime(ThreadCpuTimeId, out var t) == 0 ? TimeSpan.FromTicks(t.Seconds * TimeSpan.TicksPerSecond + t.Nanoseconds / 100) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

#pragma warning disable SYSLIB1054 // a plain import, no marshalling to generate
    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
#pragma warning restore SYSLIB1054
}
