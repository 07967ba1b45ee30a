/*
 * Checks how creatures get onto the hook and what becomes of them there. Most tests call SetHit
 * directly, which records the species in hitFishTypes and the transform in hitTransList; others go
 * through the colliders to prove that a touch leads to the same record. The miss rule depends on
 * how many are already hooked and on the save's gameVer, so tests that need each touch to hold set
 * gameVer to 1. Random draws are seeded, which makes exact counts repeatable as long as the number
 * and order of draws stay the same.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>What the rising hook takes: the miss rule by save generation, how the hooked creatures hang, and the
/// hook's own box catching what it touches on a counting reel-up only.</summary>
public class FishingFieldHitTests
{
    private const int Stage = 2;

    /// <summary>
    /// The double catch gives 24 creatures, enough for twenty separate touches. StartFishing comes
    /// after the swim-in so that the cast begins with the creatures settled.
    /// </summary>
    private static FishingRig Filled(int seed = 7)
    {
        var rig = new FishingRig(seed: seed);
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.DoubleFish();
        rig.Field.SetFish(Stage, 2, 6, 5, false);
        rig.Run(1.2);
        rig.Field.StartFishing();
        return rig;
    }

    /// <summary>
    /// In generation 2 four touches are certain and sixteen hold seven times in ten, about 15 in
    /// all. The 15 and 11 here belong to these seeds, and an extra draw made earlier would shift
    /// them.
    /// </summary>
    public static TheoryData<int, int, int> Generations => new()
    {
        // Generation, seed, hooked of 20 touches (seeded draws).
        { 1, 1, 20 },
        { 1, 2, 20 },
        { 2, 1, 15 },
        { 2, 2, 11 },
    };

    [Theory]
    [MemberData(nameof(Generations))]
    public void From_the_fifth_creature_on_a_touch_fails_three_times_in_ten_but_only_in_saves_of_this_version(int generation, int seed, int hooked)
    {
        using var rig = Filled(seed);
        rig.State.myData!.gameVer = generation;
        for (var n = 0; n < 20; n++)
            rig.Field.SetHit(n, rig.Fish(n).fishType);
        Assert.Equal(hooked, rig.Field.GetHitFishTypes()!.Count);
        // The first four always hold.
        Assert.Equal(Enumerable.Range(0, 4).Select(n => rig.Fish(n).fishType), rig.Field.GetHitFishTypes()!.Take(4));
        Assert.All(rig.Field.hitTransList!, t => Assert.Same(rig.Field.HookSet_Hook, t.Parent));
    }

    [Fact]
    public void Hooked_creatures_hang_in_pairs_one_to_each_side_each_pair_lower_in_hook_order()
    {
        using var rig = Filled();
        // Generation 1 has no misses; otherwise the fifth creature might be let go and the hanging
        // order would have a gap.
        rig.State.myData!.gameVer = 1;
        var order = new[] { 3, 0, 7, 5, 9 };
        foreach (var n in order)
            rig.Field.SetHit(n, rig.Fish(n).fishType);
        rig.Run(0.6);
        for (var i = 0; i < order.Length; i++)
        {
            var fish = rig.Fish(order[i]);
            // The division is between whole numbers, so two neighbours share a height: indexes 0
            // and 1 hang at 0, 2 and 3 at −25, and 4 at −50.
            Assert.Equal(new Vector3(0f, -25f * (i / 2), 0f), fish.Transform.LocalPosition);
            Assert.Equal(40 + i, fish.SceneObject.GetComponent<SortingGroup>()!.SortingOrder);
            Assert.Equal(FishF.FISH_F_STATE.HIT2, fish.GetState());
            // Left of the hook 100 to 109°, right 70 to 79°, half a turn more for one that swam left.
            var angle = fish.defaultRotate - (fish.moveDir == -1 ? 180f : 0f);
            Assert.InRange(angle, i % 2 == 0 ? 100f : 70f, i % 2 == 0 ? 109f : 79f);
        }

        Assert.Equal(order.Select(n => rig.Fish(n).fishType), rig.Field.GetHitFishTypes());
    }

    [Fact]
    public void A_hooked_creature_wiggles_ten_degrees_either_side_of_its_hanging_angle()
    {
        using var rig = Filled();
        var fish = rig.Fish(0);
        rig.Field.SetHit(0, fish.fishType);
        // The move onto the hook has to be over first, since the wiggle is measured around the
        // hanging angle.
        rig.Run(0.6);
        var seen = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            rig.Host.Frame();
            seen.Add(fish.currentRotate);
        }

        Assert.All(seen, a => Assert.InRange(a, fish.defaultRotate - 10f, fish.defaultRotate + 10f));
        // Both ends must be met exactly, which shows that the swing stops on its limits and does
        // not just come near them.
        Assert.Contains(fish.defaultRotate + 10f, seen);
        Assert.Contains(fish.defaultRotate - 10f, seen);
    }

    [Fact]
    public void A_touch_for_a_creature_outside_the_pool_is_logged_and_nothing_is_recorded()
    {
        using var rig = Filled();
        // The pool has places 0 to 23, so 40 must be caught by a range check before it is used as
        // an index.
        rig.Field.SetHit(40, 3);
        Assert.Empty(rig.Field.GetHitFishTypes()!);
        Assert.Contains(rig.Log.Lines, l => l.Contains("SetHit 範囲外", StringComparison.Ordinal));
    }

    [Fact]
    public void The_hook_catches_by_touch_only_on_a_counting_reel_up_and_a_touched_box_never_comes_back()
    {
        using var rig = Filled();
        rig.State.myData!.gameVer = 1;
        var fish = rig.Fish(0);
        // A stopped creature with a fixed 25 by 25 box stays where it is put, so the outcome does
        // not depend on its species or its swimming.
        fish.stateF = FishF.FISH_F_STATE.STOP;
        var box = fish.bc2d!;
        box.Offset = Vector2.Zero;
        box.Size = new Vector2(25f, 25f);

        // Parked under the hook on the way down: the hook's box is off and nothing bites.
        rig.Field.StartReelDown();
        rig.Run(0.1);
        fish.Transform.Position = rig.Hook.TransformPoint(new Vector3(0f, -15f, 0f));
        rig.Run(0.1);
        Assert.Empty(rig.Field.GetHitFishTypes()!);

        rig.Run(1.4);
        // By now the line has sunk for 1.6 s, long enough for the reel-up to count and the hook's
        // box to be switched on.
        rig.Field.StartReelUp();
        // The creature is stopped and placed again, as the hook has moved on since the first
        // placing.
        fish.stateF = FishF.FISH_F_STATE.STOP;
        fish.Transform.Position = rig.Hook.TransformPoint(new Vector3(0f, -15f, 0f));
        rig.Host.Frame();
        rig.Host.Frame();
        Assert.Contains(fish.Transform, rig.Field.hitTransList!);
        Assert.False(box.Enabled);
    }

    [Fact]
    public void A_touch_the_miss_rule_lets_go_leaves_the_creature_swimming_with_its_box_off_for_good()
    {
        using var rig = Filled();
        // Four entries put in by hand use up the certain catches, so the very next touch is open
        // to a miss.
        rig.Field.hitFishTypes!.AddRange([1, 1, 1, 1]);
        // The creature knows the hook by the object's name, so a loose collider with that name can
        // stand for a touch.
        var hook = new SceneObject(FishingFieldManager.HookName).AddComponent<BoxCollider2D>();
        FishF? missed = null;
        // The loop ends at the first miss. Eighteen tries at three in ten leave well under a one
        // per cent chance of finding none, and the seed makes the outcome repeatable.
        for (var n = 6; n < 24 && missed is null; n++)
        {
            var fish = rig.Fish(n);
            fish.FishingStart();
            var before = rig.Field.hitFishTypes.Count;
            fish.OnTriggerEnter(hook);
            if (rig.Field.hitFishTypes.Count == before)
                missed = fish;
        }

        Assert.NotNull(missed);
        Assert.False(missed.bc2d!.Enabled);
        Assert.Equal(FishF.FISH_F_STATE.MOVING, missed.GetState());
        Assert.Same(rig.Field.FishField!.Transform, missed.Transform.Parent);
    }
}
