/*
 * Drives presses, moves and releases through a UiFixture and checks which objects hear which
 * pointer events, and in what order. Probes and attached objects add "name:event" lines to
 * ui.Journal for the event kinds they were given; comparing the whole journal therefore catches
 * events that are missing, extra or out of order. Hits are tried on canvas images, on colliders
 * seen with a main camera, and on both together. Two tests need neither and read the touch and
 * back key state from Input.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

public class PointerDispatchTests
{
    /// <summary>
    /// A probe given these kinds writes nothing about drags or about enter and exit, which keeps
    /// those out of the expected journals.
    /// </summary>
    private static readonly PointerEventKind[] PressAndClick = [PointerEventKind.Down, PointerEventKind.Up, PointerEventKind.Click];

    /// <summary>
    /// The up goes to the object that took the press, wherever the pointer is by then, while the
    /// click also needs the release to be over that object. B therefore hears nothing when A was
    /// pressed, and an object switched off while held gets neither up nor click.
    /// </summary>
    public static TheoryData<string, string[]> ReleaseCases => new()
    {
        // A at x -100, B at x +100, both 80 wide; (0, 0) lies over neither.
        { "press A, release over A", ["A:down", "A:up", "A:click"] },
        { "press A, release over B", ["A:down", "A:up"] },
        { "press A, slide off and back, release over A", ["A:down", "A:up", "A:click"] },
        { "press A, release over nothing", ["A:down", "A:up"] },
        { "press nothing, release over A", [] },
        { "press A, A switched off, release over A", ["A:down"] },
    };

    [Theory]
    [MemberData(nameof(ReleaseCases))]
    public void A_click_comes_only_from_a_release_over_the_pressed_object(string scenario, string[] expected)
    {
        using var ui = new UiFixture();
        ui.Pointer.DragThreshold = 10_000f; // no drag handlers here anyway; keep slides from mattering
        var a = ui.Probe("A", ui.Canvas.Transform, -100, 0, 80, 80, PressAndClick);
        ui.Probe("B", ui.Canvas.Transform, 100, 0, 80, 80, PressAndClick);
        switch (scenario)
        {
            case "press A, release over A":
                ui.Tap(-100, 0);
                break;
            case "press A, release over B":
                ui.Press(-100, 0);
                ui.MoveTo(100, 0);
                ui.Release(100, 0);
                break;
            case "press A, slide off and back, release over A":
                ui.Press(-100, 0);
                ui.MoveTo(0, 0);
                // A spans x -140 to -60 and y -40 to 40, so (-90, 10) is on it again; having been
                // outside in between does not cost the click.
                ui.MoveTo(-90, 10);
                ui.Release(-90, 10);
                break;
            case "press A, release over nothing":
                ui.Press(-100, 0);
                ui.Release(0, 0);
                break;
            case "press A, A switched off, release over A":
                ui.Press(-100, 0);
                // The down has been delivered already and stays in the journal; only what would
                // follow is lost.
                a.Enabled = false;
                ui.Release(-100, 0);
                break;
            case "press nothing, release over A":
                ui.Press(0, 0);
                ui.MoveTo(-100, 0);
                // A is under the pointer at the release but never took the press, so it gets not
                // even an up.
                ui.Release(-100, 0);
                break;
        }

        Assert.Equal(expected, ui.Journal);
    }

    /// <summary>
    /// The threshold itself counts as a drag: 9.9 pixels still click, 10 pixels do not.
    /// </summary>
    public static TheoryData<float, bool> ThresholdCases => new()
    {
        // Pixels moved from the press; the threshold is 10 pixels.
        { 0f, false },
        { 9.9f, false },
        { 10f, true },
        { 40f, true },
    };

    [Theory]
    [MemberData(nameof(ThresholdCases))]
    public void A_drag_begins_at_the_threshold_and_then_cancels_the_click(float pixels, bool drags)
    {
        using var ui = new UiFixture();
        // The list handles only drags and the row inside it only press and click, so one gesture
        // that starts on the row has to reach both: the down goes to the row and the drag to its
        // parent.
        var list = ui.Probe("list", ui.Canvas.Transform, 0, 0, 400, 400, PointerEventKind.BeginDrag, PointerEventKind.Drag, PointerEventKind.EndDrag);
        ui.Probe("row", list.Transform, 0, 0, 200, 50, PressAndClick);
        var start = UiFixture.Px(0, 0);
        ui.Feed(start, true);
        ui.Feed(start + new Vector2(0, pixels), true);
        // The release is at the same place as the move before it, so it adds no distance of its
        // own and the case's pixel count decides alone.
        ui.Feed(start + new Vector2(0, pixels), false);

        // Past the threshold the row still gets its up, ahead of the list's end, so a pressed look
        // can be undone; only the click is dropped.
        string[] expected = drags
            ? ["row:down", "list:begin", "list:drag", "row:up", "list:end"]
            : ["row:down", "row:up", "row:click"];
        Assert.Equal(expected, ui.Journal);
    }

    public static TheoryData<string> SilentCases => new() { "button not interactable", "canvas group not interactable" };

    [Theory]
    [MemberData(nameof(SilentCases))]
    public void A_button_that_is_not_interactable_stays_silent_and_shows_its_disabled_colour(string scenario)
    {
        using var ui = new UiFixture();
        var group = UiFixture.Rect("group", ui.Canvas.Transform, 0, 0, 400, 400).SceneObject.AddComponent<CanvasGroup>();
        var image = UiFixture.Image("button", group.Transform, 0, 0, 100, 100);
        var button = image.SceneObject.AddComponent<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        // The button's own flag and the flag of a group above it must each be enough to silence
        // it, with the same state and tint.
        if (scenario == "button not interactable")
            button.Interactable = false;
        else
            group.Interactable = false;

        ui.Tap(0, 0);
        ui.Host.Frame();

        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.State);
        Assert.Equal(button.Colors.Disabled, image.Tint);

        // With both flags back on, the same tap gives one click, so the silence before came from
        // the flags and not from a tap that missed.
        button.Interactable = true;
        group.Interactable = true;
        ui.Tap(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_ray_casts_lets_the_press_through_to_what_lies_behind()
    {
        using var ui = new UiFixture();
        // Both this and the group hang on the canvas; the group is added later and lies on top,
        // which the first tap confirms.
        ui.Probe("behind", ui.Canvas.Transform, 0, 0, 300, 300, PressAndClick);
        var group = UiFixture.Rect("group", ui.Canvas.Transform, 0, 0, 300, 300).SceneObject.AddComponent<CanvasGroup>();
        ui.Probe("front", group.Transform, 0, 0, 100, 100, PressAndClick);

        ui.Tap(0, 0);
        Assert.Equal(["front:down", "front:up", "front:click"], ui.Journal);

        ui.Journal.Clear();
        // The flag is set on the group but works on the probe inside it: the ray now passes
        // "front" at the same point and reaches "behind".
        group.BlocksRaycasts = false;
        ui.Tap(0, 0);
        Assert.Equal(["behind:down", "behind:up", "behind:click"], ui.Journal);
    }

    public static TheoryData<float, string[]> OverColliderCases => new()
    {
        // The collider spans x -150..150; the UI panel covers x -150..0 only.
        { -75f, ["panel:down", "panel:up", "panel:click"] },
        { 75f, ["tank:down", "tank:up", "tank:click"] },
    };

    [Theory]
    [MemberData(nameof(OverColliderCases))]
    public void UI_takes_the_press_before_a_collider_behind_it(float x, string[] expected)
    {
        using var ui = new UiFixture();
        UiFixture.MainCamera();
        var tank = new SceneObject("tank");
        tank.AddComponent<BoxCollider2D>().Size = new Vector2(300, 100);
        ui.Attach(tank, PressAndClick);
        // The panel is centred on x -75 and 150 wide, so a tap at -75 lies over both panel and
        // tank, while one at 75 can only hit the tank.
        ui.Probe("panel", ui.Canvas.Transform, -75, 0, 150, 100, PressAndClick);

        ui.Tap(x, 0);

        Assert.Equal(expected, ui.Journal);
    }

    [Fact]
    public void Enter_and_exit_follow_a_held_pointer_across_colliders_but_not_a_hovering_one()
    {
        // No canvas is made, so only colliders can be hit.
        using var ui = new UiFixture(withCanvas: false);
        UiFixture.MainCamera();
        foreach (var (name, x) in new[] { ("coin1", -100f), ("coin2", 0f), ("coin3", 100f) })
        {
            var coin = new SceneObject(name);
            coin.Transform.Position = new Vector3(x, 0, 0);
            coin.AddComponent<BoxCollider2D>().Size = new Vector2(40, 40);
            // Down is recorded too, although no coin should get it: its absence shows that the
            // press missed the coins and that sliding onto one is no press.
            ui.Attach(coin, PointerEventKind.Down, PointerEventKind.Enter, PointerEventKind.Exit);
        }

        // Hovering with no button held is a finger in the air: nothing.
        ui.Hover(-100, 0);
        ui.Hover(0, 0);
        Assert.Empty(ui.Journal);

        // Press beside the coins and slide over all three.
        ui.Press(-200, 0);
        ui.DragTo(-200, 0, 200, 0, 40);
        ui.Release(200, 0);

        // The coins cover x -120..-80, -20..20 and 80..120. The gaps between them mean that each
        // coin is left before the next is entered.
        Assert.Equal(["coin1:enter", "coin1:exit", "coin2:enter", "coin2:exit", "coin3:enter", "coin3:exit"], ui.Journal);
    }

    [Fact]
    public void Something_moving_under_a_still_held_finger_is_entered()
    {
        using var ui = new UiFixture(withCanvas: false);
        UiFixture.MainCamera();
        var coin = new SceneObject("coin");
        coin.Transform.Position = new Vector3(-100, 0, 0);
        coin.AddComponent<BoxCollider2D>().Size = new Vector2(40, 40);
        ui.Attach(coin, PointerEventKind.Enter);

        ui.Press(0, 0);
        // The coin, which covered x -120..-80 at the press, is put under the finger. The MoveTo
        // after it repeats the old position, so the enter has to come from looking again at what
        // lies under the pointer, not from pointer movement.
        coin.Transform.Position = Vector3.Zero;
        ui.MoveTo(0, 0);

        Assert.Equal(["coin:enter"], ui.Journal);
    }

    [Fact]
    public void Lifting_the_pointer_exits_what_it_was_over()
    {
        using var ui = new UiFixture();
        var parent = ui.Probe("panel", ui.Canvas.Transform, 0, 0, 300, 300, PointerEventKind.Enter, PointerEventKind.Exit);
        ui.Probe("button", parent.Transform, 0, 0, 100, 100, PointerEventKind.Enter, PointerEventKind.Exit);

        // (100, 100) is on the panel, which reaches 150 each way, but off the button, which
        // reaches 50. The moves to and from (0, 0) thus cross only the button's edge.
        ui.Press(100, 100);
        ui.MoveTo(0, 0);
        ui.MoveTo(100, 100);
        ui.MoveTo(0, 0);
        ui.Release(0, 0);

        // The panel is entered once and stays entered while the pointer is over its child. Lifting
        // the pointer then exits from the inside out, the button before the panel.
        Assert.Equal(["panel:enter", "button:enter", "button:exit", "button:enter", "button:exit", "panel:exit"], ui.Journal);
    }

    [Fact]
    public void An_object_that_passes_events_on_shares_its_press_with_the_next_handler_above()
    {
        using var ui = new UiFixture();
        ui.Pointer.DragThreshold = 10_000f;
        var area = ui.Probe("area", ui.Canvas.Transform, 0, 0, 400, 400, PressAndClick);
        var tank = ui.Probe("tank", area.Transform, 0, 0, 100, 100, PressAndClick);

        ui.Tap(0, 0);
        Assert.Equal(["tank:down", "tank:up", "tank:click"], ui.Journal);

        ui.Journal.Clear();
        // While this is false the tank keeps the press to itself. Once it is true, each kind of
        // event goes to the tank and then to the area before the next kind starts: both downs,
        // both ups, both clicks.
        tank.PassesEventsOn = true;
        ui.Tap(0, 0);
        Assert.Equal(["tank:down", "area:down", "tank:up", "area:up", "tank:click", "area:click"], ui.Journal);
    }

    public static TheoryData<string, string[]> DestroyCases => new()
    {
        // A tank inside an area that handles the press too; the tank passes events on to it.
        { "destroyed while held", ["area:down", "area:up", "area:click"] },
        { "destroyed at once by its own down handler", ["area:down", "area:up", "area:click"] },
        { "destroyed by its own click handler, then tapped again", ["area:down", "area:up", "area:click", "area:down", "area:up", "area:click"] },
    };

    [Theory]
    [MemberData(nameof(DestroyCases))]
    public void A_destroyed_pressed_object_gets_nothing_more_and_the_others_still_get_theirs(string scenario, string[] expected)
    {
        using var ui = new UiFixture();
        ui.Pointer.DragThreshold = 10_000f;
        var area = ui.Probe("area", ui.Canvas.Transform, 0, 0, 400, 400, PressAndClick);
        // The tank uses an EventTrigger in place of a probe, because its handlers have to run code
        // that destroys the tank.
        var tank = UiFixture.Image("tank", area.Transform, 0, 0, 100, 100).SceneObject;
        var trigger = tank.AddComponent<EventTrigger>();
        trigger.PassesEventsOn = true;
        switch (scenario)
        {
            case "destroyed while held":
                // This line must never reach the journal: it would show that a destroyed object
                // still got its release.
                trigger.Add(EventTriggerType.PointerUp, _ => ui.Journal.Add("tank:up"));
                ui.Press(0, 0);
                SceneObject.Destroy(tank);
                ui.MoveTo(0, 0);
                ui.Release(0, 0);
                break;
            case "destroyed at once by its own down handler":
                // The tank disappears in the middle of its own down event, and the area, next in
                // line for that event, must still get it.
                trigger.Add(EventTriggerType.PointerDown, _ => SceneObject.DestroyImmediate(tank));
                ui.Tap(0, 0);
                break;
            default:
                trigger.Add(EventTriggerType.PointerClick, _ => SceneObject.Destroy(tank));
                ui.Tap(0, 0);
                // The tank is gone by now, so the second tap falls on the area directly and gives
                // it a second down, up and click.
                ui.Tap(0, 0);
                break;
        }

        Assert.True(tank.IsDestroyed);
        Assert.Equal(expected, ui.Journal);
    }

    public static TheoryData<string, TouchPhase[]> PhaseCases => new()
    {
        { "tap", [TouchPhase.Began, TouchPhase.Ended] },
        { "hold still", [TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Stationary, TouchPhase.Ended] },
        { "slide", [TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended] },
    };

    [Theory]
    [MemberData(nameof(PhaseCases))]
    public void The_mouse_is_touch_zero_with_its_phases(string scenario, TouchPhase[] expected)
    {
        using var ui = new UiFixture(withCanvas: false);
        var phases = new List<TouchPhase>();

        void Step(float x, bool pressed)
        {
            ui.Feed(UiFixture.Px(x, 0), pressed);
            // Frames without a touch add nothing, so the list holds one phase for each frame in
            // which the touch exists.
            if (Input.TouchCount == 1)
                phases.Add(Input.GetTouch(0).Phase);
        }

        Step(0, false);
        Assert.Equal(0, Input.TouchCount);
        Step(0, true);
        switch (scenario)
        {
            case "hold still":
                Step(0, true);
                Step(0, true);
                break;
            case "slide":
                Step(10, true);
                // The same x again gives Stationary. The slide runs 0 to 10 (Moved), 10 to 10
                // (Stationary), 10 to 30 (Moved), then is released at 30 (Ended).
                Step(10, true);
                Step(30, true);
                break;
        }

        Step(scenario == "slide" ? 30 : 0, false);
        // The touch still counts in the frame of the release, so that Ended can be read; this
        // further frame brings the count back to 0.
        Step(0, false);

        Assert.Equal(expected, phases);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void The_back_key_holds_for_the_one_frame_after_it_was_pressed()
    {
        using var ui = new UiFixture(withCanvas: false);
        // The key is pressed on the device between frames and read through Input after each one.
        ui.Device.PressBack();
        ui.Host.Frame();
        Assert.True(Input.BackPressed);
        ui.Host.Frame();
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void Handlers_that_throw_are_logged_and_the_others_still_run()
    {
        using var ui = new UiFixture();
        var obj = UiFixture.Image("button", ui.Canvas.Transform, 0, 0, 100, 100).SceneObject;
        var trigger = obj.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, _ => throw new InvalidOperationException("boom"));
        // This handler sits on the same object, added after the one that throws, so its line in
        // the journal shows that the exception did not end the delivery.
        ui.Attach(obj, PointerEventKind.Down);

        ui.Tap(0, 0);

        Assert.Equal(["button:down"], ui.Journal);
        // The exception does not reach the caller of Tap; it is kept in the world's list of hook
        // errors.
        Assert.Contains(ui.Host.World.HookErrors, e => e.Message == "boom");
    }
}
