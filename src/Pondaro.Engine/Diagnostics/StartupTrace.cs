using System.Diagnostics;
using System.Runtime;

namespace Pondaro.Engine;

/// <summary>Marks the steps of the start-up on the standard error, with the time since the process began, the
/// methods compiled so far and the compiler's time, when PONDARO_STARTUP_TRACE=1: what the first frame waits for.
/// Off, it writes nothing.</summary>
public static class StartupTrace
{
    private static readonly bool On = Environment.GetEnvironmentVariable("PONDARO_STARTUP_TRACE") == "1";
    private static readonly DateTime Began = On ? Process.GetCurrentProcess().StartTime : default;

    private static long _lastFrame;

    /// <summary>Called at the start of each host frame: a line for each of the first frames that came long after the
    /// one before (a hitch the start-up moved later shows here).</summary>
    public static void Frame(int number)
    {
        if (!On || number > 600)
            return;
        var now = Stopwatch.GetTimestamp();
        var gap = _lastFrame == 0 ? 0 : Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds;
        _lastFrame = now;
        if (gap > 40)
            Mark($"frame {number} came {gap:F0} ms after the one before");
    }

    /// <summary>Writes one line for <paramref name="step"/>.</summary>
    public static void Mark(string step)
    {
        if (!On)
            return;
        var ms = (DateTime.Now - Began).TotalMilliseconds;
        Console.Error.WriteLine($"startup {ms,7:F0} ms  main cpu {MainThreadCpuMs(),5:F0} ms  jit {JitInfo.GetCompiledMethodCount(),5} methods {JitInfo.GetCompilationTime().TotalMilliseconds,6:F0} ms  thread {Environment.CurrentManagedThreadId,2}  {step}");
    }

    /// <summary>The CPU time of the process's main thread (on Linux its task id is the process's), in hundredths of a
    /// second: a figure the machine's load hardly moves; NaN elsewhere.</summary>
    private static double MainThreadCpuMs()
    {
        try
        {
            var stat = File.ReadAllText($"/proc/self/task/{Environment.ProcessId}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (long.Parse(fields[11], System.Globalization.CultureInfo.InvariantCulture) + long.Parse(fields[12], System.Globalization.CultureInfo.InvariantCulture)) * 10.0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return double.NaN;
        }
    }
}
