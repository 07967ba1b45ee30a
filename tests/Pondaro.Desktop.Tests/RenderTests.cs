/*
 * Renders small scenes through a shared offscreen host and checks the frame by sampling pixels. A
 * typical test builds its scene objects inside the callback given to the fixture's Render, gets
 * the finished frame back as a texture, and compares chosen points with the expected colours
 * through Near. Sample points are given either from the screen centre, through At, or as raw
 * pixels counted from the lower left. Two tests read no frame: one queries the window through SDL,
 * the other compares the renderer's axis arithmetic with MathF.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The real host, offscreen: what the render target holds after a frame.</summary>
[Collection(OffscreenHostCollection.Name)]
public class RenderTests
{
    /// <summary>
    /// Shared by the tests of the collection, while xUnit makes a new instance of this class for
    /// each test.
    /// </summary>
    private readonly OffscreenHostFixture _host;

    public RenderTests(OffscreenHostFixture host) => _host = host;

    /// <summary>
    /// One colour throughout, so a sample inside the sprite reads the same whatever scale it is
    /// drawn at.
    /// </summary>
    private static Texture Solid(Color c)
    {
        var t = new Texture(8, 8);
        t.Clear(c);
        return t;
    }

    /// <summary>A square sprite of <paramref name="size"/> units, centred at (x, y) from the screen centre.</summary>
    private static SpriteRenderer Square(string name, Color c, float x, float y, float size, string layer, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        var r = obj.AddComponent<SpriteRenderer>();
        // The last argument is pixels per unit: the texture is 8 pixels wide, so 8 / size makes it
        // span size units. For size 100 that is 0.08, and 8 / 0.08 = 100.
        r.Sprite = new Sprite(name, Solid(c), 8f / size);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>The colour at a point given from the screen centre in stage units (one unit a pixel).</summary>
    private static Color At(Texture screen, float x, float y) =>
        screen.GetPixel((int)(OffscreenHostFixture.Width / 2f + x), (int)(OffscreenHostFixture.Height / 2f + y));

    /// <summary>
    /// Compares red, green and blue, each to within 0.02, about five steps of an 8-bit channel,
    /// which absorbs rounding in the render target. Alpha is not compared.
    /// </summary>
    private static void Near(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) < 0.02f && MathF.Abs(expected.G - actual.G) < 0.02f && MathF.Abs(expected.B - actual.B) < 0.02f,
            $"expected {expected}, got {actual}");

    [Fact]
    public void A_sprite_on_a_higher_layer_covers_one_below_whatever_the_orders_and_hierarchy()
    {
        var screen = _host.Render(() =>
        {
            // Blue spans x -30 to 70 and red -70 to 30, so they overlap from -30 to 30. Red has
            // the higher order and is created later, so blue can win at the centre only through
            // its layer.
            Square("front", Color.Blue, 20, 0, 100, "BigTank/Fish3", -50);
            Square("back", Color.Red, -20, 0, 100, "BigTank/Fish1", 50);
            // Within one layer the order decides: green spans x -30 to 30 and yellow -20 to 40, so
            // x = 5 tests the overlap and x = -25 reads green alone.
            Square("sameLayerLow", Color.Green, 0, 150, 60, "Default", 2);
            Square("sameLayerHigh", Color.Yellow, 10, 150, 60, "Default", 3);
        });
        Near(Color.Blue, At(screen, 0, 0));
        Near(Color.Red, At(screen, -60, 0));
        Near(Color.Blue, At(screen, 60, 0));
        Near(Color.Yellow, At(screen, 5, 150));
        Near(Color.Green, At(screen, -25, 150));
        Near(Color.Black, At(screen, 0, -100));
    }

    /// <summary>
    /// Draws a red box and a line of mixed Chinese and Latin text; the overlay's y runs down from
    /// the top of the frame.
    /// </summary>
    private sealed class OverlayPanel : Component
    {
        protected override void OnOverlay()
        {
            Overlay.Color = Color.Red;
            Overlay.Box(new RectF(0, 0, 40, 30));
            Overlay.Color = Color.White;
            Overlay.Label(new RectF(0, 40, 200, 40), "数据损坏 FExp");
        }
    }

    [Fact]
    public void The_overlay_draws_over_the_frame_from_the_top_left()
    {
        var screen = _host.Render(() => new SceneObject("panel").AddComponent<OverlayPanel>());
        // GetPixel counts rows from the bottom, so Height - 1 - 10 is row 10 from the top, inside
        // the 40 by 30 box. The next check, at x = 60, lies beyond its right edge.
        Near(Color.Red, screen.GetPixel(10, OffscreenHostFixture.Height - 1 - 10));
        Near(Color.Black, screen.GetPixel(60, OffscreenHostFixture.Height - 1 - 10));
        // Counts bright pixels in the label's own rectangle, 200 by 40 starting 40 rows down. The
        // background is black, so they come from the text; a low threshold shows that glyphs were
        // drawn without fixing their shape.
        var lit = 0;
        for (var y = 40; y < 80; y++)
            for (var x = 0; x < 200; x++)
                if (screen.GetPixel(x, OffscreenHostFixture.Height - 1 - y).R > 0.5f)
                    lit++;
        Assert.True(lit > 30, $"only {lit} label pixels");
    }

    [Fact]
    public void A_masked_sprite_is_cut_at_the_mask()
    {
        // The mask covers x -100 to 0 and y -50 to 50. Green covers -150 to 150 both ways; red has
        // the same width but spans y -50 to 250, so each sprite reaches across the mask's edges.
        var screen = _host.Render(() =>
        {
            var maskObj = new SceneObject("FishMask");
            maskObj.Transform.LocalPosition = new Vector3(-50, 0, 0);
            maskObj.AddComponent<SpriteMask>().Sprite = new Sprite("m", Solid(Color.White), 8f / 100f);
            var inside = Square("inside", Color.Green, 0, 0, 300, "Tank/Fish1", 0);
            inside.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            var outside = Square("outside", Color.Red, 0, 100, 300, "Tank/Fish1", 0);
            outside.MaskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        });
        // Inside the mask only the green one, though the red one is drawn later on the same spot.
        Near(Color.Green, At(screen, -50, 0));
        // Five units inside the mask's upper left corner, which shows that the mask reaches its
        // full size.
        Near(Color.Green, At(screen, -95, 45));
        // Outside it the green one is cut: red where that one reaches, else the background.
        Near(Color.Red, At(screen, -110, 0));
        Near(Color.Red, At(screen, 10, 0));
        Near(Color.Red, At(screen, -50, 60));
        // Green's square covers this point and the next, but both lie outside the mask and below
        // red's lower edge at -50, so the background must show.
        Near(Color.Black, At(screen, -50, -60));
        Near(Color.Black, At(screen, 100, -100));
    }

    [Fact]
    public void Materials_grey_darken_clip_and_fill_flat()
    {
        var orange = new Color(1f, 0.5f, 0f);
        var tint = new Color(0.2f, 0.6f, 1f);
        var screen = _host.Render(() =>
        {
            var flat = Square("flat", orange, -100, -100, 60, "Default", 0);
            flat.Material = Material.Flat;
            flat.Color = tint;
            var faint = Square("faint", orange, 0, -100, 60, "Default", 0);
            faint.Material = Material.Flat;
            // White at half alpha over the black background gives 0.5 in each channel, which shows
            // that flat fill still blends by the tint's alpha.
            faint.Color = Color.White.WithAlpha(0.5f);
            Square("grey", orange, -100, 0, 60, "Default", 0).Material = Material.Grey;
            Square("dark", orange, 0, 0, 60, "Default", 0).Material = Material.Darkened;
            var gauge = Square("gauge", orange, 100, 0, 60, "Default", 0);
            gauge.Material = Material.NewGauge();
            // The gauge spans x 70 to 130, so a quarter fill ends at 70 + 0.25 * 60 = 85: x = 75
            // shows the picture and x = 90 the background.
            gauge.Material.FillRatio = 0.25f;
        });
        var grey = At(screen, -100, 0);
        // Grey is judged by equal channels and a minimum brightness, and darkening by a range, so
        // the exact weights of either material may change without failing the test.
        Assert.True(MathF.Abs(grey.R - grey.G) < 0.02f && MathF.Abs(grey.G - grey.B) < 0.02f && grey.R > 0.3f, $"grey {grey}");
        var dark = At(screen, 0, 0);
        Assert.True(dark.R is > 0.2f and < 0.7f && dark.B < 0.05f, $"dark {dark}");
        Near(orange, At(screen, 75, 0));
        Near(Color.Black, At(screen, 90, 0));
        // Flat: the shape in the tint colour, whatever the picture's own colours.
        Near(tint, At(screen, -100, -100));
        Near(new Color(0.5f, 0.5f, 0.5f), At(screen, 0, -100));
    }

    [Theory]
    [InlineData("水族馆")]
    [InlineData("すいぞくかん")]
    public void A_cjk_line_leaves_glyph_pixels_inside_its_box(string line)
    {
        // Declared outside the callback because the layout's bounds are read after the frame has
        // been rendered.
        TextRenderer? text = null;
        var screen = _host.Render(() =>
        {
            text = new SceneObject("label").AddComponent<TextRenderer>();
            text.Text = line;
            text.FontSize = 40;
            text.Alignment = TextAlignment.Center;
            text.VerticalAlignment = TextVerticalAlignment.Middle;
        });
        var box = text!.Layout.Bounds;
        Assert.True(box.Width > 20f * line.Length, $"box {box}");
        int inside = 0, outside = 0;
        for (var y = 0; y < OffscreenHostFixture.Height; y++)
        {
            for (var x = 0; x < OffscreenHostFixture.Width; x++)
            {
                if (screen.GetPixel(x, y).R < 0.5f)
                    continue;
                // The reverse of At: turns a pixel into an offset from the screen centre. The
                // label stays at its default position, so this can be compared directly with the
                // layout's box.
                var p = new Vector2(x - OffscreenHostFixture.Width / 2f, y - OffscreenHostFixture.Height / 2f);
                if (box.Contains(p))
                    inside++;
                else
                    outside++;
            }
        }

        // Each ideograph or kana leaves well over a hundred lit pixels at this size; none spill out of the box.
        Assert.True(inside > 100 * line.Length, $"{inside} lit pixels inside {box}");
        Assert.Equal(0, outside);
    }

    /// <summary>Stands for a UI canvas: submits a plain quad in screen pixels and one bound to a camera.</summary>
    private sealed class ScreenPanel : Component, IDrawSubmitter
    {
        /// <summary>
        /// The camera the second quad is bound to, set by the test while it builds the scene.
        /// </summary>
        public Camera? Only;

        public void SubmitDraws(DrawList list)
        {
            // Covers pixels 10 to 60 across and 20 to 50 up from the lower left: with ScreenSpace
            // set, the matrix and rectangle are in screen pixels. The second quad is in stage
            // units and spans x 90 to 110, y -210 to -190.
            list.Add(new DrawItem
            {
                Kind = DrawItemKind.Quad,
                Matrix = System.Numerics.Matrix3x2.CreateTranslation(10, 20),
                Local = new RectF(0, 0, 50, 30),
                Color = Color.Yellow,
                ScreenSpace = true,
            }, SortingLayers.IndexOf("UI"), 0);
            list.Add(new DrawItem
            {
                Kind = DrawItemKind.Quad,
                Matrix = System.Numerics.Matrix3x2.CreateTranslation(100, -200),
                Local = new RectF(-10, -10, 20, 20),
                Color = Color.Green,
                Camera = Only,
            }, SortingLayers.IndexOf("UI"), 0);
        }
    }

    [Fact]
    public void Screen_items_draw_over_the_cameras_and_camera_bound_items_only_in_theirs()
    {
        var screen = _host.Render(() =>
        {
            // Moves the red square's centre to pixel (30, 30), so it fills the corner from 0 to 60
            // both ways. Pixel (5, 5) is then red alone, and (15, 25) is shared with the yellow
            // quad.
            Square("pop", Color.Red, -OffscreenHostFixture.Width / 2f + 30, -OffscreenHostFixture.Height / 2f + 30, 60, "POP", 100);
            var panel = new SceneObject("canvas").AddComponent<ScreenPanel>();
            panel.Only = SceneObject.Find("Main Camera")!.GetComponent<Camera>();
        });
        // Pixel (15, 25) from the lower left: the screen quad covers the red sprite below it.
        Near(Color.Yellow, screen.GetPixel(15, 25));
        Near(Color.Red, screen.GetPixel(5, 5));
        Near(Color.Green, At(screen, 100, -200));
    }

    [Fact]
    public void A_camera_renders_into_a_texture_that_is_read_back()
    {
        var capture = new Texture(90, 160);
        _host.Render(() =>
        {
            Square("left", Color.Red, -90, 0, 180, "Default", 0);
            Square("right", Color.Blue, 90, 0, 180, "Default", 0);
        });
        // The scene is still in place after Render returns, so the camera can draw it once more,
        // this time into the capture.
        SceneObject.Find("Main Camera")!.GetComponent<Camera>()!.RenderToTexture(capture);
        // A quarter of the resolution, the same view.
        Near(Color.Red, capture.GetPixel(20, 80));
        // One capture pixel is four stage units: x = 70 is (70 - 45) * 4 = 100, inside the blue
        // square. Row 150 is 280 units above the centre, past the squares' top edge at 90.
        Near(Color.Blue, capture.GetPixel(70, 80));
        Near(Color.Black, capture.GetPixel(45, 150));
        Assert.True(capture.Version > 0);
    }

    [Fact]
    public void The_window_state_can_be_asked_of_sdl()
    {
        // The sink is added before the query because the answer "not minimized" counts only if no
        // line says the flags were unavailable. It is removed in the finally block, since the log
        // is static and outlives the test.
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            Assert.False(SdlWindowState.IsMinimized(_host.Host.Window.Handle));
            Assert.DoesNotContain(log.Lines, l => l.Contains("SDL window flags unavailable"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>Red on the left, blue on the right, a green band along the top.</summary>
    private static Texture Halves()
    {
        // Rows 6 and 7 are the top because y runs upwards. Drawn 80 units wide, a texel is 10
        // units, so the green band lies 20 to 40 above the centre. No two sides look alike, so a
        // wrong flip or turn shows.
        var t = new Texture(8, 8);
        for (var y = 0; y < 8; y++)
            for (var x = 0; x < 8; x++)
                t.SetPixel(x, y, y >= 6 ? Color.Green : x < 4 ? Color.Red : Color.Blue);
        return t;
    }

    [Fact]
    public void Flips_mirrors_and_rotations_place_the_picture_the_right_way_round()
    {
        var screen = _host.Render(() =>
        {
            SpriteRenderer Make(string name, float x, float y)
            {
                var obj = new SceneObject(name);
                obj.Transform.LocalPosition = new Vector3(x, y, 0);
                var r = obj.AddComponent<SpriteRenderer>();
                r.Sprite = new Sprite(name, Halves(), 8f / 80f);
                return r;
            }

            Make("plain", -100, 200);
            Make("flipX", 100, 200).FlipX = true;
            Make("mirrorY", -100, 0).Transform.LocalScale = new Vector3(1, -1, 1);
            Make("turned", 100, 0).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        });
        // Plain: red left, blue right, green band at the top.
        Near(Color.Red, At(screen, -120, 190));
        Near(Color.Blue, At(screen, -80, 190));
        Near(Color.Green, At(screen, -100, 235));
        // Flipped about its pivot: blue left, red right, band still on top.
        Near(Color.Blue, At(screen, 80, 190));
        Near(Color.Red, At(screen, 120, 190));
        Near(Color.Green, At(screen, 100, 235));
        // Mirrored upside down: the band at the bottom.
        Near(Color.Green, At(screen, -100, -35));
        Near(Color.Red, At(screen, -120, 10));
        // A quarter turn counter-clockwise: left goes down, the top band goes left.
        Near(Color.Red, At(screen, 110, -20));
        Near(Color.Blue, At(screen, 110, 20));
        Near(Color.Green, At(screen, 65, 0));
    }

    // The sign multiplies y, so that a row can hold a negative zero (an upright item mirrored twice).
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(1f, 0f, -1f)]
    [InlineData(1.125f, 0f, 1f)]
    [InlineData(1e-30f, 0f, -1f)]
    [InlineData(3e30f, 0f, 1f)]
    [InlineData(-1f, 0f, 1f)]
    [InlineData(0.6f, 0.8f, 1f)]
    [InlineData(0f, 2f, -1f)]
    public void An_axis_gets_the_angle_and_quarter_turn_the_trigonometry_gives_bit_for_bit(float x, float y, float sign)
    {
        // With y = 0 and sign -1 this gives negative zero, which Atan2 carries into the angle.
        y *= sign;
        var rotation = MonoGameRenderer.Rotation(new Vector2(x, y), out var down);
        var expected = MathF.Atan2(y, x);
        // Compares bits because float equality treats 0 and -0 as the same. The results must also
        // keep the rounding of MathF: for (0, 2) the cosine of the rounded quarter turn is a tiny
        // non-zero number, not 0.
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(rotation));
        Assert.Equal(BitConverter.SingleToInt32Bits(-MathF.Sin(expected)), BitConverter.SingleToInt32Bits(down.X));
        Assert.Equal(BitConverter.SingleToInt32Bits(MathF.Cos(expected)), BitConverter.SingleToInt32Bits(down.Y));
    }
}
