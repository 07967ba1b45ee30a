using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The rewarded video's countdown over the whole aquarium floor (every tank open, every creature owned): the
/// away-income popup's doubling asked through the publisher and the default channel, the channel's native side
/// showing its countdown; stepped and drawn into the draw list each frame, the countdown wound back before it runs
/// out so that every frame measured shows it. Prints the bytes allocated a frame. Run: `frames VideoCountdown`.</summary>
public sealed class VideoCountdownScenario : IFrameScenario
{
    private FullFloorWorld? _floor;
    private RenderSystem? _render;
    private DesktopVideoAd? _video;
    private long _bytes;
    private int _frames;

    public void Setup()
    {
        _floor = new FullFloorWorld();
        _render = _floor.Host.World.GetSystem<RenderSystem>();
        ZelvoraSdk.CreateInstance(AppChannel.Tesk);
        _floor.Host.RunFrames(2);
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Sales", static () => { }, null);
        _video = TeskNativeSide.Instance.Video ?? throw new InvalidOperationException("No countdown came up.");
        // Through every second's text once before the harness measures.
        for (var i = 0; i < 60 * 6; i++)
            Frame();
        _bytes = 0;
        _frames = 0;
    }

    public void Frame()
    {
        if (_video!.left < 0.5f)
            _video.left = DesktopVideoAd.Seconds;
        var before = GC.GetAllocatedBytesForCurrentThread();
        _floor!.Host.Frame();
        _render!.Render();
        _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        _frames++;
        if (_video.SceneObject.IsDestroyed)
            throw new InvalidOperationException("The countdown ended.");
    }

    public string Summary() =>
        $"video-countdown-alloc {(double)_bytes / Math.Max(1, _frames):0.###} B/frame ({_frames} frames, time scale {Time.TimeScale})";

    public void Dispose() => _floor?.Dispose();
}
