/*
 * Checks the camera size that two components choose for different screens. The full-width size is
 * 320 × height / width, and the stage's own half height is 560: 1080 × 2340 gives 693.33, while
 * 1080 × 1890 gives exactly 560. Below that limit CameraFitter leaves the camera as placed and
 * ScaleCamera sets 560.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class CameraFitterTests
{
    /// <summary>
    /// Differs from 560 on purpose, so an untouched camera can be told from one set to the stage's
    /// height.
    /// </summary>
    private const float Placed = 500f;

    [Theory]
    [InlineData(1080, 2340, 693.33f)]
    [InlineData(720, 1280, 568.89f)]
    [InlineData(1536, 2048, Placed)]
    [InlineData(1080, 1890, Placed)]
    public void CameraFitter_widens_the_view_only_on_screens_taller_than_the_stage(int w, int h, float size)
    {
        using var screen = new ScreenOf(w, h);
        using var host = new HeadlessHost();
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = Placed;
        camera.SceneObject.AddComponent<CameraFitter>();
        host.Frame();
        Assert.Equal(size, camera.OrthographicSize, 0.01f);
    }

    [Theory]
    [InlineData(720, 1280, 568.89f)]
    [InlineData(1080, 2400, 711.11f)]
    [InlineData(1536, 2048, 560f)]
    [InlineData(640, 1120, 560f)]
    public void ScaleCamera_shows_the_whole_stage_width_on_a_narrow_screen_and_its_height_otherwise(int w, int h, float size)
    {
        using var screen = new ScreenOf(w, h);
        using var host = new HeadlessHost();
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        var scale = new SceneObject("scaler").AddComponent<ScaleCamera>();
        // No frame is run here: ScaleCamera finds the camera and sets its size as soon as it is
        // added, whereas CameraFitter is given a frame.
        Assert.Same(camera, scale.cam);
        Assert.Equal(size, camera.OrthographicSize, 0.01f);
    }

    /// <summary>A screen size and the display height measured from it, restored when disposed.</summary>
    private sealed class ScreenOf : IDisposable
    {
        /// <summary>
        /// Screen size and display height are static, so without restoring them a test would change
        /// the screen for those that follow.
        /// </summary>
        private readonly (int W, int H, float Display) _before = (Screen.Width, Screen.Height, MainEngine.displayHeight);

        public ScreenOf(int w, int h)
        {
            Screen.SetSize(w, h);
            MainEngine.displayHeight = ScreenMetrics.Compute(w, h).DisplayHeight;
        }

        public void Dispose()
        {
            Screen.SetSize(_before.W, _before.H);
            MainEngine.displayHeight = _before.Display;
        }
    }
}
