using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The encyclopedia's grid open over the whole floor's player state (every kind owned), paged one page every
/// 20 frames (the cells fading out, rebound and sliding back in) from page 1 to 20 and back, while the money ticks
/// every second; drawn into the draw list each frame. Figures: `collection-frame` (ms a frame) and `collection-alloc`
/// (bytes allocated a frame), goals under 2 ms and 0 B. Run: `frames CollectionPaging`.</summary>
public sealed class CollectionPagingScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private string? _folder;
    private RenderSystem? _render;
    private CollectionPop? _pop;
    private int _frame;
    private int _step = 1;
    private double _money;
    private readonly MouseEvent _e = new();

    public void Setup()
    {
        _folder = FixtureFolder.New("collection");
        FullFloorSave.Write(_folder);
        _host = FixtureFolder.Open(_folder, Stage1Scene.Name);
        var camera = SceneCamera.Add();
        var sprites = SpriteSourcesManager.Place();
        new SceneObject("__Pro").AddComponent<Pro>();
        _ = Singleton<StatusManager>.Instance;
        var canvas = UiBuild.Canvas(camera, "PopCanvas", "POP", 10);
        _pop = CollectionPopLayout.Build(canvas, PopupLayout.InterfaceArt(), SpriteSourcesManager.FindAtlas(EncyclopediaNames.Atlas), sprites.FishSa);
        _pop.ShowWindow();
        _render = _host.World.GetSystem<RenderSystem>();
        _host.RunSeconds(1.5);
        // Every page once, so that each entry's picture and name are looked up before the timing.
        for (var p = 1; p < _pop.pageMax; p++)
            _pop.OnRightButton(_e);
        for (var p = 1; p < _pop.pageMax; p++)
            _pop.OnLeftButton(_e);
        _host.RunSeconds(1.5);
        // A whole cycle there and back, so that the tween pools have grown to what paging needs.
        for (var i = 0; i < 800; i++)
            Frame();
        _money = Singleton<StatusManager>.Instance.money;
    }

    public void Frame()
    {
        var pop = _pop!;
        if (_frame++ % 20 == 0)
        {
            if (pop.curPage == pop.pageMax)
                _step = -1;
            else if (pop.curPage == 1)
                _step = 1;
            if (_step > 0)
                pop.OnRightButton(_e);
            else
                pop.OnLeftButton(_e);
        }

        _host!.Frame();
        _render!.Render();
    }

    public string Summary()
    {
        var f = FrameHarness.Measure(this, 1200);
        var earned = Singleton<StatusManager>.Instance.money - _money;
        return $"page {_pop!.curPage}, money earned while paging {MyUtil.getMoneyFormatL5(earned)}\ncollection-frame {f.CpuMs:F3} ms\ncollection-alloc {f.Bytes:F1} B";
    }

    public void Dispose()
    {
        if (_host is not null && _folder is not null)
            FixtureFolder.Close(_host, _folder);
    }
}
