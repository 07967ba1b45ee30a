/*
 * Checks what the overlay records and how its windows and scroll views react to the pointer,
 * without looking at pixels. A test hands a drawing lambda to Draw, whose Panel component runs it
 * in the overlay pass of each frame; the test then runs a frame and reads Overlay.Commands, which
 * stand in drawing order. Windows and scroll views return their new state from each call, so the
 * lambdas store it in captured variables and pass it in again in the next frame. Pointer steps go
 * through Point, which also runs the frame that reacts to them.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

/// <summary>What the overlay gained for the SDK's toast and console: depth, text colour, pictures, styled texts
/// with their measurement, windows dragged by their title bar, and scroll views that cut what lies outside them.</summary>
public class OverlayLayoutTests
{
    /// <summary>Records whatever the test hands it, each frame.</summary>
    private sealed class Panel : Component
    {
        /// <summary>
        /// Read anew in each overlay pass; while it is null the panel draws nothing.
        /// </summary>
        public Action? Draw;

        protected internal override void OnOverlay() => Draw?.Invoke();
    }

    /// <summary>
    /// The host must exist before this is called, and the lambda first runs in the next frame, not
    /// here.
    /// </summary>
    private static Panel Draw(Action draw)
    {
        var panel = new SceneObject("panel").AddComponent<Panel>();
        panel.Draw = draw;
        return panel;
    }

    /// <summary>Moves the pointer to an overlay point (top-left origin) with its button up or down.</summary>
    private static void Point(HeadlessHost host, float x, float y, bool pressed)
    {
        // The device counts y from the bottom and the overlay from the top, hence the flip: on a
        // screen 1280 high, overlay y 110 becomes 1170.
        host.World.GetSystem<PointerDevice>().SetPointer(new Vector2(x, Screen.Height - y), pressed);
        host.Frame();
    }

    [Fact]
    public void Deeper_commands_are_drawn_first_whenever_they_were_recorded()
    {
        using var host = new HeadlessHost();
        Draw(() =>
        {
            Overlay.Box(new RectF(0, 0, 1, 1), "a");
            Overlay.Depth = 30000;
            Overlay.Box(new RectF(0, 0, 1, 1), "deep");
            Overlay.Depth = -5;
            Overlay.Box(new RectF(0, 0, 1, 1), "front");
            Overlay.Depth = 0;
            Overlay.Box(new RectF(0, 0, 1, 1), "b");
        });
        host.Frame();
        // The greatest depth comes first and so lies at the back. "a" and "b" share depth 0 and
        // keep the order they were recorded in, although two other depths were set between them.
        Assert.Equal(["deep", "a", "b", "front"], Overlay.Commands.Select(c => c.Text));
        Assert.Equal([30000, 0, 0, -5], Overlay.Commands.Select(c => c.Depth));
        host.Frame();
        Assert.Equal(0, Overlay.Depth);
    }

    [Fact]
    public void A_window_is_drawn_over_the_rest_whatever_the_depths_and_the_order()
    {
        using var host = new HeadlessHost();
        Draw(() =>
        {
            Overlay.Window(0, new RectF(0, 0, 100, 100), _ => Overlay.Label(new RectF(0, 40, 50, 20), "inside"), "window");
            Overlay.Depth = -10;
            Overlay.Box(new RectF(0, 0, 50, 50), "panel");
        });
        host.Frame();
        // Depth -10 would put the panel in front of anything at depth 0, yet it comes first, so
        // windows stand outside the depth order. The window itself gives two commands, one with no
        // text and one with its title, before its content.
        Assert.Equal(["panel", "", "window", "inside"], Overlay.Commands.Select(c => c.Text));
        Assert.Equal([false, true, true, true], Overlay.Commands.Select(c => c.InWindow));
    }

    [Fact]
    public void The_content_colour_tints_texts_and_not_their_panels()
    {
        using var host = new HeadlessHost();
        var style = new OverlayStyle { TextColor = Color.Yellow };
        Draw(() =>
        {
            Overlay.ContentColor = Color.Red;
            Overlay.TextArea(new RectF(0, 0, 100, 40), "x", style);
            Overlay.Label(new RectF(0, 50, 100, 40), "y");
        });
        host.Frame();
        var c = Overlay.Commands;
        // One TextArea records two commands, its panel and then its text; the Label adds the
        // third.
        Assert.Equal([OverlayCommandKind.Box, OverlayCommandKind.Text, OverlayCommandKind.Label], c.Select(x => x.Kind));
        Assert.NotEqual(Color.Red, c[0].Color);
        // The tint and the style's own colour are recorded side by side: Color holds the content
        // colour, TextColor the yellow of the style.
        Assert.Equal((Color.Red, Color.Yellow), (c[1].Color, c[1].TextColor));
        Assert.Equal(Color.Red, c[2].Color);
    }

    [Fact]
    public void A_picture_is_recorded_stretched_over_its_rectangle_and_none_without_one()
    {
        using var host = new HeadlessHost();
        var sprite = new Sprite("band", new Texture(4, 2));
        Draw(() =>
        {
            Overlay.DrawTexture(new RectF(60, 600, 600, 80), sprite);
            // A null picture is allowed and records nothing, which is why a single command is
            // expected below.
            Overlay.DrawTexture(new RectF(0, 0, 10, 10), null);
        });
        host.Frame();
        var picture = Assert.Single(Overlay.Commands);
        Assert.Equal((OverlayCommandKind.Picture, new RectF(60, 600, 600, 80)), (picture.Kind, picture.Rect));
        Assert.Same(sprite, picture.Picture);
    }

    /// <summary>
    /// The padding leaves x from 15 to 205 and y from 25 to 115. The anchor is the text's aligned
    /// edge in x and its top in y. A line is 20 × 1.17 = 23.4 high, so in the middle the top is at
    /// 70 - 11.7 = 58.3, and at the bottom at 115 - 23.4 = 91.6.
    /// </summary>
    public static TheoryData<TextAlignment, TextVerticalAlignment, float, float> Placements => new()
    {
        // alignment, vertical alignment, the anchor in a 200 by 100 rectangle at (10, 20) with padding 5
        { TextAlignment.Left, TextVerticalAlignment.Top, 15f, 25f },
        { TextAlignment.Center, TextVerticalAlignment.Middle, 110f, 70f - 10f * 1.17f },
        { TextAlignment.Right, TextVerticalAlignment.Bottom, 205f, 115f - 20f * 1.17f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_styled_text_sits_in_its_rectangle_by_its_alignment_inside_its_padding(TextAlignment alignment, TextVerticalAlignment vertical, float x, float y)
    {
        using var host = new HeadlessHost();
        var style = new OverlayStyle { FontSize = 20f, Alignment = alignment, VerticalAlignment = vertical, Padding = OverlayInsets.All(5f) };
        Draw(() => Overlay.Label(new RectF(10, 20, 200, 100), "金魚", style));
        host.Frame();
        var text = Assert.Single(Overlay.Commands);
        Assert.Equal(x, text.TextAnchor.X, 0.01f);
        Assert.Equal(y, text.TextAnchor.Y, 0.01f);
        Assert.Equal(20f, text.Layout!.Runs[0].Size);
    }

    [Fact]
    public void A_text_is_measured_with_its_padding_and_wraps_to_a_width_when_its_style_wraps()
    {
        using var host = new HeadlessHost();
        var style = new OverlayStyle { FontSize = 24f, Padding = OverlayInsets.All(2f), RichText = true };
        // The tests' measurer: a CJK character is one size wide, a line 1.17 sizes high.
        Assert.Equal(new Vector2(24f * 4 + 4f, 24f * 1.17f + 4f), Overlay.CalcSize(style, "金魚金魚"));
        // With RichText on, the tags take no room: only the two characters count, 2 × 24 + 4 = 52
        // wide.
        Assert.Equal(new Vector2(24f * 2 + 4f, 24f * 1.17f + 4f), Overlay.CalcSize(style, "<color=red>金魚</color>"));
        // The width of 52 holds two characters and the padding. Without WordWrap it is ignored and
        // the four characters stay on one line; with it they take two, 56.16 + 4 = 60.16 high.
        Assert.Equal(24f * 1.17f + 4f, Overlay.CalcHeight(style, "金魚金魚", 52f));
        style.WordWrap = true;
        Assert.Equal(2 * 24f * 1.17f + 4f, Overlay.CalcHeight(style, "金魚金魚", 52f), 0.01f);
    }

    [Fact]
    public void A_window_places_its_content_inside_it_cut_at_its_edge_and_follows_a_drag_of_its_title_bar()
    {
        using var host = new HeadlessHost();
        var rect = new RectF(100, 100, 300, 200);
        var clicks = 0;
        // The window keeps no position of its own here: the returned rectangle must be stored and
        // passed in again, or a drag would be lost.
        Draw(() => rect = Overlay.Window(0, rect, _ =>
        {
            if (Overlay.Button(new RectF(10, 40, 80, 30), "Clear"))
                clicks++;
        }, "Console"));
        Point(host, 0, 0, false);
        // The window's frame and title are commands 0 and 1, so its button is the third. Its
        // rectangle is moved by the window's corner, (10, 40) to (110, 140), and its clip is the
        // whole window.
        var button = Overlay.Commands[2];
        Assert.Equal((new RectF(110, 140, 80, 30), new RectF(100, 100, 300, 200)), (button.Rect, button.Clip!.Value));

        // A press on the title bar drags; one that began elsewhere never does.
        Point(host, 150, 110, true);
        Point(host, 250, 160, true);
        Point(host, 250, 160, false);
        Assert.Equal(new RectF(200, 150, 300, 200), rect);
        // This press starts outside the window. The held pointer then crosses the title bar at
        // (260, 170), which must not grab it.
        Point(host, 20, 20, true);
        Point(host, 260, 170, true);
        Point(host, 300, 300, true);
        Point(host, 300, 300, false);
        Assert.Equal(new RectF(200, 150, 300, 200), rect);

        // The button moved along with the window and now spans (210, 190) to (290, 220), so this
        // point hits it. One more frame after the release must not count the click again.
        Point(host, 250, 205, true);
        Point(host, 250, 205, false);
        host.Frame();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_window_dragged_off_screen_keeps_its_title_bar_within_reach()
    {
        using var host = new HeadlessHost();
        var rect = new RectF(100, 100, 300, 200);
        // A window may have no content; null stands for an empty one.
        Draw(() => rect = Overlay.Window(0, rect, null, "Console"));
        Point(host, 0, 0, false);
        Point(host, 150, 110, true);
        Point(host, -5000, -5000, true);
        // The pointer alone would take the window to x -5050. It stops at -240, where 60 of its
        // 300 pixels still show, and its top stays on the screen.
        Assert.Equal((60f - 300f, 0f), (rect.X, rect.Y));
        Point(host, 5000, 5000, true);
        // At the other corner 60 pixels remain at the right edge, and the whole height of the
        // title bar at the bottom.
        Assert.Equal((Screen.Width - 60f, Screen.Height - OverlaySystem.TitleBarHeight), (rect.X, rect.Y));
    }

    [Fact]
    public void A_scroll_view_scrolls_by_wheel_drag_and_bar_within_its_content_and_cuts_what_lies_outside()
    {
        using var host = new HeadlessHost();
        var scroll = Vector2.Zero;
        var clicks = 0;
        var view = new RectF(0, 100, 400, 300);
        Draw(() =>
        {
            // The content is 1300 high in a view of 300, so the scroll runs from 0 to 1000. As
            // with windows, the returned value must be passed in again.
            scroll = Overlay.BeginScrollView(view, scroll, new RectF(0, 0, 380, 1300));
            if (Overlay.Button(new RectF(0, 350, 100, 40), "hidden"))
                clicks++;
            Overlay.EndScrollView();
        });
        var pointer = host.World.GetSystem<PointerDevice>();
        Point(host, 200, 200, false);
        pointer.AddScroll(new Vector2(0f, -2f));
        host.Frame();
        // A negative wheel step scrolls down, 60 pixels a step, so -2 gives 120. The next -100
        // would add 6000 and is held at 1000.
        Assert.Equal(120f, scroll.Y);
        pointer.AddScroll(new Vector2(0f, -100f));
        host.Frame();
        Assert.Equal(1000f, scroll.Y);

        // A drag moves the content with the pointer, like a page under a finger.
        Point(host, 200, 200, true);
        // The pointer goes 100 down, so the content follows it down and the scroll shrinks from
        // 1000 to 900.
        Point(host, 200, 300, true);
        Point(host, 200, 300, false);
        Assert.Equal(900f, scroll.Y);

        // The bar: from its top to its bottom is the whole content.
        scroll = Vector2.Zero;
        // Runs a frame so that the recorded thumb stands at the top before its rectangle is read.
        host.Frame();
        var thumb = Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Box);
        Point(host, thumb.Rect.Center.X, thumb.Rect.Center.Y, true);
        // The thumb can travel the view's height less its own, and that way must cover the full
        // scroll of 1000.
        Point(host, thumb.Rect.Center.X, thumb.Rect.Center.Y + (300f - thumb.Rect.Height), true);
        Point(host, thumb.Rect.Center.X, 2000, false);
        Assert.Equal(1000f, scroll.Y, 0.5f);

        // Scrolled to the top, the button at 350 lies below the view's bottom edge (at 300): no click reaches it.
        scroll = Vector2.Zero;
        host.Frame();
        var hidden = Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Button);
        // Content y 350 plus the view's top at 100, with nothing scrolled, gives 450. The button
        // is still recorded there, although the view ends at 400.
        Assert.Equal(new RectF(0, 450, 100, 40), hidden.Rect);
        // The point is within the button's rectangle, so only the cut at the view's edge can keep
        // the click away.
        Point(host, 50, 470, true);
        Point(host, 50, 470, false);
        host.Frame();
        Assert.Equal(0, clicks);
    }
}
