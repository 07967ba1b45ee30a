/*
 * Checks the size of a display in stage units, and the scale between the two, worked out from its
 * size in pixels.
 */
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class ScreenMetricsTests
{
    /// <summary>
    /// The rows fit a scale that is the smaller of width / 640 and height / 1120, with pixels over
    /// scale then rounded: 720 by 1280 gives 1.125, then 640 by 1138.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 640f, 1138f, 1.125f)]
    [InlineData(1080, 1920, 640f, 1138f, 1.6875f)]
    [InlineData(768, 1024, 840f, 1120f, 0.9142857f)]
    [InlineData(1080, 1800, 672f, 1120f, 1.6071428f)]
    [InlineData(640, 1120, 640f, 1120f, 1f)]
    [InlineData(1280, 2273, 640f, 1136f, 2f)]
    [InlineData(1080, 2340, 640f, 1387f, 1.6875f)]
    [InlineData(1280, 720, 1991f, 1120f, 0.64285713f)]
    public void The_display_in_stage_units(int w, int h, float displayW, float displayH, float scale)
    {
        var m = ScreenMetrics.Compute(w, h);
        Assert.Equal(displayW, m.DisplayWidth);
        Assert.Equal(displayH, m.DisplayHeight);
        Assert.Equal(scale, m.StageScale, 5);
    }

    [Theory]
    [InlineData(720, 1280, 360f, 640f, 360f, 640f, 2f)]
    [InlineData(800, 600, 360f, 640f, 853f, 640f, 0.9375f)]
    public void The_display_against_another_stage(int w, int h, float stageW, float stageH, float displayW, float displayH, float scale)
    {
        // For 800 by 600 against 360 by 640 the height decides: 600 / 640 is 0.9375, and 800 /
        // 0.9375 rounds to 853.
        var m = ScreenMetrics.Compute(w, h, stageW, stageH);
        Assert.Equal((displayW, displayH), (m.DisplayWidth, m.DisplayHeight));
        Assert.Equal(scale, m.StageScale, 5);
    }
}
