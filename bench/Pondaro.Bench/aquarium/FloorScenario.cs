using System.Numerics;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The whole aquarium floor (every tank open, every creature owned) scrolled by the pointer through the
/// floor's scroller: a press, a 660-unit drag upwards in 60 frames, a release and a glide, ten times down the floor
/// and ten times back, again and again, so that rows of tanks keep entering and leaving the culling band; drawn into
/// the draw list each frame. Run: `frames Floor`.</summary>
public sealed class FloorScenario : IFrameScenario
{
    private FullFloorWorld? _floor;
    private PointerDevice? _device;
    private RenderSystem? _render;
    private int _frame;

    /// <summary>Ten drags down and ten back, 90 frames each.</summary>
    private const int RoundFrames = 20 * 90;

    public void Setup()
    {
        _floor = new FullFloorWorld();
        _device = _floor.Host.World.GetSystem<PointerDevice>();
        _render = _floor.Host.World.GetSystem<RenderSystem>();
        // One whole round down the floor and back first, so that the pools and lists behind the frames have grown
        // to what scrolling needs: the harness then measures the steady state.
        for (var i = 0; i < RoundFrames; i++)
            Frame();
    }

    public void Frame()
    {
        var phase = _frame % 90;
        var down = _frame / 90 / 10 % 2 == 0;
        var along = (down ? 1f : -1f) * (Math.Min(phase, 60) * 11f - 330f);
        var y = Screen.Height / 2f + along * MainEngine.stageScale;
        _device!.SetPointer(new Vector2(Screen.Width / 2f, y), phase <= 60);
        _floor!.Host.Frame();
        _render!.Render();
        _frame++;
    }

    public void Dispose() => _floor?.Dispose();
}
