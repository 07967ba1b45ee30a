using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using Pondaro.Desktop;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The aquarium floor's figures against their goals, each the median of repeated runs and printed on a line
/// of its own that starts with its name: start-up, frame CPU and allocation, the MonoGame renderer against the sprite
/// batch alone, saving, and memory after ten minutes of play. Run: `-- floor`.</summary>
/// <remarks>The floor is the whole floor: every tank open, every creature owned, the visitors and the heart coins
/// lying at their caps.</remarks>
public static class FloorFigures
{
    private const int Repeats = 5;

    /// <summary>Ten minutes of play a run: fewer runs.</summary>
    private const int MemoryRuns = 3;

    /// <summary>The log line of the first frame of the floor, the scene root started and the cover gone.</summary>
    private const string FirstFloorFrame = "準備完了、ゲームがスタートします";

    public static int Run()
    {
        var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "unknown";
        Console.WriteLine($"# load average before the run: {load}; {Environment.ProcessorCount} processors");
        Print("startup", "ms", Median(Repeats, Startup), 1500);
        var frames = Enumerable.Range(0, Repeats).Select(_ => Frames()).ToList();
        Print("frame", "ms", Median(frames.Select(f => f.ThreadMs ?? f.CpuMs)), 2);
        Print("alloc", "bytes", Median(frames.Select(f => f.Bytes)), 0, inclusive: true);
        var (gl, baseline) = Gl();
        Print("gl-frame", "ms", gl, 1.3 * baseline, $"{gl / baseline:F2} × gl-baseline; goal under 1.3 ×");
        Print("gl-baseline", "ms", baseline, double.NaN);
        var (save, saveFrame) = Saves();
        Print("save", "ms", save, 5);
        Print("save-frame", "ms", saveFrame, 16);
        Print("memory", "MB", Memory(), 300, runs: MemoryRuns);
        return 0;
    }

