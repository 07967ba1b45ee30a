/*
 * Pins the letterbox arithmetic to worked numbers: first the box from Fit, then ToVirtual on such
 * a box, so a wrong box can fail both tests.
 */
using System.Numerics;
using Pondaro.Desktop;

namespace Pondaro.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The smaller window-to-screen ratio sets the scale: 1920 by 1080 gives 1080 / 1280 = 0.84375,
    /// so the width 607.5 becomes 608, leaving 656 each side.
    /// </summary>
    [Theory]
    // window w, h → box x, y, w, h for a 720 by 1280 virtual screen
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(360, 640, 0, 0, 360, 640)]
    [InlineData(1000, 1280, 140, 0, 720, 1280)]
    [InlineData(720, 1500, 0, 110, 720, 1280)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_screen_is_fitted_and_centred(int ww, int wh, int x, int y, int w, int h) =>
        Assert.Equal(new Letterbox(x, y, w, h, 720, 1280), Letterbox.Fit(ww, wh, 720, 1280));

    /// <summary>
    /// Points in the bars are not clamped: x 70, left of a box starting at 140, gives -70.
    /// </summary>
    [Theory]
    // window size, window point (top-left origin) → virtual pixel (bottom-left origin)
    [InlineData(720, 1280, 0f, 0f, 0f, 1280f)]
    [InlineData(720, 1280, 0f, 1280f, 0f, 0f)]
    [InlineData(360, 640, 180f, 320f, 360f, 640f)]
    [InlineData(1000, 1280, 140f, 1280f, 0f, 0f)]
    [InlineData(1000, 1280, 500f, 640f, 360f, 640f)]
    [InlineData(1000, 1280, 70f, 640f, -70f, 640f)]
    [InlineData(1920, 1080, 960f, 540f, 360f, 640f)]
    [InlineData(1920, 1080, 656f, 0f, 0f, 1280f)]
    public void Window_points_map_back_into_virtual_pixels(int ww, int wh, float px, float py, float vx, float vy)
    {
        // At 1920 by 1080, x 960 becomes (960 - 656) * 720 / 608 = 360.
        var v = Letterbox.Fit(ww, wh, 720, 1280).ToVirtual(px, py);
        Assert.True(Vector2.Distance(new Vector2(vx, vy), v) < 0.01f, $"expected ({vx}, {vy}), got {v}");
    }
}
