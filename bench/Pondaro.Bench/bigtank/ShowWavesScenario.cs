using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>The show at its busiest: the presentation's last act with wave 3's thirty bubbles rising, the crowd at
/// the glass and the tank, drawn into the draw list each frame. Run: `frames ShowWaves 240` (the warm-up of 2 s
/// brings wave 3 in; 240 frames cover its rise).</summary>
public sealed class ShowWavesScenario : IFrameScenario
{
    private ShowFloor? _floor;
    private RenderSystem? _render;
    private ShowAnimeController? _director;

    public void Setup()
    {
        _floor = new ShowFloor(0);
        _render = _floor.World.Host.World.GetSystem<RenderSystem>();
        _director = _floor.Tank.showAnimeController!;
        _floor.Show.StartShow();
        if (!_floor.World.Host.RunUntil(() => _director.showSeqIndex == 3 && _director.showSeqTime >= 26f, 60 * 40))
            throw new InvalidOperationException("The presentation did not reach its second act's end.");
    }

    public void Frame()
    {
        _floor!.World.Host.Frame();
        _render!.Render();
    }

    public string Summary()
    {
        var bubbles = _floor!.Show.bubbleController!;
        var flying = bubbles.bubbleList!.Count(o => o.ActiveSelf);
        return $"phase {_director!.showSeqIndex}, {flying} bubbles flying, pool {bubbles.bubbleList!.Count}";
    }

    public void Dispose() => _floor?.Dispose();
}
