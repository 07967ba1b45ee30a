/*
 * Checks how earned experience turns into levels on the two fishing panels. A cast's experience is
 * first added to the state, then ApplyExpAnimation counts it up; at each filled level the count
 * raises the level, opens the popup and waits for a tap before going on. IsExpAnimationComp tells
 * when the whole count is over, and isTotalLevelUp whether a level was gained on the way.
 * RefreshTexts and the scene's set-up apply pending levels at once, without count or popup. The
 * tests step frames with a limit so that a count that hangs fails.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The fishing level panels' count-up: a level per 1.5 s, one level-up popup at a time, the remaining text,
/// the top level, and the panels' looks.</summary>
public class FishingLevelItemTests
{
    private static readonly MouseEvent E = new();

    /// <summary>The scene on the stage select; level n needs 10 × n experience.</summary>
    private static FishingRig Scene(int level = 1, int exp = 0) => new(scene: true, before: sm =>
    {
        // These values are in the state before the scene is set up, so experience given here is
        // treated as left over from an earlier visit and not as a fresh catch.
        sm.FishingTutorialFlg = 4;
        sm.FishingLevel = level;
        sm.FishingExp = exp;
    });

    /// <summary>Adds experience as a cast does and starts the count.</summary>
    private static FishingLevelItem Add(FishingRig rig, int exp)
    {
        // The state must hold the new experience before the animation starts, since the call
        // passes no amount and the count works from the state.
        rig.State.FishingExp += exp;
        var item = rig.Scene!.fishingLevelItem!;
        item.ApplyExpAnimation(true);
        return item;
    }

    private static string Remain(FishingLevelItem item) => item.SSI_NextExpText!.Text;

    /// <summary>
    /// The count is even over time and the text drops fractions. Five of ten takes 0.75 s, so at
    /// 0.375 s 2.5 are counted and 7.5 remain, shown as 7. Thirty of forty at 0.57 s has 15.2
    /// counted and 24.8 left, shown as 24.
    /// </summary>
    [Theory]
    // Level 1 needs 10: 5 experience take half of 1.5 s; the remaining text counts down on the way.
    [InlineData(1, 5, 0.375, "7EXP", false)]
    [InlineData(1, 5, 0.8, "5EXP", true)]
    // Level 4 needs 40: 30 take 1.125 s.
    [InlineData(4, 30, 0.57, "24EXP", false)]
    [InlineData(4, 30, 1.2, "10EXP", true)]
    public void The_count_fills_a_whole_level_in_one_and_a_half_seconds(int level, int exp, double after, string remain, bool done)
    {
        using var rig = Scene(level);
        var item = Add(rig, exp);
        rig.Run(after);
        Assert.Equal(done, item.IsExpAnimationComp);
        Assert.Equal(remain, Remain(item));
        // The stage-select panel and the play panel show the same text, although only one of them
        // is in view at a time.
        Assert.Equal(remain, item.PI_NextExpText!.Text);
        Assert.Equal(level, rig.State.FishingLevel);
    }

    /// <summary>Over a count the remaining text passes many numbers, each laid out once: none on the frames between.</summary>
    [Fact]
    public void The_remaining_text_is_laid_out_again_only_when_its_number_changes()
    {
        using var rig = Scene(4);
        var item = Add(rig, 30);
        var layout = item.PI_NextExpText!.Layout;
        var measurer = new ApproximateTextMeasurer();
        // The first refresh lays out the text as it stands, so that this layout is not counted
        // among the changes below.
        layout.Refresh(measurer);
        var (version, shown, layouts, changes) = (layout.Version, layout.Text, 0, 0);
        for (var frame = 0; frame < 200 && !item.IsExpAnimationComp; frame++)
        {
            rig.Host.Frame();
            layout.Refresh(measurer);
            if (layout.Version != version)
                (version, layouts) = (layout.Version, layouts + 1);
            if (layout.Text != shown)
                (shown, changes) = (layout.Text, changes + 1);
        }

        Assert.True(item.IsExpAnimationComp);
        Assert.Equal("10EXP", shown);
        // From 40 down to 10 there are at most 30 new numbers. The lower bound makes sure that the
        // text really ran through them and did not jump to the end.
        Assert.InRange(changes, 15, 30);
        // A layout without a change of text, such as one from setting the same string again, would
        // make these two differ.
        Assert.Equal(changes, layouts);
    }

    [Fact]
    public void Experience_of_several_levels_raises_one_level_per_popup_each_after_the_last_is_closed()
    {
        using var rig = Scene();
        // Level 1 costs 10 and level 2 costs 20, so the player reaches level 3 with 5 left over,
        // and 30 − 5 = 25 remain.
        var item = Add(rig, 10 + 20 + 5);
        var pop = item.levelUpPop!;
        for (var level = 2; level <= 3; level++)
        {
            Assert.True(rig.Host.RunUntil(() => pop.Pop!.ActiveSelf, 200), "no popup for level " + level);
            Assert.Equal(level, rig.State.FishingLevel);
            Assert.Equal(level, pop.level);
            // While the popup is open the bar still stands full for the level just finished,
            // although the state already holds the new level.
            Assert.Equal("0EXP", Remain(item));
            Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), item.SSI_LevelText!.Text);
            // The popup waits for its tap; the count waits for the popup.
            rig.Run(4);
            // Four seconds are more than a full level's count needs, so a count that ran on behind
            // the popup would show up here.
            Assert.False(item.IsExpAnimationComp);
            Assert.Equal(level, rig.State.FishingLevel);
            pop.OnTapArea(E);
            Assert.True(rig.Host.RunUntil(() => !pop.Pop!.ActiveSelf, 60), "the popup did not close");
        }

        Assert.True(rig.Host.RunUntil(() => item.IsExpAnimationComp, 200));
        Assert.True(item.isTotalLevelUp);
        Assert.Equal(3, rig.State.FishingLevel);
        Assert.Equal(5, rig.State.FishingExp);
        Assert.Equal("25EXP", Remain(item));
        // One end sound for each level gained; the part-filled last bar does not add a third.
        Assert.Equal(2, rig.Plays("ExpEndSE"));
    }

    [Fact]
    public void Exactly_the_requirement_fills_the_bar_and_after_the_popup_the_count_ends_at_once_on_an_empty_bar()
    {
        using var rig = Scene();
        var item = Add(rig, 10);
        var pop = item.levelUpPop!;
        Assert.True(rig.Host.RunUntil(() => pop.Pop!.ActiveSelf, 200));
        // The requirement is taken off as the popup opens, and 10 − 10 leaves nothing for level 2.
        Assert.Equal(0, rig.State.FishingExp);
        rig.Run(3);
        pop.OnTapArea(E);
        Assert.True(rig.Host.RunUntil(() => item.IsExpAnimationComp, 60));
        Assert.Equal("20EXP", Remain(item));
        // A shift of 1 is an empty bar and 0 a full one.
        Assert.Equal(1f, item.SSI_GC!.mat!.Shift, 3);
    }

    [Fact]
    public void A_cast_adding_nothing_to_a_part_filled_bar_restarts_the_count_sound_and_ends_in_the_next_frame()
    {
        using var rig = Scene(2, 6);
        rig.Scene!.fishingLevelItem!.RefreshTexts();
        var item = Add(rig, 0);
        // Nothing is left to count, so one frame is enough to finish, but the count sound has
        // already been started. Level 2 needs 20, and 20 − 6 = 14 stays on the panel.
        rig.Host.Frame();
        Assert.Equal(1, rig.Plays("ExpSE"));
        Assert.True(item.IsExpAnimationComp);
        Assert.False(item.isTotalLevelUp);
        Assert.Equal("14EXP", Remain(item));
    }

    [Fact]
    public void The_top_level_keeps_its_gauge_full_without_a_popup_and_pending_experience_never_passes_it()
    {
        using var rig = Scene(FishingLevelItem.TopLevel, 0);
        var need = Singleton<Pro>.Instance.GetFishingNextExp(FishingLevelItem.TopLevel);
        // The amount is 500 more than the top level needs, so the count would go on to another
        // level and a popup if the limit did not stop it.
        var item = Add(rig, need + 500);
        Assert.True(rig.Host.RunUntil(() => item.IsExpAnimationComp, 200), "the count never ended");
        Assert.False(item.levelUpPop!.Pop!.ActiveSelf);
        Assert.False(item.isTotalLevelUp);
        Assert.Equal(FishingLevelItem.TopLevel, rig.State.FishingLevel);
        Assert.Equal("0EXP", Remain(item));
        Assert.Equal(0f, item.SSI_GC!.mat!.Shift, 3);

        rig.State.FishingLevel = FishingLevelItem.TopLevel - 1;
        // Enough for many levels at once, given one step below the top: applying it must stop at
        // the top level, which the panel shows as 999.
        rig.State.FishingExp = 100 * need;
        item.RefreshTexts();
        Assert.Equal(FishingLevelItem.TopLevel, rig.State.FishingLevel);
        Assert.Equal("999", item.PI_LevelText!.Text);
    }

    [Fact]
    public void Pending_level_ups_a_quit_left_in_the_state_are_applied_silently_at_set_up_and_the_visit_fishes_at_that_level()
    {
        // 33 less 10 and 20 leaves 3 at level 3, and 30 − 3 = 27 remain.
        using var rig = Scene(1, 10 + 20 + 3);
        var fs = rig.Scene!;
        var item = fs.fishingLevelItem!;
        Assert.Equal(3, rig.State.FishingLevel);
        Assert.Equal(3, rig.State.FishingExp);
        // The scene's own level must be read after the pending levels are applied; taken earlier
        // it would still be 1.
        Assert.Equal(3, fs.FishingLevel);
        Assert.Equal("3", item.SSI_LevelText!.Text);
        Assert.Equal("27EXP", item.SSI_NextExpText!.Text);

        // Changing to the play panel must show the applied values as well, and must not open a
        // popup late for the levels gained silently.
        item.SetType(true);
        Assert.True(item.PlayItem!.ActiveSelf);
        Assert.False(item.StageSelectItem!.ActiveSelf);
        Assert.Equal("27EXP", item.PI_NextExpText!.Text);
        Assert.False(item.levelUpPop!.Pop!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dark_look_takes_the_dark_ink_without_the_backing_and_the_light_look_white_over_it(bool isBlack)
    {
        using var rig = Scene();
        var item = rig.Scene!.fishingLevelItem!;
        item.SetIsBlack(isBlack);
        var ink = isBlack ? Pro.TEXT_COLER_DEF : Pro.TEXT_COLER_WHITE;
        Assert.All(new[] { item.PI_LevelText!, item.PI_NextExpText!, item.PI_NextText!, item.PI_Text1! }, l => Assert.Equal(ink, l.Color));
        // The backing belongs to the white text alone, so its visibility is the opposite of the
        // dark look.
        Assert.Equal(!isBlack, item.SubBase!.ActiveSelf);
    }

    /// <summary>
    /// The unit follows the number without a space, and zero is written out instead of leaving the
    /// text empty.
    /// </summary>
    [Theory]
    [InlineData(0, "0EXP")]
    [InlineData(999, "999EXP")]
    [InlineData(1250, "1,250EXP")]
    [InlineData(1234567, "1,234,567EXP")]
    public void The_remaining_experience_reads_with_thousands_separators(int remain, string text) =>
        Assert.Equal(text, FishingLevelItem.NextExpText(remain));
}
