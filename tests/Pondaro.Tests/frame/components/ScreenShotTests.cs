/*
 * Checks that ScreenShot captures its camera's view to a file and hands it out as a sprite on a
 * later call.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ScreenShotTests
{
    [Fact]
    public void A_capture_is_written_as_test_png_in_the_data_folder_and_returned_by_the_next_call()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("ArCam").AddComponent<Camera>();
        camera.BackgroundColor = new Color(0f, 1f, 0f);
        var shot = new SceneObject("shot").AddComponent<ScreenShot>();
        shot.ArCam = camera;

        // The first call has nothing to return yet; the file is there after the next frame, so a
        // caller has to ask again.
        Assert.Null(shot.GetScreenShot());
        host.Frame();

        var path = Path.Combine(host.DataFolder, "test.png");
        var png = PngCodec.Decode(File.ReadAllBytes(path));
        Assert.Equal((Screen.Width, Screen.Height), (png.Width, png.Height));
        // The scene is empty, so any pixel shows the background, and channels of 0 and 1 survive
        // the 8-bit file exactly.
        Assert.Equal(camera.BackgroundColor, png.GetPixel(3, 3));
        var sprite = shot.GetScreenShot();
        Assert.NotNull(sprite);
        Assert.Equal(Vector2.Zero, sprite.Pivot);
        Assert.Equal(new Vector2(Screen.Width, Screen.Height), sprite.Size);
        Assert.True(host.LogSink.Contains($"texture_sprite{Screen.Width},{Screen.Height}"));
        Assert.False(File.Exists(Path.Combine(Environment.CurrentDirectory, "test.png")));
    }
}
