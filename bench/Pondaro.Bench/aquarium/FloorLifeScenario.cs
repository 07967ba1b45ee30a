using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The whole aquarium floor with its life: three hundred visitors walking between the hundred tanks, standing,
/// hopping and dropping heart coins, sorted by depth with the ornaments every frame, and the heart coins lying on
/// half the spots (as many as the floor lays out); drawn into the draw list each frame. Run: `frames FloorLife`.</summary>
public sealed class FloorLifeScenario : IFrameScenario
{
    private FullFloorWorld? _floor;
    private RenderSystem? _render;

    public void Setup()
    {
        _floor = new FullFloorWorld();
        var life = FloorLifeBuilder.Build(_floor.Floor, null);
        _render = _floor.Host.World.GetSystem<RenderSystem>();
        if (!_floor.Host.RunUntil(() => life.Hitos.isInit, 10))
            throw new InvalidOperationException("The visitors were not made.");
        // Hours away owe more coins than the floor has room for.
        var state = Singleton<StatusManager>.Instance;
        state.HouchiSecS = 24 * 3600;
        life.Smoney.SetHouchiSmoney(_floor.Floor.Tanks.posList);
        // A minute of walking first: every visitor has left its first spot, and the pools behind the routes have grown.
        for (var i = 0; i < 60 * 60; i++)
            Frame();
    }

    public void Frame()
    {
        _floor!.Host.Frame();
        _render!.Render();
    }

    public void Dispose() => _floor?.Dispose();
}
