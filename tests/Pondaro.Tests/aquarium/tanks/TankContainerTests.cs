/*
 * Exercises the tank floor as a whole: which tanks are built and where, how far the floor scrolls,
 * which tanks are switched off out of view, and how newly gained creatures arrive. A test first
 * puts ownership, stock and story progress into the rig's player state, then has Floor build the
 * scene from it, because the tanks and the list of new arrivals are made during that build. After
 * that it moves the floor or sets a flag, runs frames, and reads the result from the container and
 * its tanks. Tank numbers start at 1 in the state, while the container's list and GetTankManager
 * count from 0.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class TankContainerTests
{
    /// <summary>The floor built over the rig's player state, run until the tank field has built its tanks.</summary>
    private static TankFieldBuilder.FloorParts Floor(FloorRig rig, bool started = true)
    {
        // The controller sits on an inactive object and mainly supplies isStarted, which the
        // arrival of new creatures waits for.
        var holder = new SceneObject("Scene root");
        holder.SetActive(false);
        var root = holder.AddComponent<StageController>();
        root.isStarted = started;
        var floor = TankFieldBuilder.Build(null, root);
        Assert.True(rig.Host.RunUntil(() => floor.Tanks.IsInit, 5));
        return floor;
    }

    /// <summary>A rig in which exactly the given tanks are owned (level 2).</summary>
    private static FloorRig Owning(params int[] tanks)
    {
        var rig = new FloorRig();
        // Every tank is written, not just the owned ones, so no level from the rig's own starting
        // state can add a tank to the case. Level -1 stands for not owned.
        for (var t = 1; t <= Pro.TANK_NUM; t++)
            rig.State.SetTankLevel(t, tanks.Contains(t) ? 2 : -1);
        return rig;
    }

    [Theory]
    // tank types of tanks 1 to 6 -> their places
    [InlineData("1 0 0 1 0 0", "0 -105|-135 -365|135 -365|0 -625|-135 -885|135 -885")]
    [InlineData("0 0 0 0 1 0", "-135 -105|135 -105|-135 -365|135 -365|0 -625|-135 -885")]
    [InlineData("1 1 0 1 0 1", "0 -105|0 -365|-135 -625|0 -885|135 -885|0 -1145")]
    public void Tanks_stand_in_rows_260_apart_a_middle_tank_alone_and_small_tanks_in_pairs(string types, string places)
    {
        using var rig = new FloorRig(tune: t =>
        {
            // Row i of the table belongs to tank i + 1, and column 1 is its type: 0 small, 1
            // middle.
            var each = types.Split(' ');
            for (var i = 0; i < each.Length; i++)
                t.Set("TankData", i, 1, each[i]);
        });
        // In the second case tanks 1 to 4 fill two rows at x -135 and 135, y -105 and -365. Middle
        // tank 5 stands at x 0 in the row at -625, and tank 6 begins the next row on the left at
        // -885.
        var list = TankContainer.CreatTankPosList(rig.Pro.tankDataList, 6);
        Assert.Equal(places.Split('|').Select(p => p.Split(' ')).Select(p => new Vector2(float.Parse(p[0]), float.Parse(p[1]))), list);
    }

    /// <summary>
    /// With 1 and 5 owned, tanks 2 to 4 fill the gap as locked ones and 6 follows as the locked
    /// next one. With 1 and 3 owned, 4 is the last one built and nothing stands at 5 and 6.
    /// </summary>
    [Theory]
    // tanks owned -> what stands at tanks 1 to 6: o open, l locked, - nothing
    [InlineData("1 2 3", "ooo l--")]
    [InlineData("1 3", "olol--")]
    [InlineData("1", "ol----")]
    [InlineData("2", "lol---")]
    [InlineData("1 5", "olllol")]
    public void Owned_tanks_are_built_open_with_every_gap_before_the_last_and_the_tank_after_it_locked(string owned, string expected)
    {
        using var rig = Owning(owned.Split(' ').Select(int.Parse).ToArray());
        var floor = Floor(rig);
        var tanks = floor.Tanks.tanks!;
        // The list has one entry per possible tank, with null where nothing was built, so an index
        // stays tied to its tank number.
        Assert.Equal(Pro.TANK_NUM, tanks.Count);
        var seen = string.Concat(Enumerable.Range(0, 6).Select(i => tanks[i] is not { } t ? '-' : t.GetComponent<TankManager>()!.IsUnrel ? 'l' : 'o'));
        Assert.Equal(expected.Replace(" ", ""), seen);
        Assert.All(tanks.Skip(6), Assert.Null);
        // GetTankManager answers for open tanks only: a locked tank gives null just as an empty
        // place or an index outside the list does. Code that needs a locked tank has to go through
        // the tanks list.
        for (var i = 0; i < 6; i++)
            Assert.Equal(expected.Replace(" ", "")[i] == 'o', floor.Tanks.GetTankManager(i) is not null);
        Assert.Null(floor.Tanks.GetTankManager(-1));
        Assert.Null(floor.Tanks.GetTankManager(Pro.TANK_NUM));
        Assert.Equal(expected.Count(c => c == 'o'), floor.Tanks.GetTankNum());
    }

    /// <summary>
    /// The locked tank after the last owned one counts as a built row: with 1 and 2 owned, locked
    /// tank 3 puts the lowest row at -365. The height is that depth less 5, so 365 gives 360.
    /// </summary>
    [Theory]
    // tanks owned, story seen -> lowest row, the floor's height, the scroller's limit
    [InlineData("1", 2, -105f, 100f, 100f)]
    [InlineData("1 2", 2, -365f, 360f, 360f)]
    [InlineData("1 2 3", 2, -625f, 620f, 620f)]
    [InlineData("1 2 3", 0, -625f, 620f, 0f)]
    public void The_floor_scrolls_down_to_the_lowest_row_built_but_not_during_the_story(string owned, int tutorial, float lowest, float height, float limit)
    {
        using var rig = Owning(owned.Split(' ').Select(int.Parse).ToArray());
        rig.State.setTutorialFlg(tutorial);
        var floor = Floor(rig);
        Assert.Equal(lowest, floor.Tanks.LowestY);
        Assert.Equal(height, floor.Floor.movableHeight);
        Assert.Equal(limit, floor.Scroll.MAX_Y);
        Assert.Equal(new Vector3(0f, 50f - height, 0f), floor.Floor.Entrance!.Transform.LocalPosition);
        // During the story the floor already knows its height but the scroller's limit stays 0.
        // SetScrollAvail is what opens the whole height to scrolling; where it is open already,
        // the call changes nothing.
        floor.Floor.SetScrollAvail();
        Assert.Equal(height, floor.Scroll.MAX_Y);
        Assert.Equal(tutorial == 0, floor.Tanks.tanks![0]!.GetComponent<TankManager>()!.MoneyUIs!.ActiveSelf == false);
    }

    [Fact]
    public void The_viewing_spots_of_the_open_tanks_are_gathered_in_tank_order_for_the_heart_coins()
    {
        using var rig = Owning(1, 2, 4);
        var floor = Floor(rig);
        // Indexes 0, 1 and 3 are tanks 1, 2 and 4. Locked tanks 3 and 5 add no spots, which leaves
        // three tanks of six spots each.
        var expected = new[] { 0, 1, 3 }.SelectMany(i => floor.Tanks.GetTankManager(i)!.GetPosList()).ToList();
        Assert.Equal(expected, floor.Tanks.posList);
        Assert.Equal(6 + 6 + 6, floor.Tanks.posList.Count);
    }

    /// <summary>
    /// The limit itself still counts as in view, on both sides: 1000 stays on and 1000.5 goes off.
    /// </summary>
    [Theory]
    // the first tank's world y -> still switched on
    [InlineData(1000f, true)]
    [InlineData(1000.5f, false)]
    [InlineData(-1000f, true)]
    [InlineData(-1000.5f, false)]
    public void Tanks_beyond_a_thousand_units_of_the_views_centre_are_switched_off_and_on_again_within(float worldY, bool active)
    {
        using var rig = Owning(1, 2, 3);
        var floor = Floor(rig);
        var first = floor.Tanks.tanks![0]!;
        // With the scroller off, the test alone decides where the floor stands.
        floor.Scroll.Enabled = false;
        // Moving the floor by the difference puts the first tank exactly at worldY, whatever its
        // own place on the floor is.
        floor.MovableItems.Transform.LocalPosition = new Vector3(0f, worldY - first.Transform.Position.Y, 0f);
        rig.Run(0.15);
        Assert.Equal(worldY, first.Transform.Position.Y, 0.001f);
        Assert.Equal(active, first.ActiveSelf);

        floor.MovableItems.Transform.LocalPosition = Vector3.Zero;
        rig.Run(0.15);
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void A_culled_tank_gives_up_its_tap_and_takes_it_back_when_it_comes_into_view()
    {
        using var rig = Owning(1);
        var floor = Floor(rig);
        var tank = floor.Tanks.GetTankManager(0)!;
        var cm = Singleton<MyClickManager>.Instance;
        // Taps are registered under the touch area object, so the presence of that key shows
        // whether the tank can be tapped.
        Assert.True(cm.downEvents.ContainsKey(tank.touchArea!));
        floor.Scroll.Enabled = false;
        floor.MovableItems.Transform.LocalPosition = new Vector3(0f, 5000f, 0f);
        rig.Run(0.15);
        Assert.False(cm.downEvents.ContainsKey(tank.touchArea!));
        floor.MovableItems.Transform.LocalPosition = Vector3.Zero;
        rig.Run(0.15);
        Assert.True(cm.downEvents.ContainsKey(tank.touchArea!));
    }

    [Fact]
    public void With_no_new_creatures_the_arrival_reports_completion_in_the_first_frame_it_is_allowed()
    {
        using var rig = Owning(1);
        var floor = Floor(rig);
        var completed = 0;
        floor.Tanks.NewCompleted += () => completed++;
        rig.Run(1);
        // A second of running without permission neither raises the event nor marks the start
        // conditions as met.
        Assert.Equal(0, completed);
        Assert.False(floor.Tanks.newStartCondiEnd);

        floor.Tanks.newGetAnimeAvail = true;
        rig.Host.Frame();
        Assert.Equal(1, completed);
        Assert.True(floor.Tanks.newStartCondiEnd);
        // The permission is used up by the frame that acts on it, so running on for another second
        // does not raise the event again.
        Assert.False(floor.Tanks.newGetAnimeAvail);
        rig.Run(1);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void One_new_kind_brings_its_tank_to_the_top_row_and_makes_one_of_it_enter_while_the_others_wait()
    {
        using var rig = Owning(1, 2, 3, 4);
        rig.State.setCharStock(31, 2);
        rig.State.setCharStock(32, 1);
        // Only kind 31 is marked as new; 32 shares the tank as an older inhabitant. The mark has
        // to be set before the floor is built.
        rig.State.AddNewGetList([31]);
        rig.State.SetFishSetTank(31, 4);
        rig.State.SetFishSetTank(32, 4);
        var floor = Floor(rig);
        // Building the floor takes the new kinds out of the state and keeps their tanks as numbers
        // in newTankList.
        Assert.False(rig.State.IsNewGetExist());
        Assert.Equal([4], floor.Tanks.newTankList!);
        var completed = 0;
        floor.Tanks.NewCompleted += () => completed++;
        var fishes = floor.Tanks.GetTankManager(3)!.fishField!.GetComponent<FishContainer>()!.fishes!.Select(f => f.GetComponent<Fish>()!).ToArray();

        floor.Tanks.newGetAnimeAvail = true;
        rig.Host.Frame();
        var fourth = floor.Tanks.tanks![3]!;
        // The floor moves by the tank's distance from the first row at -105: a tank at -625 would
        // need a shift of 520.
        Assert.Equal(-(fourth.Transform.LocalPosition.Y + 105f), floor.MovableItems.Transform.LocalPosition.Y);
        Assert.Equal(TankFieldBuilder.FieldY - 105f, fourth.Transform.Position.Y);
        Assert.Equal(FISH_STATE.OUTER_MOVE, fishes.First(f => f.fishType == 31).state);
        // Skipping one entry relies on the entering creature being first in the list; the second
        // 31 waits along with the 32.
        Assert.All(fishes.Skip(1), f => Assert.Equal(FISH_STATE.STOP, f.state));

        // The entrance lasts about three seconds: the event has not come after 2.9 and has after
        // another 0.1. Only then do the waiting creatures start to swim and the list of new tanks
        // becomes null.
        rig.Run(2.9);
        Assert.Equal(0, completed);
        rig.Run(0.1);
        Assert.Equal(1, completed);
        Assert.All(fishes, f => Assert.Equal(FISH_STATE.MOVE, f.state));
        Assert.Null(floor.Tanks.newTankList);
    }

    [Fact]
    public void Two_new_kinds_in_one_tank_list_it_once_and_play_only_the_effect()
    {
        using var rig = Owning(1, 2);
        rig.State.setCharStock(11, 1);
        rig.State.setCharStock(12, 1);
        rig.State.AddNewGetList([11, 12]);
        rig.State.SetFishSetTank(11, 2);
        rig.State.SetFishSetTank(12, 2);
        var floor = Floor(rig);
        Assert.Equal([2], floor.Tanks.newTankList!);
        var fishes = floor.Tanks.GetTankManager(1)!.fishField!.GetComponent<FishContainer>()!.fishes!.Select(f => f.GetComponent<Fish>()!).ToArray();
        var completed = 0;
        floor.Tanks.NewCompleted += () => completed++;

        floor.Tanks.newGetAnimeAvail = true;
        rig.Host.Frame();
        // With two new kinds nobody enters from outside and nobody is held still: all are swimming
        // from the first frame, though completion is still reported within three seconds.
        Assert.All(fishes, f => Assert.Equal(FISH_STATE.MOVE, f.state));
        rig.Run(3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_arrival_waits_for_the_scene_to_have_started()
    {
        using var rig = Owning(1);
        rig.State.setCharStock(3, 1);
        rig.State.AddNewGetList([3]);
        var floor = Floor(rig, started: false);
        floor.Tanks.newGetAnimeAvail = true;
        rig.Run(1);
        // The permission given before the scene has started is kept, not lost: the first frame
        // after isStarted turns true acts on it.
        Assert.False(floor.Tanks.newStartCondiEnd);
        floor.Tanks.stageController!.isStarted = true;
        rig.Host.Frame();
        Assert.True(floor.Tanks.newStartCondiEnd);
    }

    [Fact]
    public void A_chosen_theme_redraws_only_that_tanks_decorations_and_the_overlays_hide_together()
    {
        using var rig = Owning(1, 2);
        var floor = Floor(rig);
        var items = floor.Tanks.GetTankManager(1)!.itemArea!.GetComponent<ItemContainer>()!;
        Assert.Equal(2, items.items!.Count(i => i.ActiveSelf));

        rig.State.SetTankTheme(2, 20);
        // ResetTheme takes the tank number, so 2 is the tank read above at index 1. The theme is
        // put in the state first, since the call passes only the number.
        floor.Tanks.ResetTheme(2);
        Assert.Equal(5, items.items!.Count(i => i.ActiveSelf));
        // Tank 3 is the locked one after the last owned; a redraw asked for it must pass without
        // an exception.
        floor.Tanks.ResetTheme(3);

        floor.Tanks.SetUIVisible(false);
        Assert.False(floor.Tanks.GetTankManager(0)!.MoneyUIs!.ActiveSelf);
        // The locked tank hides its lock overlay instead of a money overlay, and is reached
        // through the list because GetTankManager gives null for it.
        Assert.False(floor.Tanks.tanks![2]!.GetComponent<TankManager>()!.UnrelObj!.ActiveSelf);
        floor.Tanks.SetUIVisible(true);
        Assert.True(floor.Tanks.GetTankManager(1)!.MoneyUIs!.ActiveSelf);
    }

    [Fact]
    public void The_floor_background_keeps_within_one_period_of_the_view_however_far_the_floor_moves()
    {
        using var rig = Owning(1);
        var floor = Floor(rig);
        var bg = floor.Floor.BG!.Transform;
        floor.Scroll.Enabled = false;
        foreach (var m in new[] { 0f, 700f, 1500f, 4000f, -90f, 15000f, 3f })
        {
            floor.MovableItems.Transform.LocalPosition = new Vector3(0f, m, 0f);
            rig.Host.Frame();
            rig.Host.Frame();
            // The floor's shift and the background's own offset must add up to more than 0 and at
            // most one period. The moves include jumps of several periods, a negative one and a
            // return to nearly 0, so the correction must work both ways and in one go.
            Assert.InRange(m + bg.LocalPosition.Y, 0.001f, FloorObjectManager.BackgroundPeriod);
        }
    }

    [Fact]
    public void Leaving_the_scene_destroys_the_tanks()
    {
        using var rig = Owning(1, 2);
        var floor = Floor(rig);
        // The tanks are collected before the container goes, leaving out the null entries of
        // places where nothing was built.
        var built = floor.Tanks.tanks!.Where(t => t is not null).ToList();
        SceneObject.Destroy(floor.Tanks.SceneObject);
        rig.Host.Frame();
        Assert.All(built, t => Assert.True(t!.IsDestroyed));
    }
}
