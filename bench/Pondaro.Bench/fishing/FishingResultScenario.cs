using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The end of a long visit on stage 24: the result's row of 80 catches scrolling in and flipping its frames
/// every half second over the play screen, the bucket full and the field behind it; the catch list closed, the panel
/// grown. Drawn into the draw list each frame. Run: `frames FishingResult`.</summary>
public sealed class FishingResultScenario : IFrameScenario
{
    public const int Catches = 80;

    private FishingWorld? _world;
    private RenderSystem? _render;
    private int _flips;
    private int _lastFrame;

    public void Setup()
    {
        _world = new FishingWorld(24);
        _world.FillBucket(FishingFieldManager.LastBucketSlot + 1);
        var scene = _world.Scene;
        var kinds = Singleton<Pro>.Instance.GetGettableFishList(24);
        scene.hitList = Enumerable.Range(0, Catches).Select(i => kinds[i % kinds.Count]).ToList();
        scene.sizeList = Enumerable.Range(0, Catches).Select(i => 10 + i).ToList();
        scene.fishingCnt = 1;
        scene.OnBackButtonClick(new MouseEvent());
        _world.Host.RunSeconds(1.5);
        scene.resultPop!.detailPop!.CloseWindow();
        _world.Host.RunSeconds(1.2);
        _render = _world.Host.World.GetSystem<RenderSystem>();
    }

    public void Frame()
    {
        _world!.Host.Frame();
        _render!.Render();
        var frame = _world.Scene.resultPop!.curSAIdx;
        if (frame != _lastFrame)
        {
            _lastFrame = frame;
            _flips++;
        }
    }

    public string Summary()
    {
        var result = _world!.Scene.resultPop!;
        return $"{result.fishes!.Count} creatures in the row, its holder at x {result.GetItems!.Transform.LocalPosition.X:F0}, {_flips} frame flips";
    }

    public void Dispose() => _world?.Dispose();
}
