/*
 * Checks what the canvas UI hands to the renderer: draw order, pixel placement, alpha, clipping,
 * fills, text and button tint. A test builds a small hierarchy through UiFixture, calls Draw to
 * run the host's RenderSystem, and reads the result through Items as a plain list, back to front.
 * Expected pixels follow one mapping: the canvas centre lies at (360, 640), a canvas unit is 1.125
 * pixels and y grows upwards. Tests of fades and presses advance the host's clock before they
 * look.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

public class CanvasDrawTests
{
    /// <summary>
    /// Renders directly, without a host frame, so a test sees the scene as it has just set it up. A
    /// second call renders again after a change, as the canvas group test does.
    /// </summary>
    private static DrawList Draw(HeadlessHost host)
    {
        var render = host.World.GetSystem<RenderSystem>();
        render.Render();
        return render.List;
    }

    private static List<DrawItem> Items(DrawList list)
    {
        var items = new List<DrawItem>();
        // Index order is draw order: a later item is painted over the earlier ones, so tests can
        // compare whole sequences.
        for (var i = 0; i < list.Count; i++)
            items.Add(list[i]);
        return items;
    }

    /// <summary>
    /// The last argument is the pixels per unit: at 2, a texture of 200 by 80 pixels has a native
    /// size of 100 by 40.
    /// </summary>
    private static Sprite SpriteOf(int w, int h) => new("s", new Texture(w, h), 2f);

    [Fact]
    public void An_overlay_canvas_draws_screen_items_in_pixels_in_hierarchy_order()
    {
        using var ui = new UiFixture();
        var back = UiFixture.Image("back", ui.Canvas.Transform, 0, 0, 200, 100);
        back.Color = Color.Red;
        UiFixture.Image("front", back.Transform, 0, 0, 100, 100).Color = Color.Blue;

        var items = Items(Draw(ui.Host));

        Assert.Equal([Color.Red, Color.Blue], items.Select(i => i.Color));
        Assert.All(items, i => Assert.True(i.ScreenSpace));
        // The image's lower-left corner is (-100, -50) in its own units; the matrix takes it to
        // pixels: 360 - 112.5 = 247.5 and 640 - 56.25 = 583.75.
        var corner = Vector2.Transform(items[0].Local.Min, items[0].Matrix);
        Assert.Equal(360f - 100f * 1.125f, corner.X, 3);
        Assert.Equal(640f - 50f * 1.125f, corner.Y, 3);
    }

    /// <summary>
    /// The layers rank Tank/Fish1, then UI, then Tank/UI, so the panel must land between the two
    /// sprites although it was created before both. That needs one sort across UI and sprites, not
    /// a pass for each.
    /// </summary>
    [Fact]
    public void A_camera_canvas_sorts_with_the_sprites_by_its_sorting_layer()
    {
        using var ui = new UiFixture(withCanvas: false);
        var cam = UiFixture.MainCamera();
        var hud = ui.MakeCanvas("hud", mode: CanvasRenderMode.ScreenSpaceCamera);
        hud.WorldCamera = cam;
        hud.SortingLayerName = "UI";
        UiFixture.Image("panel", hud.Transform, 0, 0, 100, 100).Color = Color.Green;
        var coin = new SceneObject("coin").AddComponent<SpriteRenderer>();
        coin.Sprite = SpriteOf(8, 8);
        coin.SortingLayerName = "Tank/UI";
        coin.Color = Color.Yellow;
        var fish = new SceneObject("fish").AddComponent<SpriteRenderer>();
        fish.Sprite = SpriteOf(8, 8);
        // The fish keeps its default colour, which is the White expected first below.
        fish.SortingLayerName = "Tank/Fish1";

        var items = Items(Draw(ui.Host));

        Assert.Equal([Color.White, Color.Green, Color.Yellow], items.Select(i => i.Color));
        Assert.False(items[1].ScreenSpace);
        Assert.Same(cam, items[1].Camera);
    }

    [Fact]
    public void Canvas_groups_multiply_alpha_and_masks_clip_their_branch()
    {
        using var ui = new UiFixture();
        // The groups have no graphic of their own, so only window, row and outside become items,
        // in that order.
        var outer = UiFixture.Rect("outer", ui.Canvas.Transform, 0, 0, 400, 400).SceneObject.AddComponent<CanvasGroup>();
        outer.Alpha = 0.5f;
        var window = UiFixture.Image("window", outer.Transform, 0, 0, 200, 100);
        window.SceneObject.AddComponent<RectMask>();
        var inner = UiFixture.Rect("inner", window.Transform, 0, 0, 100, 100).SceneObject.AddComponent<CanvasGroup>();
        inner.Alpha = 0.5f;
        UiFixture.Image("row", inner.Transform, 0, 0, 300, 50);
        UiFixture.Image("outside", ui.Canvas.Transform, 0, 0, 10, 10);

        var items = Items(Draw(ui.Host));

        // The window gets 1 × 0.5, the row 1 × 0.5 × 0.5 = 0.25, and outside has no group above
        // it.
        Assert.Equal([0.5f, 0.25f, 1f], items.Select(i => i.Color.A));
        // The row's clip is the window's rectangle in pixels, 225 by 112.5 from x 247.5, although
        // the row itself is 300 units wide.
        var clip = items[1].Clip!.Value;
        Assert.Equal(360f - 100f * 1.125f, clip.X, 3);
        Assert.Equal(200f * 1.125f, clip.Width, 3);
        Assert.Equal(100f * 1.125f, clip.Height, 3);
        Assert.Null(items[2].Clip);

        // A group faded out draws nothing below it; tweens fade it through its colour.
        outer.Color = Color.White.WithAlpha(0f);
        // Only outside is left, because it does not hang under the outer group.
        Assert.Single(Items(Draw(ui.Host)));
    }

    [Fact]
    public void A_canvas_group_fades_with_the_colour_tweens()
    {
        using var ui = new UiFixture();
        var group = UiFixture.Rect("popup", ui.Canvas.Transform, 0, 0, 100, 100).SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.TweenFade(1f, 0.5f);
        // Half of the fade's time has gone; the wide range leaves the shape of the easing open.
        ui.Host.RunSeconds(0.25);
        Assert.InRange(group.Alpha, 0.3f, 0.95f);
        // In total 0.55 seconds have passed, more than the tween's 0.5, and the end value must be
        // exactly 1 with no rounding left over.
        ui.Host.RunSeconds(0.3);
        Assert.Equal(1f, group.Alpha);
    }

    /// <summary>
    /// A quarter of the width is 25 units or 50 pixels, a quarter of the height 10 units or 20
    /// pixels. Vertical Start keeps the bottom: local y begins at -20, but the source at row 80 -
    /// 20 = 60, as pixel rows count from the top.
    /// </summary>
    public static TheoryData<ImageFillMethod, ImageFillOrigin, RectF, RectF> Fills => new()
    {
        // A 100 by 40 image of a 200 by 80 pixel sprite, 25 % filled; local rectangle, then pixels (y down).
        { ImageFillMethod.Horizontal, ImageFillOrigin.Start, new RectF(-50, -20, 25, 40), new RectF(0, 0, 50, 80) },
        { ImageFillMethod.Horizontal, ImageFillOrigin.End, new RectF(25, -20, 25, 40), new RectF(150, 0, 50, 80) },
        { ImageFillMethod.Vertical, ImageFillOrigin.Start, new RectF(-50, -20, 100, 10), new RectF(0, 60, 200, 20) },
        { ImageFillMethod.Vertical, ImageFillOrigin.End, new RectF(-50, 10, 100, 10), new RectF(0, 0, 200, 20) },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_filled_image_cuts_its_rectangle_and_its_pixels_alike(ImageFillMethod method, ImageFillOrigin origin, RectF local, RectF source)
    {
        using var ui = new UiFixture();
        var image = UiFixture.Image("gauge", ui.Canvas.Transform, 0, 0, 10, 10);
        image.Sprite = SpriteOf(200, 80);
        // Needs the sprite to be set first: it replaces the 10 by 10 size with the 100 by 40 that
        // the expected rectangles assume.
        image.SetNativeSize();
        image.Filled = true;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.25f;

        var item = Items(Draw(ui.Host)).Single();

        Assert.Equal(local, item.Local);
        Assert.Equal(source, item.Source);
    }

    [Fact]
    public void A_gauge_given_no_number_for_its_fill_draws_empty()
    {
        // A ratio of nothing to nothing (0 / 0) is what a gauge with an empty goal computes.
        using var ui = new UiFixture();
        var image = UiFixture.Image("gauge", ui.Canvas.Transform, 0, 0, 100, 40);
        image.Filled = true;
        var zero = 0f;
        // Comparisons with NaN are false, so a plain range clamp would let it through to the drawn
        // rectangle; it must read back as 0 instead.
        image.FillAmount = zero / zero;

        Assert.Equal(0f, image.FillAmount);
        Assert.Empty(Items(Draw(ui.Host)));
    }

    [Fact]
    public void A_label_lays_out_its_rich_text_in_its_rectangle()
    {
        using var ui = new UiFixture();
        var label = UiFixture.Rect("price", ui.Canvas.Transform, 0, 0, 200, 40).SceneObject.AddComponent<Label>();
        // The text goes in through the interface and must still be split at its colour tag: "1.50"
        // is one run and "A" the other.
        ITextTarget target = label;
        target.Text = "1.50<color=#F42867>A</color>";
        label.Alignment = TextAlignment.Right;
        label.VerticalAlignment = TextVerticalAlignment.Middle;

        var item = Items(Draw(ui.Host)).Single();

        Assert.Equal(DrawItemKind.Text, item.Kind);
        Assert.Equal(2, label.Layout.Runs.Count);
        // The right edge of the text meets the rectangle's right edge.
        var right = Vector2.Transform(new Vector2(item.Local.XMax, 0), item.Matrix);
        // The rectangle reaches 100 units right of the centre: 360 + 112.5 = 472.5.
        Assert.Equal(360f + 100f * 1.125f, right.X, 2);
    }

    [Fact]
    public void A_button_tints_its_graphic_by_state_and_fades_between_states()
    {
        using var ui = new UiFixture();
        var image = UiFixture.Image("button", ui.Canvas.Transform, 0, 0, 100, 100);
        var button = image.SceneObject.AddComponent<Button>();
        button.Colors = button.Colors with { Pressed = new Color(0.5f, 0.5f, 0.5f), FadeDuration = 0.1f };
        // At 0.05 seconds a frame, the fade of 0.1 takes two frames, which the tints below rely
        // on.
        ui.Host.Step = 0.05f;
        ui.Host.Frame();
        Assert.Equal(Color.White, image.Tint);

        // Press also advances one frame, so the tint is already at 1 - 0.5 × 0.05 / 0.1 = 0.75.
        ui.Press(0, 0);
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(0.75f, image.Tint.R, 3); // halfway through the fade
        ui.Host.Frame();
        Assert.Equal(0.5f, image.Tint.R, 3);

        ui.MoveTo(300, 0); // slid off while held: no longer shown pressed
        ui.Host.Frame();
        Assert.NotEqual(SelectionState.Pressed, button.State);

        // The tint may still be part way through a fade, so the drawn colour is compared with its
        // present value, not with a fixed number.
        var drawn = Items(Draw(ui.Host)).Single();
        Assert.Equal(image.Tint.R, drawn.Color.R, 3);
    }

    [Fact]
    public void A_cloned_label_lays_out_its_own_text()
    {
        using var ui = new UiFixture();
        var template = UiFixture.Rect("cell", ui.Canvas.Transform, 0, 0, 100, 40).SceneObject;
        template.AddComponent<Label>().Text = "template";
        var copy = SceneObject.Clone(template, ui.Canvas.Transform).GetComponent<Label>()!;

        // Setting the copy's text must leave the template's alone, and the two must not hold one
        // layout object, or they would show the same text.
        copy.Text = "copy";

        Assert.Equal("template", template.GetComponent<Label>()!.Text);
        Assert.NotSame(template.GetComponent<Label>()!.Layout, copy.Layout);
    }
}
