using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The tank theme page drawn by the real renderer, on the theme of the middle of fifteen usable ones; the
/// frame is written to renders/tank-theme-page.png beside the tests.</summary>
[Collection(OffscreenHostCollection.Name)]
public class TankThemePopRenderTests
{
    private readonly OffscreenHostFixture _host;

    public TankThemePopRenderTests(OffscreenHostFixture host) => _host = host;

    [Fact]
    public void The_theme_page_shows_the_tanks_theme_in_the_middle_of_the_strip_with_its_neighbours_beside_it()
    {
        TankThemePop? page = null;
        _host.Render(() =>
        {
            SingletonResets.ResetAll();
            MainEngine.stageScale = ScreenMetrics.Current.StageScale;
            new SceneObject("__Pro").AddComponent<Pro>();
            var sm = Singleton<StatusManager>.Instance;
            foreach (var theme in TankThemeLayouts.Themes)
                sm.SetTankThemesAvail((TANK_THEME)theme, 1);
            sm.SetTankTheme(1, 24);
            var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
            var art = GameAssets.Art;
            page = TankThemePop.Build(canvas.Transform, art.GetAtlas(InterfaceAtlases.UiSa)!.AsSpriteAtlas(),
                art.GetAtlas(AtlasNames.TankSa)!.AsSpriteAtlas(), art.GetAtlas(AtlasNames.STankSa)!.AsSpriteAtlas());
            page.SceneObject.SetActive(true);
            page.InitThemeItems(1);
            page.OnLeftButton(new MouseEvent());
        });
        _host.Host.Step(40);
        var screen = _host.Host.CaptureScreen()!;
        Directory.CreateDirectory(RenderFolder);
        PngCodec.Save(screen, Path.Combine(RenderFolder, "tank-theme-page.png"));

        Assert.Equal(23, page!.ShownTheme);
        Assert.Equal("银色世界", page.ThemeNameText!.Text);
        // The shown tank's water is sea blue in the middle of the window, above its decorations.
        var scale = ScreenMetrics.Current.StageScale;
        var water = screen.GetPixel((int)(OffscreenHostFixture.Width / 2f), (int)(OffscreenHostFixture.Height / 2f + 25f * scale));
        Assert.True(water.B > 0.6f && water.B > water.R + 0.2f, $"water {water}");
        SingletonResets.ResetAll();
    }

    private static string RenderFolder => Path.Combine(AppContext.BaseDirectory, "renders");
}
