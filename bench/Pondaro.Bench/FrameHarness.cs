using System.Diagnostics;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>Times whole frames of a scenario: CPU time and bytes allocated per frame, after a warm-up.</summary>
public static class FrameHarness
{
    private static readonly Dictionary<string, Func<IFrameScenario>> Scenarios = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Adds a scenario that `frames NAME` can run.</summary>
    public static void Register(string name, Func<IFrameScenario> create) => Scenarios[name] = create;

    public static int Run(string[] args)
    {
        foreach (var type in typeof(FrameHarness).Assembly.GetTypes())
            if (typeof(IFrameScenario).IsAssignableFrom(type) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
                Register(type.Name.Replace("Scenario", ""), () => (IFrameScenario)Activator.CreateInstance(type)!);
        if (args.Length == 0 || !Scenarios.TryGetValue(args[0], out var create))
        {
            Console.Error.WriteLine("frames NAME [FRAMES]; names: " + string.Join(", ", Scenarios.Keys.Order()));
            return 2;
        }

        var frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 600;
        using var scenario = create();
        scenario.Setup();
        var f = Measure(scenario, frames);
        var onThread = f.ThreadMs is { } t ? $" ({t:F3} ms on the frame's thread)" : "";
        Console.WriteLine($"{args[0]}: {frames} frames, {f.WallMs:F3} ms wall/frame, " +
                          $"{f.CpuMs:F3} ms CPU/frame{onThread}, {f.Bytes:F1} bytes allocated/frame");
        if (scenario.Summary() is { Length: > 0 } summary)
            Console.WriteLine($"{args[0]}: {summary}");
        return 0;
    }

    /// <summary>Times <paramref name="frames"/> frames of a set-up scenario after 120 frames of warm-up: per frame.</summary>
    public static FrameFigures Measure(IFrameScenario scenario, int frames)
    {
        for (var i = 0; i < 120; i++)
            scenario.Frame();
        GC.Collect();
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var threadCpu = ThreadCpuClock.Now();
        var wall = Stopwatch.StartNew();
        // Counted inside the timers so that the harness's own objects (the process handle) are not charged to the frames.
        // The log lines a test host keeps in memory are its own cost, not the game's.
        var kept = Log.RemoveSinks<MemoryLogSink>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            scenario.Frame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        foreach (var sink in kept)
            Log.AddSink(sink);
        wall.Stop();
        var threadMs = (ThreadCpuClock.Now() - threadCpu)?.TotalMilliseconds;
        var cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds;
        return new FrameFigures(wall.Elapsed.TotalMilliseconds / frames, cpuMs / frames, threadMs / frames, (double)bytes / frames);
    }
}

/// <summary>A per-frame workload for <see cref="FrameHarness"/>.</summary>
public interface IFrameScenario : IDisposable
{
    void Setup();

    void Frame();

    /// <summary>More figures of the run, printed after the timings.</summary>
    string Summary() => "";
}
