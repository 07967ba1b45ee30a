/*
 * Checks how a single field creature behaves, mostly on a one-kind stage built by the helper with
 * pictures of a chosen width. The level difference and the non-hit flag drive most cases: together
 * they set the size of the hit box and where the swim window lies relative to the hook. Some tests
 * write the creature's fields directly to get exact numbers, while others let it swim frame by
 * frame and check that it stays within its bounds. Entry, exit, turning and the rank mark are
 * covered as well.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A field creature's hit box, its swim window around the hook, its entry and exit, and its box moving to
/// the head at each turn.</summary>
public class FishFTests
{
    /// <summary>
    /// Deliberately not stage 1, which gives creatures the larger 37.5 box whatever their level
    /// difference.
    /// </summary>
    private const int Stage = 2;

    /// <summary>One creature of <paramref name="kind"/> (kinds 1 to 7 are 40 wide unless sized), swum in and moving.</summary>
    private static (FishingRig Rig, FishF Fish) One(int kind = 1, float width = 40f, int fishingLevel = 2, int stage = Stage)
    {
        // The stage table and both picture sizes are set before the field is filled, so the
        // creatures are made with them. The 1.1 seconds let the swim-in finish. The caller owns
        // the returned rig and must dispose it.
        var rig = new FishingRig(t => FishingRig.Stage(t, stage, 2, kind));
        rig.Floor.Size("魚" + kind + "a", width, 20f);
        rig.Floor.Size("魚" + kind + "b", width, 20f);
        rig.Field.SetFish(stage, 2, fishingLevel, 5, false);
        rig.Run(1.1);
        return (rig, rig.Fish(0));
    }

    /// <summary>
    /// The side is 25, or 37.5 (half as much again) on stage 1 or from a level difference of 5; a
    /// non-biter has 0. A picture wider than 80 adds a tenth of the excess to the width alone: 120
    /// gives (120 − 80) / 10 = 4, so 29 by 25. Kind 6 gets no such widening.
    /// </summary>
    [Theory]
    // Kind, width, non-hit, stage, level difference → box width and height.
    [InlineData(1, 40f, false, Stage, 0, 25f, 25f)]
    [InlineData(1, 40f, false, Stage, 4, 25f, 25f)]
    [InlineData(1, 40f, false, Stage, 5, 37.5f, 37.5f)]
    [InlineData(1, 40f, false, 1, 0, 37.5f, 37.5f)]
    [InlineData(1, 40f, true, Stage, 5, 0f, 0f)]
    [InlineData(1, 120f, false, Stage, 0, 29f, 25f)]
    [InlineData(1, 120f, true, Stage, 0, 4f, 0f)]
    [InlineData(6, 120f, false, Stage, 0, 25f, 25f)]
    public void The_hit_box_is_a_square_by_stage_level_and_bite_widened_by_a_tenth_of_the_picture_beyond_80(
        int kind, float width, bool nonHit, int stage, int diff, float boxWidth, float boxHeight)
    {
        var (rig, fish) = One(kind, width, stage: stage);
        using var _ = rig;
        fish.SetLevelDiff(diff, stage == 1, nonHit);
        Assert.Equal(new Vector2(boxWidth, boxHeight), fish.bc2d!.Size);
    }

    [Fact]
    public void A_box_of_no_height_is_never_hooked()
    {
        var (rig, fish) = One();
        using var _ = rig;
        // Applied to the whole field, so that no other creature can bite and spoil the empty hit
        // list.
        foreach (var f in rig.Field.fishes!)
            f.SetLevelDiff(0, false, true);
        fish.stateF = FishF.FISH_F_STATE.STOP;
        fish.FishingStart();
        rig.Field.StartFishing();
        rig.Field.StartReelDown();
        rig.Run(1.5);
        rig.Field.StartReelUp();
        for (var i = 0; i < 60; i++)
        {
            // Put back at the same point in the hook's own space before every frame, so the
            // creature rides up with the line and has 60 frames in which to be hooked.
            fish.Transform.Position = rig.Hook.TransformPoint(new Vector3(0f, -15f, 0f));
            rig.Host.Frame();
        }

        Assert.Empty(rig.Field.GetHitFishTypes()!);
    }

    /// <summary>
    /// Without a level difference the window runs from −100 to 100, centred on 0. The difference
    /// moves that centre towards the hook in tenths: 5 with the hook at 100 gives 50, and half of
    /// 150 on either side makes −25 to 125. A non-biter whose window would reach the hook keeps its
    /// full 200 but stops 30 short: hook 50 gives −180 to 20, hook −100 gives −70 to 130.
    /// </summary>
    [Theory]
    // Level difference, non-hit, hook x → the window [L, R] of a creature at x −100 (width 200, narrowed 150).
    [InlineData(0, false, 300f, -100f, 100f)]
    [InlineData(10, false, 300f, 225f, 375f)]
    [InlineData(10, false, -40f, -115f, 35f)]
    [InlineData(5, false, 100f, -25f, 125f)]
    [InlineData(0, true, 50f, -180f, 20f)]
    [InlineData(10, true, 50f, -180f, 20f)]
    [InlineData(0, true, -100f, -70f, 130f)]
    [InlineData(0, true, 150f, -100f, 100f)]
    [InlineData(5, true, 150f, 0f, 150f)]
    public void The_swim_window_closes_in_on_the_hook_with_the_level_and_keeps_a_non_biter_beside_it(
        int diff, bool nonHit, float hx, float left, float right)
    {
        var (rig, fish) = One();
        using var _ = rig;
        fish.SetMoveStaX(-100f);
        // The fields are written directly because SetLevelDiff narrows moveWidth2 by a varying
        // amount, which would leave no exact window to compare with.
        fish.levelDiff = diff;
        fish.isNonHit = nonHit;
        fish.moveWidth2 = 150f;
        var (l, r) = fish.SwimWindow(hx);
        Assert.Equal(left, l, 3);
        Assert.Equal(right, r, 3);
    }

    [Fact]
    public void At_the_top_level_difference_a_creature_follows_the_boat()
    {
        var (rig, fish) = One(fishingLevel: 40);
        using var _ = rig;
        Assert.Equal(10, fish.LevelDiff);
        rig.Field.SetBotMoveAnime2(false);
        // Gives the creature time to swim over to the hook. The hook's x is then read once, so the
        // check below relies on the hook holding its place.
        rig.Run(8);
        var hx = rig.Fish(0).HookTrans!.Position.X;
        for (var i = 0; i < 240; i++)
        {
            rig.Host.Frame();
            // At difference 10 the window is centred wholly on the hook, half of moveWidth2 to
            // each side; 3 units of slack are allowed.
            Assert.InRange(fish.Transform.LocalPosition.X, hx - fish.moveWidth2 / 2f - 3f, hx + fish.moveWidth2 / 2f + 3f);
        }
    }

    [Fact]
    public void A_non_biter_swims_only_on_its_own_side_of_the_hook()
    {
        var (rig, fish) = One();
        using var _ = rig;
        fish.SetLevelDiff(0, false, true);
        var hx = fish.HookTrans!.Position.X;
        // From here an unrestricted window 200 wide would run from 120 left of the hook to 80
        // right of it, so only the non-biter rule keeps the creature 30 short. The check allows 2
        // units more.
        fish.SetMoveStaX(hx - 120f);
        for (var i = 0; i < 600; i++)
        {
            rig.Host.Frame();
            Assert.True(fish.Transform.LocalPosition.X <= hx - 30f + 2f, "the creature crossed to the hook");
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void A_turn_moves_the_box_to_the_head_unless_the_kind_is_hit_at_its_centre(int kind, bool centre)
    {
        var (rig, fish) = One(kind, 60f);
        using var _ = rig;
        Assert.Equal(centre, fish.isCenterHit);
        var sides = new HashSet<float>();
        for (var i = 0; i < 600; i++)
        {
            rig.Host.Frame();
            // The sign is taken relative to the swim direction. A kind hit at its centre has no
            // offset whichever way it faces, so the set must end up holding only 0.
            sides.Add(MathF.Sign(fish.bc2d!.Offset.X) * (fish.moveDir == 1 ? 1 : -1));
            if (!centre)
                Assert.Equal(fish.moveDir == 1 ? 1f : -1f, MathF.Sign(fish.bc2d.Offset.X));
        }

        if (centre)
            Assert.Equal([0f], sides);
    }

    [Fact]
    public void A_creature_swims_in_from_the_nearer_side_and_one_told_to_leave_on_its_way_in_turns_where_it_is()
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.SetFish(Stage, 2, 2, 5, false);
        var fish = rig.Fish(0);
        // The sign of its swim place decides the side: a creature bound for a negative x enters
        // from −450, otherwise from 450.
        var start = fish.moveStaX < 0f ? -450f : 450f;
        Assert.Equal(start, fish.Transform.LocalPosition.X);
        rig.Run(0.5);
        var midway = fish.Transform.LocalPosition.X;
        Assert.InRange(MathF.Abs(midway), MathF.Abs(fish.moveStaX), 450f);

        fish.SetAppearAnimation(false, FishF.FISH_F_STATE.MOVING);
        rig.Host.Frame();
        // Told to leave halfway in, it must start from where it is; a jump to its swim place or to
        // the edge would exceed 15 units. It then leaves by the side it came from.
        Assert.InRange(MathF.Abs(fish.Transform.LocalPosition.X - midway), 0f, 15f);
        rig.Run(1.1);
        Assert.False(fish.SceneObject.ActiveSelf);
        Assert.Equal(start, fish.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_rank_mark_shows_left_of_the_picture_with_the_ranks_letters_while_the_rank_button_is_held()
    {
        var (rig, fish) = One(21, 50f);
        using var _ = rig;
        Assert.Equal(-50f, fish.RankSr!.Transform.LocalPosition.X);
        Assert.Equal("D", fish.RankText!.Text);
        Assert.False(fish.RankSr.SceneObject.ActiveSelf);
        rig.Field.SetRankDisp(true);
        Assert.True(fish.RankSr.SceneObject.ActiveSelf);
        rig.Field.SetRankDisp(false);
        Assert.False(fish.RankSr.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 200f, 200f)]
    [InlineData(1, 200f, 200f)]
    [InlineData(10, 100f, 200f)]
    public void A_level_difference_narrows_the_window_by_up_to_twenty_units_per_two_levels(int diff, float narrowest, float widest)
    {
        var (rig, fish) = One();
        using var _ = rig;
        var widths = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            // Restored before each call so that every sample is narrowed from the same 200.
            fish.moveWidth2 = 200f;
            fish.SetLevelDiff(diff, false, false);
            widths.Add(fish.moveWidth2);
        }

        Assert.All(widths, w => Assert.InRange(w, narrowest, widest));
        // The narrowing is drawn at random, so the samples must also spread: for a difference of
        // 10, five steps of 20 allow 100 to 200, and the 200 draws must include one below 110 and
        // one above 190. Differences 0 and 1 make no whole step and leave the width alone.
        if (diff >= 2)
            Assert.True(widths.Min() < narrowest + 10f && widths.Max() > widest - 10f);
    }
}
