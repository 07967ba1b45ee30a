using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Where a rewarded video stands for a test: its countdown has gone and the channel's native side has
/// delivered its answers (a frame after the end).</summary>
public static class VideoEnd
{
    public static bool Answered =>
        World.Current.FindFirst<DesktopVideoAd>() is null && (World.Current.FindFirst<TeskNativeSide>()?.Pending ?? 0) == 0;
}
