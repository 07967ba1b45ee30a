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

    /// <summary>Minutes of play a run of the memory figure: every frame drawn, a few minutes of wall time each.</summary>
    private const int PlayMinutes = 3;

    /// <summary>Minutes of play a run: fewer runs.</summary>
    private const int MemoryRuns = 3;

    /// <summary>The log line of the first frame in which the floor shows: its root started, its cover beginning to
    /// lift. (The title's start-up gate logs "準備完了" long before the floor is loaded.)</summary>
    private const string FirstFloorFrame = "フェードイン開始2";

    /// <param name="only">The figures to measure (by the names they print: "memory-peak" for both scene figures,
    /// "gl-frame" for the renderer's four); every figure when empty.</param>
    public static int Run(IReadOnlyCollection<string> only)
    {
        bool Wanted(string name) => only.Count == 0 || only.Contains(name);
        Console.WriteLine("# " + Load() + $"; {Environment.ProcessorCount} processors; the game {GameRun.GameDll}");
        if (Wanted("startup"))
            Print("startup", "ms", Median(Repeats, Startup), 1500);
        if (Wanted("startup-ratio"))
        {
            var (ratio, game, bare) = StartupRatio();
            Print("startup-ratio", "×", ratio, 1.5, $"the title's first frame {game:F0} ms, a bare MonoGame program's {bare:F0} ms; goal under 1.5");
        }

        if (Wanted("frame"))
        {
            var frames = Enumerable.Range(0, Repeats).Select(_ => Frames()).ToList();
            Print("frame", "ms", Median(frames.Select(f => f.ThreadMs ?? f.CpuMs)), 2);
            Print("alloc", "bytes", Median(frames.Select(f => f.Bytes)), 0, inclusive: true);
        }

        if (Wanted("gl-frame"))
        {
            var (gl, baseline, list, glAlloc) = Gl();
            Print("gl-frame", "ms", gl, 1.3 * baseline, $"{gl / baseline:F2} × gl-baseline; goal under 1.3 ×");
            Print("gl-baseline", "ms", baseline, double.NaN);
            Print("gl-list", "ms", list, double.NaN);
            Print("gl-alloc", "bytes", glAlloc, 0, inclusive: true);
        }

        if (Wanted("save"))
        {
            var (save, saveFrame, saveAlloc) = Saves();
            Print("save", "ms", save, 5);
            Print("save-frame", "ms", saveFrame, 16);
            Print("save-alloc", "bytes", saveAlloc, double.NaN);
        }

        if (Wanted("memory"))
            Print("memory", "MB", Memory(), 300, runs: MemoryRuns);
        if (Wanted("memory-peak"))
        {
            var (peak, growth) = SceneCycle();
            Print("memory-peak", "MB", peak, 400, runs: 1);
            Print("memory-growth", "MB", growth, 20, runs: 1);
        }

        Console.WriteLine("# " + Load() + " after the run");
        return 0;
    }

    /// <summary>The machine's load average, for reading the figures beside it.</summary>
    internal static string Load() => "load average " + (File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "unknown");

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

    /// <summary>Milliseconds from the start of a game process, headless on the whole-floor save and drawing every
    /// frame as a window does, to its first frame of the floor.</summary>
    private static double Startup() => WithFloorSave(folder =>
    {
        using var game = GameRun.Game(folder, "--draw-all", "--script", Script(folder, "wait 30", "quit"));
        return game.WaitFor(FirstFloorFrame).Ms;
    });

    /// <summary>The game's start to its first drawn frame (the title) over a bare MonoGame program's start to its first
    /// frame drawing as many pages, turn about in the same run: the ratio of their medians, and the medians.</summary>
    private static (double Ratio, double Game, double Bare) StartupRatio()
    {
        var games = new List<double>();
        var bares = new List<double>();
        for (var r = 0; r < Repeats; r++)
        {
            var pages = 0;
            games.Add(WithFloorSave(folder =>
            {
                using var game = GameRun.Game(folder, "--draw-all", "--script", Script(folder, "wait 30", "quit"));
                var (ms, line) = game.WaitFor("First frame drawn");
                pages = int.Parse(line[(line.IndexOf('(') + 1)..].Split(' ')[0], CultureInfo.InvariantCulture);
                return ms;
            }));
            using var bare = GameRun.Bare(pages);
            bares.Add(bare.WaitFor("First frame drawn").Ms);
            Console.WriteLine($"# start {r + 1}: the game's first frame {games[^1]:F0} ms ({pages} textures), the bare program's {bares[^1]:F0} ms");
        }

        var g = Median(games);
        var b = Median(bares);
        return (g / b, g, b);
    }

    /// <summary>Runs <paramref name="run"/> on a fresh whole-floor save, removed after.</summary>
    private static T WithFloorSave<T>(Func<string, T> run)
    {
        var folder = FixtureFolder.New("bench-game");
        FullFloorSave.Write(folder);
        try
        {
            return run(folder);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>Writes a script of these lines into the folder; its path.</summary>
    private static string Script(string folder, params string[] lines)
    {
        var file = Path.Combine(folder, "script.txt");
        File.WriteAllLines(file, lines);
        return file;
    }

    /// <summary>Update and draw-list figures of the whole floor with its life.</summary>
    private static FrameFigures Frames()
    {
        using var scenario = new FloorLifeScenario();
        scenario.Setup();
        return FrameHarness.Measure(scenario, 600);
    }

    /// <summary>Thread CPU milliseconds per frame of the real floor (the game booted on the whole-floor save, its
    /// frame as it stands after ten seconds) drawn by our renderer from the frame's draw list, and of the sprite batch
    /// alone doing what our renderer asked of it (the same render targets, clears, batches with their mask states,
    /// sprites and glyphs), into the same target, each frame waited for; the milliseconds of building that draw list
    /// in a drawn frame (the engine's gathering and sorting, which the sprite batch alone has nothing to match with and
    /// the frame figure counts too); and the bytes a whole frame (built and drawn) allocates.</summary>
    private static (double Gl, double Baseline, double List, double Alloc) Gl()
    {
        const int frames = 300;
        return FloorMemory.OnWholeFloor(600, host =>
        {
            var renderer = (MonoGameRenderer)host.World.GetSystem<RenderSystem>().Renderer;
            var render = host.World.GetSystem<RenderSystem>();
            for (var i = 0; i < 60; i++)
                render.Render();
            var recording = new BatchRecording();
            renderer.Recording = recording;
            render.Render();
            renderer.Recording = null;
            var switches = renderer.TextureSwitches;
            var device = host.GraphicsDevice;
            using var batch = new SpriteBatch(device);

            // The list just recorded, drawn again: nothing in the world moves between frames here.
            void Ours()
            {
                render.Draw();
                GlSync.Finish();
            }

            void Library()
            {
                recording.Replay(device, batch);
                GlSync.Finish();
            }

            var listMs = 0.0;

            // A whole frame, its list's building timed on its own: after the rasteriser's threads the scene's objects
            // are no longer in the processor's caches, as in a game's frame.
            void Whole()
            {
                var start = ThreadCpuClock.Now();
                render.BuildList();
                listMs += (ThreadCpuClock.Now() - start)?.TotalMilliseconds ?? 0;
                render.Draw();
                GlSync.Finish();
            }

            double PerFrame(Action frame)
            {
                for (var i = 0; i < 30; i++)
                    frame();
                listMs = 0;
                var start = ThreadCpuClock.Now();
                var wall = Stopwatch.StartNew();
                for (var i = 0; i < frames; i++)
                    frame();
                return ((ThreadCpuClock.Now() - start)?.TotalMilliseconds ?? wall.Elapsed.TotalMilliseconds) / frames;
            }

            // Turn about, so that a change of the machine's load falls on all three.
            var ours = new List<double>();
            var library = new List<double>();
            var whole = new List<double>();
            var lists = new List<double>();
            for (var r = 0; r < Repeats; r++)
            {
                ours.Add(PerFrame(Ours));
                library.Add(PerFrame(Library));
                whole.Add(PerFrame(Whole));
                lists.Add(listMs / frames);
            }

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
                render.Render();
            var alloc = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;

            // The played-back frame is the picture ours draws.
            Ours();
            var mine = renderer.CaptureScreen().Pixels;
            Library();
            var theirs = renderer.CaptureScreen().Pixels;
            var differ = 0;
            for (var i = 0; i < mine.Length; i++)
                if (Math.Abs(mine[i] - theirs[i]) > 2)
                    differ++;
            Console.WriteLine($"# gl: the floor's frame, {recording.Draws.Count} sprites and glyphs, {switches} texture switches; the library's frame differs from ours in {differ} of {mine.Length} channel values");
            Console.WriteLine($"# gl: a whole frame, its list built and drawn, {Median(whole):F3} ms ({Median(whole) / Median(library):F2} × gl-baseline)");
            return (Median(ours), Median(library), Median(lists), alloc);
        });
    }

    /// <summary>Milliseconds of one save of the whole floor's state, the longest frame of the floor with its life
    /// in which a save ran, and the bytes a save allocates (which, unlike its time, the machine's load leaves alone).</summary>
    private static (double Save, double SaveFrame, double SaveAlloc) Saves()
    {
        using var scenario = new FloorLifeScenario();
        scenario.Setup();
        var state = Singleton<StatusManager>.Instance;
        var saves = new List<double>();
        var longest = new List<double>();
        var bytes = new List<double>();
        for (var r = 0; r < Repeats; r++)
        {
            var worst = 0.0;
            for (var i = 0; i < 20; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                var clock = Stopwatch.StartNew();
                state._save("bench");
                saves.Add(clock.Elapsed.TotalMilliseconds);
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
                scenario.Frame();
                worst = Math.Max(worst, clock.Elapsed.TotalMilliseconds);
                for (var k = 0; k < 5; k++)
                    scenario.Frame();
            }

            longest.Add(worst);
        }

        return (Median(saves), Median(longest), Median(bytes));
    }

    /// <summary>The game process's steady resident memory in MB on the whole floor, every frame drawn: the median of
    /// its samples over the second half of <see cref="PlayMinutes"/> minutes of play, the median of the runs.</summary>
    private static double Memory()
    {
        var sizes = new List<double>();
        for (var r = 0; r < MemoryRuns; r++)
        {
            sizes.Add(WithFloorSave(folder =>
            {
                var script = new List<string>();
                for (var minute = 0; minute < PlayMinutes; minute++)
                    script.AddRange(["wait 30", $"shot {Path.Combine(folder, "half" + minute + "a.png")}", "wait 30", $"shot {Path.Combine(folder, "half" + minute + "b.png")}"]);
                script.Add("quit");
                using var game = GameRun.Game(folder, "--draw-all", "--script", Script(folder, [.. script]));
                var samples = new List<double>();
                for (var shot = 0; shot < 2 * PlayMinutes; shot++)
                {
                    game.WaitFor("Screenshot written");
                    if (shot >= PlayMinutes)
                        samples.Add(game.ResidentMb);
                }

                return Median(samples);
            }));
            Console.WriteLine($"# memory run {r + 1}: {sizes[^1]:F1} MB resident ({Load()})");
        }

        return Median(sizes);
    }

    /// <summary>The script of <see cref="SceneCycle"/>: twenty seconds of the floor, then as many visits to the fishing
    /// field of stage 1, a cast, the visit's result and home again, with a shot (into the folder) at each.</summary>
    internal static List<string> VisitScript(string folder, int visits)
    {
        var script = new List<string> { "wait 20", "shot " + Path.Combine(folder, "floor-0.png") };
        for (var visit = 1; visit <= visits; visit++)
        {
            script.AddRange(["tap 242 60", "wait 3", "tap 170 837", "wait 4", "press 510 74", "wait 3", "release 510 74", "wait 10"]);
            for (var popup = 0; popup < 3; popup++)
                script.AddRange(["tap 320 500", "wait 1.5", "tap 578 857", "wait 1.5"]);
            script.AddRange(["shot " + Path.Combine(folder, $"field-{visit}.png"), "tap 75 1085", "wait 1.5", "tap 598 977", "wait 1.5",
                "shot " + Path.Combine(folder, $"result-{visit}.png"), "tap 195 169", "wait 20", "shot " + Path.Combine(folder, $"floor-{visit}.png")]);
        }

        return script;
    }

    /// <summary>The whole floor, then three times the fishing field of stage 1, a cast, the visit's result and home
    /// again, every frame drawn: the highest resident size over it all, and the size after the third return less
    /// that after the first, in MB.</summary>
    private static (double Peak, double Growth) SceneCycle() => WithFloorSave(folder =>
    {
        using var game = GameRun.Game(folder, "--draw-all", "--script", Script(folder, [.. VisitScript(folder, 3), "quit"]));
        var afterReturn = new List<double>();
        game.WaitFor("Screenshot written");
        Console.WriteLine($"# scenes: the floor {game.ResidentMb:F1} MB");
        for (var visit = 1; visit <= 3; visit++)
        {
            game.WaitFor("Screenshot written");
            var field = game.ResidentMb;
            game.WaitFor("Screenshot written");
            var result = game.ResidentMb;
            game.WaitFor("Screenshot written");
            afterReturn.Add(game.ResidentMb);
            Console.WriteLine($"# scenes, visit {visit}: the field {field:F1} MB, the result {result:F1} MB, the floor again {afterReturn[^1]:F1} MB, highest so far {game.PeakMb:F1} MB");
        }

        if (Environment.GetEnvironmentVariable("PONDARO_BENCH_SHOTS") is { Length: > 0 } keep)
            foreach (var png in Directory.GetFiles(folder, "*.png"))
                File.Copy(png, Path.Combine(keep, Path.GetFileName(png)), true);
        return (game.PeakMb, afterReturn[^1] - afterReturn[0]);
    });
}
