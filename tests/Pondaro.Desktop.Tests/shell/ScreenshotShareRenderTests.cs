using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The aquarium's screenshot share through the real renderer: the camera button is hidden in both layouts, so
/// the test presses the screenshot as the button would; the share popup shows the aquarium without its bars, its share
/// writes the picture at the stage's size, and its close gives the bars back. The frame goes to share-screenshot.png
/// in the shots folder.</summary>
[Collection(OffscreenHostCollection.Name)]
public sealed class ScreenshotShareRenderTests : IDisposable
{
    private readonly OffscreenHostFixture _host;

    public ScreenshotShareRenderTests(OffscreenHostFixture host)
    {
        _host = host;
        _host.ClearGame();
    }

    [Fact]
    public void The_screenshot_comes_up_in_the_share_popup_and_is_written_as_the_share_picture()
    {
        _host.BootGame();
        var host = _host.Host;
        stage1? st = null;
        for (var i = 0; i < 1200 && !(st is { isInit: true, isStarted: true } && !FadeManager.Instance.isFading); i++)
        {
            host.Step();
            st = host.World.FindFirst<stage1>();
        }

        Assert.NotNull(st);
        // Past the story: the bars up and nothing queued.
        st!.openingFlg = false;
        st.openingPop!.Pop!.SetActive(false);
        st.TouchCover!.SetActive(false);
        st.uiMng!.SceneObject.SetActive(true);
        st.uiMng.SetNormalType();
        host.Step(5);
        Assert.False(st.shareButton!.ActiveSelf);

        st.OnShareButton(new MouseEvent());
        host.Step(40);
        var pop = st.sharePop!;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.False(st.UpperUI!.ActiveSelf);
        var screen = host.CaptureScreen()!;
        PngCodec.Save(screen, Path.Combine(OffscreenHostFixture.ShotsFolder(), "share-screenshot.png"));

        var path = Path.Combine(_host.DataDir, ShareCard.FileName);
        File.Delete(path);
        pop.OnShareButton(new MouseEvent());
        var written = PngCodec.Decode(File.ReadAllBytes(path));
        Assert.Equal((640, 1120), (written.Width, written.Height));
        // The aquarium, not a blank picture: its middle is the sea's blue.
        var middle = written.GetPixel(320, 560);
        Assert.True(middle.A == 1f && middle.B > middle.R, $"middle {middle}");

        pop.CloseWindow();
        host.Step(40);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.True(st.UpperUI.ActiveSelf && st.LowerUI!.ActiveSelf);
        Assert.Empty(host.World.HookErrors);
    }

    public void Dispose() => _host.ClearGame();
}
