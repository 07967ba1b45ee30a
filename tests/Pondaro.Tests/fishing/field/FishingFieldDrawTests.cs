/*
 * Checks which creatures a field draws and which of them stay between casts, stages and level
 * changes. SetFish takes the stage, its level, the player's level, the cast number and a flag that
 * asks for a remake; it fills the pool in fishes and stores the drawn species per stage in
 * fishLists. Later calls read that stored list again, so the tests compare species for what was
 * kept and object identity for which creatures were rebuilt. DoubleFish and FinishDouble change
 * the field's size, and the stored list is replaced at the next SetFish, not by those calls
 * themselves.
 */
namespace Pondaro.Tests;

/// <summary>Which creatures swim in a cast: the fish count, the per-creature level difference and the non-hit rule,
/// the stage-1 rule, the pattern of the weighted draw, the remake between casts and the per-stage lists.</summary>
public class FishingFieldDrawTests
{
    /// <summary>Stage 2 (level 2) lists kinds 1 to 7, as every stage of the rig does.</summary>
    private const int Stage = 2;

    /// <summary>Places shown (a place opened by a later fill shows where its creature is, its appear flag left as it was).</summary>
    private static int Shown(FishingRig rig) => rig.Field.fishes!.Take(rig.Field.FISH_NUM_MAX).Count(f => f.SceneObject.ActiveSelf);

    /// <summary>
    /// The count is 8 plus the lead, held between 8 and 12: a lead of 3 gives 11, while 9 stops at
    /// 12 and −3 stays at 8. The double catch doubles the result after that limit, so it reaches
    /// 24.
    /// </summary>
    [Theory]
    [InlineData(-3, 8, 16)]
    [InlineData(0, 8, 16)]
    [InlineData(1, 9, 18)]
    [InlineData(3, 11, 22)]
    [InlineData(4, 12, 24)]
    [InlineData(9, 12, 24)]
    public void Fish_count_follows_the_level_above_the_stage_and_doubles_with_the_double_catch(int lead, int count, int doubled)
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.SetFish(Stage, 2, 2 + lead, 5, false);
        Assert.Equal(count, rig.Field.fishNum);
        Assert.Equal(count, Shown(rig));
        // Places beyond the count stay in the pool but hidden, which lets a later level change
        // open them without building new creatures.
        Assert.All(rig.Field.fishes!.Skip(count), f => Assert.False(f.SceneObject.ActiveSelf));

