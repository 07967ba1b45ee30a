using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>One popup of each variant, open, over a list of 40 recycled rows, drawn by the real renderer; each frame
/// is written to renders/popup-VARIANT.png beside the tests.</summary>
[Collection(OffscreenHostCollection.Name)]
public class PopupRenderTests
{
    private static readonly SpriteAtlas Ui = GameAssets.Art.GetAtlas(InterfaceAtlases.UiSa)!.AsSpriteAtlas();
    private readonly OffscreenHostFixture _host;

    public PopupRenderTests(OffscreenHostFixture host) => _host = host;

    public static TheoryData<PopupVariant> Variants()
    {
        var data = new TheoryData<PopupVariant>();
        foreach (var v in Enum.GetValues<PopupVariant>())
            data.Add(v);
        return data;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void An_open_popup_dims_the_list_behind_it_and_shows_its_window(PopupVariant variant)
    {
        SamplePop? pop = null;
        Scroll2? list = null;
        _host.Render(() =>
        {
            SingletonResets.ResetAll();
            MainEngine.stageScale = ScreenMetrics.Current.StageScale;
            var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
            UiBuild.Cover("Sea", canvas.Transform, Ui.GetSprite(UiNames.LoadingBackdrop));
            list = ListLayout.Scroll2("List", canvas.Transform, new Vector2(600, 1000), new Vector2(0, -40), 40);
            list.NodePrefab = SampleRow.Build(list.targetObj!.Transform, Ui);
            pop = SamplePopLayout.Build(canvas.Transform, Ui, variant);
        });
        // Scrolled a little way down the list, so that the rows shown are recycled ones.
        list!.SetBottomIndex(12);
        _host.Host.Step(2);
        var margin = new Vector2(-314f, 0f);
        var before = Pixel(_host.Host.CaptureScreen()!, margin);
        pop!.ShowWindow();
        for (var i = 0; i < 400 && (pop.isPopAnimationNow || i < 30); i++)
            _host.Host.Step();
        var screen = _host.Host.CaptureScreen()!;
        Directory.CreateDirectory(RenderFolder);
        PngCodec.Save(screen, Path.Combine(RenderFolder, "popup-" + variant + ".png"));

        Assert.False(pop.isPopAnimationNow);
        Assert.True(list.currentItemNo > 0);
        // The window's panel is cream at its centre line, just inside its left rim.
        var window = pop.PopItems!.GetComponent<RectTransform>()!;
        var edge = Pixel(screen, new Vector2(-window.Size.X / 2f + 40f, window.Size.Y / 2f - 110f));
        Assert.True(edge.R > 0.85f && edge.G > 0.8f && edge.B > 0.7f, $"panel {edge}");
        // The sea beside the list, dimmed by the background unless the popup has none.
        var after = Pixel(screen, margin);
        var ratio = (after.R + after.G + after.B) / (before.R + before.G + before.B);
        if (variant is PopupVariant.NoBackground)
            Assert.Equal(1f, ratio, 2);
        else
            Assert.InRange(ratio, 0.2f, 0.85f);
        SingletonResets.ResetAll();
    }

    private static string RenderFolder => Path.Combine(AppContext.BaseDirectory, "renders");

    /// <summary>The screen's colour at a point given in stage units from the display's centre.</summary>
    private static Color Pixel(Texture screen, Vector2 stage)
    {
        var scale = ScreenMetrics.Current.StageScale;
        return screen.GetPixel((int)(OffscreenHostFixture.Width / 2f + stage.X * scale), (int)(OffscreenHostFixture.Height / 2f + stage.Y * scale));
    }
}
