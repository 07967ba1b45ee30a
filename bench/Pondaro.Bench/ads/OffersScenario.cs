using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The aquarium booted on a save with the big tank open, with every offer at work: the bus popup open over
/// a doubled income with its cool-down running, the coin box button shown, the doubled-income count-down running and
/// the present box wiggling in the big tank; drawn into the draw list each frame. Figures: `offers-frame` (ms a
/// frame) and `offers-alloc` (bytes allocated a frame), goals under 2 ms and 0 B. Run: `frames Offers`.</summary>
public sealed class OffersScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private string? _folder;
    private RenderSystem? _render;
    private GetMoneyController? _coinBox;
    private stage1? _st;

    public void Setup()
    {
        _folder = FixtureFolder.New("offers");
        BigTankSaves.Write(_folder, BigTankSaves.Enabled);
        _host = new HeadlessHost(_folder, new ManualClock(DateTime.Now));
        _host.Boot(new PondaroGame());
        if (!_host.RunUntil(() => World.Current.FindFirst<stage1>() is { isStarted: true }, 60 * 120))
            throw new InvalidOperationException("The floor did not open.");
        _host.RunSeconds(3);
        var st = _st = World.Current.FindFirst<stage1>()!;
        var bus = st.busPop!;
        bus.SetInfo();
        bus.ShowWindow();
        _host.RunSeconds(1);
        // Four presses: the income doubled, one press left, then the fifth starts the cool-down under the video.
        for (var i = 0; i < 5; i++)
            bus.OnDoubleButton(null!);
        _coinBox = World.Current.FindFirst<GetMoneyController>();
        _coinBox?.ShowGetMoneyButton();
        st.uiMng?.doubleMoney?.countDown?.StartCountDown();
        if (st.btm?.presentBox is { } box && !box.SceneObject.ActiveSelf)
            box.SetEnable();
        _render = _host.World.GetSystem<RenderSystem>();
        _host.RunSeconds(3);
        for (var i = 0; i < 600; i++)
            Frame();
    }

    public void Frame()
    {
        // The button's twenty seconds would run out during the timing: it stays shown, as the popup holds it.
        if (_coinBox is not null)
            _coinBox.showTime = 0f;
        _host!.Frame();
        _render!.Render();
    }

    public string Summary()
    {
        var f = FrameHarness.Measure(this, 1200);
        var st = _st!;
        var counting = st.uiMng?.doubleMoney?.IsCountingDown ?? false;
        return $"bus popup {st.busPop!.Pop!.ActiveSelf}, coin box {_coinBox?.GetMoneyButton?.ActiveSelf}, count-down {counting}, " +
               $"box {st.btm?.presentBox?.SceneObject.ActiveSelf}\noffers-frame {f.CpuMs:F3} ms\noffers-alloc {f.Bytes:F1} B";
    }

    public void Dispose()
    {
        if (_host is not null && _folder is not null)
            FixtureFolder.Close(_host, _folder);
    }
}
