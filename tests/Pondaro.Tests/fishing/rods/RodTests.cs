/*
 * Follows the rods from the saved state to what the scene shows. Rig writes the rod counts and the
 * cool-down into the state before the scene is built, and then either enters stage 1 or stays on
 * the stage select, where the rod icons, the refill panel and the truck are. The tests act through
 * button handlers or taps, run simulated time, and compare the state with the labels, icons and
 * button faces. Cool-downs are in milliseconds and rig runs in seconds. Videos are waited out for
 * their full length plus a small margin, since the reward comes with their end.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The rods of the fishing scene: the counters and icons at set-up, the rod kind, spending a rod, the
/// cool-down with its refill and truck, the refills paid by a video, the refill displays' gauges and the truck display.</summary>
public class RodTests
{
    /// <summary>The scene with <paramref name="rods"/> normal and <paramref name="gold"/> gold rods and the cool-down
    /// given; entered on stage 1 unless <paramref name="enter"/> is false.</summary>
    private static FishingRig Rig(int rods = 5, int gold = 3, long cool = 0, bool enter = true)
    {
        // These values must be in the state before the scene is set up, because the set-up itself
        // draws icons, chooses the button's face and may refill empty rods.
        var rig = new FishingRig(scene: true, before: sm =>
        {
            sm.SetFishingStageStat(1, Pro.FSTAGE_STAT.RELEASED);
            sm.FishingTutorialFlg = 4;
            sm.SetRodCnt(rods);
            sm.SetSpRodCnt(gold);
            sm.RodCoolTime = cool;
        });
        // Entering leaves the stage select for the play screen. Tests of the set-up, the refill
        // panel or the truck pass false to stay on the select.
        if (enter)
            rig.Enter(1);
        return rig;
    }

    private static readonly MouseEvent E = new();

    /// <summary>
    /// Reads the label the player sees, not the state, so a test can catch the two differing. A
    /// wrong counter name ends in a null reference and fails the test.
    /// </summary>
    private static string Count(FishingScene fs, string counter) =>
        fs.RodCounters!.Transform.Find(counter + "/RodCount")!.SceneObject.GetComponent<Label>()!.Text;

    /// <summary>
    /// The cool-down starts when the normal rods reach zero. In the third row a gold rod is spent
    /// while one normal rod is left, so the normal count stays at 1 and no cool-down starts.
    /// </summary>
    public static TheoryData<int, bool, int, int, long> Spending => new()
    {
        // normal rods, gold selected, normal after, gold after, cool-down started
        { 5, false, 4, 3, 0 },
        { 1, false, 0, 3, Pro.ROD_COOL_TIME_MSEC },
        { 1, true, 1, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Spending))]
    public void A_counting_cast_shows_its_rod_spent_at_once_and_books_it_with_the_catch_the_last_normal_one_starting_the_fifteen_minutes(
        int rods, bool gold, int normalAfter, int goldAfter, long cool)
    {
        using var rig = Rig(rods);
        var fs = rig.Scene!;
        // The kind must be chosen before the press, since the selector does not switch rods during
        // a cast.
        fs.SetRodType(gold);
        fs.OnMainButtonDown(E);
        // The button is held for 1.2 seconds, and letting it go is what starts the cast.
        rig.Run(1.2);
        fs.OnMainButtonUp(E);
        Assert.True(rig.Field.IsStarted);
        Assert.Equal("×" + normalAfter, Count(fs, "NormalRod"));
        Assert.Equal("×" + goldAfter, Count(fs, "SpecialRod"));
        // This label follows the chosen rod, so it shows the gold count after a gold cast and the
        // normal count otherwise.
        Assert.Equal("×" + (gold ? goldAfter : normalAfter), fs.SpRodCntText!.Text);
        // The state loses the rod only with the catch: a quit while the line comes up keeps both as they were.
        Assert.Equal(rods, rig.State.GetRodCnt());
        Assert.Equal(3, rig.State.GetSpRodCnt());
        Assert.Equal(0, rig.State.RodCoolTime);

        // Leaving REELING_UP is the point where the catch, and with it the spent rod, is booked in
        // the state. The limit keeps a stuck cast from hanging the test.
        Assert.True(rig.Host.RunUntil(() => fs.stat != FISHING_STAT.REELING_UP, 900), "the cast never landed");
        Assert.Equal(normalAfter, rig.State.GetRodCnt());
        Assert.Equal(goldAfter, rig.State.GetSpRodCnt());
        // A started cool-down may already have ticked, so up to two seconds less is accepted.
        // Where none is expected, the range shrinks to exactly zero.
        Assert.InRange(rig.State.RodCoolTime, cool == 0 ? 0 : cool - 2_000, cool);
        Assert.Equal("×" + normalAfter, Count(fs, "NormalRod"));
        Assert.Equal("×" + goldAfter, Count(fs, "SpecialRod"));
    }

    [Theory]
    [InlineData(false, FishingScene.NormalRodName, "×1", "NormalIcon")]
    [InlineData(true, FishingScene.GoldRodName, "×3", "GoldIcon")]
    public void The_count_beside_the_rods_name_is_the_chosen_rods_with_its_icon_and_the_name_stays_after_a_cast(bool gold, string name, string count,
        string icon)
    {
        // One normal rod against the default three gold ones gives the two kinds different counts,
        // so a label showing the wrong kind fails.
        using var rig = Rig(1);
        var fs = rig.Scene!;
        fs.SetRodType(gold);
        fs.ResetFF();
        Assert.Equal(name, fs.RodSel_NameText!.Text);
        Assert.Equal(count, fs.SpRodCntText!.Text);
        var plate = fs.SpRodCntText.Transform.Parent!;
        foreach (var kind in new[] { "NormalIcon", "GoldIcon" })
            Assert.Equal(kind == icon, plate.Find(kind)!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The first row holds five icons and the second takes the rest: seven rods give 5 and 2. Empty
    /// rods refilled during play come back as 5 and 0.
    /// </summary>
    [Theory]
    [InlineData(7, false, 5, 2)]
    [InlineData(2, false, 2, 0)]
    [InlineData(0, true, 5, 0)]
    public void Back_on_the_stage_select_the_rod_icons_show_the_rods_left_after_the_play_screen(int rods, bool refill, int first, int second)
    {
        // Only a visit without a finished cast goes back to the stage select (after one it ends in its result).
        using var rig = Rig(rods, cool: rods == 0 ? 60_000 : 0);
        var fs = rig.Scene!;
        // The refill happens on the play screen, so the icons are right only if they are drawn
        // again from the new count on the way back.
        if (refill)
            fs.ForceRecoverPlaying();

        fs.OnBackButtonClick(E);
        rig.Run(1.05);
        Assert.True(fs.isStageSelect);
        Assert.Equal(first, fs.RodCntrList.Count(i => i.ActiveSelf));
        // Checking the first icons by position as well as by number proves that the row fills from
        // its start without gaps.
        Assert.All(fs.RodCntrList.Take(first), i => Assert.True(i.ActiveSelf));
        Assert.Equal(second, fs.RodCntrList_Over.Count(i => i.ActiveSelf));
    }

    public static TheoryData<int, long, int, int, bool> SetUps => new()
    {
        // rods saved, cool-down, first-row icons shown, second-row icons shown, rods-empty panel
        { 3, 0, 3, 0, false },
        { 5, 0, 5, 0, false },
        { 7, 0, 5, 2, false },
        { 0, 60_000, 0, 0, true },
        // The cool-down ran out while away: five at once, without the truck.
        { 0, 0, 5, 0, false },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void The_set_up_draws_the_rod_icons_for_the_count_and_refills_empty_rods_whose_cool_down_has_run_out(int rods, long cool, int first,
        int second, bool empty)
    {
        using var rig = Rig(rods, cool: cool, enter: false);
        var fs = rig.Scene!;
        Assert.Equal(first, fs.RodCntrList.Count(i => i.ActiveSelf));
        Assert.Equal(second, fs.RodCntrList_Over.Count(i => i.ActiveSelf));
        Assert.All(fs.RodCntrList.Take(first), i => Assert.True(i.ActiveSelf));
        Assert.Equal(empty, fs.RecoverItems!.ActiveSelf);
        // Five rods are given only when both values are zero. No rods with 60,000 milliseconds
        // left stay at zero, and any other count is kept.
        Assert.Equal(rods == 0 && cool == 0 ? 5 : rods, rig.State.GetRodCnt());
        Assert.False(fs.RodCarryCar!.SceneObject.ActiveSelf);
        Assert.Equal(empty, fs.MainButton_AD!.ActiveSelf);
        Assert.Equal(!empty, fs.MainButton_Def!.ActiveSelf);
        Assert.Equal(empty, fs.RodSel_EmptyTelop!.ActiveSelf);
        if (empty)
        {
            // No time has run since the set-up, so 60,000 milliseconds still read as a full
            // minute.
            Assert.Equal("01:00", fs.RecoverItems_TimeText!.Text);
            Assert.Equal(Color.Black, fs.RodSel_Image!.Transform.Find("Normal")!.SceneObject.GetComponent<Image>()!.Color);
        }
    }

    [Fact]
    public void The_cool_down_runs_out_on_the_stage_select_and_the_truck_brings_five_rods_whose_icons_drop_in()
    {
        using var rig = Rig(0, cool: 2_000, enter: false);
        var fs = rig.Scene!;
        // The panel counts down in whole seconds. After 0.6 seconds a tick may or may not have
        // fallen, so both 1 and 2 are accepted.
        rig.Run(0.6);
        Assert.True(fs.RecoverItems!.ActiveSelf);
        Assert.Matches("^00:0[12]$", fs.RecoverItems_TimeText!.Text);
        Assert.True(rig.Host.RunUntil(() => !fs.RecoverItems.ActiveSelf, 200), "the rods never came back");
        Assert.Equal(5, rig.State.GetRodCnt());
        var car = fs.RodCarryCar!;
        Assert.True(car.SceneObject.ActiveSelf);
        // The truck has two looks: Default for a cool-down that ran out, Super for a refill paid
        // by a video on the stage select.
        Assert.True(car.Transform.Find("Default")!.SceneObject.ActiveSelf);
        Assert.False(car.Transform.Find("Super")!.SceneObject.ActiveSelf);
        // The icons are switched on at once and only then drop in, so their place and opacity are
        // checked after the animation below.
        Assert.All(fs.RodCntrList, i => Assert.True(i.ActiveSelf));
        rig.Run(2.5);
        Assert.Equal(400f, car.Transform.LocalPosition.X, 1);
        Assert.Equal(-396f, car.Transform.LocalPosition.Y, 1);
        Assert.Equal(-1f, car.Transform.LocalScale.X);
        Assert.All(fs.RodCntrList, i => Assert.Equal(19f, i.Transform.LocalPosition.Y, 1));
        Assert.All(fs.RodCntrList, i => Assert.Equal(1f, i.GetComponent<CanvasGroup>()!.Alpha, 2));
        Assert.True(fs.MainButton_Def!.ActiveSelf);
        Assert.False(fs.MainButton_AD!.ActiveSelf);
    }

    [Fact]
    public void Taps_on_the_truck_take_three_seconds_each_off_the_cool_down_and_speed_the_road_up_to_ten_times()
    {
        using var rig = Rig(0, cool: 600_000, enter: false);
        var deli = rig.Scene!.RecoverItems!.GetComponentInChildren<DeliDisplay>()!;
        // One frame passes before the starting value is read, so that the difference measured
        // below begins with the display already running.
        rig.Host.Frame();
        var cool = rig.State.RodCoolTime;
        // Ten taps take off 10 × 3,000 = 30,000 milliseconds and bring the speed-up to its cap.
        // The upper bound leaves room for one tick of 1,000.
        for (var i = 0; i < 10; i++)
        {
            rig.Tap(deli.SceneObject);
            rig.Host.Frame();
        }

        // The second's tick may fall within the taps too.
        Assert.InRange(cool - rig.State.RodCoolTime, 30_000, 31_000);
        Assert.Equal(DeliDisplay.ACCEL_MAX, deli.accelCnt);
        Assert.Equal(10, rig.Plays("TapSE"));

        // The road is put at zero so that a single frame's movement can be read straight from its
        // position.
        var road = deli.BG!;
        road.SetLocalPositionX(0f);
        rig.Host.Frame();
        // A 60th of a second at 120 units a second, ten times over.
        Assert.Equal(20f, road.LocalPosition.X, 1);
        // The speed-up wears off without taps: down to 4 after half a second, and gone after 2.6
        // seconds.
        rig.Run(0.5);
        Assert.Equal(4, deli.accelCnt);
        rig.Run(2.1);
        Assert.Equal(0, deli.accelCnt);
        // With no speed-up a frame moves the road 120 / 60 = 2 units. From one unit before the
        // period it passes the end by one and must wrap to 1.
        road.SetLocalPositionX(FishingArt.RoadPeriod - 1f);
        rig.Host.Frame();
        Assert.Equal(1f, road.LocalPosition.X, 1);

        // At either end of its period the road's picture (two periods wide, as drawn) covers the whole view.
        var view = ((RectTransform)deli.Transform).WorldRect;
        ((RectTransform)road.Find("Road")!).SizeDelta = new Vector2(2 * FishingArt.RoadPeriod, 34f);
        foreach (var x in new[] { 0f, FishingArt.RoadPeriod - 0.5f })
        {
            road.SetLocalPositionX(x);
            var picture = ((RectTransform)road.Find("Road")!).WorldRect;
            Assert.True(picture.X <= view.X && picture.X + picture.Width >= view.X + view.Width, $"a gap at x {x}");
        }
    }

    [Fact]
    public void Taps_on_the_truck_with_no_cool_down_only_speed_the_road()
    {
        using var rig = Rig(0, cool: 0, enter: false);
        var fs = rig.Scene!;
        // With no rods and no cool-down the set-up refills and hides the panel, so the search has
        // to include inactive children. The state is then handed over directly for the tap to
        // read.
        var deli = fs.RecoverItems!.GetComponentInChildren<DeliDisplay>(true)!;
        deli.sm = rig.State;
        deli.OnTap(E);
        // The three seconds must not be taken from a cool-down of zero, which would make it
        // negative.
        Assert.Equal(0, rig.State.RodCoolTime);
        Assert.Equal(1, deli.accelCnt);
    }

    [Fact]
    public void The_gold_rod_raises_the_level_by_five_at_once_and_the_same_kind_twice_changes_nothing()
    {
        using var rig = Rig();
        var fs = rig.Scene!;
        fs.SetRodType(true);
        Assert.True(fs.isGold);
        Assert.Equal(5, fs.addLevel);
        Assert.Equal(FishingScene.GoldRodName, fs.RodSel_NameText!.Text);
        Assert.True(rig.Field.isGold);
        Assert.True(fs.RodSel_Image!.Transform.Find("Gold")!.SceneObject.ActiveSelf);
        Assert.False(fs.RodSel_Image.Transform.Find("Normal")!.SceneObject.ActiveSelf);
        Assert.Equal(fs.FishingLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), fs.FLevelText!.Text);
        // The values are copied into an array before the second call, so adding the five levels
        // twice would show up as a difference.
        var levels = rig.Field.fishes!.Select(f => f.levelDiff).ToArray();
        fs.SetRodType(true);
        Assert.Equal(levels, rig.Field.fishes!.Select(f => f.levelDiff).ToArray());

        // From the gold rod the left arrow leads back to the normal one, and the five levels must
        // come off again.
        fs.OnRodSel_LButton(E);
        Assert.False(fs.isGold);
        Assert.Equal(0, fs.addLevel);
        Assert.Equal(FishingScene.NormalRodName, fs.RodSel_NameText.Text);
    }

    [Fact]
    public void The_rod_kind_stays_during_a_cast_so_the_hook_is_not_swapped_and_no_count_goes_below_zero()
    {
        // With no gold rods, a switch in the middle of the cast would book a rod that is not there
        // and take the count to -1.
        using var rig = Rig(gold: 0);
        var fs = rig.Scene!;
        fs.OnMainButtonDown(E);
        // The selector is still fading out: its arrows must not switch the rod under the cast.
        fs.OnRodSel_RButton(E);
        rig.Run(1.2);
        fs.OnMainButtonUp(E);
        Assert.False(fs.isGold);
        Assert.False(rig.Field.isGold);
        // By 1.8 seconds after the press the selector has faded and is switched off.
        rig.Run(0.6);
        Assert.False(fs.RodSelector!.SceneObject.ActiveSelf);
        Assert.True(rig.UntilNextCast(), "the cast never ended");
        Assert.Equal(0, rig.State.GetSpRodCnt());
        // The cast is booked on the normal rod it began with: 5 - 1 = 4.
        Assert.Equal(4, rig.State.GetRodCnt());
    }

    [Fact]
    public void With_no_gold_rod_the_cast_button_plays_the_gold_video_which_pays_two_and_is_saved_at_once()
    {
        using var rig = Rig(gold: 0);
        var fs = rig.Scene!;
        fs.SetRodType(true);
        Assert.True(fs.MainButton_ADSp!.ActiveSelf);
        Assert.False(fs.MainButton_Def!.ActiveSelf);
        Assert.True(fs.RodSel_EmptyTelop!.ActiveSelf);
        // With the video face showing, the press starts the video in place of a cast, so the scene
        // stays in PRE_START.
        fs.OnMainButtonDown(E);
        Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
        Assert.NotNull(World.Current.FindFirst<DesktopVideoAd>());
        rig.Run(DesktopVideoAd.Seconds + 0.2);
        Assert.Equal(2, rig.State.GetSpRodCnt());
        Assert.Equal(1, rig.State.RodRecoverCnt);
        // Payment must also bring back the ordinary button and remove the empty notice, or the
        // player could not cast with the new rods.
        Assert.True(fs.MainButton_Def.ActiveSelf);
        Assert.False(fs.MainButton_ADSp.ActiveSelf);
        Assert.False(fs.RodSel_EmptyTelop.ActiveSelf);
        Assert.Equal("×2", Count(fs, "SpecialRod"));
        // The save reason in the log shows that the reward was saved right after the video and
        // does not wait for a later save.
        Assert.True(rig.Log.Contains(FishingScene.RodVideoSaveReason));
    }

    [Fact]
    public void With_no_normal_rod_the_cast_button_opens_the_refill_popup_whose_video_refills_five_and_saves()
    {
        using var rig = Rig(0, cool: 180_000);
        var fs = rig.Scene!;
        // Entering the stage takes time off the cool-down, so it is set again to give the gauge an
        // exact value: 180,000 of 900,000 milliseconds.
        rig.State.RodCoolTime = 180_000;
        fs.OnMainButtonDown(E);
        var pop = fs.adRecoverPop!;
        Assert.True(pop.Pop!.ActiveSelf);
        // Three minutes left: a fifth of the cool-down still to run.
        Assert.Equal(0.2f, 1f - pop.guageController!.mat!.Shift, 4);
        Assert.Equal(-116.4f, pop.Truck!.LocalPosition.X, 2);
        Assert.Equal(pop.Truck.Position.X, pop.Arrow!.Position.X, 2);
        Assert.Equal("03:00", pop.Guage_TimeText!.Text);
        Assert.Equal(-159f, pop.CloseButton!.Transform.LocalPosition.X);
        rig.Run(0.5);

        rig.Tap(pop.ADButton!);
        rig.Run(DesktopVideoAd.Seconds + 0.2);
        Assert.Equal(5, rig.State.GetRodCnt());
        Assert.Equal(0, rig.State.RodCoolTime);
        // After the reward the popup stays open in its second form, with the close button moved
        // from -159 to 0. The player closes it by hand.
        Assert.True(pop.PostAD!.ActiveSelf);
        Assert.Equal(0f, pop.CloseButton.Transform.LocalPosition.X);
        Assert.True(fs.MainButton_Def!.ActiveSelf);
        Assert.False(fs.MainButton_AD!.ActiveSelf);
        Assert.True(rig.Log.Contains(FishingScene.RodVideoSaveReason));
        Assert.True(pop.Pop.ActiveSelf);
    }

    [Fact]
    public void The_refill_panel_at_seven_and_a_half_minutes_moves_its_bar_half_left_and_its_truck_to_57_and_ignores_a_tap_while_sliding()
    {
        // Half of the fifteen minutes is left, so the bar of 440 units is shifted by 440 × 0.5 =
        // 220 to the left.
        using var rig = Rig(0, cool: 450_000, enter: false);
        var fs = rig.Scene!;
        var pop = fs.rodRecoverPop!;
        rig.Tap(fs.KaihukuButton!);
        Assert.True(pop.SceneObject.ActiveSelf);
        Assert.Equal("07:30", pop.Guage_TimeText!.Text);
        Assert.Equal(-pop.guageSize * 0.5f, pop.Guage_Moving!.LocalPosition.X, 2);
        Assert.Equal(440f, pop.guageSize);
        Assert.Equal(57f, pop.Truck!.LocalPosition.X, 2);
        Assert.True(pop.Kaihuku_PopOnItem!.ActiveSelf);
        // The second tap lands 0.2 seconds into the slide. It must not close the panel or restart
        // its movement, so the panel is open and at rest 0.4 seconds later.
        rig.Run(0.2);
        rig.Tap(fs.KaihukuButton!);
        rig.Run(0.4);
        Assert.True(pop.SceneObject.ActiveSelf);
        Assert.Equal(0f, pop.PopItems!.Transform.LocalPosition.Y, 1);

        rig.Tap(pop.ADButton!);
        rig.Run(DesktopVideoAd.Seconds + 0.2);
        Assert.Equal(5, rig.State.GetRodCnt());
        Assert.False(fs.RecoverItems!.ActiveSelf);
        // On the stage select a refill by video sends the Super truck, and the panel closes by
        // itself.
        Assert.True(fs.RodCarryCar!.Transform.Find("Super")!.SceneObject.ActiveSelf);
        rig.Run(0.6);
        Assert.False(pop.SceneObject.ActiveSelf);
        Assert.True(rig.Log.Contains(FishingScene.RodVideoSaveReason));
    }

    [Fact]
    public void A_refill_while_the_empty_gold_rod_is_chosen_keeps_the_gold_videos_face()
    {
        using var rig = Rig(0, gold: 0, cool: 1_000);
        var fs = rig.Scene!;
        // Switching to gold, back and to gold again shows that the button's face follows the
        // chosen rod while both kinds are empty.
        fs.SetRodType(true);
        fs.SetRodType(false);
        Assert.True(fs.MainButton_AD!.ActiveSelf);
        fs.SetRodType(true);
        Assert.True(fs.MainButton_ADSp!.ActiveSelf);
        // The normal rods' timer is shown only with their own face; bring it back to let the refill run.
        fs.MainButton_AD.SetActive(true);
        rig.Run(1.6);
        // The 1,000 milliseconds have run out and the normal rods are back, but the gold rod is
        // chosen and still empty, so its video face must stay.
        Assert.Equal(5, rig.State.GetRodCnt());
        Assert.True(fs.MainButton_ADSp.ActiveSelf);
        Assert.False(fs.MainButton_Def!.ActiveSelf);
    }

    [Fact]
    public void The_doubled_catch_is_taken_only_between_casts_where_refilling_the_field_loses_no_hooked_fish()
    {
        using var rig = Rig();
        var fs = rig.Scene!;
        // A cast is under way, so the doubling must be refused before any video starts.
        fs.OnMainButtonDown(E);
        fs.DoubleOnclick(fs.doubleFishButton!);
        Assert.Null(World.Current.FindFirst<DesktopVideoAd>());
        Assert.True(rig.UntilNextCast(), "the cast never ended");

        // The same call between two casts is accepted. When the video ends the flag is set, the
        // button goes away and the field's limit is 24 fish.
        fs.DoubleOnclick(fs.doubleFishButton!);
        rig.Run(DesktopVideoAd.Seconds + 0.2);
        Assert.True(rig.Field.double_Flg);
        Assert.False(fs.doubleFishButton!.ActiveSelf);
        Assert.Equal(24, rig.Field.FISH_NUM_MAX);
    }

    [Fact]
    public void The_gold_sparkles_pulse_in_a_loop_of_one_point_two_seconds()
    {
        using var rig = Rig();
        var kira = rig.Scene!.RodSel_Image!.Transform.Find("Gold")!.SceneObject.GetComponent<RodKiraEffect>()!;
        rig.Scene.SetRodType(true);
        // This is a fifth of the loop, 0.24 / 1.2, at which the first sparkle is still small.
        rig.Run(0.24);
        Assert.InRange(kira.Kira1!.LocalScale.X, 0.09f, 0.12f);
        Assert.Equal(1.2f, kira.sequence.Duration(false), 3);
        Assert.True(kira.sequence.IsPlaying);
        // The sparkle grows evenly in width and height while its depth stays at 1.
        Assert.Equal(new Vector3(kira.Kira3!.LocalScale.X, kira.Kira3.LocalScale.X, 1f), kira.Kira3.LocalScale);
    }
}
