using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The experience count-up on the play screen of stage 24 at fishing level 3 (43 experience a level, so that
/// the number shown changes about every second frame): each count fills most of the gauge over about 1.5 s and starts
/// again when it ends, the field swimming behind it; drawn into the draw list each frame. The
/// summary compares the layouts made of the remaining-experience label with the changes of the number they show.
/// Run: `frames FishingLevelCount`.</summary>
public sealed class FishingLevelCountScenario : IFrameScenario
{
    private FishingWorld? _world;
    private RenderSystem? _render;
    private FishingLevelItem? _item;
    private int _shownVersion;
    private int _rewrites;
    private int _changes;
    private int _lastRemain = -1;
    private int _frames;
    private int _counts;

    public void Setup()
    {
        _world = new FishingWorld(24);
        _item = _world.Scene.fishingLevelItem!;
        Singleton<StatusManager>.Instance.FishingLevel = 3;
        _world.Host.RunSeconds(1.2);
        _render = _world.Host.World.GetSystem<RenderSystem>();
        StartCount();
    }

    /// <summary>The state back at the start of the level and most of its requirement added, as a cast would.</summary>
    private void StartCount()
    {
        var state = Singleton<StatusManager>.Instance;
        var need = Singleton<Pro>.Instance.GetFishingNextExp(state.FishingLevel);
        state.FishingExp = 0;
        _item!.curExp = 0;
        state.FishingExp = need - 1;
        _item.ApplyExpAnimation(true);
        _counts++;
    }

    public void Frame()
    {
        _world!.Host.Frame();
        _render!.Render();
        _frames++;
        var item = _item!;
        // Read through the layout's version: reading the text itself would make the string the label does without.
        var version = item.PI_NextExpText!.Layout.Version;
        if (version != _shownVersion)
        {
            _shownVersion = version;
            _rewrites++;
        }

        var remain = Math.Max(0, (int)(item.reqExp - item.animeExp));
        if (remain != _lastRemain)
        {
            _lastRemain = remain;
            _changes++;
        }

        if (item.IsExpAnimationComp)
            StartCount();
    }

    public string Summary() =>
        $"{_counts} counts in {_frames} frames, the remaining text laid out {_rewrites} times for {_changes} changes of its number";

    public void Dispose() => _world?.Dispose();
}
