using System.Numerics;
using Pondaro.Art;
using Pondaro.Desktop;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>A floor-like scene drawn by the real renderer offscreen: rows of tanks with their decorations, masked
/// creatures flipping between two frames, glass and covers, visitors and ornaments in front, income marks and texts
/// over each tank and a heads-up display, the camera scrolling. Generated art on shared pages; run `frames
/// FloorBatch`, and `frames FloorBatchOwnTextures` for the same scene with a texture per sprite.</summary>
/// <remarks>Prints texture switches per frame and writes the last frame to a PNG in the temp folder. CPU time
/// includes the software GL's rasterizer threads.</remarks>
public class FloorBatchScenario : IFrameScenario
{
    private readonly bool _sharedPages;
    private GameWindowHost? _host;
    private MonoGameRenderer? _renderer;
    private long _switches;
    private long _frames;
    private int _sprites;

    public FloorBatchScenario()
        : this(sharedPages: true)
    {
    }

    protected FloorBatchScenario(bool sharedPages) => _sharedPages = sharedPages;

    /// <summary>The host, once set up.</summary>
    internal GameWindowHost? Host => _host;

    /// <summary>The host's renderer, once set up.</summary>
    internal MonoGameRenderer? Renderer => _renderer;

    private string ShotPath => Path.Combine(Path.GetTempPath(), _sharedPages ? "pondaro-floor-batch.png" : "pondaro-floor-batch-own-textures.png");

    public void Setup()
    {
        NativeEnvironment.Set("ALSOFT_DRIVERS", "null", overwrite: false);
        Pondaro.Desktop.Program.UseOffscreenVideo();
        var art = ArtLibrary.CreateDefault(sharedPages: _sharedPages);
        // As the floor's loading cover does: every sprite of its atlases drawn on worker threads.
        art.PrepareAsync([AtlasNames.FishSa, AtlasNames.TankSa, AtlasNames.STankSa, AtlasNames.MTankSa, AtlasNames.ObjeSA,
            InterfaceAtlases.HitoSa, InterfaceAtlases.UiSa, InterfaceAtlases.NumImageSA, InterfaceAtlases.RankMarkSa]).Wait();
        _host = new GameWindowHost(new HostOptions
        {
            Headless = true,
            Frames = int.MaxValue,
            // The game's own settings: the floor's sorting layers and stage.
            Config = PondaroGame.Settings,
            DataDir = Path.Combine(Path.GetTempPath(), "pondaro-bench-" + Environment.ProcessId),
            BuildScene = _ => _sprites = FloorScene.Build(art),
        });
        _host.Step();
        _renderer = (MonoGameRenderer)_host.World.GetSystem<RenderSystem>().Renderer;
    }

    public void Frame()
    {
        _host!.Step();
        _switches += _renderer!.TextureSwitches;
        _frames++;
    }

    public string Summary()
    {
        if (_host?.CaptureScreen() is { } shot)
            PngCodec.Save(shot, ShotPath);
        return $"{_sprites} sprites, {(double)_switches / Math.Max(1, _frames):F1} texture switches/frame; last frame: {ShotPath}";
    }

    public void Dispose() => _host?.Dispose();
}

/// <summary>The same floor with a texture per sprite, as the art was drawn before it shared pages.</summary>
public sealed class FloorBatchOwnTexturesScenario() : FloorBatchScenario(sharedPages: false);
