/*
 * Checks how a popup's parts move and fade over time, when its close sound and events come, and
 * what becomes of input while it animates. Each test builds a `PopupWorld`, makes its settings
 * (cells, sound, event moments) before `ShowWindow`, then advances with `RunFrames`, `Seconds` or
 * `UntilStill` and reads the state. `UntilStill` also returns the time it took, which is held
 * against the table of durations. The world's `Journal` collects sounds, close events and OK taps
 * in order, the close events with the root's active and animating flags at that moment.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class PopupShapeTests
{
    /// <summary>
    /// The rows follow the ease-out 1 - (1 - t)². After 6 frames 0.1875 s have passed, so the
    /// background is at t = 0.1875 / 0.4 = 0.46875, which gives 0.7178. The scale values fit a rise
    /// to 1.03 between 0.05 and 0.35 s and a return by 0.4 s, the items' alpha a fade between 0.15
    /// and 0.35 s. Frame 12 is at 0.375 s, so frame 13 is the first past 0.4 s.
    /// </summary>
    public static TheoryData<int, float, float, float, bool> StandardShowCases => new()
    {
        // frames of 1/32 s, then: background alpha, item scale, item alpha, animating
        { 0, 0f, 1f, 0f, true },
        { 2, 0.288086f, 1.002448f, 0f, true },
        { 6, 0.717773f, 1.021198f, 0.339844f, true },
        { 12, 0.996094f, 1.0075f, 1f, true },
        { 13, 1f, 1f, 1f, false },
    };

    [Theory]
    [MemberData(nameof(StandardShowCases))]
    public void The_standard_show_fades_the_background_in_over_0_4_s_while_the_items_grow_to_1_03_and_back_and_fade_in(
        int frames, float bg, float scale, float items, bool animating)
    {
        // 1/32 is exact in binary, so the frame times add up without rounding drift and four
        // decimals can be compared.
        using var w = new PopupWorld(step: 1f / 32f);
        w.Pop.ShowWindow();
        w.Ui.Host.RunFrames(frames);
        var t = w.Pop.PopItems!.Transform;
        Assert.Equal(bg, w.Group(w.Pop.BG).Alpha, 4);
        Assert.Equal(scale, t.LocalScale.X, 4);
        Assert.Equal(scale, t.LocalScale.Y, 4);
        Assert.Equal(items, w.Group(w.Pop.PopItems).Alpha, 4);
        Assert.Equal(animating, w.Pop.isPopAnimationNow);
        Assert.True(w.Pop.Pop!.ActiveSelf);
        Assert.Equal(1f, w.Group(w.Pop.Pop).Alpha);
    }

    /// <summary>
    /// At 8 / 32 = 0.25 s, halfway, the same ease-out has done 0.75 of the fade and leaves 0.25.
    /// Frame 16 lands exactly on 0.5 s, and in that frame the root goes inactive and the animation
    /// flag drops.
    /// </summary>
    [Theory]
    [InlineData(8, 0.25f, true, true)]
    [InlineData(16, 0f, false, false)]
    public void The_standard_close_fades_the_root_out_over_0_5_s_and_then_deactivates_it(int frames, float alpha, bool active, bool animating)
    {
        using var w = new PopupWorld(step: 1f / 32f);
        w.Pop.ShowWindow();
        w.UntilStill();
        w.Pop.CloseWindow();
        w.Ui.Host.RunFrames(frames);
        Assert.Equal(alpha, w.Group(w.Pop.Pop).Alpha, 4);
        Assert.Equal(active, w.Pop.Pop!.ActiveSelf);
        Assert.Equal(animating, w.Pop.isPopAnimationNow);
    }

    /// <summary>
    /// Delay and shift add to the standard 0.4 s of the show, as in 0.4 + 1 + 0.5 = 1.9, and leave
    /// the close at 0.5 s. The three staggered cells start at 0.4, 0.45 and 0.5 s and take 0.25 s
    /// each, hence 0.75.
    /// </summary>
    public static TheoryData<string, float, float> VariantTimes => new()
    {
        // style, seconds until a show stops animating, seconds until a close has hidden the root
        { "standard", 0.4f, 0.5f },
        { "delayed 2 s", 2.4f, 0.5f },
        { "shifted 1 s", 1.4f, 0.5f },
        { "shifted 1 s and delayed 0.5 s", 1.9f, 0.5f },
        { "immediate close", 0.4f, 0f },
        { "standard plus own", 1.9f, 0.5f },
        { "background and items fade", 0.4f, 0.5f },
        { "no background", 0.4f, 0.5f },
        { "root fade 0.5 s", 0.5f, 0.5f },
        { "slow fade", 1.15f, 0.5f },
        { "staggered 3 cells", 0.75f, 0.5f },
        { "quick inner page", 0.45f, 0.25f },
        { "slide", 0.5f, 0.5f },
        { "own entrance", 1.2f, 0.5f },
        { "no tween", 0f, 0f },
    };

    /// <summary>
    /// A name without an arm of its own, "no tween" included, gives `NoTween`, so a new row in
    /// `VariantTimes` needs its arm here or it measures the wrong style.
    /// </summary>
    internal static PopupStyle StyleOf(string name) => name switch
    {
        "standard" => PopupStyle.Standard,
        "delayed 2 s" => PopupStyle.Delayed(2f),
        "shifted 1 s" => PopupStyle.Delayed(0f, 1f),
        "shifted 1 s and delayed 0.5 s" => PopupStyle.Delayed(0.5f, 1f),
        "immediate close" => PopupStyle.ImmediateClose,
        "standard plus own" => PopupStyle.StandardPlusOwn,
        "background and items fade" => PopupStyle.BackgroundAndItemsFade,
        "no background" => PopupStyle.NoBackground,
        "root fade 0.5 s" => PopupStyle.RootFade(0.5f),
        "slow fade" => PopupStyle.SlowFade,
        "staggered 3 cells" => PopupStyle.StaggeredCells,
        "quick inner page" => PopupStyle.QuickInnerPage,
        "slide" => PopupStyle.Slide(-500f, true),
        "own entrance" => PopupStyle.OwnEntrance,
        _ => PopupStyle.NoTween,
    };

    [Theory]
    [MemberData(nameof(VariantTimes))]
    public void Each_variant_shows_and_closes_in_its_own_time_and_ends_open_at_rest(string style, float show, float close)
    {
        using var w = new PopupWorld(StyleOf(style));
        // The cells are added whatever the style, so one that moves or fades them must bring them
        // back to x -100, 0 and 100.
        for (var i = 0; i < 3; i++)
            w.Pop.cells.Add(UiWorld.Box("cell" + i, w.Pop.PopItems!.Transform, -100 + 100 * i, 40, 80, 80).SceneObject);
        w.Pop.ShowWindow();
        AssertTime(show, w.UntilStill());
        Assert.True(w.Pop.Pop!.ActiveSelf);
        var items = w.Pop.PopItems!;
        Assert.Equal(Vector3.One, items.Transform.LocalScale);
        Assert.Equal(0f, items.Transform.LocalPosition.Y, 3);
        Assert.Equal(1f, w.Group(items).Alpha);
        Assert.Equal([-100f, 0f, 100f], w.Pop.cells.Select(c => MathF.Round(c.Transform.LocalPosition.X, 3)));
        // A cell without a `CanvasGroup` counts as opaque.
        Assert.All(w.Pop.cells, c => Assert.Equal(1f, c.GetComponent<CanvasGroup>()?.Alpha ?? 1f, 4));

        w.Pop.CloseWindow();
        AssertTime(close, w.UntilStill());
        Assert.False(w.Pop.Pop.ActiveSelf);
    }

    /// <summary>Within the frame that passes the expected time.</summary>
    private static void AssertTime(float expected, float actual) => Assert.InRange(actual, expected - 0.001f, expected + 1f / 64f + 0.001f);

    [Fact]
    public void The_staggered_cells_slide_in_from_20_units_left_one_after_another()
    {
        using var w = new PopupWorld(PopupStyle.StaggeredCells, step: 1f / 32f);
        for (var i = 0; i < 3; i++)
            w.Pop.cells.Add(UiWorld.Box("cell" + i, w.Pop.PopItems!.Transform, 100 * i, 40, 80, 80).SceneObject);
        w.Pop.ShowWindow();
        w.Seconds(0.5);
        // At 0.5 s: cell 0 is 0.1 s into its 0.25 s, cell 1 0.05 s, cell 2 not started.
        Assert.Equal([-12f, 84f, 180f], w.Pop.cells.Select(c => MathF.Round(c.Transform.LocalPosition.X, 1)));
        // Movement and fade both run evenly: cell 0 has done 0.1 / 0.25 = 0.4 of its way, so it
        // stands at -20 + 8 = -12 with alpha 0.4, and cell 1 at 80 + 4 = 84 with 0.2.
        Assert.Equal([0.4f, 0.2f, 0f], w.Pop.cells.Select(c => MathF.Round(c.GetComponent<CanvasGroup>()!.Alpha, 2)));
    }

    [Fact]
    public void The_slide_moves_the_window_up_from_its_offset_with_the_fades_and_back_down_when_closing()
    {
        using var w = new PopupWorld(PopupStyle.Slide(-500f, true), step: 1f / 32f);
        w.Pop.ShowWindow();
        // Read before a frame runs: `ShowWindow` itself must put the window at its offset, or it
        // could be seen at its resting place first.
        Assert.Equal(-500f, w.Pop.PopItems!.Transform.LocalPosition.Y);
        w.UntilStill();
        w.Pop.CloseWindow();
        w.Seconds(0.25);
        // Half of the 0.5 s close covers 0.75 of the way: -500 * 0.75 = -375, and the background
        // is down to 0.25. The root stays at 1 meanwhile, unlike in the standard close.
        Assert.Equal(-375f, w.Pop.PopItems.Transform.LocalPosition.Y, 1);
        Assert.Equal(0.25f, w.Group(w.Pop.BG).Alpha, 2);
        Assert.Equal(1f, w.Group(w.Pop.Pop).Alpha);
    }

    /// <summary>
    /// A show asked for during a show or a close is dropped, while one asked for at rest runs again
    /// from the start, even though the popup is already open.
    /// </summary>
    public static TheoryData<string, string[]> InputWhileAnimating => new()
    {
        // what happened, then "open" (root active, at rest) or "hidden"
        { "show twice in a row", ["at rest at 0.41 s", "open"] },
        // A close asked for during the show is kept for its end, the close button's with its sound.
        { "close within 0.4 s of the show", ["start active=True animating=True", "closed active=False animating=False", "hidden"] },
        { "close button tapped during the show", ["sound:NGSE", "start active=True animating=True", "closed active=False animating=False", "hidden"] },
        { "close button tapped once open", ["sound:NGSE", "start active=True animating=True", "closed active=False animating=False", "hidden"] },
        { "show again while open", ["background from 0", "open"] },
        { "show during the close", ["start active=True animating=True", "closed active=False animating=False", "hidden"] },
    };

    [Theory]
    [MemberData(nameof(InputWhileAnimating))]
    public void Input_while_the_popup_animates_is_dropped_or_waits_for_the_show_to_end(string scenario, string[] expected)
    {
        using var w = new PopupWorld();
        w.Pop.ShowWindow();
        switch (scenario)
        {
            case "show twice in a row":
                w.Seconds(0.2);
                w.Pop.ShowWindow();
                // A second show would have started over and would still be running.
                w.Seconds(0.21);
                if (!w.Pop.isPopAnimationNow)
                    w.Journal.Add("at rest at 0.41 s");
                break;
            case "close within 0.4 s of the show":
                w.Seconds(0.3);
                w.Pop.CloseWindow();
                break;
            case "close button tapped during the show":
                w.Seconds(0.1);
                w.Ui.Tap(PopupWorld.CloseAt.X, PopupWorld.CloseAt.Y);
                break;
            case "close button tapped once open":
                w.UntilStill();
                w.Ui.Tap(PopupWorld.CloseAt.X, PopupWorld.CloseAt.Y);
                break;
            case "show again while open":
                w.UntilStill();
                w.Pop.ShowWindow();
                // Checked before a frame runs, since the background starts to come back with the
                // next one.
                if (w.Group(w.Pop.BG).Alpha == 0f)
                    w.Journal.Add("background from 0");
                break;
            case "show during the close":
                w.UntilStill();
                w.Pop.CloseWindow();
                w.Seconds(0.2);
                w.Pop.ShowWindow();
                break;
        }

        // Long enough for the longest case: after the tap at 0.1 s about 0.3 s of the show remain,
        // then the close takes 0.5 s.
        w.Seconds(1);
        w.Journal.Add(w.Pop.Pop!.ActiveSelf ? "open" : "hidden");
        Assert.False(w.Pop.isPopAnimationNow);
        Assert.Equal(expected, w.Journal);
    }

    [Fact]
    public void After_a_close_the_root_is_inactive_and_transparent_and_the_next_show_makes_it_opaque_first()
    {
        using var w = new PopupWorld();
        w.Pop.ShowWindow();
        w.UntilStill();
        w.Pop.CloseWindow();
        w.UntilStill();
        Assert.False(w.Pop.Pop!.ActiveSelf);
        Assert.Equal(0f, w.Group(w.Pop.Pop).Alpha);

        w.Pop.ShowWindow();
        // The close left the root at 0, and the standard show animates the background and the
        // items, so without this reset the whole popup would stay invisible.
        Assert.Equal(1f, w.Group(w.Pop.Pop).Alpha);
        Assert.Equal(0f, w.Group(w.Pop.BG).Alpha);
    }

    /// <summary>
    /// A handler sound belongs to the close button and is absent when code closes the popup; a
    /// close sound plays either way. Both come ahead of the start event. With `closedMoment` at
    /// `FadeEnded` the closed event sees the root still active and animating; otherwise the root is
    /// already inactive.
    /// </summary>
    public static TheoryData<string, bool, string[]> CloseOrderCases => new()
    {
        // close sound and event moments, closed by the close button (else by code), journal
        { "NGSE in the handler", true, ["sound:NGSE", "start active=True animating=True", "closed active=False animating=False"] },
        { "NGSE in the handler", false, ["start active=True animating=True", "closed active=False animating=False"] },
        { "NGSE in the close", true, ["sound:NGSE", "start active=True animating=True", "closed active=False animating=False"] },
        { "NGSE in the close", false, ["sound:NGSE", "start active=True animating=True", "closed active=False animating=False"] },
        { "CoinSE in the close", false, ["sound:CoinSE", "start active=True animating=True", "closed active=False animating=False"] },
        { "OKSE in the handler", true, ["sound:OKSE", "start active=True animating=True", "closed active=False animating=False"] },
        { "no sound", true, ["start active=True animating=True", "closed active=False animating=False"] },
        { "closed before the root goes", false, ["start active=True animating=True", "closed active=True animating=True"] },
        { "start close when the fade ends", false, ["start active=True animating=True", "closed active=False animating=False"] },
        { "immediate close", true, ["sound:NGSE", "start active=True animating=True", "closed active=False animating=False"] },
    };

    [Theory]
    [MemberData(nameof(CloseOrderCases))]
    public void The_close_sound_and_the_closed_events_come_where_the_popup_says(string setup, bool byButton, string[] expected)
    {
        using var w = new PopupWorld(setup == "immediate close" ? PopupStyle.ImmediateClose : PopupStyle.Standard);
        w.Pop.closeSound = setup switch
        {
            "NGSE in the close" => PopupCloseSound.Close("NGSE"),
            "CoinSE in the close" => PopupCloseSound.Close("CoinSE"),
            "OKSE in the handler" => PopupCloseSound.Handler("OKSE"),
            "no sound" or "closed before the root goes" or "start close when the fade ends" => PopupCloseSound.None,
            _ => PopupCloseSound.Handler("NGSE"),
        };
        if (setup == "closed before the root goes")
            w.Pop.closedMoment = PopupMoment.FadeEnded;
        if (setup == "start close when the fade ends")
            w.Pop.startCloseMoment = PopupMoment.FadeEnded;
        w.Pop.ShowWindow();
        w.UntilStill();
        if (byButton)
            w.Ui.Tap(PopupWorld.CloseAt.X, PopupWorld.CloseAt.Y);
        else
            w.Pop.CloseWindow();
        // The start event reads the same in the journal whether early or late, so its moment shows
        // only here: nothing may be written by the call to `CloseWindow` itself.
        if (setup == "start close when the fade ends")
            Assert.Empty(w.Journal);
        w.UntilStill();
        Assert.Equal(expected, w.Journal);
        Assert.False(w.Pop.Pop!.ActiveSelf);
    }

    [Fact]
    public void A_listener_that_reopens_the_popup_before_its_root_goes_is_ignored()
    {
        using var w = new PopupWorld();
        w.Pop.closedMoment = PopupMoment.FadeEnded;
        w.Pop.ShowWindow();
        w.UntilStill();
        // `Closed` is raised at the end of the fade, while the popup still counts as animating, so
        // the `ShowWindow` it calls is dropped and the root goes as planned.
        w.Pop.Closed += w.Pop.ShowWindow;
        w.Pop.CloseWindow();
        w.UntilStill();
        Assert.False(w.Pop.Pop!.ActiveSelf);
    }

    public static TheoryData<bool, string[]> ButtonCases => new()
    {
        // registered once (else while enabled): taps on the OK button while open, then after a close and a reopen
        { false, ["ok", "ok"] },
        { true, ["ok", "ok"] },
    };

    [Theory]
    [MemberData(nameof(ButtonCases))]
    public void Buttons_are_registered_with_the_root_and_a_click_runs_its_handler_once(bool once, string[] expected)
    {
        using var w = new PopupWorld();
        w.Pop.registersOnce = once;
        var ok = w.Pop.OkButton!;
        for (var i = 0; i < 2; i++)
        {
            w.Pop.ShowWindow();
            w.UntilStill();
            // The second round checks that reopening does not stack another click entry on the
            // button.
            Assert.Equal(1, ok.GetComponent<EventTrigger>()!.Count(EventTriggerType.PointerClick));
            w.Ui.Tap(0, -120);
            w.Pop.CloseWindow();
            w.UntilStill();
            // With `registersOnce` the buttons keep their entries through the close; otherwise
            // closing removes them and the next show adds them again.
            Assert.Equal(once, w.Ui.Clicks.clickEvents.ContainsKey(ok));
            Assert.Equal(once, w.Ui.Clicks.clickEvents.ContainsKey(w.Pop.CloseButton!));
        }

        Assert.Equal(expected, w.Journal.Where(j => j == "ok"));
    }

    /// <summary>
    /// Writes down each call, so that the order of hide and show can be compared.
    /// </summary>
    private sealed class ClubButton(List<string> journal) : IWXGameClubBtn
    {
        public void Hide() => journal.Add("hide");

        public void Show() => journal.Add("show");

        public void Destroy() => journal.Add("destroy");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_covering_popup_hides_the_game_club_button_while_open(bool present)
    {
        using var w = new PopupWorld();
        var calls = new List<string>();
        // The button sits in a static field that may be null, and it has to be set before
        // `ShowWindow`, which leads to the hide.
        BaseUIManager.wxBtn = present ? new ClubButton(calls) : null;
        w.Pop.hidesGameClub = true;
        w.Pop.ShowWindow();
        w.UntilStill();
        w.Pop.CloseWindow();
        w.UntilStill();
        Assert.Equal(present ? ["hide", "show"] : [], calls);
        var lines = w.Ui.Host.LogSink.Lines.ToList();
        // Both log lines are due even without a button. A missing line has index -1, which fails
        // one of the two comparisons.
        Assert.True(lines.IndexOf("隐藏游戏圈") >= 0 && lines.IndexOf("隐藏游戏圈") < lines.IndexOf("显示游戏圈"));
    }
}
