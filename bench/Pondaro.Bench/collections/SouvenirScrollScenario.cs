using System.Numerics;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The management window's souvenir tab over the whole floor's player state (every kind owned; a third of the
/// souvenirs developed, a few favourites, the rest waiting), its list scrolled from the first line to the last and back
/// at 40 units a frame (lines recycled and their three cells rebound) while the money ticks every second and each cell
/// re-greys its develop button; drawn into the draw list each frame. Figures: `souvenir-frame` (ms a frame) and
/// `souvenir-alloc` (bytes allocated a frame), goals under 2 ms and 0 B. Run: `frames SouvenirScroll`.</summary>
public sealed class SouvenirScrollScenario : IFrameScenario
{
    private const float Step = 40f;

    private HeadlessHost? _host;
    private string? _folder;
    private RenderSystem? _render;
    private Scroll2? _list;
    private float _dir = 1f;
    private int _rebinds;
    private double _money;

    public void Setup()
    {
        _folder = FixtureFolder.New("souvenir");
        FullFloorSave.Write(_folder);
        _host = FixtureFolder.Open(_folder, Stage1Scene.Name);
        var camera = SceneCamera.Add();
        var sprites = SpriteSourcesManager.Place();
        new SceneObject("__Pro").AddComponent<Pro>();
        var sm = Singleton<StatusManager>.Instance;
        for (var n = 1; n <= Pro.BONUS_ITEM_NUM; n++)
            sm.SetBonusItemStat(n, n % 3 == 0 ? 1 : 0);
        foreach (var n in new[] { 3, 30, 60 })
            sm.SetBonusItemStat(n, 2);
        var canvas = UiBuild.Canvas(camera, "ManageCanvas", "POP", 5);
        var size = new Vector2(624f, 792f);
        // Built hidden and then shown, as the management window's tab is.
        var content = UiBuild.Rect("OmiyageTab", canvas, size).SceneObject;
        content.SetActive(false);
        var tab = content.AddComponent<OmiyageTabObj>();
        _list = OmiyageTabLayout.Build(tab, content.Transform, size, PopupLayout.InterfaceArt(), sprites);
        content.SetActive(true);
        _render = _host.World.GetSystem<RenderSystem>();
        _host.Frame();
        tab.Refresh();
        // Once down and back, so that every souvenir's picture and texts are looked up before the timing.
        for (var i = 0; i < 600; i++)
            Frame();
        _money = sm.money;
        _rebinds = 0;
    }

    public void Frame()
    {
        var list = _list!;
        var target = list.targetObj!.Transform;
        var y = target.LocalPosition.Y + _dir * Step;
        if (y >= list.MAX_Y)
        {
            y = list.MAX_Y;
            _dir = -1f;
        }
        else if (y <= list.MIN_Y)
        {
            y = list.MIN_Y;
            _dir = 1f;
        }

        var before = list.currentItemNo;
        target.SetLocalPositionY(y);
        _host!.Frame();
        _render!.Render();
        if (list.currentItemNo != before)
            _rebinds++;
    }

    public string Summary()
    {
        var f = FrameHarness.Measure(this, 1200);
        var earned = Singleton<StatusManager>.Instance.money - _money;
        return $"{_rebinds} frames with lines rebound, money earned while scrolling {MyUtil.getMoneyFormatL5(earned)}\n" +
            $"souvenir-frame {f.CpuMs:F3} ms\nsouvenir-alloc {f.Bytes:F1} B";
    }

    public void Dispose()
    {
        if (_host is not null && _folder is not null)
            FixtureFolder.Close(_host, _folder);
    }
}
