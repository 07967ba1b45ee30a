using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The publisher's review and follow-us views drawn by the real renderer over a plain frame, as they are built
/// when the sprite registry holds no template of them; the frames are written to renders/ beside the tests.</summary>
[Collection(OffscreenHostCollection.Name)]
public class PublisherViewsRenderTests
{
    private readonly OffscreenHostFixture _host;

    public PublisherViewsRenderTests(OffscreenHostFixture host) => _host = host;

    [Theory]
    [InlineData("review")]
    [InlineData("follow-us")]
    public void A_view_shows_its_light_panel_over_the_dimmed_screen(string view)
    {
        _host.Render(() =>
        {
            SingletonResets.ResetAll();
            MainEngine.stageScale = ScreenMetrics.Current.StageScale;
            _ = GameAssets.Register(World.Current);
            World.Current.FindFirst<Camera>()!.BackgroundColor = new Color(0.2f, 0.45f, 0.7f);
            if (view == "review")
                ReviewView.Show();
            else
                FollowUsView.Show();
        });
        _host.Host.Step(10);
        var screen = _host.Host.CaptureScreen()!;
        Directory.CreateDirectory(RenderFolder);
        PngCodec.Save(screen, Path.Combine(RenderFolder, "publisher-" + view + ".png"));

        // The panel's middle is light, the screen beyond it dimmed.
        var panel = screen.GetPixel(OffscreenHostFixture.Width / 2, OffscreenHostFixture.Height / 2);
        var corner = screen.GetPixel(10, 10);
        Assert.True(panel.R > 0.8f && panel.G > 0.75f, $"panel {panel}");
        Assert.True(corner.R + corner.G + corner.B < 1.2f, $"corner {corner}");
        SingletonResets.ResetAll();
    }

    private static string RenderFolder => Path.Combine(AppContext.BaseDirectory, "renders");
}
