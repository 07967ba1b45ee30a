using System.Globalization;
using Pondaro.Art;
using Pondaro.Desktop;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>What the floor's memory is made of, in one process: the game booted headless on the whole-floor save
/// through the real renderer, then the collector's heap, the art's pages (size, fill, whether they kept their
/// pixels) and the device copies. Run: `-- floor-memory [FRAMES]`, with DOTNET_GCConserveMemory=5 in the environment
/// for the collector the game's own process runs with.</summary>
public static class FloorMemory
{
    public static int Run(string[] args)
    {
        if (args.Length > 0 && args[0] == "visit")
            return Visit(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1);
        if (args.Length > 0 && args[0] == "open")
            return Open(args[1..]);
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        OnWholeFloor(frames, host =>
        {
            Report(host);
            return 0;
        });
        return 0;
    }

    /// <summary>`-- floor-memory visit [VISITS]`: the scene cycle of the memory-peak figure played in this process,
    /// the report at each of its shots (the floor, the field, the result, the floor again), and the frame the resident
    /// size was highest at, with the last scene line logged before it.</summary>
    private static int Visit(int visits)
    {
        var lines = new MemoryLogSink();
        Log.AddSink(lines);
        try
        {
            OnScriptedFloor("bench-visit", folder => FloorFigures.VisitScript(folder, visits), host =>
            {
                var shots = 0;
                var peak = 0.0;
                var peakAt = "";
                var scene = "start";
                for (var frame = 0; frame < 200_000 && shots < 1 + 3 * visits; frame++)
                {
                    host.Step();
                    var rss = Resident();
                    foreach (var line in lines.Lines)
                    {
                        if (line.StartsWith("LoadScene", StringComparison.Ordinal) || line.Contains("pages let go", StringComparison.Ordinal)
                            || line.StartsWith("ロード完了", StringComparison.Ordinal))
                            scene = line;
                        if (!line.StartsWith("Screenshot written", StringComparison.Ordinal))
                            continue;
                        shots++;
                        Console.WriteLine($"# == {Path.GetFileNameWithoutExtension(line)}, frame {frame}: highest so far {peak:F1} MB at \"{peakAt}\"");
                        Report(host);
                    }

                    lines.Clear();
                    if (rss > peak)
                        (peak, peakAt) = (rss, scene);
                }
            });
        }
        finally
        {
            Log.RemoveSink(lines);
        }

        return 0;
    }

    /// <summary>`-- floor-memory open X Y [X Y ...]`: on the whole floor, every frame drawn, taps the points one after
    /// another three seconds apart (a popup's button, its close button ...) and prints the longest frame of the
    /// second and a half after each tap beside the longest of the floor's three seconds before the first: what a
    /// popup's first open costs in painting its pages.</summary>
    private static int Open(string[] points)
    {
        var script = new List<string> { "wait 20" };
        for (var i = 0; i + 1 < points.Length; i += 2)
            script.AddRange([$"tap {points[i]} {points[i + 1]}", "wait 3"]);
        OnScriptedFloor("bench-open", _ => script, host =>
        {
            var times = new List<double>();
            var clock = new System.Diagnostics.Stopwatch();
            // 20 s of the floor, then 3 s after each tap, at 60 frames a second; the tap lands a frame after its wait.
            var total = 60 * (20 + 3 * (points.Length / 2));
            for (var frame = 0; frame < total; frame++)
            {
                clock.Restart();
                host.Step();
                times.Add(clock.Elapsed.TotalMilliseconds);
            }

            double Longest(int from, int count) => times.Skip(from).Take(count).Max();
            Console.WriteLine($"# the floor before the first tap: longest frame {Longest(60 * 17, 180):F1} ms");
            for (var i = 0; i < points.Length / 2; i++)
                Console.WriteLine($"# tap {points[2 * i]} {points[2 * i + 1]}: longest frame of the 1.5 s after it {Longest(60 * (20 + 3 * i), 90):F1} ms");
        });
        return 0;
    }

