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
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        OnWholeFloor(frames, host =>
        {
            Report(host);
            return 0;
        });
        return 0;
    }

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
                Console.WriteLine($"#   {page.Name}: {page.Width}×{page.Height}, {(page.IsReleased ? "released" : page.HasPixels ? "pixels kept" : "pixels on the device only")}");
            }
        }

        Console.WriteLine($"# pages: {pages}, {(kept + given) / 1e6:F1} MB ({used / 1e6:F1} MB of it sprites), {kept / 1e6:F1} MB kept here, {given / 1e6:F1} MB on the device only");
        var renderer = (MonoGameRenderer)host.World.GetSystem<RenderSystem>().Renderer;
        foreach (var (variant, count, bytes) in renderer.DeviceTextures)
            Console.WriteLine($"# device copies, {variant}: {count}, {bytes / 1e6:F1} MB");
        var held = GameAssets.SoundBank.HeldSamples;
        Console.WriteLine($"# sound samples held here: {held.Clips} clips, {held.Bytes / 1e6:F1} MB");
        if (host.World.GetSystem<AudioSystem>().Device is MonoGameAudioDevice audio)
            Console.WriteLine($"# sound on the audio device: {audio.Copies.Clips} clips, {audio.Copies.Bytes / 1e6:F1} MB");
    }
}
