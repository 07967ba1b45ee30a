using Pondaro.Art;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The whole aquarium floor (every tank open, every creature owned) scrolled to the big tank, which wears its
/// fullest theme (theme 3: five decorations on seven slots) with three accessories, its 23 bubbles rising and the
/// present box wiggling; drawn into the draw list each frame. Run: `frames BigTank`.</summary>
public sealed class BigTankScenario : IFrameScenario
{
    private FullFloorWorld? _floor;
    private RenderSystem? _render;
    private BigTankManager? _tank;

    public void Setup()
    {
        _floor = BigTankFloor.Open();
        var host = _floor.Host;
        _render = host.World.GetSystem<RenderSystem>();
        var sm = Singleton<StatusManager>.Instance;
        sm.setBCharStock(1, 1);
        sm.bigTankTheme = (int)THEME_TYPE.SP3;
        for (var slot = 1; slot <= BigTankSaves.Accessories.Length; slot++)
            sm.SetAcceType(slot, BigTankSaves.Accessories[slot - 1]);
        sm.PresentBoxCoolTime = 0;
        _tank = BigTankBuilder.Build(_floor.Floor);
        if (!host.RunUntil(() => _tank.isInit, 600))
            throw new InvalidOperationException("The big tank did not set up.");
        _tank.SetShowPosition();
        // The floor's move, the box's drop and the bubbles' first cycle, so that the frames measured are the steady state.
        host.RunSeconds(16);
        if (_tank.presentBox is not { SceneObject.ActiveSelf: true })
            throw new InvalidOperationException("The present box did not drop in.");
    }

    public void Frame()
    {
        _floor!.Host.Frame();
        _render!.Render();
    }

    public string Summary() => $"floor at {_tank!.FloorObj!.Transform.LocalPosition.Y:F0}, theme {(int)_tank.currentTheme}";

    public void Dispose()
    {
        MainEngine.resources_sprite = null;
        _floor?.Dispose();
    }
}
