/*
 * Runs the floor's crowd frame by frame and checks where visitors stand, where they go next and
 * how they are sorted for drawing. FloorLifeRig takes tank numbers counted from 1, while
 * dispTankID and GetTankManager count from 0, and a dispTankID of -1 means off the floor. A held
 * spot is recorded twice, as the visitor's dp and in the tank's usingyPositions, and the two must
 * agree after each move. Unless told otherwise, the rig hands over a floor whose crowd is already
 * made.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The floor's crowd: three visitors per open tank made once, each standing at a free spot; their goals; the
/// depth order of the figures; the tutorial's first visitors.</summary>
public class HitoContainerTests
{
    [Theory]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 2, 3, 4, 5 })]
    public void Three_visitors_per_open_tank_stand_each_at_a_free_spot_of_a_tank_and_hold_it(int[] tanks)
    {
        using var floor = new FloorLifeRig(tanks);
        var visitors = floor.Visitors();
        Assert.Equal(3 * tanks.Length, visitors.Count);
        Assert.Equal(visitors.Count, floor.Hitos.hitoNum);
        var tc = floor.Floor.Tanks;
        foreach (var v in visitors)
        {
            // Visitors are placed straight at their spots and begin by waiting; none walks in.
            Assert.Equal(HitoManager.STATE.WAIT, v.state);
            var tank = tc.GetTankManager(v.dispTankID)!;
            Assert.Contains(v.dp!, tank.usingyPositions!);
            // A spot's position is relative to its tank, so the tank's own place is added.
            var expected = tank.Transform.LocalPosition + new System.Numerics.Vector3(v.dp!.position, 0f);
            Assert.Equal(expected, v.Transform.LocalPosition);
        }

        // Each spot is held by one visitor at most, and the lane offsets all differ.
        Assert.Equal(visitors.Count, visitors.Select(v => (v.dispTankID, v.dp)).Distinct().Count());
        Assert.Equal(visitors.Count, visitors.Select(v => v.uniY).Distinct().Count());
        // sideOnlyYs gets one entry for each open tank of type 1, and none for the others.
        var middles = tanks.Count(t => tc.GetTankManager(t - 1)!.tankType == 1);
        Assert.Equal(middles, floor.Hitos.sideOnlyYs!.Count);
    }

    [Fact]
    public void The_crowd_is_made_once_per_visit_however_often_its_set_up_runs_again()
    {
        using var floor = new FloorLifeRig([1, 2]);
        // The rig has already made the crowd, so these are repeat runs. Two tanks give 2 × 3 = 6
        // visitors, and counting the children as well would catch objects made but not listed.
        floor.Hitos.ReInit();
        floor.Host.RunFrames(5);
        floor.Hitos.ReInit();
        floor.Host.RunFrames(5);
        Assert.Equal(6, floor.Visitors().Count);
        Assert.Equal(6, floor.Hitos.Transform.Children.Count);
    }

    [Fact]
    public void The_tutorials_set_up_runs_the_crowds_own_when_the_area_was_off_at_the_start_and_makes_it_once()
    {
        // Not waiting for the crowd leaves time to switch its area off before it is made.
        using var floor = new FloorLifeRig([1], waitForCrowd: false);
        // A new player's floor: the visitor area is off while the story is told.
        floor.Life.HitoArea.SetActive(false);
        floor.Host.RunFrames(30);
        Assert.False(floor.Hitos.isInit);

        floor.Life.HitoArea.SetActive(true);
        floor.Hitos.ReInit();
        Assert.True(floor.Host.RunUntil(() => floor.Hitos.isInit, 10));
        floor.Host.RunFrames(5);
        Assert.Equal(3, floor.Visitors().Count);
        // The tutorial takes over the tank's own three visitors instead of adding more, and puts
        // them off the floor at -1.
        Assert.Equal(0, floor.Hitos.tutorialCnt);
        Assert.All(floor.Visitors(), v => Assert.Equal(-1, v.dispTankID));
    }

    [Fact]
    public void With_one_open_tank_a_visitor_done_standing_always_leaves_and_one_off_the_floor_always_comes_back()
    {
        // Tank 2 has index 1, so a visitor's dispTankID can only be 1 or -1 here.
        using var floor = new FloorLifeRig([2]);
        var leaving = 0;
        var coming = 0;
        var seen = new Dictionary<HitoManager, int>();
        // 60 × 90 frames are 90 seconds, long enough for visitors to finish waiting, leave and
        // walk back.
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            floor.Host.Frame();
            foreach (var v in floor.Visitors())
            {
                // The first sight of a visitor only records its tank; after that, a differing
                // value marks the frame in which it took a new goal.
                if (seen.TryGetValue(v, out var before) && before != v.dispTankID)
                {
                    // A visitor may not choose the tank it is leaving, so with one tank open the
                    // only goal from 1 is -1, and from -1 it is 1.
                    if (before == 1)
                        Assert.Equal(-1, v.dispTankID);
                    else
                        Assert.Equal(1, v.dispTankID);
                    if (v.dispTankID == -1)
                        leaving++;
                    else
                        coming++;
                }

                seen[v] = v.dispTankID;
            }
        }

        // The bounds are low because the timing varies; they make sure the checks in the loop ran
        // at all.
        Assert.True(leaving >= 3, "visitors left " + leaving + " times");
        Assert.True(coming >= 1, "visitors came back " + coming + " times");
    }

    [Fact]
    public void A_goal_is_a_tank_with_a_free_spot_other_than_the_visitors_own_and_the_old_spot_is_handed_back()
    {
        using var floor = new FloorLifeRig([1, 2, 3]);
        var tc = floor.Floor.Tanks;
        var v = floor.Visitors()[0];
        for (var i = 0; i < 40; i++)
        {
            var from = v.dispTankID;
            var spot = v.dp;
            // Forcing STOP makes the visitor choose a goal on the next frame without sitting out
            // its wait, and 40 rounds cover many choices.
            v.state = HitoManager.STATE.STOP;
            floor.Host.Frame();
            Assert.NotEqual(HitoManager.STATE.STOP, v.state);
            // From a tank the goal may be another tank or off the floor, but from off the floor it
            // has to be a tank.
            if (from >= 0)
            {
                Assert.NotEqual(from, v.dispTankID);
                // A spot not handed back would stay taken with nobody on it, and the tanks would
                // slowly fill up.
                Assert.DoesNotContain(spot!, tc.GetTankManager(from)!.usingyPositions!);
            }
            else
            {
                Assert.NotEqual(-1, v.dispTankID);
            }

            if (v.dispTankID >= 0)
                Assert.Contains(v.dp!, tc.GetTankManager(v.dispTankID)!.usingyPositions!);
        }

        // Every spot held is held once, and no spot was lost on the way.
        var held = floor.Visitors().Where(h => h.dp is not null).ToList();
        var taken = Enumerable.Range(0, 3).Sum(i => tc.GetTankManager(i)!.usingyPositions!.Count);
        Assert.Equal(held.Count, taken);
    }

    [Fact]
    public void Figures_are_drawn_lower_in_front_and_figures_of_one_height_keep_their_order_from_frame_to_frame()
    {
        using var floor = new FloorLifeRig([1, 2, 3, 4]);
        var hitos = floor.Hitos.hitos!;
        // The tanks' own objects are in the same list as the visitors, so both are sorted by depth
        // together.
        Assert.All(floor.Floor.Tanks.objeGOs, o => Assert.Contains(o, hitos));
        // Disabled visitors stop moving, while the container goes on sorting them each frame.
        foreach (var v in floor.Visitors())
            v.Enabled = false;
        // Two visitors at one height: neither may pass the other from frame to frame.
        var (a, b) = (floor.Visitors()[0], floor.Visitors()[1]);
        // Equal heights are the hard case: a sort that doesn't keep the order of equals could swap
        // the two and make them flicker.
        a.Transform.LocalPosition = b.Transform.LocalPosition with { X = b.Transform.LocalPosition.X + 30f };
        floor.Host.Frame();
        var order = hitos.IndexOf(a.SceneObject) < hitos.IndexOf(b.SceneObject);
        for (var i = 0; i < 10; i++)
        {
            floor.Host.Frame();
            Assert.Equal(order, hitos.IndexOf(a.SceneObject) < hitos.IndexOf(b.SceneObject));
        }

        // The list runs from highest to lowest, and equal neighbours are allowed.
        for (var i = 1; i < hitos.Count; i++)
            Assert.True(hitos[i - 1].Transform.Position.Y >= hitos[i].Transform.Position.Y);
        // Only strictly lower visitors are compared, and each must have a larger sorting order,
        // which draws it in front.
        var visitorOrders = floor.Visitors().Select(v => (v.Transform.Position.Y, v.GetComponent<SortingGroup>()!.SortingOrder)).ToList();
        foreach (var (y, order2) in visitorOrders)
            Assert.All(visitorOrders.Where(o => o.Y < y), lower => Assert.True(lower.SortingOrder > order2));
    }

    [Theory]
    [InlineData(20f, 10f, -1)]
    [InlineData(10f, 20f, 1)]
    [InlineData(15f, 15f, 0)]
    public void The_depth_comparison_puts_the_higher_figure_first_and_answers_equal_for_one_height(float ya, float yb, int expected)
    {
        using var host = new HeadlessHost();
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        a.Transform.LocalPosition = new System.Numerics.Vector3(0f, ya, 0f);
        b.Transform.LocalPosition = new System.Numerics.Vector3(0f, yb, 0f);
        Assert.Equal(expected, HitoContainer.Compare(a, b));
        // Swapping the arguments must flip the sign, and equal heights must give 0 both ways, or
        // sorting could depend on the order it started from.
        Assert.Equal(-expected, HitoContainer.Compare(b, a));
    }

    [Fact]
    public void The_tutorials_three_visitors_start_below_the_floor_and_report_when_they_have_been_watched()
    {
        using var floor = new FloorLifeRig([1]);
        var reports = new List<(int Value, int Frame)>();
        var frame = 0;
        // The handler captures the frame variable itself, so each report is stamped with the count
        // at the moment it arrives.
        floor.Hitos.TutWatched += v => reports.Add((v, frame));
        floor.Hitos.SetTutorialStart();
        var lowest = floor.Floor.Tanks.lowestY;
        var starts = floor.Visitors().Take(3).Select(v => v.Transform.LocalPosition).ToList();
        // The first visitor starts 600 below the lowest point and the other two 800, so it has 200
        // less to climb.
        Assert.Equal([new(-5f, lowest - 600f, 0f), new(0f, lowest - 800f, 0f), new(5f, lowest - 800f, 0f)], starts);
        Assert.All(floor.Visitors().Take(3), v => Assert.Null(v.dp));
        // Their spots went back to the tank.
        Assert.Empty(floor.Floor.Tanks.GetTankManager(0)!.usingyPositions!);

        var first = floor.Visitors()[0];
        // The loop ends when the count turns -1, or after 2400 frames, 40 seconds, so a stuck
        // tutorial fails the checks below instead of hanging.
        for (; frame < 60 * 40 && floor.Hitos.tutorialCnt != -1; frame++)
            floor.Host.Frame();

        // The first to finish its wait became the child look 10; the count reached 4 and stopped.
        Assert.Equal(10, first.type);
        Assert.Equal(0.5f, first.cFTCoef);
        Assert.Equal(-1, floor.Hitos.tutorialCnt);
        // The value 1 is reported once and comes last; a single 0 may come before it.
        Assert.Equal(1, reports.Count(r => r.Value == 1));
        Assert.True(reports.Count(r => r.Value == 0) <= 1);
        Assert.Equal(1, reports[^1].Value);
    }
}
