/*
 * Checks how the click manager turns pointer input into callbacks on scene objects, and what it
 * stores for them. Many tests place boxes around the display's centre, register callbacks that
 * write to `Journal`, feed the pointer frame by frame and compare the journal, so the order of
 * events counts as well as their set. The ray cast test calls `AppryDown` and `AppryUp` itself,
 * and others read the manager's tables or the components on the object. Each test owns a
 * `UiWorld`, which resets the singletons when built and when disposed.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class MyClickManagerTests
{
    private static readonly MouseEventType[] AllTypes =
    [
        MouseEventType.MOUSE_DOWN, MouseEventType.MOUSE_UP, MouseEventType.MOUSE_MOVE,
        MouseEventType.MOUSE_OVER, MouseEventType.MOUSE_OUT, MouseEventType.CLICK,
    ];

    /// <summary>
    /// Coordinates count from the lower-left corner: 720 / 1.125 / 2 = 320 and 1280 / 1.125 / 2 =
    /// 568.9, plus the pointer's own offset, so 50 up reads 618.9. A tap ends with MOUSE_OUT
    /// although the pointer stays on A, because over holds only while the button is down. The press
    /// dragged 30 units gets no CLICK. A press begun outside yields just over and out, while one
    /// begun on A keeps sending MOUSE_MOVE and MOUSE_UP to A after leaving it.
    /// </summary>
    public static TheoryData<string, string[]> PointerCases => new()
    {
        // A is 200 units square at the display's centre, pixel (360, 640) at a stage scale of 1.125.
        {
            "tap at the centre",
            ["A:MOUSE_OVER 320.0 568.9", "A:MOUSE_DOWN 320.0 568.9", "A:MOUSE_UP 320.0 568.9", "A:CLICK 320.0 568.9", "A:MOUSE_OUT 320.0 568.9"]
        },
        {
            "press dragged 30 up",
            ["A:MOUSE_OVER 320.0 568.9", "A:MOUSE_DOWN 320.0 568.9", "A:MOUSE_MOVE 320.0 578.9", "A:MOUSE_MOVE 320.0 588.9",
                "A:MOUSE_MOVE 320.0 598.9", "A:MOUSE_UP 320.0 598.9", "A:MOUSE_OUT 320.0 598.9"]
        },
        { "hover without the button", [] },
        { "press outside, slid in, released", ["A:MOUSE_OVER 320.0 618.9", "A:MOUSE_OUT 320.0 618.9"] },
        {
            "press slid off A",
            ["A:MOUSE_OVER 320.0 568.9", "A:MOUSE_DOWN 320.0 568.9", "A:MOUSE_OUT 320.0 718.9", "A:MOUSE_MOVE 320.0 718.9", "A:MOUSE_UP 320.0 718.9"]
        },
    };

    [Theory]
    [MemberData(nameof(PointerCases))]
    public void Pointer_events_reach_their_callbacks_in_stage_units_and_over_only_while_held(string scenario, string[] expected)
    {
        using var ui = new UiWorld();
        var a = UiWorld.Box("A", ui.Canvas.Transform, 0, 0, 200, 200).SceneObject;
        ui.Listen(a, AllTypes);
        switch (scenario)
        {
            case "tap at the centre":
                ui.Tap(0, 0);
                break;
            case "press dragged 30 up":
                ui.Press(0, 0);
                // Three steps of 10 units give the moves at 578.9, 588.9 and 598.9; the release at
                // the last point adds none.
                ui.DragTo(0, 0, 0, 30, 3);
                ui.Release(0, 30);
                break;
            case "hover without the button":
                ui.Hover(0, 0);
                ui.Hover(20, 20);
                break;
            case "press outside, slid in, released":
                // A reaches 100 units from the centre, so 300 is outside it and 50 inside.
                ui.Press(0, 300);
                ui.MoveTo(0, 50);
                ui.Release(0, 50);
                break;
            case "press slid off A":
                ui.Press(0, 0);
                // 150 is past A's edge at 100: A gets its MOUSE_OUT first and then the move, and
                // the release adds no second out.
                ui.MoveTo(0, 150);
                ui.Release(0, 150);
                break;
        }

        Assert.Equal(expected, ui.Journal);
    }

    [Fact]
    public void A_switched_off_object_hears_nothing_until_switched_on_and_keeps_its_registrations()
    {
        using var ui = new UiWorld();
        var a = UiWorld.Box("A", ui.Canvas.Transform, 0, 0, 200, 200).SceneObject;
        ui.Listen(a, MouseEventType.MOUSE_DOWN, MouseEventType.CLICK);
        // The flag mutes the object but leaves its entry in `clickEvents`, so switching it on
        // again needs no new registration.
        ui.Clicks.setClickFlg(a, false);
        ui.Tap(0, 0);
        Assert.Empty(ui.Journal);
        Assert.True(ui.Clicks.clickEvents.ContainsKey(a));

        ui.Clicks.setClickFlg(a, true);
        ui.Tap(0, 0);
        Assert.Equal(["A:MOUSE_DOWN 320.0 568.9", "A:CLICK 320.0 568.9"], ui.Journal);
    }

    /// <summary>
    /// Each case starts with `first` registered for the click. A later registration replaces the
    /// callback, and one with null is refused, which leaves `first` in place.
    /// </summary>
    public static TheoryData<string, string[]> RegistrationCases => new()
    {
        { "registered twice", ["second"] },
        { "registered, removed, registered", ["second"] },
        { "a second registration without a callback", ["first"] },
        { "enabled and disabled three times", ["second"] },
        { "removed", [] },
    };

    [Theory]
    [MemberData(nameof(RegistrationCases))]
    public void One_callback_per_object_and_type_runs_once_per_event(string scenario, string[] expected)
    {
        using var ui = new UiWorld();
        var a = UiWorld.Box("A", ui.Canvas.Transform, 0, 0, 200, 200).SceneObject;
        Action<MouseEvent> first = _ => ui.Journal.Add("first");
        Action<MouseEvent> second = _ => ui.Journal.Add("second");
        ui.Clicks.addEventListener(a, first);
        switch (scenario)
        {
            case "registered twice":
                ui.Clicks.addEventListener(a, second);
                break;
            case "registered, removed, registered":
                ui.Clicks.removeEventListener(a);
                ui.Clicks.addEventListener(a, second);
                break;
            case "a second registration without a callback":
                ui.Clicks.addEventListener(a, null);
                Assert.Contains(ui.Host.LogSink.Lines, l => l.Contains("refused"));
                break;
            case "enabled and disabled three times":
                for (var i = 0; i < 3; i++)
                {
                    ui.Clicks.removeEventListener(a);
                    ui.Clicks.addEventListener(a, second);
                }

                break;
            case "removed":
                ui.Clicks.removeEventListener(MouseEventType.CLICK, a);
                break;
        }

        ui.Tap(0, 0);
        Assert.Equal(expected, ui.Journal);
        // Repeated adds must not pile up trigger entries even if the callback runs once. After a
        // removal the count may be 0, but the `EventTrigger` itself must still be there.
        Assert.True(a.GetComponent<EventTrigger>()!.Count(EventTriggerType.PointerClick) <= 1);
    }

    [Fact]
    public void Removing_from_an_object_never_registered_or_from_none_does_nothing()
    {
        using var ui = new UiWorld();
        var a = UiWorld.Box("A", ui.Canvas.Transform, 0, 0, 200, 200).SceneObject;
        ui.Clicks.removeEventListener(a);
        ui.Clicks.removeEventListener(null);
        ui.Clicks.removeEventListenerDownUp(a);
        // A removal must not add a `MyClick` component as a side effect.
        Assert.Null(a.GetComponent<MyClick>());
    }

    public static TheoryData<bool, bool, string[]> BubbleCases => new()
    {
        // A row's button inside a list: does the list still hear the press (so that it scrolls)?
        { false, true, ["button:MOUSE_DOWN"] },
        { true, true, ["button:MOUSE_DOWN", "list:MOUSE_DOWN"] },
        { false, false, ["list:MOUSE_DOWN"] },
    };

    [Theory]
    [MemberData(nameof(BubbleCases))]
    public void A_press_bubbles_from_a_row_to_its_list_only_when_the_row_passes_events_on(bool bubble, bool onButton, string[] expected)
    {
        using var ui = new UiWorld();
        var list = UiWorld.Box("list", ui.Canvas.Transform, 0, 0, 400, 400).SceneObject;
        var button = UiWorld.Box("button", list.Transform, 100, 0, 100, 60).SceneObject;
        ui.Clicks.addEventListenerDown(list, _ => ui.Journal.Add("list:MOUSE_DOWN"));
        ui.Clicks.addEventListenerDown(button, _ => ui.Journal.Add("button:MOUSE_DOWN"));
        ui.Clicks.setIsBubbleEvent(button, bubble);

        // The button covers x from 50 to 150 and the list from -200 to 200, so a press at 100 hits
        // the button and one at -100 only the list.
        ui.Press(onButton ? 100 : -100, 0);
        Assert.Equal(expected, ui.Journal);
    }

    /// <summary>
    /// CLICK comes before MOUSE_UP here, the reverse of the order in `PointerCases`, and with
    /// bubbling the front object gets both before the back one gets either.
    /// </summary>
    public static TheoryData<bool, string[]> RaycastWalkCases => new()
    {
        { false, ["front:MOUSE_DOWN", "front:CLICK", "front:MOUSE_UP"] },
        { true, ["front:MOUSE_DOWN", "back:MOUSE_DOWN", "front:CLICK", "front:MOUSE_UP", "back:CLICK", "back:MOUSE_UP"] },
    };

    [Theory]
    [MemberData(nameof(RaycastWalkCases))]
    public void The_ray_cast_walk_stops_at_the_first_registered_graphic_unless_it_bubbles(bool bubble, string[] expected)
    {
        using var ui = new UiWorld();
        var back = UiWorld.Box("back", ui.Canvas.Transform, 0, 0, 400, 400).SceneObject;
        var front = UiWorld.Box("front", back.Transform, 0, 0, 100, 100).SceneObject;
        foreach (var o in new[] { back, front })
        {
            var name = o.Name;
            ui.Clicks.addEventListenerDown(o, _ => ui.Journal.Add(name + ":MOUSE_DOWN"));
            ui.Clicks.addEventListenerUp(o, _ => ui.Journal.Add(name + ":MOUSE_UP"));
            ui.Clicks.addEventListener(o, _ => ui.Journal.Add(name + ":CLICK"));
        }

        ui.Clicks.setIsBubbleEvent(front, bubble);
        ui.Host.Frame();
        var touch = new TouchInfo { screenPoint = UiWorld.Px(0, 0) };
        // The touch goes straight to the manager, without the pointer device, so the journal shows
        // what its own walk calls. The point is in pixels: stage point (0, 0) becomes (360, 640).
        ui.Clicks.AppryDown(touch);
        ui.Clicks.AppryUp(touch);
        Assert.Equal(expected, ui.Journal);
        Assert.Empty(ui.Clicks.mouseDownObjs);
    }

    [Fact]
    public void A_button_whose_graphic_is_a_child_maps_that_child_to_itself()
    {
        using var ui = new UiWorld();
        var button = UiBuild.Rect("button", ui.Canvas.Transform, new Vector2(100, 60)).SceneObject;
        var picture = UiWorld.Box("picture", button.Transform, 0, 0, 100, 60);
        button.AddComponent<Button>().TargetGraphic = picture;
        ui.Clicks.addEventListener(button, _ => { });
        // `graList` leads from the graphic's object to the button that owns it, so a hit on the
        // child can be traced to the button; removing the listener must drop that entry too.
        Assert.Same(button, ui.Clicks.graList[picture.SceneObject]);
        ui.Clicks.removeEventListener(button);
        Assert.Empty(ui.Clicks.graList);
    }

    [Fact]
    public void Tags_are_read_back_from_the_event_target_and_are_0_when_unset()
    {
        using var ui = new UiWorld();
        var a = UiWorld.Box("A", ui.Canvas.Transform, -100, 0, 80, 80).SceneObject;
        var b = UiWorld.Box("B", ui.Canvas.Transform, 100, 0, 80, 80).SceneObject;
        // The second `setKey` overwrites the first, so A reads 4. The tags are found through the
        // event's target: `e.key` and `e.sub` stay 0 even for A.
        ui.Clicks.setKey(a, 3);
        ui.Clicks.setKeySUB(a, 7);
        ui.Clicks.setKey(a, 4);
        foreach (var o in new[] { a, b })
            ui.Clicks.addEventListener(o, e => ui.Journal.Add($"{e.target!.Name} {ui.Clicks.getKey(e)} {ui.Clicks.getKeySUB(e)} {e.key} {e.sub}"));
        ui.Tap(-100, 0);
        ui.Tap(100, 0);
        Assert.Equal(["A 4 7 0 0", "B 0 0 0 0"], ui.Journal);
    }

    [Fact]
    public void Darkening_twice_quarters_the_texts_and_the_default_is_white_whatever_they_were()
    {
        using var ui = new UiWorld();
        var panel = UiBuild.Rect("panel", ui.Canvas.Transform, new Vector2(300, 300)).SceneObject;
        var label = UiBuild.Text("label", panel.Transform, "1.50A", Vector2.Zero, new Vector2(200, 40), 24, new Color(0.8f, 0.4f, 1f, 0.5f));
        var hidden = UiBuild.Text("hidden", panel.Transform, "x", Vector2.Zero, new Vector2(200, 40), 24, new Color(0.8f, 0.4f, 1f, 0.5f));
        var image = UiWorld.Box("image", panel.Transform, 0, 0, 10, 10);
        image.Color = new Color(0.8f, 0.8f, 0.8f);
        hidden.SceneObject.SetActive(false);

        // Each call halves red, green and blue and leaves alpha alone: 0.8 becomes 0.4, then 0.2.
        // The inactive text and the image keep their colours.
        ui.Clicks.SetDark(panel);
        ui.Clicks.SetDark(panel);
        Assert.Equal(new Color(0.2f, 0.1f, 0.25f, 0.5f), label.Color);
        Assert.Equal(new Color(0.8f, 0.4f, 1f, 0.5f), hidden.Color);
        Assert.Equal(new Color(0.8f, 0.8f, 0.8f), image.Color);

        ui.Clicks.SetDefault(panel);
        // The default is fixed, not a memory of the earlier colour: the label's (0.8, 0.4, 1, 0.5)
        // does not come back.
        Assert.Equal(Color.White, label.Color);
    }

    [Fact]
    public void A_registered_button_stays_white_but_for_its_pressed_and_chosen_colours()
    {
        using var ui = new UiWorld();
        var a = UiWorld.Box("A", ui.Canvas.Transform, 0, 0, 100, 100).SceneObject;
        ui.Clicks.addEventListener(a, _ => { });
        // The single number serves for red, green and blue alike, so 0.5 gives a mid grey.
        ui.Clicks.setDownMeido(a, 0.5f);
        ui.Clicks.setDisableMeido(a, 0.25f);
        var colors = a.GetComponent<Button>()!.Colors;
        Assert.Equal([Color.White, Color.White, Color.White, new Color(0.5f, 0.5f, 0.5f), new Color(0.25f, 0.25f, 0.25f)],
            new[] { colors.Normal, colors.Highlighted, colors.Selected, colors.Pressed, colors.Disabled });
    }
}