        rig.Field.DoubleFish();
        rig.Field.SetFish(Stage, 2, 2 + lead, 5, true);
        Assert.Equal(doubled, rig.Field.fishNum);
        // The pool has its full 24 places whatever the count; with a count of 16 the other 8 are
        // merely hidden.
        Assert.Equal(24, rig.Field.fishes!.Count);
        Assert.Equal(doubled, Shown(rig));
    }

    [Theory]
    // Kind k has rank (k + 9) / 10; rank 1 matches level −1, rank 2 level 6, rank 3 level 16, rank 5 level 37.
    [InlineData(1, 1, 2)]
    [InlineData(9, 1, 10)]
    [InlineData(20, 1, 10)]
    [InlineData(5, 11, 0)]
    [InlineData(9, 11, 3)]
    [InlineData(20, 21, 4)]
    [InlineData(40, 41, 3)]
    public void Each_creature_takes_the_players_level_above_its_ranks_level_within_0_to_10(int fishingLevel, int kind, int diff)
    {
        // A stage that lists a single kind makes the whole pool that kind, so one expected
        // difference fits all. Kind 11 has rank (11 + 9) / 10 = 2, matched to level 6: level 9
        // gives 3, and level 5 gives −1, raised to 0. Kind 1 at level 20 would give 21 and is cut
        // to 10.
        using var rig = new FishingRig(t => FishingRig.Stage(t, Stage, 1, kind));
        rig.Field.SetFish(Stage, 1, fishingLevel, 5, false);
        Assert.All(rig.Field.fishes!, f => Assert.Equal(diff, f.LevelDiff));
    }

    /// <summary>
    /// The rule these cases draw: positions from 4 up are kept off through cast 4, position 4 while
    /// the level is at most 1 above the stage, positions 5 and 6 while it is at most 2 above. The
    /// fifth cast frees them, and position 3 is not held back even on the first cast.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 3, true)]
    [InlineData(4, 1, 4, true)]
    [InlineData(4, 1, 5, false)]
    [InlineData(4, 2, 3, false)]
    [InlineData(5, 2, 4, true)]
    [InlineData(6, 2, 4, true)]
    [InlineData(6, 3, 4, false)]
    [InlineData(5, 0, 5, false)]
    [InlineData(3, 0, 1, false)]
    public void The_rarer_species_keep_off_the_hook_in_the_first_four_casts_of_a_low_level(int position, int stageDiff, int playCnt, bool nonHit)
    {
        // Kind 8 stands at that position of the stage's list.
        var kinds = Enumerable.Range(0, 7).Select(i => i == position ? 8 : 1 + i).ToArray();
        using var rig = new FishingRig(t => FishingRig.Stage(t, Stage, 2, kinds));
        Assert.Equal(nonHit, FishingFieldManager.IsNonHit(position, stageDiff, playCnt));
        rig.Field.SetFish(Stage, 2, 2 + stageDiff, playCnt, false);
        var fish = rig.Field.fishes!.Where(f => f.fishType == 8).ToList();
        // Without this check the two that follow would pass on an empty list if the seeded draw
        // held no kind 8.
        Assert.NotEmpty(fish);
        Assert.All(fish, f => Assert.Equal(nonHit, f.IsNonHit));
        // A creature kept off the hook has a box of zero height, so the rule acts through its
        // collider as well as through the flag.
        Assert.All(fish, f => Assert.Equal(nonHit, f.bc2d!.Size.Y == 0f));
    }

    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1 }, 2)]
    [InlineData(new[] { 1, 2 }, 3)]
    [InlineData(new[] { 2, 3 }, 1)]
    public void Stage_1_shows_only_the_first_of_its_three_starters_the_player_lacks(int[] owned, int shown)
    {
        // Owning 2 and 3 still shows 1: the starters are tested in order, not counted.
        using var rig = new FishingRig();
        rig.Own(owned);
        rig.Field.SetFish(1, 1, 1, 1, false);
        Assert.All(rig.Field.fishes!, f => Assert.Equal(shown, f.fishType));
    }

    [Fact]
    public void Once_the_three_starters_are_owned_stage_1_draws_like_any_other()
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3);
        rig.Field.SetFish(1, 1, 1, 1, false);
        // More than one species proves that the single-starter rule has let go; which ones appear
        // depends on the seed.
        Assert.True(rig.Field.fishes!.Select(f => f.fishType).Distinct().Count() > 1);
    }

    /// <summary>Places by their slot in a run of six: three commons (species 1 to 4), one middle (3 to 5), two rares (5 to 7).</summary>
    public static TheoryData<int> Seeds => new(1, 2, 3, 4, 5, 6, 7, 8);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_draw_fills_rows_of_two_with_commons_then_a_middle_then_rares(int seed)
    {
        using var rig = new FishingRig(seed: seed);
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        // The double catch opens all 24 places, so the run of six is checked four times over.
        rig.Field.DoubleFish();
        rig.Field.SetFish(Stage, 2, 2, 5, false);
        for (var n = 0; n < 24; n++)
        {
            // The stage lists kinds 1 to 7 in order, so the kind less one is its position in that
            // list.
            var position = rig.Fish(n).fishType - 1;
            // Neighbouring groups overlap: position 3 may come from a common or a middle place,
            // and position 4 from a middle or a rare one.
            var (low, high) = (n % 6) switch
            {
                < 3 => (0, 3),
                3 => (2, 4),
                _ => (4, 6),
            };
            Assert.InRange(position, low, high);
            Assert.Equal(FishingFieldManager.RowY(n), rig.Fish(n).Transform.LocalPosition.Y);
        }

        // Rows step down by 100 from 200 to −300 for places 0 to 11. Places 12 and up start again
        // at 150, so the doubled creatures swim halfway between the first rows.
        Assert.Equal([200f, 200f, 100f, 100f, 0f, 0f, -100f, -100f, -200f, -200f, -300f, -300f, 150f, 150f, 50f], Enumerable.Range(0, 15).Select(FishingFieldManager.RowY));
    }

    [Theory]
    // Shares of 0.3, 0.3, 0.3: a draw rounding leaves above 0 after the last share, or one landing past a shorter
    // list of species, takes the stage's last species.
    [InlineData(0f, 3, 0)]
    [InlineData(0.3f, 3, 0)]
    [InlineData(0.31f, 3, 1)]
    [InlineData(0.9f, 3, 2)]
    [InlineData(0.9001f, 3, 2)]
    [InlineData(5f, 3, 2)]
    [InlineData(0.75f, 2, 1)]
    public void A_draw_always_takes_a_species_of_the_stage(float r, int species, int position)
    {
        // The shares are used up one after another until the draw is spent: 0.31 leaves 0.01 after
        // the first share, so the second takes it. With two species, 0.75 lands on the third share
        // and is brought back to position 1.
        Assert.Equal(position, FishingFieldManager.Pick([0.3f, 0.3f, 0.3f], r, species));
    }

    [Fact]
    public void A_remake_draws_anew_only_the_places_whose_creatures_lie_in_the_bucket()
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.SetFish(Stage, 2, 6, 5, false);
        rig.Run(1.2);
        // A copy of the list is needed, because the remake swaps creatures inside the pool and the
        // old ones could not be compared otherwise.
        var before = rig.Field.fishes!.ToList();
        var species = rig.Species(12);
        rig.Cast(1.5f, 2, 5, 7);
        Assert.All(new[] { 2, 5, 7 }, n => Assert.Same(rig.Field.Bucket_Back!.Transform, before[n].Transform.Parent));

        // The field accepts a new cast only once its state has been put back, so this comes before
        // the remake.
        rig.Field.ResetStat();
        rig.Field.SetFish(Stage, 2, 6, 5, true);
        for (var n = 0; n < 12; n++)
        {
            if (n is 2 or 5 or 7)
            {
                // A caught creature is not reused: its place gets a new object that swims in while
                // the old one remains in the bucket.
                Assert.NotSame(before[n], rig.Fish(n));
                Assert.Equal(FishF.FISH_F_STATE.APPEAR_ANIME, rig.Fish(n).GetState());
                // The stored list runs against the places: place n shows entry 11 − n, so place 2
                // reads entry 9. Anyone changing one side of this order has to change the other.
                Assert.Equal(rig.Field.fishLists![Stage]![11 - n], rig.Fish(n).fishType);
            }
            else
            {
                Assert.Same(before[n], rig.Fish(n));
                Assert.Equal(species[n], rig.Fish(n).fishType);
            }
        }

        // The caught ones stay in the bucket.
        Assert.Equal(3, rig.Field.Bucket_Back!.Transform.ChildCount);
    }

    [Fact]
    public void Coming_back_to_a_stage_in_the_visit_shows_its_stored_species_and_another_stage_rebuilds_the_pool()
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.SetFish(Stage, 2, 6, 5, false);
        var first = rig.Field.fishes!.ToList();
        var species = rig.Species(12);

        rig.Field.SetFish(Stage, 2, 6, 5, false);
        // The same stage again keeps the very same creature objects, not just equal species.
        Assert.Equal(first, rig.Field.fishes!);
        Assert.Equal(species, rig.Species(12));

        // Fishing another stage in between discards the pool. What brings the species back
        // afterwards is the list stored for the first stage.
        rig.Field.SetFish(3, 3, 7, 5, false);
        rig.Field.SetFish(Stage, 2, 6, 5, false);
        Assert.DoesNotContain(rig.Fish(0), first);
        Assert.Equal(species, rig.Species(12));
    }

    [Fact]
    public void A_list_left_by_an_ended_double_catch_is_drawn_anew_at_the_fields_length()
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.DoubleFish();
        rig.Field.SetFish(Stage, 2, 6, 5, false);
        Assert.Equal(24, rig.Field.fishLists![Stage]!.Count);

        rig.Field.FinishDouble();
        // Ending the double catch sets the count to the base of 8, although this level's lead of 4
        // earns 12. The SetFish that follows works the count out again.
        Assert.Equal(8, rig.Field.fishNum);
        rig.Field.SetFish(Stage, 2, 6, 5, false);
        var list = rig.Field.fishLists![Stage]!;
        Assert.Equal(12, list.Count);
        // The new list has the field's single length of 12, so the reversed index 11 − n holds
        // again; a list of 24 would not match it.
        Assert.Equal(Enumerable.Range(0, 12).Select(n => list[11 - n]), rig.Species(12));
        Assert.All(rig.Field.fishes!.Skip(12), f => Assert.Equal(FishF.FISH_F_STATE.APPEAR_ANIME, f.GetState()));
    }

    [Fact]
    public void The_list_of_the_fields_creatures_is_the_stored_one_even_while_the_double_catch_waits_for_its_draw()
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.SetFish(Stage, 2, 3, 5, false);
        // Level 3 on a stage of level 2 is a lead of 1, so nine creatures are shown.
        var shown = rig.Species(9);
        Assert.Equal(shown, rig.Field.GetActiveFishList(Stage, 2, 3));

        var stored = rig.Field.fishLists![Stage];
        // Turning the double catch on must not touch the stored list. Until the next SetFish the
        // creatures on screen are still the old ones, and the list has to name them.
        rig.Field.DoubleFish();
        Assert.Equal(shown, rig.Field.GetActiveFishList(Stage, 2, 3).Take(9));
        Assert.Same(stored, rig.Field.fishLists![Stage]);
    }

    [Fact]
    public void A_stage_never_fished_in_the_visit_is_drawn_and_kept_by_the_list()
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        var list = rig.Field.GetActiveFishList(Stage, 2, 6);
        Assert.Equal(12, list.Count);
        // Asking for the list first fixes the draw: the field then shows those twelve species
        // instead of drawing others.
        rig.Field.SetFish(Stage, 2, 6, 5, false);
        Assert.Equal(list, rig.Species(12));
    }

    [Fact]
    public void A_level_change_swims_the_opened_places_in_and_the_closed_ones_out()
    {
        using var rig = new FishingRig();
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.Field.SetFish(Stage, 2, 3, 5, false);
        Assert.Equal(9, Shown(rig));
        Assert.All(rig.Field.fishes!.Skip(9), f => Assert.False(f.IsAppear));

        // The lead goes from 1 to 6, so the count goes from 9 to the limit of 12 and places 9 to
        // 11 open. They must swim in first, not start in the requested moving state.
        rig.Field.SetLevelDiff(Stage, 2, 8, 5, FishF.FISH_F_STATE.MOVING);
        Assert.Equal(12, rig.Field.fishNum);
        Assert.All(rig.Field.fishes!.Skip(9), f => Assert.Equal(FishF.FISH_F_STATE.APPEAR_ANIME, f.GetState()));
        rig.Run(1.1);
        Assert.All(rig.Field.fishes!, f => Assert.Equal(FishF.FISH_F_STATE.MOVING, f.GetState()));

        rig.Field.SetLevelDiff(Stage, 2, 3, 5, FishF.FISH_F_STATE.MOVING);
        // Closed places are hidden only after swimming out, so the count of shown creatures is
        // read once that time has passed.
        rig.Run(1.1);
        Assert.Equal(9, Shown(rig));
    }
}