    /// <summary>Runs <paramref name="play"/> on the game booted in this process on a fresh whole-floor save, every
    /// frame drawn through the real renderer offscreen, playing the script made for its folder (then quitting).</summary>
    private static void OnScriptedFloor(string name, Func<string, IEnumerable<string>> script, Action<GameWindowHost> play)
    {
        var folder = FixtureFolder.New(name);
        FullFloorSave.Write(folder);
        NativeEnvironment.Set("ALSOFT_DRIVERS", "null", overwrite: false);
        Pondaro.Desktop.Program.UseOffscreenVideo();
        try
        {
            if (!AutomationScript.TryParse([.. script(folder), "quit"], name, out var parsed, out var error))
                throw new InvalidOperationException(error);
            using var host = new GameWindowHost(new HostOptions { Headless = true, DrawAll = true, DataDir = folder, Game = new PondaroGame(), Script = parsed });
            play(host);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static double Resident() => GameRun.ResidentOf(Environment.ProcessId);

    /// <summary>Runs <paramref name="measure"/> on the game booted in this process on a fresh whole-floor save,
    /// through the real renderer offscreen, after <paramref name="frames"/> frames.</summary>
    internal static T OnWholeFloor<T>(int frames, Func<GameWindowHost, T> measure)
    {
        var folder = FixtureFolder.New("bench-floor");
        FullFloorSave.Write(folder);
        NativeEnvironment.Set("ALSOFT_DRIVERS", "null", overwrite: false);
        Pondaro.Desktop.Program.UseOffscreenVideo();
        try
        {
            using var host = new GameWindowHost(new HostOptions { Headless = true, DataDir = folder, Game = new PondaroGame(), Frames = int.MaxValue });
            host.Step(frames);
            return measure(host);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static void Report(GameWindowHost host)
    {
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine($"# managed heap {GC.GetTotalMemory(false) / 1e6:F1} MB live, {gc.TotalCommittedBytes / 1e6:F1} MB committed");
        foreach (var line in File.Exists("/proc/self/status") ? File.ReadLines("/proc/self/status") : [])
            if (line.StartsWith("Rss", StringComparison.Ordinal))
                Console.WriteLine("# " + line.Replace('\t', ' '));
        Console.WriteLine("# the C library's main heap " + MainHeapMb().ToString("F1", CultureInfo.InvariantCulture) + " MB resident");
        // Which atlases' sprites each page holds, to tell what a page held but not drawn is for.
        var holders = new Dictionary<Texture, Dictionary<string, int>>();
        foreach (var atlas in GameAssets.Art.Atlases)
            foreach (var sprite in atlas.Made())
            {
                if (!holders.TryGetValue(sprite.Texture, out var counts))
                    holders[sprite.Texture] = counts = new Dictionary<string, int>(StringComparer.Ordinal);
                counts[atlas.Name] = counts.GetValueOrDefault(atlas.Name) + 1;
            }

        var seen = new HashSet<SpritePacker>();
        long kept = 0, given = 0, used = 0;
        var pages = 0;
        foreach (var atlas in GameAssets.Art.Atlases)
        {
            if (atlas.Packer is not { } packer || !seen.Add(packer))
                continue;
            used += packer.UsedArea * 4;
            foreach (var page in packer.Pages)
            {
                pages++;
                var bytes = (long)page.Width * page.Height * 4;
                if (page.HasPixels)
                    kept += bytes;
                else
                    given += bytes;
                Console.WriteLine($"#   {page.Name}: {page.Width}×{page.Height}, {(page.IsReleased ? "released" : page.HasPixels ? "pixels kept" : "pixels on the device only")}, listed {host.World.GetSystem<RenderSystem>().List.Builds - page.ListedAt} frames ago"
                    + (holders.TryGetValue(page, out var holding) ? "; holds " + string.Join(", ", holding.Select(h => $"{h.Key} {h.Value}")) : ""));
            }
        }

        Console.WriteLine($"# pages: {pages}, {(kept + given) / 1e6:F1} MB ({used / 1e6:F1} MB of it sprites), {kept / 1e6:F1} MB kept here, {given / 1e6:F1} MB on the device only");
        Console.WriteLine("# pages held: " + string.Join(", ", GameAssets.Art.Packers.SelectMany(p => p.Pages).Where(p => !p.IsReleased).Select(p => p.Name)));
        var renderer = (MonoGameRenderer)host.World.GetSystem<RenderSystem>().Renderer;
        foreach (var (variant, count, bytes) in renderer.DeviceTextures)
            Console.WriteLine($"# device copies, {variant}: {count}, {bytes / 1e6:F1} MB");
        var held = GameAssets.SoundBank.HeldSamples;
        Console.WriteLine($"# sound samples held here: {held.Clips} clips, {held.Bytes / 1e6:F1} MB");
        if (host.World.GetSystem<AudioSystem>().Device is MonoGameAudioDevice audio)
            Console.WriteLine($"# sound on the audio device: {audio.Copies.Clips} clips, {audio.Copies.Bytes / 1e6:F1} MB");
    }

    /// <summary>The resident MB of the C library's main heap (where the software GL driver keeps most of its copies).</summary>
    private static double MainHeapMb()
    {
        var kb = 0L;
        var inHeap = false;
        foreach (var line in File.Exists("/proc/self/smaps") ? File.ReadLines("/proc/self/smaps") : [])
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                inHeap = line.EndsWith("[heap]", StringComparison.Ordinal);
            else if (inHeap && line.StartsWith("Rss:", StringComparison.Ordinal))
                kb += long.Parse(line[4..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }

        return kb / 1024.0;
    }
}
