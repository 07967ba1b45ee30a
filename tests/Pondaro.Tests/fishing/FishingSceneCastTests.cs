/*
 * Plays casts on the fishing scene by calling its button handlers directly, without a pointer. The
 * helper prepares the saved state and enters a stage, after which a press takes the scene from
 * PRE_START to REELING_DOWN, and a release or the bottom takes it to REELING_UP. A release that
 * comes too early returns to PRE_START at no cost, while a counting cast spends a rod, raises the
 * cast count and replaces the caught creatures. The tests read both the scene and its field, since
 * the two keep a cast state each.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The scene's side of a cast: the stage entered, the cast input and its states up to the next cast, and the
/// play screen's boat, rank and back buttons.</summary>
public class FishingSceneCastTests
{
    /// <summary>The scene with stages 1 to <paramref name="released"/> released and the highest of them entered;
    /// stages 3 and 7 are named for the night.</summary>
    private static FishingRig Scene(int released = 1)
    {
        // Table rows count from zero, so row 2 names stage 3 and row 6 names stage 7. The saved
        // state goes in through the callback, ahead of entering the stage, which must already be
        // released.
        var rig = new FishingRig(t =>
        {
            t.Set("FStageData", 2, 1, "普通の海・夜 1");
            t.Set("FStageData", 6, 1, "普通の海・夜 2");
        }, scene: true, before: sm =>
        {
            for (var stage = 1; stage <= released; stage++)
                sm.SetFishingStageStat(stage, Pro.FSTAGE_STAT.RELEASED);
            sm.FishingTutorialFlg = 4;
        });
        rig.Enter(released);
        return rig;
    }

    private static readonly MouseEvent E = new();

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void Entering_a_stage_fills_the_field_for_it_in_its_day_or_night_look(int released, bool night)
    {
        // The highest released stage is the one entered, so the one number is at once the selected
        // stage, its level and the field's stage.
        using var rig = Scene(released);
        var fs = rig.Scene!;
        Assert.Equal(released, fs.selectedStageNo);
        Assert.Equal(released, fs.targetStageFLevel);
        Assert.Equal(released, rig.Field.preStageNo);
        Assert.Equal(night, rig.Field.isNight);
        Assert.False(fs.isStageSelect);
        Assert.True(fs.PlayUI!.ActiveSelf);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
        Assert.False(fs.PlayUI_TapArea!.ActiveSelf);
        Assert.False(fs.PlayUI_ExpImg2!.ActiveSelf);
        Assert.False(fs.BackButton_EndImage!.ActiveSelf);
        Assert.Equal(0, Singleton<Pro>.Instance.FishingFishCount);
        // The rod's name is white on a dark plate at night, dark ink on the light plate by day; so are the level's texts.
        Assert.Equal(night ? Pro.TEXT_COLER_WHITE : Pro.TEXT_COLER_DEF, fs.RodSel_NameText!.Color);
        Assert.Equal(night, fs.RodSel_NameText.Transform.Parent!.Find(FishingScene.RodNameDarkPlate)!.SceneObject.ActiveSelf);
        Assert.Equal(night ? Pro.TEXT_COLER_WHITE : Pro.TEXT_COLER_DEF, fs.fishingLevelItem!.PI_LevelText!.Color);
    }

    [Fact]
    public void One_press_sets_the_cast_up_and_sinks_the_hook_with_the_release_hint_showing()
    {
        using var rig = Scene();
        var fs = rig.Scene!;
        // Switched on by hand, so that finding it off after the press shows that the press hid it.
        fs.Tutorial_Buy!.SetActive(true);
        rig.Field.SetBotMoveAnime2(true);
        fs.OnMainButtonDown(E);
        Assert.Equal(FISHING_STAT.REELING_DOWN, fs.stat);
        Assert.Equal(FISHING_STAT.REELING_DOWN, rig.Field.stat);
        Assert.True(rig.Field.IsReelMoving);
        Assert.False(rig.Field.boatAnimeSeq.IsActive);
        Assert.True(fs.PlayUI_TapArea!.ActiveSelf);
        Assert.True(fs.PlayUI_ExpImg2!.ActiveSelf);
        Assert.False(fs.PlayUI_ExpImg1!.ActiveSelf);
        Assert.False(fs.Tutorial_Buy.ActiveSelf);
        Assert.Contains(rig.Log.Lines, l => l.Contains("Fishing start", StringComparison.Ordinal));
        // The start panel fades rather than vanishing, so its alpha is read after the fade has had
        // 0.55 seconds to run.
        rig.Run(0.55);
        Assert.Equal(0f, fs.PlayUI_StartUI!.Alpha, 2);

        // A second press while the hook sinks changes nothing.
        fs.OnMainButtonDown(E);
        Assert.Equal(FISHING_STAT.REELING_DOWN, fs.stat);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_release_too_early_to_count_is_back_between_casts_with_the_same_fish_and_the_way_back_to_the_stage_select(bool onField)
    {
        using var rig = Scene();
        var fs = rig.Scene!;
        rig.Run(1.2);
        // The snapshot is forced into an array now; a lazy query would be evaluated after the cast
        // and compare the field with itself. Pairing each creature with its kind catches both a
        // replaced creature and one that was kept but given another kind.
        var fish = rig.Field.fishes!.Select(f => (f, f.fishType)).ToArray();
        fs.OnMainButtonDown(E);
        rig.Run(0.3);
        // The release may arrive at the tap area over the field or at the cast button, and both
        // handlers must lead to the same state.
        if (onField)
            fs.OnTapAreaUp(E);
        else
            fs.OnMainButtonUp(E);
        Assert.Equal(FISHING_STAT.REELING_UP, fs.stat);
        Assert.False(fs.PlayUI_TapArea!.ActiveSelf);
        Assert.False(fs.PlayUI_ExpImg2!.ActiveSelf);
        Assert.True(rig.Host.RunUntil(() => fs.stat != FISHING_STAT.REELING_UP, 60), "the line never came up");

        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
        Assert.Equal(1f, fs.PlayUI_StartUI!.Alpha);
        Assert.True(fs.RodSelector!.SceneObject.ActiveSelf);
        Assert.Equal(1f, fs.RodSelector.Alpha);
        // The press began fading the start controls, so the selector is checked again after 0.6
        // seconds: a fade still running would hide it late.
        rig.Run(0.6);
        Assert.True(fs.RodSelector.SceneObject.ActiveSelf);
        // An early release spends no rod: the count stays at 5, where a counting cast leaves 4.
        Assert.Equal(5, rig.State.GetRodCnt());
        Assert.Equal(fish, rig.Field.fishes!.Select(f => (f, f.fishType)).ToArray());
        // No cast has ended: the back button reads 返回 and leads to the stage select.
        Assert.False(fs.BackButton_EndImage!.ActiveSelf);
        fs.OnBackButtonClick(E);
        // Covers two black fades, each of the scene's own fade length, with 0.05 seconds to spare.
        rig.Run(2 * FishingScene.BlackFadeSeconds + 0.05);
        Assert.True(fs.isStageSelect);
        Assert.Equal(0, fs.fishingCnt);
    }

    [Fact]
    public void After_a_release_too_early_the_cast_button_sinks_the_hook_again_and_that_cast_counts()
    {
        using var rig = Scene();
        var fs = rig.Scene!;
        fs.OnMainButtonDown(E);
        rig.Run(0.2);
        fs.OnMainButtonUp(E);
        Assert.True(rig.Host.RunUntil(() => fs.stat == FISHING_STAT.PRE_START, 60));

        fs.OnMainButtonDown(E);
        Assert.Equal(FISHING_STAT.REELING_DOWN, fs.stat);
        Assert.True(fs.PlayUI_ExpImg2!.ActiveSelf);
        // Held for 1.2 seconds this time, which is long enough to count, unlike the 0.2 seconds
        // above. The field's started flag after the release is what tells the two apart.
        rig.Run(1.2);
        fs.OnMainButtonUp(E);
        Assert.True(rig.Field.IsStarted);
        Assert.True(rig.UntilNextCast(), "the cast never ended");
        Assert.Equal(4, rig.State.GetRodCnt());
        Assert.Equal(1, fs.fishingCnt);
    }

    [Fact]
    public void With_the_tap_type_set_the_hook_always_goes_to_the_bottom()
    {
        using var rig = Scene();
        var fs = rig.Scene!;
        // With this set the release at 0.5 seconds is ignored and the hook keeps sinking. After
        // 2.6 seconds in all the line has turned upward by itself, and the cast counts.
        fs.tapType = true;
        fs.OnMainButtonDown(E);
        rig.Run(0.5);
        fs.OnMainButtonUp(E);
        Assert.Equal(FISHING_STAT.REELING_DOWN, fs.stat);
        rig.Run(2.1);
        Assert.Equal(FISHING_STAT.REELING_UP, fs.stat);
        Assert.True(rig.Field.IsStarted);
    }

    [Fact]
    public void A_counting_cast_ends_in_the_next_cast_with_new_creatures_in_the_places_of_the_caught_ones()
    {
        using var rig = Scene(3);
        var fs = rig.Scene!;
        rig.Run(1.2);
        // Copied, because the caught creatures are swapped out of the field's collection during
        // the cast and must still be found afterwards.
        var before = rig.Field.fishes!.ToList();
        fs.OnMainButtonDown(E);
        // The button is never released here; 2.6 seconds is enough for the hook to reach the
        // bottom and turn by itself.
        rig.Run(2.6);
        Assert.Equal(FISHING_STAT.REELING_UP, fs.stat);
        Assert.True(rig.Host.RunUntil(() => !rig.Field.IsReelMoving, 900), "the line never came up");
        Assert.True(rig.UntilNextCast(), "the cast never ended");

        // A caught creature is recognised by its parent: landing it moves its transform under the
        // bucket.
        var caught = before.Where(f => ReferenceEquals(f.Transform.Parent, rig.Field.Bucket_Back!.Transform)).ToList();
        Assert.NotEmpty(caught);
        Assert.Equal(caught.Count, rig.Field.totalFishNum);
        Assert.All(caught, f => Assert.DoesNotContain(f, rig.Field.fishes!));
        // Creatures that were not caught must remain the very same objects. If 2 of 8 were caught,
        // the old and new collections share exactly 6.
        Assert.Equal(before.Count - caught.Count, before.Intersect(rig.Field.fishes!).Count());
        Assert.Empty(rig.Field.GetHitFishTypes()!);
        Assert.False(rig.Field.IsStarted);
        Assert.True(fs.BackButton_EndImage!.ActiveSelf);
        Assert.Equal(1f, fs.PlayUI_StartUI!.Alpha);
    }

    [Fact]
    public void The_back_button_reads_the_end_only_after_a_finished_cast_not_after_the_double_catchs_video()
    {
        using var rig = Scene();
        var fs = rig.Scene!;
        fs.DoubleOnclick(fs.doubleFishButton!);
        // Waits out the whole video. The scene is then at PRE_START without a finished cast, so
        // that state alone must not switch the end image on.
        rig.Run(DesktopVideoAd.Seconds + 0.2);
        Assert.True(rig.Field.double_Flg);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
        Assert.False(fs.BackButton_EndImage!.ActiveSelf);

        fs.OnMainButtonDown(E);
        rig.Run(1.2);
        fs.OnMainButtonUp(E);
        Assert.False(fs.BackButton_EndImage.ActiveSelf);
        Assert.True(rig.UntilNextCast(), "the cast never ended");
        Assert.True(fs.BackButton_EndImage.ActiveSelf);
    }

    [Fact]
    public void The_back_button_waits_for_the_cast_and_then_ends_the_double_catch()
    {
        using var rig = Scene();
        var fs = rig.Scene!;
        // Sets the double catch directly on the field, with no video to wait for.
        rig.Field.DoubleFish();
        fs.OnMainButtonDown(E);
        // Pressed while the hook sinks, the back button does nothing, so the double catch
        // survives. The same click after the reset is accepted and clears it.
        fs.OnBackButtonClick(E);
        Assert.True(rig.Field.double_Flg);

        fs.ResetFF();
        fs.OnBackButtonClick(E);
        Assert.False(rig.Field.double_Flg);
    }

    [Fact]
    public void The_boat_rows_while_a_side_button_is_held_and_the_rank_marks_show_while_theirs_is()
    {
        using var rig = Scene();
        var fs = rig.Scene!;
        var boat = rig.Field.Rod!.Transform;
        fs.OnPlayRightButtonDown(E);
        rig.Run(0.5);
        fs.OnPlayRightButtonUp(E);
        // The boat rows at 150 units a second: half a second to the right gives 75, then a full
        // second to the left gives 75 − 150 = −75.
        Assert.Equal(75f, boat.LocalPosition.X, 0);
        fs.OnPlayLeftButtonDown(E);
        rig.Run(1);
        fs.OnPlayLeftButtonUp(E);
        Assert.Equal(-75f, boat.LocalPosition.X, 0);

        fs.OnPlayRankButtonDown(E);
        // Marks are required only on the first fishNum entries, whereas after the release no entry
        // at all may still show one.
        Assert.All(rig.Field.fishes!.Take(rig.Field.fishNum), f => Assert.True(f.RankSr!.SceneObject.ActiveSelf));
        fs.OnPlayRankButtonUp(E);
        Assert.All(rig.Field.fishes!, f => Assert.False(f.RankSr!.SceneObject.ActiveSelf));
    }
}
