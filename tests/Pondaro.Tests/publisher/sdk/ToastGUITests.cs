/*
 * Drives the one ToastGUI instance inside an SdkHost: a test shows a toast, lets the host run
 * frames or seconds, then reads the toast's rectangles, its IsPlaying flag and the commands the
 * overlay recorded. Overlay.Commands is filled by a frame, so a frame has to run between ShowToast
 * and a check of what was drawn. The screen size and the time scale are static, so the tests that
 * change them put them back.
 */
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The built-in toast: its band and font size for the screen, a text too long for any size wrapping
/// inside the band, its time on screen, a second toast replacing the first, and what it draws.</summary>
public class ToastGUITests
{
    private const string LongChinese = "网络连接不稳定，奖励将在视频播放完毕后自动发放到您的账户，请稍后在邮箱中查收";

    /// <summary>Runs <paramref name="test"/> on a screen of the given size, then puts the screen back.</summary>
    private static void OnScreen(int width, int height, Action test)
    {
        // The size is static and outlives the test, so the old one is remembered and restored in
        // the finally block even when an assertion throws.
        var (w, h) = (Screen.Width, Screen.Height);
        Screen.SetSize(width, height);
        try
        {
            test();
        }
        finally
        {
            Screen.SetSize(w, h);
        }
    }

    /// <summary>
    /// The band is 0.8 of the width held within 600 and 1920: 720 gives 576, raised to 600, and
    /// 3000 gives 2400, cut to 1920. The text may take 0.8 of the band, 480 of 600: sixteen
    /// characters need 512 at size 32 and drop to 24, while ten need 320 and keep 32. The 38
    /// characters of LongChinese need 1216 at 32, which fits the 1228.8 of the wide band, but wrap
    /// at 24 in the narrow one.
    /// </summary>
    public static TheoryData<int, int, string, float, float, bool> Layouts => new()
    {
        // screen, text, band width, font size, wrapped (the measurer of the tests: a CJK character is a size wide)
        { 720, 1280, LongChinese, 600f, 24f, true },
        { 1920, 1080, LongChinese, 1536f, 32f, false },
        { 360, 640, "已复制", 600f, 118f, false },
        { 720, 1280, "分享成功，快去看看好友的水族馆吧", 600f, 24f, false },
        { 720, 1280, "分享成功，快去看看吧", 600f, 32f, false },
        { 3000, 2000, "已复制", 1920f, 118f, false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_band_is_four_fifths_of_the_screen_within_600_and_1920_and_the_text_takes_the_largest_size_that_fits(
        int width, int height, string text, float bandWidth, float fontSize, bool wrapped) => OnScreen(width, height, () =>
    {
        using var sdk = new SdkHost();
        var toast = ToastGUI.Instance;
        toast.ShowToast(text);

        var bg = toast.RectBg;
        var label = toast.RectLabel;
        Assert.Equal(bandWidth, bg.Width, 0.01f);
        Assert.Equal((width / 2f, height / 2f), (bg.Center.X, bg.Center.Y));
        Assert.Equal((width / 2f, height / 2f), (label.Center.X, label.Center.Y));
        // The band's height follows the text, 44 more than the label, so a wrapped text gets a
        // taller band.
        Assert.Equal(label.Height + 44f, bg.Height, 0.01f);
        Assert.True(label.Width <= bandWidth * 0.8f + 0.01f, $"the text is {label.Width} wide in a band of {bandWidth}");
        sdk.Host.Frame();
        var drawn = Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Text);
        Assert.Equal(fontSize, drawn.Layout!.Runs[0].Size);
        Assert.Equal(wrapped, drawn.Layout.LineCount > 1);
        // Every line lies inside the label's rectangle.
        Assert.All(drawn.Layout.Runs, r => Assert.InRange(drawn.TextAnchor.X + r.X, label.X - 0.01f, label.XMax - r.Width + 0.01f));
    });

    [Fact]
    public void A_toast_lasts_its_duration_of_real_time()
    {
        using var sdk = new SdkHost();
        // With scaled time standing still, the toast can only end if it counts real time.
        Time.TimeScale = 0f;
        SdkToast.Toast("已复制");
        var toast = ToastGUI.Instance;
        // No duration is passed, so the default of 1.5 seconds holds: still playing at 1.4, over
        // at 1.6.
        sdk.Host.RunSeconds(1.4);
        Assert.True(toast.IsPlaying);
        sdk.Host.RunSeconds(0.2);
        Assert.False(toast.IsPlaying);
        sdk.Host.Frame();
        Assert.Empty(Overlay.Commands);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void A_second_toast_replaces_the_first_at_once_and_starts_its_time_afresh()
    {
        using var sdk = new SdkHost();
        var toast = ToastGUI.Instance;
        Assert.Equal(1, toast.ShowToast("第一条", 1.6f));
        sdk.Host.RunSeconds(1.0);
        Assert.Equal(2, toast.ShowToast("第二条", 1.6f));
        // Two seconds after the first toast its 1.6 would be over; the second is only 1.0 old and
        // must still play, then end at 1.7.
        sdk.Host.RunSeconds(1.0);
        Assert.True(toast.IsPlaying);
        Assert.Equal("第二条", Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Text).Text);
        sdk.Host.RunSeconds(0.7);
        Assert.False(toast.IsPlaying);
        Assert.Same(toast, ToastGUI.Instance);
        Assert.Equal(ToastGUI.ObjectName, toast.Name);
        Assert.True(toast.SceneObject.KeepsAcrossLoads);
    }

    /// <summary>A debug panel of depth 0, recorded before the toast.</summary>
    private sealed class Panel : Component
    {
        protected override void OnOverlay() => Overlay.Box(new RectF(0, 0, 50, 50), "panel");
    }

    [Fact]
    public void The_toast_draws_the_art_librarys_band_and_its_text_deep_under_the_other_panels()
    {
        using var sdk = new SdkHost();
        GameAssets.RegisterArt(sdk.Host.World);
        new SceneObject("panel").AddComponent<Panel>();
        ToastGUI.Instance.ShowToast("已复制");
        sdk.Host.Frame();

        var commands = Overlay.Commands;
        // Commands come in drawing order: the toast is recorded after the panel yet drawn before
        // it, because its depth is greater than 0.
        Assert.Equal([OverlayCommandKind.Picture, OverlayCommandKind.Text, OverlayCommandKind.Box], commands.Select(c => c.Kind));
        Assert.Equal(UiNames.ToastBackground, commands[0].Picture!.Name);
        Assert.Equal(ToastGUI.Instance.RectBg, commands[0].Rect);
        Assert.Equal([ToastGUI.GuiDepth, ToastGUI.GuiDepth, 0], commands.Select(c => c.Depth));
        Assert.Equal(Color.White, commands[1].TextColor);
    }

    [Fact]
    public void Without_its_art_the_toast_shows_on_a_plain_panel()
    {
        using var sdk = new SdkHost();
        ToastGUI.Instance.ShowToast("已复制");
        sdk.Host.Frame();
        // No art was registered in this host, so a box takes the picture's place and the text
        // still follows it.
        Assert.Equal([OverlayCommandKind.Box, OverlayCommandKind.Text], Overlay.Commands.Select(c => c.Kind));
        Assert.Contains(sdk.Log.Lines, l => l.Contains("ToastGUI: no toast background"));
        Assert.DoesNotContain(sdk.Log.Errors, l => l.Contains("ToastBg"));
    }
}
