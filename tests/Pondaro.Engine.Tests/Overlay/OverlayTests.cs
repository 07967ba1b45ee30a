/*
 * Checks the basic overlay controls: the commands a frame records, their colours, and when a
 * button reports a click. The panels draw in the overlay pass of each frame and count their
 * clicks; the tests feed the pointer between frames through Overlay.SetPointer, with Screen
 * turning overlay points into screen pixels, and then read Overlay.Commands or the counts. The
 * last test sets an overlay button over a game UI element and checks that only one of them gets
 * the press.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

public class OverlayTests
{
    /// <summary>
    /// Spans x 10 to 110 and y 40 to 70; the cases of Clicks are chosen around these edges.
    /// </summary>
    private static readonly RectF ButtonRect = new(10f, 40f, 100f, 30f); // top left (10, 40), overlay pixels

    /// <summary>A debug panel: a tinted box, a label and a button whose clicks it counts.</summary>
    private sealed class Panel : Component
    {
        public int Clicks;
        public List<int> ClickFrames = new();

        protected internal override void OnOverlay()
        {
            // A colour holds for the commands after it until it is set again, so the box is half
            // transparent and both the label and the button are red.
            Overlay.Color = new Color(1f, 1f, 1f, 0.5f);
            Overlay.Box(new RectF(5f, 5f, 310f, 80f), "Fade Manager(Debug Mode)");
            Overlay.Color = Color.Red;
            Overlay.Label(new RectF(10f, 20f, 200f, 20f), "Current Scene : Stage1");
            // Button draws and answers in one call: it is true only in the frame that takes the
            // click, which ClickFrames records.
            if (Overlay.Button(ButtonRect, "Load Level"))
            {
                Clicks++;
                ClickFrames.Add(Time.FrameCount);
            }
        }
    }

    /// <summary>Screen pixels (origin bottom left) of an overlay point (origin top left).</summary>
    private static Vector2 Screen(float x, float y) => new(x, Engine.Screen.Height - y);

    [Fact]
    public void The_overlay_pass_records_commands_tinted_by_the_colour_set_before_them()
    {
        using var host = new HeadlessHost();
        new SceneObject("panel").AddComponent<Panel>();
        host.Frame();

        var commands = Overlay.Commands;
        Assert.Equal([OverlayCommandKind.Box, OverlayCommandKind.Label, OverlayCommandKind.Button], commands.Select(c => c.Kind));
        Assert.Equal("Fade Manager(Debug Mode)", commands[0].Text);
        Assert.Equal(0.5f, commands[0].Color.A);
        Assert.Equal(Color.Red, commands[1].Color);
        Assert.Equal(Color.Red, commands[2].Color);
        Assert.Equal(ButtonRect, commands[2].Rect);
    }

    [Fact]
    public void Each_frame_starts_with_no_commands_and_a_white_colour()
    {
        using var host = new HeadlessHost();
        var panel = new SceneObject("panel").AddComponent<Panel>();
        host.Frame();
        host.Frame();
        // Still 3 after two frames and not 6, so the commands of the first frame are gone.
        Assert.Equal(3, Overlay.Commands.Count);
        panel.Enabled = false;
        host.Frame();
        Assert.Empty(Overlay.Commands);
        // The panel left the colour red when it last drew; with the panel off, only the reset at
        // the start of a frame can have made it white.
        Assert.Equal(Color.White, Overlay.Color);
    }

    /// <summary>
    /// A click needs both ends inside. The top edge at 40 belongs to the button, but the bottom
    /// edge at 40 + 30 = 70 doesn't.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool> Clicks => new()
    {
        // case, press at (x, y), release at (x, y) in overlay pixels, clicked?
        { "press and release inside", 20f, 50f, 100f, 60f, true },
        { "press outside, release inside", 5f, 50f, 20f, 50f, false },
        { "press inside, release outside", 20f, 50f, 200f, 50f, false },
        { "just below the bottom edge", 20f, 70f, 20f, 70f, false },
        { "on the top edge", 20f, 40f, 20f, 40f, true },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_button_is_true_once_in_the_frame_after_a_click_landed_on_it(string name, float px, float py, float rx, float ry, bool clicked)
    {
        // The name only labels the case in the test results.
        _ = name;
        using var host = new HeadlessHost();
        var panel = new SceneObject("panel").AddComponent<Panel>();
        host.Frame();
        Overlay.SetPointer(Screen(px, py), true);
        host.Frame();
        Assert.Equal(0, panel.Clicks);
        // The pointer is first moved with the button held and then released there, as in a real
        // drag, so the release doesn't jump from the press point.
        Overlay.SetPointer(Screen(rx, ry), true);
        Overlay.SetPointer(Screen(rx, ry), false);
        host.Frame();
        host.RunFrames(3);
        // Frame 1 draws, frame 2 takes the press and frame 3 the release, so the click falls in
        // frame 3. The three frames after it show that it isn't repeated.
        Assert.Equal(clicked ? [3] : [], panel.ClickFrames);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_still_clicks()
    {
        using var host = new HeadlessHost();
        var panel = new SceneObject("panel").AddComponent<Panel>();
        host.Frame();
        // Both changes come before the next frame, which finds the pointer up again; the click
        // must come from the recorded changes and not from the state at that time.
        Overlay.SetPointer(Screen(20f, 50f), true);
        Overlay.SetPointer(Screen(20f, 50f), false);
        host.RunFrames(2);
        Assert.Equal(1, panel.Clicks);
    }

    [Fact]
    public void A_held_button_shows_pressed_and_hover_follows_the_pointer()
    {
        using var host = new HeadlessHost();
        new SceneObject("panel").AddComponent<Panel>();
        Overlay.SetPointer(Screen(20f, 50f), true);
        host.Frame();
        var button = Overlay.Commands[2];
        Assert.True(button.Hover);
        Assert.True(button.Pressed);
        // Dragged off while held: hover ends at once, but the button stays pressed until the
        // release.
        Overlay.SetPointer(Screen(300f, 300f), true);
        host.Frame();
        Assert.False(Overlay.Commands[2].Hover);
        Assert.True(Overlay.Commands[2].Pressed);
        Assert.False(Overlay.Commands[0].Hover);
    }

    /// <summary>A button of the overlay over a UI element that journals its pointer events.</summary>
    private sealed class ButtonOver : Component
    {
        public int Clicks;

        protected internal override void OnOverlay()
        {
            // The button sits where stage point (-100, 0) is: 360 - 112.5 = 247.5 px from the left, 640 px down.
            if (Overlay.Button(new RectF(200f, 600f, 100f, 80f), "Clear"))
                Clicks++;
        }
    }

    /// <summary>
    /// The first tap hits the overlay button, which covers A, and the game must hear nothing of it.
    /// The second hits B, at about 472 pixels from the left and so beyond the button's right edge
    /// at 300.
    /// </summary>
    [Theory]
    [InlineData(-100f, 0f, 1, new string[0])]
    [InlineData(100f, 0f, 0, new[] { "B:down", "B:up", "B:click" })]
    public void A_press_on_an_overlay_button_is_the_overlays_alone(float x, float y, int overlayClicks, string[] gameEvents)
    {
        using var ui = new UiFixture();
        ui.Probe("A", ui.Canvas.Transform, -100, 0, 80, 80, PointerEventKind.Down, PointerEventKind.Up, PointerEventKind.Click);
        ui.Probe("B", ui.Canvas.Transform, 100, 0, 80, 80, PointerEventKind.Down, PointerEventKind.Up, PointerEventKind.Click);
        var panel = new SceneObject("panel").AddComponent<ButtonOver>();
        // This frame records the overlay button, so it is in place when the tap comes.
        ui.Host.Frame();

        ui.Tap(x, y);
        ui.Host.Frame();

        Assert.Equal(overlayClicks, panel.Clicks);
        Assert.Equal(gameEvents, ui.Journal);
        // The game's own pointer must not be left held down by a press that the overlay took.
        Assert.False(ui.Device.Pressed);
    }
}
