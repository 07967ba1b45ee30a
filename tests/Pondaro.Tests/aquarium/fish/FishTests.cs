/*
 * Checks how a tank creature is placed, wanders, picks its sorting layer and plays its scripted
 * swims. A test builds a FloorRig, sometimes with a chosen size class or random seed, creates a
 * creature by kind number, then advances time with rig.Run in seconds or rig.Host.Frame one frame
 * at a time and reads the creature's state. Creatures made with FISH_STATE.STOP are moved by
 * direct calls, while the others may start wandering on the next frame. Each rig is disposed with
 * its test, so nothing carries over.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class FishTests
{
    /// <summary>
    /// Added once per Host.Frame call wherever a test counts seconds, so it must equal the host's
    /// frame step or the time ranges below stop meaning anything.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The area starts half a sprite in from the left and bottom and loses one and a half sprites
    /// of size: 160 wide with a 40 sprite gives x -80 + 20 = -60 and width 160 - 60 = 100. A sprite
    /// too tall gives height 0, not 110 - 195 = -85. In tank type 1, class 5 starts 108.1 lower
    /// than class 3 and is 108.1 taller, so both keep the same top edge, 480.
    /// </summary>
    [Theory]
    // area, sprite size, tank type, size class -> movable area (x, y, width, height)
    [InlineData(-80f, 0f, 160f, 110f, 40f, 20f, 0, 1, -60f, 10f, 100f, 80f)]
    [InlineData(-80f, 0f, 160f, 110f, 40f, 130f, 0, 1, -60f, 65f, 100f, 0f)]
    [InlineData(-500f, 100f, 1000f, 420f, 60f, 40f, 1, 5, -470f, 11.9f, 910f, 468.1f)]
    [InlineData(-500f, 100f, 1000f, 420f, 60f, 40f, 1, 3, -470f, 120f, 910f, 360f)]
    public void The_movable_area_keeps_the_whole_sprite_inside_and_a_big_tank_bottom_dweller_reaches_lower(
        float x, float y, float w, float h, float spriteW, float spriteH, int tankType, int size,
        float ex, float ey, float ew, float eh)
    {
        using var rig = new FloorRig(sizeType: _ => size);
        rig.Size("魚3a", spriteW, spriteH);
        var fish = rig.Creature(3, state: FISH_STATE.STOP);
        fish.parentTankType = tankType;
        fish.setMovableArea(new RectF(x, y, w, h));

        var a = fish.movableArea;
        Assert.Equal((ex, ey, ew, eh), (a.X, a.Y, a.Width, a.Height), new RectTolerance());
        // Setting the area also has to put the creature inside it; in the zero-height case that
        // leaves y = 65 as the one allowed value.
        var p = fish.Transform.LocalPosition;
        Assert.InRange(p.X, a.X, a.XMax);
        Assert.InRange(p.Y, a.Y, a.YMax);
    }

    [Fact]
    public void The_centre_keeps_half_the_sprite_inside_the_left_edge_as_the_tank_areas_example_shows()
    {
        // Area (-80, 0, 160, 110), sprite 40 x 20: the centre may stand at x -60..40 and y 10..90, and a thousand
        // random placements reach every edge of that.
        using var rig = new FloorRig();
        rig.Size("魚4a", 40f, 20f);
        var fish = rig.Creature(4, state: FISH_STATE.STOP);
        var xs = new List<float>();
        var ys = new List<float>();
        for (var i = 0; i < 1000; i++)
        {
            // Draws a new random place in the same area. If the draws are even, a thousand of them
            // all but surely land in each 2-unit band checked below.
            fish.ResetMovableArea(true);
            xs.Add(fish.Transform.LocalPosition.X);
            ys.Add(fish.Transform.LocalPosition.Y);
        }

        Assert.InRange(xs.Min(), -60f, -58f);
        Assert.InRange(xs.Max(), 38f, 40f);
        Assert.InRange(ys.Min(), 10f, 12f);
        Assert.InRange(ys.Max(), 88f, 90f);
    }

    /// <summary>
    /// Time is 0.1 s a unit on the longer axis, give or take a tenth: from (0, 0) to (30, 40) that
    /// is 4 s, so 3.6 to 4.4. The 0.001 height pins the target to practically one point while still
    /// letting a move start. Class 6 aims at the area's bottom edge, y = 10. Class 8 stays within
    /// half a unit of its x and may go below the area; its 16.5 s limit is five times what the
    /// common pace gives for 30 units.
    /// </summary>
    [Theory]
    // size class, layer, start, area -> the target's box and the move's length range in seconds
    [InlineData(1, "Tank/Fish2", 0f, 0f, 30f, 40f, 0f, 0.001f, 29.99f, 30.01f, 39.99f, 40.01f, 3.6f, 4.4f)]
    [InlineData(1, "Tank/Fish1", 0f, 0f, -60f, 10f, 120f, 80f, -60f, 60f, 22.5f, 90f, 0f, 9.9f)]
    [InlineData(6, "Tank/Fish2", 50f, 50f, -60f, 10f, 120f, 80f, -60f, 60f, 10f, 10f, 3.6f, 12.1f)]
    [InlineData(8, "Tank/Fish2", 5f, 10f, -60f, 10f, 120f, 80f, 4.5f, 5.5f, -20f, 10f, 0f, 16.5f)]
    public void A_wandering_move_aims_inside_the_area_and_lasts_about_a_tenth_of_a_second_a_unit_along_the_longer_axis(
        int size, string layer, float fromX, float fromY, float x, float y, float w, float h,
        float minX, float maxX, float minY, float maxY, float minSeconds, float maxSeconds)
    {
        using var rig = new FloorRig(sizeType: _ => size, seed: 11);
        var fish = rig.Creature(5, state: FISH_STATE.STOP);
        fish.SetLayer(layer);
        fish.movableArea = new RectF(x, y, w, h);
        fish.Transform.LocalPosition = new Vector3(fromX, fromY, 3f);

        fish.setNextMove();
        Assert.False(fish.moveComp);
        var seconds = 0f;
        // The creature is in the STOP state, so no second move follows and the loop times just
        // this one. The 30 s cap keeps a move that never completes from hanging the run.
        while (!fish.moveComp && seconds < 30f)
        {
            rig.Host.Frame();
            seconds += Frame;
        }

        var p = fish.Transform.LocalPosition;
        Assert.InRange(p.X, minX, maxX);
        Assert.InRange(p.Y, minY, maxY);
        Assert.Equal(3f, p.Z);
        Assert.InRange(seconds, minSeconds, maxSeconds + Frame);
        // The unflipped picture faces left: FlipX is expected only when the creature ended to the
        // right of its start.
        Assert.Equal(p.X > fromX, fish.MainSpriteRenderer!.FlipX);
    }

    [Fact]
    public void The_same_seed_sends_a_creature_along_the_same_path()
    {
        // Builds a fresh rig on each call, so the two paths share only the seed. The positions,
        // sampled every 2 s over 12 s, must match exactly, without tolerance.
        Vector3[] Path()
        {
            using var rig = new FloorRig(seed: 3);
            var fish = rig.Creature(7);
            var points = new Vector3[6];
            for (var i = 0; i < points.Length; i++)
            {
                rig.Run(2);
                points[i] = fish.Transform.LocalPosition;
            }

            return points;
        }

        Assert.Equal(Path(), Path());
    }

    [Fact]
    public void An_area_without_width_or_height_stops_all_wandering()
    {
        // The 40 x 20 sprite needs one and a half times its size: nothing is left of a 60 x 30 area.
        using var rig = new FloorRig();
        var fish = rig.Creature(2, new RectF(0f, 0f, 60f, 30f));
        Assert.Equal((0f, 0f), (fish.movableArea.Width, fish.movableArea.Height));
        // Read after creation, since making the creature already places it; from here neither its
        // place nor moveComp may change.
        var before = fish.Transform.LocalPosition;
        rig.Run(3);
        Assert.Equal(before, fish.Transform.LocalPosition);
        Assert.True(fish.moveComp);
    }

    [Theory]
    // size class -> whether it moves on its own, seconds per frame, frames shown over 21 s
    [InlineData(1, true, 0.5f)]
    [InlineData(5, false, 0.5f)]
    [InlineData(7, false, 0.5f)]
    [InlineData(9, true, 10f)]
    public void Size_classes_five_and_seven_keep_their_first_frame_and_place_and_class_nine_flips_every_ten_seconds(int size, bool moves, float perFrame)
    {
        using var rig = new FloorRig(sizeType: _ => size);
        var fish = rig.Creature(8);
        var start = fish.Transform.LocalPosition;
        // Classes 5 and 7 carry the usual 0.5 s period too, so their still picture cannot be
        // explained by a longer one.
        Assert.Equal(perFrame, fish.changeFormTime);
        var frames = new HashSet<int>();
        var changes = 0;
        var last = fish.curFrame;
        for (var t = 0f; t < 21f; t += Frame)
        {
            rig.Host.Frame();
            if (fish.curFrame != last)
                changes++;
            last = fish.curFrame;
            frames.Add(fish.curFrame);
        }

        Assert.Equal(moves, fish.Transform.LocalPosition != start);
        // A frame flips in the frame in which more than the period has passed.
        var fewest = size is 5 or 7 ? 0 : (int)(21f / (perFrame + Frame)) - 1;
        // At 0.5 s the range is 39 to 42 changes, since each flip may come up to one frame late;
        // at 10 s it is 1 to 2.
        var most = size is 5 or 7 ? 0 : (int)(21f / perFrame);
        Assert.InRange(changes, fewest, most);
        Assert.Equal(size is 5 or 7 ? [0] : [0, 1], frames.Order());
    }

    [Fact]
    public void Stopping_during_a_move_ends_it_and_moving_again_resumes_wandering_on_the_next_frame()
    {
        using var rig = new FloorRig();
        var fish = rig.Creature(9);
        // The first move starts in this frame, which gives the stop below something to interrupt.
        rig.Host.Frame();
        Assert.False(fish.moveComp);

        fish.SetFishState(FISH_STATE.STOP);
        var held = fish.Transform.LocalPosition;
        Assert.True(fish.moveComp);
        Assert.Equal(1f, fish.changeFormTime);
        rig.Run(1);
        Assert.Equal(held, fish.Transform.LocalPosition);

        fish.SetFishState(FISH_STATE.MOVE);
        Assert.Equal(0.5f, fish.changeFormTime);
        rig.Host.Frame();
        Assert.False(fish.moveComp);
        rig.Run(0.5);
        Assert.NotEqual(held, fish.Transform.LocalPosition);
    }

    /// <summary>
    /// Eight creatures are tried because the layer is a random pick for other classes: an even pick
    /// between two layers would match eight times in a row only once in 256.
    /// </summary>
    [Theory]
    // tank type, size class -> layer
    [InlineData(0, 5, "Tank/Fish2")]
    [InlineData(0, 10, "Tank/Fish2")]
    [InlineData(1, 6, "BigTank/Fish3")]
    [InlineData(1, 8, "BigTank/Fish3")]
    public void Bottom_dwellers_always_swim_on_the_back_layer(int tankType, int size, string layer)
    {
        using var rig = new FloorRig(sizeType: _ => size);
        for (var i = 0; i < 8; i++)
        {
            var fish = rig.Creature(10);
            fish.SetParentTankType(tankType);
            Assert.Equal(layer, fish.SortingLayerName);
        }
    }

    [Theory]
    [InlineData(0, "Tank/Fish1", "Tank/Fish2")]
    [InlineData(1, "BigTank/Fish1", "BigTank/Fish2")]
    public void Other_creatures_take_either_layer_of_their_tank(int tankType, string first, string second)
    {
        using var rig = new FloorRig();
        var layers = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            var fish = rig.Creature(11);
            fish.SetParentTankType(tankType);
            layers.Add(fish.SortingLayerName);
        }

        // A HashSet has no promised order, so the layers are sorted ordinally before the
        // comparison.
        Assert.Equal([first, second], layers.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_new_creature_entry_sinks_from_the_top_swims_left_right_left_in_two_point_six_seconds_and_waits()
    {
        using var rig = new FloorRig();
        var fish = rig.Creature(12);
        var a = fish.movableArea;
        fish.SetNewGetAnimation();
        Assert.Equal(FISH_STATE.OUTER_MOVE, fish.state);
        Assert.Equal(new Vector3(0f, a.YMax, 0f), fish.Transform.LocalPosition);
        Assert.Equal(0f, fish.MainSpriteRenderer!.Color.A);

        // The checks fall at 1.3, 1.9, 2.7 and 3.7 s from the start: sunk to mid-height and fully
        // opaque, heading right, back at the left edge facing left, then still waiting there in
        // OUTER_MOVE.
        rig.Run(1.3);
        Assert.Equal(a.Center.Y, fish.Transform.LocalPosition.Y, 0.5f);
        Assert.Equal(1f, fish.MainSpriteRenderer.Color.A);
        rig.Run(0.6);
        Assert.True(fish.MainSpriteRenderer.FlipX);
        rig.Run(0.8);
        Assert.False(fish.MainSpriteRenderer.FlipX);
        Assert.Equal(new Vector2(a.X, a.Center.Y), new Vector2(fish.Transform.LocalPosition.X, fish.Transform.LocalPosition.Y));
        rig.Run(1);
        Assert.Equal(FISH_STATE.OUTER_MOVE, fish.state);
        Assert.Equal(a.X, fish.Transform.LocalPosition.X);
    }

    [Fact]
    public void Kind_25_holds_its_pose_while_it_makes_its_entry()
    {
        using var rig = new FloorRig();
        var fish = rig.Creature(25);
        fish.SetNewGetAnimation();
        var frames = new HashSet<int>();
        // 120 frames are 2 s, inside the 2.6 s entry and long enough for several flips at the
        // usual 0.5 s period.
        for (var i = 0; i < 120; i++)
        {
            rig.Host.Frame();
            frames.Add(fish.curFrame);
        }

        Assert.Equal([0], frames);
    }

    [Fact]
    public void A_type_change_swims_out_of_the_nearer_side_hides_and_reports_then_swims_back_in_and_wanders()
    {
        using var rig = new FloorRig();
        var fish = rig.Creature(13);
        fish.miniIndex = 4;
        fish.Transform.LocalPosition = new Vector3(10f, 50f, 0f);
        var ended = new List<int>();
        fish.ChangeEnded += ended.Add;

        // From x = 10 the nearer side is the right one, so the creature flips and leaves towards x
        // = 500. ChangeEnded then passes its miniIndex, 4, not its kind.
        fish.SetChangeTypeAnime(14);
        Assert.Equal(FISH_STATE.CHANGE_TYPE, fish.state);
        Assert.True(fish.MainSpriteRenderer!.FlipX);
        rig.Run(9.1);
        Assert.Equal([4], ended);
        Assert.False(fish.SceneObject.ActiveSelf);
        Assert.Equal(FISH_STATE.CHANGE_TYPE_WAIT, fish.state);
        Assert.Equal(500f, fish.Transform.LocalPosition.X);
        Assert.InRange(fish.Transform.LocalPosition.Y, 45f, 55f);

        // The way back is up to the caller: set the new type, reactivate the hidden object, then
        // start the second swim, which raises no further ChangeEnded.
        fish.SetType(14, false);
        fish.SceneObject.SetActive(true);
        fish.SetChangeTypeAnime2();
        Assert.Equal(500f, fish.Transform.LocalPosition.X);
        Assert.False(fish.MainSpriteRenderer.FlipX);
        rig.Run(9.1);
        Assert.Equal(FISH_STATE.MOVE, fish.state);
        Assert.Equal([4], ended);
    }

    [Fact]
    public void A_big_creature_told_to_leave_ends_its_leave_at_its_next_finished_move()
    {
        using var rig = new FloorRig();
        var fish = rig.Creature(15);
        fish.miniIndex = 2;
        var ended = new List<int>();
        fish.ChangeEnded += ended.Add;
        rig.Host.Frame();
        // Only sets a flag while a move is under way; the leave itself waits for that move to
        // finish, within 20 s here, then stops the creature and clears the flag.
        fish.SetChangeProv();
        Assert.True(fish.ProvFlg);
        Assert.Empty(ended);

        Assert.True(rig.Host.RunUntil(() => ended.Count > 0, 60 * 20));
        Assert.Equal([2], ended);
        Assert.Equal(FISH_STATE.STOP, fish.state);
        Assert.False(fish.ProvFlg);
        rig.Run(2);
        Assert.Equal([2], ended);
    }

    [Fact]
    public void A_destroyed_creature_stops_its_move_and_its_entry()
    {
        using var rig = new FloorRig();
        var fish = rig.Creature(16);
        fish.SetNewGetAnimation();
        SceneObject.Destroy(fish.SceneObject);
        // One frame lets the destruction take effect; the fish reference can still be read
        // afterwards to see what was released.
        rig.Host.Frame();
        Assert.Equal(FISH_STATE.STOP, fish.state);
        Assert.Null(fish.sprites);
        Assert.False(fish.sequence.IsActive);
    }

    private sealed class RectTolerance : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f &&
            MathF.Abs(a.Item3 - b.Item3) < 0.01f && MathF.Abs(a.Item4 - b.Item4) < 0.01f;

        /// <summary>
        /// Equality within a tolerance is not transitive, so no finer hash could agree with Equals;
        /// a constant keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;
    }
}
