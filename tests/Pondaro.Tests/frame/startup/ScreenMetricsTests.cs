/*
 * Checks how a window size becomes a display size and a stage scale.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ScreenMetricsTests
{
    /// <summary>
    /// A window narrower than 640:1120 keeps the width: 1920 * 640 / 1080 gives 1138. A wider one
    /// keeps the height: 768 * 1120 / 1024 gives 840.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 640, 1138, 1.6875f)]
    [InlineData(720, 1280, 640, 1138, 1.125f)]
    [InlineData(768, 1024, 840, 1120, 0.9142857f)]
    [InlineData(1080, 1800, 672, 1120, 1.6071428f)]
    [InlineData(640, 1120, 640, 1120, 1f)]
    [InlineData(1280, 2273, 640, 1136, 2f)] // unrounded height 1136.5 rounds to the even 1136
    public void The_display_follows_the_screen_shape(int w, int h, float dw, float dh, float scale)
    {
        var m = ScreenMetrics.Compute(w, h);
        Assert.Equal(dw, m.DisplayWidth);
        Assert.Equal(dh, m.DisplayHeight);
        Assert.Equal(scale, m.StageScale, 5);
    }
}
