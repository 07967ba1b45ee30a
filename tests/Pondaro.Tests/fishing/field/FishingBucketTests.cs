/*
 * Plays throws and rowing on a simulated fishing field and checks where the catch lands, when it
 * sounds and how rod and boat move. The throw tests take a settled field from Field(), hook chosen
 * creatures through ReelUp, then advance time with rig.Run and read transforms, orders and played
 * sounds. ReelUp returns at the moment the throw begins, so the seconds run after it are measured
 * from there. Most run lengths sit just before or just after an expected event, so a change to a
 * timing in the field shows up here as a failed count or position.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The throw into the bucket: the places and orders of the visit's catch, the drop timings and sounds, the
/// rod's flick; and the boat rowing to either edge.</summary>
public class FishingBucketTests
{
    private const int Stage = 2;

    /// <summary>
    /// Level 6 on a stage of level 2 fills twelve places, and the 1.2 s run outlasts the creatures'
    /// swim-in, so they have settled before a test hooks them. The caller owns the rig and disposes
    /// it.
    /// </summary>
    private static FishingRig Field()
    {
        var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.SetFish(Stage, 2, 6, 5, false);
        rig.Run(1.2);
        return rig;
    }

    /// <summary>Up to the end of the reel-up with <paramref name="hooked"/> on the hook; the throw starts in the frame
    /// the line comes to rest.</summary>
    private static void ReelUp(FishingRig rig, params int[] hooked)
    {
        rig.Field.StartFishing();
        rig.Field.StartReelDown();
        rig.Run(0.8);
        rig.Field.StartReelUp();
        // Reeling up after 0.8 s counts as a cast and arms the hook's box. Switching it off right
        // afterwards keeps passing creatures from being caught by touch, so the catch is exactly
        // the numbers in hooked, in that order.
        rig.Hook.SceneObject.GetComponent<BoxCollider2D>()!.Enabled = false;
        foreach (var n in hooked)
            rig.Field.SetHit(n, rig.Fish(n).fishType);
        // The line's scale is 1 at rest. The limit of 600 frames turns a line that does not come
        // up into a failure instead of an endless loop.
        Assert.True(rig.Host.RunUntil(() => rig.Line.LocalScale.Y <= 1f, 600));
    }

    [Fact]
    public void The_11th_to_13th_of_the_visit_drop_onto_slots_10_to_12_one_after_another_each_landing_with_a_sound()
    {
        using var rig = Field();
        // Ten creatures already landed means the next one takes index 10, the eleventh place.
        rig.Field.totalFishNum = 10;
        var hooked = new[] { 4, 1, 8 };
        ReelUp(rig, hooked);
        // At 0.3 s nothing has dropped yet: the catch already belongs to the bucket but waits 100
        // units above its places, stopped.
        rig.Run(0.3);
        for (var i = 0; i < 3; i++)
        {
            var t = rig.Fish(hooked[i]).Transform;
            Assert.Same(rig.Field.Bucket_Back!.Transform, t.Parent);
            Assert.Equal(FishingFieldManager.fishPosXs[10 + i], t.LocalPosition.X);
            Assert.Equal(FishingFieldManager.fishPosYs[10 + i] + 100f, t.LocalPosition.Y, 2);
            // The order is 81 minus the slot, so slots 10, 11 and 12 give 71, 70 and 69.
            Assert.Equal(71 - i, t.SceneObject.GetComponent<SortingGroup>()!.SortingOrder);
            Assert.Equal(FishF.FISH_F_STATE.STOP, rig.Fish(hooked[i]).GetState());
        }

        // Each drops from 0.5 + 0.15 i s and sounds as its fade-in ends 0.1 s later: at 0.6, 0.75 and 0.9 s.
        var sounds = new List<int>();
        // With the 0.3 s already run, the samples fall at 0.55, 0.65, 0.7, 0.8, 0.85 and 0.95 s,
        // one on each side of every expected sound.
        foreach (var step in new[] { 0.25, 0.1, 0.05, 0.1, 0.05, 0.1 })
        {
            rig.Run(step);
            sounds.Add(rig.Plays("FishingSE2"));
        }

        Assert.Equal([0, 1, 1, 2, 2, 3], sounds);
        rig.Run(1);
        Assert.False(rig.Field.IsReelMoving);
        for (var i = 0; i < 3; i++)
        {
            var t = rig.Fish(hooked[i]).Transform;
            Assert.Equal(FishingFieldManager.fishPosXs[10 + i], t.LocalPosition.X, 3);
            Assert.Equal(FishingFieldManager.fishPosYs[10 + i], t.LocalPosition.Y, 3);
            // The table may hold angles beyond a full turn while the transform reports them within
            // one, hence the remainder.
            Assert.Equal(FishingFieldManager.fishAngles[10 + i] % 360f, t.LocalEulerAngles.Z, 2);
            Assert.Equal(1f, rig.Fish(hooked[i]).GetFishSR()!.Color.A);
        }

        Assert.Equal(13, rig.Field.totalFishNum);
        Assert.Equal(3, rig.Field.hitTransListTotal.Count);
    }

    [Theory]
    [InlineData(0, 81)]
    [InlineData(9, 72)]
    [InlineData(81, 0)]
    [InlineData(82, 0)]
    [InlineData(200, 0)]
    public void The_later_a_creature_lands_the_further_back_it_lies_and_beyond_82_all_share_the_last_place(int slot, int order)
    {
        // 81 minus the slot, held at 0 from below: slot 9 gives 72, while 82 would give −1 and
        // becomes 0.
        Assert.Equal(order, FishingFieldManager.BucketOrder(slot));
    }

    [Fact]
    public void The_bucket_has_82_places_and_slot_9s_angle_is_past_a_full_turn()
    {
        Assert.Equal(82, FishingFieldManager.fishPosXs.Count);
        Assert.Equal(82, FishingFieldManager.fishPosYs.Count);
        Assert.Equal(82, FishingFieldManager.fishAngles.Count);
        Assert.Equal(126.489f, FishingFieldManager.fishAngles[9] % 360f, 3);
        Assert.Equal((-28.344f, 261.579f, 277.3f), (FishingFieldManager.fishPosXs[81], FishingFieldManager.fishPosYs[81], FishingFieldManager.fishAngles[81]));
    }

    [Fact]
    public void A_catch_past_the_82nd_shares_the_last_place_at_the_back()
    {
        using var rig = Field();
        // The next landing would be index 84, past the last table index 81, so it must fall back
        // to 81 instead of reading outside the lists.
        rig.Field.totalFishNum = 84;
        ReelUp(rig, 0);
        rig.Run(1.5);
        var t = rig.Fish(0).Transform;
        Assert.Equal(new Vector2(FishingFieldManager.fishPosXs[81], FishingFieldManager.fishPosYs[81]), new Vector2(t.LocalPosition.X, t.LocalPosition.Y));
        Assert.Equal(0, t.SceneObject.GetComponent<SortingGroup>()!.SortingOrder);
    }

    [Fact]
    public void The_rod_flicks_to_45_degrees_and_back_as_the_catch_is_thrown()
    {
        using var rig = Field();
        ReelUp(rig, 3);
        var rod = rig.Field.fishingRod!.ActiveType!.Transform;
        rig.Run(0.3);
        Assert.Equal(45f, rod.LocalEulerAngles.Z, 1);
        rig.Run(0.6);
        Assert.Equal(0f, rod.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void A_reel_up_that_caught_nothing_ends_with_the_line()
    {
        using var rig = Field();
        ReelUp(rig);
        // With nothing hooked there is no throw to wait for, so a single frame after the line
        // comes to rest must end the reel.
        rig.Host.Frame();
        Assert.False(rig.Field.IsReelMoving);
        Assert.Equal(0, rig.Field.totalFishNum);
    }

    [Theory]
    [InlineData(true, 100f, -250f)]
    [InlineData(false, 100f, 250f)]
    [InlineData(false, -250f, 250f)]
    public void The_boat_rows_to_an_edge_at_150_units_a_second_with_its_oar_and_sound(bool toLeft, float from, float edge)
    {
        using var rig = Field();
        var boat = rig.Field.Rod!.Transform;
        boat.SetLocalPositionX(from);
        rig.Field.SetBotMoveAnime2(toLeft);
        // From 100 to −250 is 350 units, about 2.33 s. The checks 0.05 s before and after that
        // moment pin the speed from both sides.
        var seconds = MathF.Abs(edge - from) / 150f;
        rig.Run(seconds - 0.05);
        Assert.NotEqual(edge, boat.LocalPosition.X);
        Assert.True(rig.Field.oarAnimeSeq.IsPlaying);
        Assert.Equal(1, rig.Audio.Voices.Count(v => v.Clip.Name == "MoveSE"));
        rig.Run(0.1);
        Assert.Equal(edge, boat.LocalPosition.X, 3);
        Assert.Equal(FishingPlayBuilder.BoatY, boat.LocalPosition.Y);
        Assert.False(rig.Field.oarAnimeSeq.IsPlaying);
        Assert.Contains("stop MoveSE", rig.Audio.Calls);
    }

    [Fact]
    public void Letting_go_of_a_row_button_stops_boat_oar_and_sound_where_they_are()
    {
        using var rig = Field();
        var boat = rig.Field.Rod!.Transform;
        rig.Field.SetBotMoveAnime2(true);
        rig.Run(0.5);
        rig.Field.StopBoatMoveAnime();
        var x = boat.LocalPosition.X;
        var oar = rig.Field.OrlRotateObj!.Transform.LocalEulerAngles.Z;
        rig.Run(0.5);
        Assert.Equal(x, boat.LocalPosition.X);
        // Half a second at 150 units a second is 75 units to the left; rounding to whole units
        // absorbs the frame step.
        Assert.Equal(-75f, x, 0);
        Assert.Equal(oar, rig.Field.OrlRotateObj.Transform.LocalEulerAngles.Z);
        Assert.Contains("stop MoveSE", rig.Audio.Calls);
    }
}
