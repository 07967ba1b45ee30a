using System.Diagnostics;
using System.Globalization;
using Pondaro.Art;
using Pondaro.Desktop;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>`-- share`: the share cards drawn by the real renderer offscreen. Prints, each as `NAME VALUE UNIT`, the
/// median wall-clock milliseconds of composing each member's card from the generated art (goal: under a 16 ms frame;
/// reading a layer back from the device is part of it), then ten
/// shares (a card composed, shown, written as the share picture and closed, one member after another) and what they
/// leave behind: device textures beyond those before them, and replaced cards still alive in memory (goal: none).</summary>
public static class ShareFigures
{
    private const int Repeats = 21;
    private const double FrameMs = 16;

    public static int Run()
    {
        NativeEnvironment.Set("ALSOFT_DRIVERS", "null", overwrite: false);
        Pondaro.Desktop.Program.UseOffscreenVideo();
        var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "unknown";
        Console.WriteLine($"# load average before the run: {load}; {Environment.ProcessorCount} processors");
        var art = GameAssets.Art;
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-bench-share-" + Environment.ProcessId);
        Cards? cards = null;
        using var host = new GameWindowHost(new HostOptions
        {
            Headless = true,
            Frames = int.MaxValue,
            Config = PondaroGame.Settings,
            DataDir = folder,
            BuildScene = _ => cards = new Cards(art),
        });
        host.Step();
        var renderer = (MonoGameRenderer)host.World.GetSystem<RenderSystem>().Renderer;
        var ok = true;

        foreach (var (name, compose) in cards!.Members)
        {
            compose();
            var times = new List<double>();
            var cpu = new List<double>();
            for (var i = 0; i < Repeats; i++)
            {
                var start = ThreadCpuClock.Now();
                var watch = Stopwatch.StartNew();
                compose();
                times.Add(watch.Elapsed.TotalMilliseconds);
                if (ThreadCpuClock.Now() - start is { } spent)
                    cpu.Add(spent.TotalMilliseconds);
            }

            times.Sort();
            cpu.Sort();
            var own = cpu.Count > 0 ? string.Create(CultureInfo.InvariantCulture, $"; {cpu[cpu.Count / 2]:0.##} ms of the thread's CPU") : "";
            ok &= Print("compose-" + name, times[times.Count / 2], "ms", FrameMs, "wall clock, goal under one frame" + own);
        }

        // Every member once, so that what stays on the device for good (the pages, each member's card on show) is there.
        for (var i = 0; i < cards.Members.Count; i++)
            Share(host, cards, i);
        var before = Plain(renderer);
        var replaced = new List<WeakReference<Texture>>();
        for (var i = 0; i < 10; i++)
            replaced.Add(new WeakReference<Texture>(Share(host, cards, i % cards.Members.Count)));
        // Past the frames in which a replaced card is let go.
        host.Step(3);
        var left = Plain(renderer) - before;
        ok &= Print("share-textures-left", left, "count", 0, "device textures after ten shares beyond those before; goal 0", inclusive: true);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var alive = replaced.Count(r => r.TryGetTarget(out var t) && !cards.OnShow(t));
        ok &= Print("share-cards-alive", alive, "count", 0, "replaced cards still in memory; goal 0", inclusive: true);
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }

        return ok ? 0 : 1;
    }

    /// <summary>One share of member <paramref name="index"/>: a new card, the popup shown, the card written, the popup
    /// closed; the card composed.</summary>
    private static Texture Share(GameWindowHost host, Cards cards, int index)
    {
        var (pop, compose) = (cards.Pops[index], cards.Members[index].Compose);
        compose();
        var card = pop.texture!;
        pop.ShowWindow();
        host.Step(30);
        pop.OnShareButton(new MouseEvent());
        pop.CloseWindow();
        host.Step(35);
        return card;
    }

    private static int Plain(MonoGameRenderer renderer) => renderer.DeviceTextures.First(t => t.Variant == TextureVariant.Plain).Count;

    private static bool Print(string name, double value, string unit, double goal, string note, bool inclusive = false)
    {
        var met = inclusive ? value <= goal : value < goal;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}") + "    # " + note + (met ? "" : "  (NOT MET)"));
        return met;
    }

    /// <summary>The composed members under a canvas, each with the layers the game hands it.</summary>
    private sealed class Cards
    {
        public Cards(ArtLibrary art)
        {
            SingletonResets.ResetAll();
            MainEngine.stageScale = ScreenMetrics.Current.StageScale;
            new SceneObject("Main Camera").AddComponent<Camera>();
            new SceneObject("__Pro").AddComponent<Pro>();
            var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>().Transform;
            SpriteAtlas Atlas(string name) => art.GetAtlas(name)!.AsSpriteAtlas();
            var ui = Atlas(InterfaceAtlases.UiSa);
            var shell = Atlas(InterfaceAtlases.ShellSa);
            var fish = Atlas(AtlasNames.FishSa);
            var pro = Singleton<Pro>.Instance;
            var creature = fish.GetSprite(pro.GetFishSpriteNames(12)[0]);

            var gacha = GachaSharePop.Build(canvas, ui, shell);
            gacha.fishAtlas = fish;
            var fresh = NewSharePop.Build(canvas, ui, shell);
            var inter = InterSharePop.Build(canvas, ui, shell);
            var obje = ObjeSharePop.Build(canvas, ui, Atlas(FishingArt.Atlas), OrnamentLayout.OrnamentZoom);
            var ornament = Atlas(AtlasNames.ObjeSA).GetSprite(OrnamentArt.OrnamentName(3));
            var acce = AcceSharePop.Build(canvas, ui, Atlas(BigTankLayout.Atlas));
            var accessory = Atlas(BigTankLayout.AcceAtlas).GetSprite(BigTankManager.AcceSpriteName(pro.acceDatas[3]!));
            var show = ShowSharePop.Build(canvas, ui);
            Pops = [gacha, fresh, inter, obje, acce, show];
            Members =
            [
                ("gacha", () => gacha.SetBFish("シャチ", 7)),
                ("new-kind", () => fresh.SetFish("カクレクマノミ", creature)),
                ("mini-content", () => inter.SetResult("大吉！", creature, creature, creature, creature)),
                ("ornament", () => obje.SetItem("灯台", ornament)),
                ("accessory", () => acce.SetItem("贝壳", accessory)),
                ("show", () => show.SetResult(0, 100)),
            ];
        }

        public SharePopShape[] Pops { get; }

        public IReadOnlyList<(string Name, Action Compose)> Members { get; }

        /// <summary>Whether a card is the one a member shows now (kept for its next show).</summary>
        public bool OnShow(Texture card) => Pops.Any(p => ReferenceEquals(p.texture, card));
    }
}
