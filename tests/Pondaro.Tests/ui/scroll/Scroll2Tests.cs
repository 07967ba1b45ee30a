/*
 * Checks the scrolling of a Scroll2 list through a ListWorld: its limits, the drag threshold, the
 * glide and spring after a release, the recycling of cells and the event registrations. Each test
 * presses, drags or calls the list, runs frames, and compares the content's y with numbers worked
 * out from 100-unit cells and a 700-unit viewport. The content's y is 350 at the top of the list
 * and grows as the list scrolls down. Motion and rebinding advance with frames, so the number of
 * frames run is part of what a test expects.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class Scroll2Tests
{
    [Fact]
    public void A_list_starts_at_its_top_with_its_cells_bound_one_cell_apart()
    {
        using var w = new ListWorld(40);
        // The lower limit is half the viewport height, 700 / 2 = 350, and the upper one is the
        // content height less that half, 4000 - 350 = 3650.
        Assert.Equal(350f, w.List.MIN_Y);
        Assert.Equal(4000f - 350f, w.List.MAX_Y);
        Assert.Equal(350f, w.Y);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], w.Indexes);
        Assert.Equal(Enumerable.Range(0, 9).Select(i => -100f * i), w.List.itemList.Select(c => c.AnchoredPosition.Y));
        Assert.Equal(["0", "1", "2", "3", "4", "5", "6", "7", "8"], w.List.itemList.Select(c => c.SceneObject.Name));
        Assert.False(w.List.NodePrefab!.ActiveSelf);
    }

    /// <summary>
    /// The 10.5 case still does not scroll while 11.5 does, and then the content moves the whole
    /// 11.5, not just the part beyond the threshold.
    /// </summary>
    public static TheoryData<float, float> ThresholdCases => new()
    {
        // pointer moved up by, content moved by
        { 5f, 0f },
        { 10.5f, 0f },
        { 11.5f, 11.5f },
        { 40f, 40f },
    };

    [Theory]
    [MemberData(nameof(ThresholdCases))]
    public void A_press_becomes_a_drag_past_10_units_and_then_follows_the_pointer_one_to_one(float moved, float scrolled)
    {
        using var w = new ListWorld(40);
        w.Ui.Press(0, 0);
        w.Ui.MoveTo(0, moved);
        Assert.Equal(350f + scrolled, w.Y, 3);
    }

    [Fact]
    public void Released_60_beyond_the_top_after_a_slow_drag_it_springs_back_an_eighth_of_the_way_a_frame_and_rests_near_the_top()
    {
        using var w = new ListWorld(40);
        w.Ui.Press(0, 0);
        w.Ui.DragTo(0, 0, 0, -59.5f, 7);
        // The drag moves 8.5 units a step, but this last move is only 0.5, so the release carries
        // almost no speed and the spring can be measured alone.
        w.Ui.MoveTo(0, -60f);
        Assert.Equal(290f, w.Y, 3);
        var gaps = new List<float>();
        w.Ui.Release(0, -60f);
        // Releasing already applies one spring step, so the first gap is 60 × 0.885 = 53.1,
        // followed by 46.99 and 41.59.
        gaps.Add(350f - w.Y);
        for (var i = 0; i < 3; i++)
        {
            w.Frames(1);
            gaps.Add(350f - w.Y);
        }

        // 11.5 % of what is left, each frame.
        for (var i = 0; i < gaps.Count; i++)
            Assert.Equal(60f * MathF.Pow(0.885f, i + 1), gaps[i], 2);
        w.Frames(120);
        // The lower bound is above zero because this slow return stops just short of the top
        // instead of snapping onto it.
        Assert.InRange(350f - w.Y, 0.01f, 2f);
    }

    [Fact]
    public void Released_beyond_the_top_after_a_fast_drag_it_glides_back_and_snaps_onto_the_top()
    {
        using var w = new ListWorld(40);
        w.Ui.Press(0, 0);
        // Three steps of 20 units leave real speed at the release, unlike the slow drag, and that
        // ends in an exact landing on 350.
        w.Ui.DragTo(0, 0, 0, -60f, 3);
        w.Ui.Release(0, -60f);
        w.Frames(120);
        Assert.Equal(350f, w.Y);
        Assert.Equal(0, w.List.zeroFlg);
    }

    [Fact]
    public void Released_mid_list_it_glides_on_at_half_the_last_step_losing_8_percent_a_frame()
    {
        using var w = new ListWorld(40);
        w.Ui.Press(0, 0);
        w.Ui.DragTo(0, 0, 0, 100, 5);
        var released = w.Y;
        w.Ui.Release(0, 100);
        // The release already moves the content once, by 10 × 0.92 = 9.2, so only two more frames
        // are needed for three steps.
        var steps = new List<float> { w.Y - released };
        for (var i = 0; i < 2; i++)
        {
            var before = w.Y;
            w.Frames(1);
            steps.Add(w.Y - before);
        }

        // The last step was 20 units: the glide starts at 10 and keeps 0.92 of itself each frame.
        Assert.Equal([9.2f, 8.464f, 7.787f], steps.Select(s => MathF.Round(s, 3)));
        w.Frames(200);
        // Steps that start at 9.2 and shrink by 0.92 add up to at most 9.2 / 0.08 = 115, and the
        // glide is cut off to exactly zero before covering all of it.
        Assert.InRange(w.Y - released, 100f, 116f);
        Assert.Equal(0f, w.List.loopMovementY);
    }

    [Fact]
    public void Dragged_past_its_pull_limit_it_is_held_there()
    {
        using var w = new ListWorld(3);
        // Three items fill 300 of the 700 units, so both limits fall together at 350 and only the
        // pull beyond them is left.
        Assert.Equal(w.List.MIN_Y, w.List.MAX_Y);
        w.Ui.Press(0, -200);
        w.Ui.DragTo(0, -200, 0, 200, 8);
        // The pointer travels 400 up, yet the content stops exactly 100 past the limit.
        Assert.Equal(350f + 100f, w.Y);
        // Continues the same press, so the content must leave one pull limit and reach the
        // opposite one without a release.
        w.Ui.DragTo(0, 200, 0, -250, 9);
        Assert.Equal(350f - 100f, w.Y);
    }

    [Fact]
    public void With_3_items_and_9_cells_the_cells_past_the_end_hide_and_nothing_recycles()
    {
        using var w = new ListWorld(3);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], w.Indexes);
        Assert.Equal([true, true, true, false, false, false, false, false, false], w.Cells.Select(c => c.SceneObject.ActiveSelf));
        w.Ui.Press(0, -200);
        w.Ui.DragTo(0, -200, 0, 200, 8);
        w.Ui.Release(0, 200);
        w.Frames(60);
        // Neither the pull nor the spring back may shift the cells, as they already cover all
        // three items.
        Assert.Equal(0, w.List.currentItemNo);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], w.Indexes);
    }

    [Fact]
    public void Reset_to_no_items_hides_every_cell_empties_the_content_and_leaves_no_room_to_scroll()
    {
        using var w = new ListWorld(40);
        w.List.ResetRange(0, true);
        Assert.All(w.Cells, c => Assert.False(c.SceneObject.ActiveSelf));
        Assert.Equal(0f, w.Content.Size.Y);
        // With no content the upper limit stays at MIN_Y instead of dropping to 0 - 350.
        Assert.Equal(w.List.MIN_Y, w.List.MAX_Y);
        Assert.Equal(w.List.MIN_Y, w.Y);
    }

    [Fact]
    public void Reset_to_the_top_after_scrolling_brings_the_first_items_back_within_a_frame()
    {
        using var w = new ListWorld(40);
        w.List.SetBottomIndex(20);
        // Lets the cells rebind to items far down, so that the reset has something to bring back.
        w.Frames(1);
        w.List.ResetRange(25, true);
        w.Frames(1);
        Assert.Equal(0, w.List.currentItemNo);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], w.Indexes);
        Assert.Equal(2500f - 350f, w.List.MAX_Y);
    }

    [Fact]
    public void Set_bottom_index_far_down_moves_many_cells_forward_in_one_frame_each_bound_to_its_new_place()
    {
        using var w = new ListWorld(40);
        w.List.SetBottomIndex(30);
        // The content moves at once to 30 × 100, while the cells keep their old items until the
        // next frame.
        Assert.Equal(3000f, w.Y);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], w.Indexes);

        w.Frames(1);
        // The view now starts at 3000 - 350 = 2650 and ends at 3350. Items 26 to 34 span 2500 to
        // 3400, which keeps one whole cell above the view.
        Assert.Equal(25, w.List.currentItemNo);
        Assert.Equal(Enumerable.Range(26, 9), w.Indexes);
        Assert.All(w.List.itemList, c => Assert.Equal(-100f * (c.SceneObject.GetComponent<ProbeCell>()!.Index - 1), c.AnchoredPosition.Y));
    }

    [Fact]
    public void Dragging_down_the_list_and_back_keeps_the_cells_covering_the_view_in_order()
    {
        using var w = new ListWorld(40);
        w.Ui.Press(0, -300);
        for (var lap = 0; lap < 3; lap++)
        {
            w.Ui.DragTo(0, -300, 0, 300, 12);
            w.Ui.Release(0, 300);
            w.Frames(30);
            AssertCovers(w);
            // After the last lap this is the press that the downward drag below continues.
            w.Ui.Press(0, 300);
        }

        w.Ui.DragTo(0, 300, 0, -300, 6);
        w.Ui.Release(0, -300);
        w.Frames(200);
        AssertCovers(w);
    }

    /// <summary>Consecutive items, each at its own place, spanning the viewport (the content's top offset is y - 350).</summary>
    private static void AssertCovers(ListWorld w)
    {
        var idx = w.Indexes;
        // Nine consecutive numbers from the first cell on rule out gaps, repeats and cells out of
        // order.
        Assert.Equal(Enumerable.Range(idx[0], 9), idx);
        Assert.All(w.List.itemList, c => Assert.Equal(-100f * (c.SceneObject.GetComponent<ProbeCell>()!.Index - 1), c.AnchoredPosition.Y));
        var top = w.Y - 350f;
        var first = (idx[0] - 1) * 100f;
        var last = idx[^1] * 100f;
        // With the view starting at 2650, the first cell must begin at or before 2650 and the last
        // must end at or after 3350. The bounds are held to 0 and 4000 because a view pulled past
        // either end has no items to show there.
        Assert.True(first <= MathF.Max(0f, top) && last >= MathF.Min(4000f, top + 700f), $"items {idx[0]}..{idx[^1]} at offset {top}");
    }

    [Fact]
    public void The_wheel_scrolls_the_list_about_60_units_a_step_and_springs_back_at_the_top()
    {
        using var w = new ListWorld(40);
        w.Ui.Wheel(0, 0, -1f);
        w.Frames(120);
        Assert.InRange(w.Y - 350f, 50f, 62f);
        // Three steps back are far more than the one step scrolled, so the list overshoots the top
        // and has to spring back.
        w.Ui.Wheel(0, 0, 3f);
        w.Frames(240);
        Assert.InRange(350f - w.Y, 0f, 2f);
    }

    [Fact]
    public void Disabled_the_list_drops_its_registrations_and_enabled_it_takes_them_again()
    {
        using var w = new ListWorld(40);
        var view = w.List.SceneObject;
        w.List.Enabled = false;
        Assert.False(w.Ui.Clicks.downEvents.ContainsKey(view));
        w.List.Enabled = true;
        Assert.True(w.Ui.Clicks.downEvents.ContainsKey(view) && w.Ui.Clicks.outEvents.ContainsKey(view));
        // Taking the registrations again must leave a single PointerDown entry, since a second one
        // would handle each press twice.
        Assert.Equal(1, view.GetComponent<EventTrigger>()!.Count(EventTriggerType.PointerDown));
    }
}