    private static void Print(string name, string unit, double value, double goal, string? note = null, bool inclusive = false, int runs = Repeats)
    {
        var verdict = double.IsNaN(goal) ? "" : (inclusive ? value <= goal : value < goal) ? "met" : "MISSED";
        var goalText = double.IsNaN(goal) ? "" : note ?? $"goal {(inclusive ? "" : "under ")}{goal.ToString("0.###", CultureInfo.InvariantCulture)} {unit}";
        Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)} {unit} (median of {runs}){(goalText.Length > 0 ? "; " + goalText + ": " + verdict : "")}");
    }

    private static double Median(int n, Func<double> run) => Median(Enumerable.Range(0, n).Select(_ => run()));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>Milliseconds from the start of a game process, headless on the whole-floor save, to its first frame
    /// of the floor.</summary>
    private static double Startup() => RunGame(["wait 30", "quit"], FirstFloorFrame, _ => 0).Ms;

    /// <summary>Runs the game headless on a fresh whole-floor save with <paramref name="script"/> until its output shows
    /// <paramref name="line"/>; then measures the process with <paramref name="measure"/> and ends it. The milliseconds
    /// from its start to the line, and the measure.</summary>
    private static (double Ms, double Measured) RunGame(string[] script, string line, Func<int, double> measure)
    {
        var folder = FixtureFolder.New("bench-game");
        FullFloorSave.Write(folder);
        var file = Path.Combine(folder, "script.txt");
        File.WriteAllLines(file, script);
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Pondaro.Desktop.dll"), "--headless", "--data-dir", folder, "--script", file })
                info.ArgumentList.Add(a);
            info.Environment["ALSOFT_DRIVERS"] = "null";
            var clock = Stopwatch.StartNew();
            using var game = Process.Start(info)!;
            game.ErrorDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            while (game.StandardOutput.ReadLine() is { } output)
            {
                if (!output.Contains(line, StringComparison.Ordinal))
                    continue;
                var ms = clock.Elapsed.TotalMilliseconds;
                var measured = measure(game.Id);
                game.Kill();
                game.WaitForExit();
                return (ms, measured);
            }

            game.WaitForExit();
            throw new InvalidOperationException($"the game ended (code {game.ExitCode}) without showing \"{line}\"");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>The resident memory of a running process in MB, from /proc.</summary>
    private static double ResidentMb(int pid)
    {
        foreach (var l in File.ReadLines($"/proc/{pid}/status"))
            if (l.StartsWith("VmRSS:", StringComparison.Ordinal))
                return double.Parse(l[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        return double.NaN;
    }

    /// <summary>Update and draw-list figures of the whole floor with its life.</summary>
    private static FrameFigures Frames()
    {
        using var scenario = new FloorLifeScenario();
        scenario.Setup();
        return FrameHarness.Measure(scenario, 600);
    }

    /// <summary>Thread CPU milliseconds per frame of the floor-like scene through our renderer, and of the sprite batch
    /// alone doing what our renderer asked of it (the same clears, batches with their mask states, sprites and glyphs),
    /// into the same target, each frame waited for.</summary>
    private static (double Gl, double Baseline) Gl()
    {
        const int frames = 300;
        using var scenario = new FloorBatchScenario();
        scenario.Setup();
        for (var i = 0; i < 120; i++)
            scenario.Frame();
        var host = scenario.Host!;
        var renderer = scenario.Renderer!;
        var render = host.World.GetSystem<RenderSystem>();
        var recording = new BatchRecording();
        renderer.Recording = recording;
        render.Render();
        renderer.Recording = null;
        var device = host.GraphicsDevice;
        using var batch = new SpriteBatch(device);

        void Ours()
        {
            render.Render();
            GlSync.Finish();
        }

        void Library()
        {
            recording.Replay(device, batch, renderer.Screen);
            GlSync.Finish();
        }

        double PerFrame(Action frame)
        {
            for (var i = 0; i < 30; i++)
                frame();
            var start = ThreadCpuClock.Now();
            var wall = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++)
                frame();
            return ((ThreadCpuClock.Now() - start)?.TotalMilliseconds ?? wall.Elapsed.TotalMilliseconds) / frames;
        }

        // Turn about, so that a change of the machine's load falls on both.
        var ours = new List<double>();
        var library = new List<double>();
        for (var r = 0; r < Repeats; r++)
        {
            ours.Add(PerFrame(Ours));
            library.Add(PerFrame(Library));
        }

        // The played-back frame is the picture ours draws.
        Ours();
        var mine = (byte[])renderer.CaptureScreen().Pixels.Clone();
        Library();
        var theirs = renderer.CaptureScreen().Pixels;
        var differ = 0;
        for (var i = 0; i < mine.Length; i++)
            if (Math.Abs(mine[i] - theirs[i]) > 2)
                differ++;
        Console.WriteLine($"# gl: {recording.Draws.Count} sprites and glyphs a frame; the library's frame differs from ours in {differ} of {mine.Length} channel values");
        return (Median(ours), Median(library));
    }

    /// <summary>Milliseconds of one save of the whole floor's state, and the longest frame of the floor with its life
    /// in which a save ran.</summary>
    private static (double Save, double SaveFrame) Saves()
    {
        using var scenario = new FloorLifeScenario();
        scenario.Setup();
        var state = Singleton<StatusManager>.Instance;
        var saves = new List<double>();
        var longest = new List<double>();
        for (var r = 0; r < Repeats; r++)
        {
            var worst = 0.0;
            for (var i = 0; i < 20; i++)
            {
                var clock = Stopwatch.StartNew();
                state._save("bench");
                saves.Add(clock.Elapsed.TotalMilliseconds);
                scenario.Frame();
                worst = Math.Max(worst, clock.Elapsed.TotalMilliseconds);
                for (var k = 0; k < 5; k++)
                    scenario.Frame();
            }

            longest.Add(worst);
        }

        return (Median(saves), Median(longest));
    }

    /// <summary>The game process's resident memory in MB after ten minutes of play on the whole floor, its last frame
    /// drawn.</summary>
    private static double Memory()
    {
        var sizes = new List<double>();
        for (var r = 0; r < MemoryRuns; r++)
        {
            var shot = Path.Combine(Path.GetTempPath(), "pondaro-bench-memory.png");
            sizes.Add(RunGame(["wait 600", "shot " + shot, "wait 100000", "quit"], "Screenshot written", ResidentMb).Measured);
            Console.WriteLine($"# memory run {r + 1}: {sizes[^1]:F1} MB resident");
        }

        return Median(sizes);
    }
}
