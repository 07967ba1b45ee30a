using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The overlay's pictures, styled texts and scroll views in the real renderer: a picture fills its
/// rectangle, a text in its colour stays where its layout put it, and what lies outside a view is not drawn.</summary>
[Collection(OffscreenHostCollection.Name)]
public class OverlayRenderTests
{
    private readonly OffscreenHostFixture _host;

    public OverlayRenderTests(OffscreenHostFixture host) => _host = host;

    private sealed class Panel : Component
    {
        public Action? Draw;

        protected override void OnOverlay() => Draw?.Invoke();
    }

    /// <summary>The colour at an overlay point (top-left origin).</summary>
    private static Color At(Texture screen, int x, int y) => screen.GetPixel(x, OffscreenHostFixture.Height - 1 - y);

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) < 0.03f && MathF.Abs(a.G - b.G) < 0.03f && MathF.Abs(a.B - b.B) < 0.03f;

    /// <summary>How many pixels of a rectangle are mostly red.</summary>
    private static int Reddish(Texture screen, RectF r)
    {
        var n = 0;
        for (var y = (int)r.Y; y < (int)r.YMax; y++)
            for (var x = (int)r.X; x < (int)r.XMax; x++)
                if (At(screen, x, y) is { R: > 0.5f, G: < 0.3f })
                    n++;
        return n;
    }

    [Fact]
    public void A_picture_is_stretched_over_its_rectangle_in_its_tint()
    {
        var texture = new Texture(2, 1);
        texture.SetPixel(0, 0, Color.Green);
        texture.SetPixel(1, 0, Color.Blue);
        var screen = _host.Render(() => new SceneObject("panel").AddComponent<Panel>().Draw = () =>
            Overlay.DrawTexture(new RectF(40, 100, 200, 60), new Sprite("two", texture)));
        Assert.True(Near(Color.Green, At(screen, 60, 130)), $"left {At(screen, 60, 130)}");
        Assert.True(Near(Color.Blue, At(screen, 220, 130)), $"right {At(screen, 220, 130)}");
        Assert.True(Near(Color.Black, At(screen, 250, 130)) && Near(Color.Black, At(screen, 100, 170)), "the picture spills over");
    }

    [Fact]
    public void A_styled_text_is_drawn_in_its_colour_where_its_layout_puts_it_and_cut_by_its_view()
    {
        var style = new OverlayStyle { FontSize = 32f, TextColor = Color.Red };
        var screen = _host.Render(() => new SceneObject("panel").AddComponent<Panel>().Draw = () =>
        {
            Overlay.Label(new RectF(20, 40, 300, 50), "金魚金魚", style);
            Overlay.BeginScrollView(new RectF(20, 200, 300, 40), Vector2.Zero, new RectF(0, 0, 280, 200));
            Overlay.Label(new RectF(0, 0, 280, 40), "水族馆", style);
            Overlay.Label(new RectF(0, 60, 280, 40), "看不见", style);
            Overlay.EndScrollView();
        });
        Assert.True(Reddish(screen, new RectF(20, 40, 140, 45)) > 100, "no red glyphs where the label is");
        Assert.Equal(0, Reddish(screen, new RectF(170, 40, 150, 45)));
        Assert.True(Reddish(screen, new RectF(20, 200, 120, 40)) > 60, "no red glyphs in the view");
        // The third text lies below the view's bottom edge, and nothing of it is drawn.
        Assert.Equal(0, Reddish(screen, new RectF(0, 241, 360, 80)));
    }
}
