using Pondaro.Art;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The big tank of the swap save in view (its two big creatures, one swimming, and its three groups of
/// fish) with all 27 visitors come to a show in front of it, sorted by depth every frame; drawn into the draw list
/// each frame. Run: `frames BigTankCreatures`.</summary>
public class BigTankCreaturesScenario : IFrameScenario
{
    private FullFloorWorld? _floor;
    private RenderSystem? _render;
    private BigTankManager? _tank;
    private BHitoContainer? _crowd;

    /// <summary>The big creatures owned.</summary>
    protected virtual int[] Creatures => BigTankSaves.SwapCreatures;

    public void Setup()
    {
        _floor = BigTankFloor.Open();
        var host = _floor.Host;
        _render = host.World.GetSystem<RenderSystem>();
        var sm = Singleton<StatusManager>.Instance;
        foreach (var big in Creatures)
            sm.setBCharStock(big, 1);
        _tank = BigTankBuilder.Build(_floor.Floor);
        _crowd = _floor.Floor.MovableItems.GetComponentInChildren<BHitoContainer>()
                 ?? throw new InvalidOperationException("The big tank has no crowd.");
        if (!host.RunUntil(() => _tank.isInit && _crowd.isInit, 600))
            throw new InvalidOperationException("The big tank did not set up.");
        _tank.SetShowPosition();
        sm.isShowNow = true;
        _crowd.StartSeeShow();
        // The floor's move, the crowd's fast walk to the glass and the creature's first moves: the frames measured
        // are the steady state.
        host.RunSeconds(20);
        if (_tank.fc1?.mainFishes is not { Count: 1 })
            throw new InvalidOperationException("No big creature swims.");
    }

    public void Frame()
    {
        _floor!.Host.Frame();
        _render!.Render();
    }

    public string Summary()
    {
        var standing = 0;
        foreach (var obj in _crowd!.hitos!)
            if (obj.ActiveSelf)
                standing++;
        return $"floor at {_tank!.FloorObj!.Transform.LocalPosition.Y:F0}, {standing} visitors shown, {_tank.fc1!.fishes!.Count} creatures";
    }

    public void Dispose()
    {
        MainEngine.resources_sprite = null;
        _floor?.Dispose();
    }
}
