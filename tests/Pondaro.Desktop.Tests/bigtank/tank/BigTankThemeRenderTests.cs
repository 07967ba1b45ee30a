using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The big tank drawn by the real renderer in each of its thirteen themes (and a saved number outside them),
/// wearing three accessories, as the floor shows it at the show position; each frame is written to
/// renders/bigtank-theme-NN.png beside the tests.</summary>
[Collection(OffscreenHostCollection.Name)]
public class BigTankThemeRenderTests
{
    /// <summary>The display of the default screen, drawn in two by two frames of the test host's screen.</summary>
    private const float DisplayWidth = 640f;
    private const float DisplayHeight = 1138f;

    private readonly OffscreenHostFixture _host;

    public BigTankThemeRenderTests(OffscreenHostFixture host) => _host = host;

    [Fact]
    public void Every_theme_is_drawn_and_the_monochrome_one_is_grey()
    {
        BigTankManager? btm = null;
        _host.Render(() =>
        {
            SingletonResets.ResetAll();
            MainEngine.stageScale = ScreenMetrics.Current.StageScale;
            GameAssets.RegisterArt(_host.Host.World);
            new SceneObject("__Pro").AddComponent<Pro>();
            var sm = Singleton<StatusManager>.Instance;
            sm.setCharStock(Pro.BIG_TANK_REL_TH, 1);
            sm.setBCharStock(1, 1);
            sm.SetAcceType(1, 7);
            sm.SetAcceType(2, 40);
            sm.SetAcceType(3, 89);
            sm.PresentBoxCoolTime = 0;
            SpriteSourcesManager.Place();
            var floor = new SceneObject("MovableItems");
            floor.Transform.LocalPosition = new Vector3(0f, BigTankManager.SHOW_FLOOR_POSITION, 0f);
            btm = BigTankBuilder.Build(floor, null);
        });
        var label = _host.Host.World.GetSystem<AssetSystem>().LoadLabelAsync<Sprite>(GameAssets.SharedSpriteLabel);
        for (var i = 0; i < 600 && !(label.IsDone && btm!.isInit); i++)
        {
            if (label.IsDone && MainEngine.resources_sprite is null)
                MainEngine.resources_sprite = new List<Sprite>(label.Result!);
            _host.Host.Step();
        }

        Assert.True(btm!.isInit, "the big tank did not set up");
        Directory.CreateDirectory(RenderFolder);
        var shots = new Dictionary<int, Texture>();
        foreach (var theme in Enumerable.Range(0, BigTankThemes.Count).Append(BigTankThemes.Count))
        {
            btm.SetTheme(theme, false);
            // Long enough for the present box to drop in and for bubbles to rise.
            _host.Host.Step(200);
            var shot = Display();
            PngCodec.Save(shot, Path.Combine(RenderFolder, $"bigtank-theme-{theme:00}.png"));
            shots[theme] = shot;
        }

        // The monochrome theme's water, up near the surface, has no colour; the coral theme's is sea blue.
        var (x, y) = ((int)(shots[9].Width * 0.3f), (int)(shots[9].Height * 0.8f));
        var grey = shots[9].GetPixel(x, y);
        Assert.True(MathF.Abs(grey.R - grey.B) < 0.05f && MathF.Abs(grey.G - grey.B) < 0.05f, $"monochrome water {grey}");
        var blue = shots[1].GetPixel(x, y);
        Assert.True(blue.B > blue.R + 0.2f, $"coral water {blue}");
        SingletonResets.ResetAll();
        MainEngine.resources_sprite = null;
    }

    /// <summary>The display as the floor shows it, drawn in four quarters by a camera moved over it.</summary>
    private Texture Display()
    {
        var camera = Camera.Main!;
        var quarter = new Vector2(DisplayWidth / 2f, DisplayHeight / 2f);
        camera.OrthographicSize = quarter.Y / 2f;
        var w = OffscreenHostFixture.Width;
        var h = OffscreenHostFixture.Height;
        var result = new Texture(w * 2, h * 2);
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                camera.Transform.LocalPosition = new Vector3((column - 0.5f) * quarter.X, (0.5f - row) * quarter.Y, -10f);
                _host.Host.Step();
                var frame = _host.Host.CaptureScreen()!;
                for (var line = 0; line < h; line++)
                    Buffer.BlockCopy(frame.Pixels, line * w * 4, result.Pixels, ((row * h + line) * w * 2 + column * w) * 4, w * 4);
            }
        }

        return result;
    }

    private static string RenderFolder => Path.Combine(AppContext.BaseDirectory, "renders");
}
