using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The deluxe gacha's new-creature presentation on the big tank's first save: the screen built as the
/// aquarium builds it, a deluxe play made, and the frames measured once the presentation loops behind the
/// new-creature window (the turning light, the sparkles and the creature's own animation), drawn into the draw list
/// each frame. Figures: `gacha-frame` (ms a frame) and `gacha-alloc` (bytes allocated a frame), goals under 2 ms and
/// 0 B. Run: `frames GachaDx`.</summary>
public sealed class GachaDxScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private string? _folder;
    private RenderSystem? _render;
    private GachaPop? _pop;
    private readonly MouseEvent _e = new();

    public void Setup()
    {
        _folder = FixtureFolder.New("gacha");
        GachaSaves.Write(_folder, GachaSaves.New);
        _host = FixtureFolder.Open(_folder, Stage1Scene.Name);
        var camera = SceneCamera.Add();
        var sprites = SpriteSourcesManager.Place();
        new SceneObject("__Pro").AddComponent<Pro>();
        _ = Singleton<StatusManager>.Instance;
        var pops = UiBuild.Canvas(camera, "PopCanvas", "POP", 10);
        var front = UiBuild.Canvas(camera, "GachaFrontCanvas", "POP", GachaPopLayout.FrontOrder);
        // The aquarium's main component only as the references the layout takes; it never starts.
        var holder = new SceneObject("stage1");
        holder.SetActive(false);
        var st = holder.AddComponent<stage1>();
        _pop = GachaPopLayout.Build(pops, front, PopupLayout.InterfaceArt(), SpriteSourcesManager.FindAtlas(GachaNames.Atlas),
            SpriteSourcesManager.FindAtlas(ShellNames.Atlas), SpriteSourcesManager.FindAtlas(BigTankLayout.Atlas), sprites, st);
        _render = _host.World.GetSystem<RenderSystem>();
        _pop.ShowWindow();
        _host.RunSeconds(1);
        _pop.OnTouchDxGacha(_e);
        _pop.OnPlayButton(_e);
        if (!_host.RunUntil(() => _pop.DX_Hontai_Anime_New2!.ActiveSelf, 1200))
            throw new InvalidOperationException("The deluxe draw brought no presentation.");
        // The window's fade-in and a loop of the presentation, so that the frames measured are the steady state.
        for (var i = 0; i < 400; i++)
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
        return $"presenting {_pop!.shareName}, window shown {_pop.NewPop!.ActiveSelf}\ngacha-frame {f.CpuMs:F3} ms\ngacha-alloc {f.Bytes:F1} B";
    }

    public void Dispose()
    {
        if (_host is not null && _folder is not null)
            FixtureFolder.Close(_host, _folder);
    }
}
