using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>"InterstitialScene" as the web-view path of a scene change shows it: its panel started, the five goldfish
/// swimming round the tub under the night fair, drawn into the draw list each frame. Figures: `inter-frame` (ms a
/// frame) and `inter-alloc` (bytes allocated a frame), goals under 2 ms and 0 B. Run: `frames InterPlay`.</summary>
public sealed class InterPlayScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private string? _folder;
    private RenderSystem? _render;
    private InterAdMC? _panel;

    public void Setup()
    {
        _folder = FixtureFolder.New("inter");
        Directory.CreateDirectory(_folder);
        _host = FixtureFolder.Open(_folder, InterAdSceneBuilder.Name);
        InterAdSceneBuilder.Build();
        _host.Frame();
        var scene = Singleton<SceneController>.Instance.interAdScene!;
        scene._start();
        _panel = (InterAdMC)scene.interAdMC!;
        _render = _host.World.GetSystem<RenderSystem>();
        // A few seconds of swimming, so that every fish's picture is drawn and the pools have grown.
        for (var i = 0; i < 300; i++)
            Frame();
    }

    public void Frame()
    {
        _host!.Frame();
        _render!.Render();
    }

    public string Summary()
    {
        var f = FrameHarness.Measure(this, 1200);
        var swimming = _panel!.Fishes.Count(o => o.GetComponent<InterFish>()!.isAnimation);
        return $"{swimming} goldfish swimming\ninter-frame {f.CpuMs:F3} ms\ninter-alloc {f.Bytes:F1} B";
    }

    public void Dispose()
    {
        if (_host is not null && _folder is not null)
            FixtureFolder.Close(_host, _folder);
    }
}
