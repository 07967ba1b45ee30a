/*
 * Plays casts through the scene's button handlers and checks how long the line takes and which
 * state follows. Press starts the reel-down; Release, or reaching the bottom, starts the reel-up;
 * and the field and the scene each keep a stat that returns to PRE_START after an early release.
 * Sinking from scale 1 to 55 takes 2.5 s, and coming up takes a part of 4 s that depends on the
 * scale reached. The runs stop just short of and just past those times, so a small change in speed
 * fails a test. The last tests use the field's own methods without the button.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The line's timings as the player meets them through the scene's cast button: a release too early costs
/// nothing, the bottom pulls the hook up by itself, the reel-up takes its share of 4 s; and the start sound.</summary>
public class FishingReelTests
{
    private static FishingRig Scene()
    {
        var rig = new FishingRig(scene: true);
        rig.State.FishingTutorialFlg = 4;
        return rig;
    }

    private static void Press(FishingRig rig) => rig.Scene!.OnMainButtonDown(new MouseEvent());

    private static void Release(FishingRig rig) => rig.Scene!.OnMainButtonUp(new MouseEvent());

    [Fact]
    public void A_release_at_0_3_s_brings_the_line_back_uncounted_between_casts_and_the_next_press_sinks_the_hook_again()
    {
        using var rig = Scene();
        var used = 0;
        // The event counts spent rods: a release at 0.3 s must leave it at 0, and one after a full
        // second raises it to 1.
        rig.Field.RodUsed += () => used++;
        Press(rig);
        rig.Run(0.3);
        Release(rig);
        Assert.False(rig.Field.IsStarted);
        Assert.False(rig.Hook.SceneObject.GetComponent<BoxCollider2D>()!.Enabled);
        // The early return has 60 frames to finish before the scene must be ready for another
        // press.
        Assert.True(rig.Host.RunUntil(() => rig.Scene!.stat == FISHING_STAT.PRE_START, 60));
        Assert.Equal(FISHING_STAT.PRE_START, rig.Field.stat);
        Assert.Equal(0, used);
        Assert.Equal(1f, rig.Scene!.PlayUI_StartUI!.Alpha);
        Assert.True(rig.Scene.PlayUI_StartUI.SceneObject.ActiveSelf);

        Press(rig);
        Assert.Equal(FISHING_STAT.REELING_DOWN, rig.Scene.stat);
        rig.Run(1);
        Release(rig);
        Assert.True(rig.Field.IsStarted);
        Assert.Equal(1, used);
    }

    [Fact]
    public void Held_to_the_bottom_the_hook_reaches_it_at_2_5_s_and_the_scene_pulls_it_up_in_4_s()
    {
        using var rig = Scene();
        Press(rig);
        rig.Run(2.45);
        Assert.Equal(FISHING_STAT.REELING_DOWN, rig.Scene!.stat);
        Assert.True(rig.Field.IsReelMoving);
        rig.Run(0.1);
        Assert.Equal(FISHING_STAT.REELING_UP, rig.Scene.stat);
        // Scale 55 puts the hook at about −927.74. The reel-up has had only some 0.05 s so far, so
        // the hook may have risen a little but not past −900.
        Assert.InRange(rig.Hook.LocalPosition.Y, -927.75f, -900f);
        Assert.True(rig.Field.IsStarted);

        // The catch is thrown only when the line is up; nothing was hooked here.
        rig.Run(3.85);
        // About 3.9 s into the reel-up the line is still moving; the next 0.15 s carries it past
        // the 4 s.
        Assert.True(rig.Field.IsReelMoving);
        rig.Run(0.15);
        Assert.Equal(FishingFieldManager.HookY(1f), rig.Hook.LocalPosition.Y, 3);
        Assert.Equal(1f, rig.Line.LocalScale.Y, 3);
    }

    [Fact]
    public void Released_half_way_the_reel_up_takes_about_2_04_s()
    {
        using var rig = Scene();
        Press(rig);
        rig.Run(1.25);
        // Half of the 2.5 s covers half of the way from 1 to 55: 1 + 27 = 28.
        Assert.Equal(28f, rig.Line.LocalScale.Y, 0);
        Release(rig);
        // The share is the scale over 55: 28 / 55 × 4 s is about 2.04 s, so the line still moves
        // at 2.0 s and rests at 2.07 s.
        rig.Run(2.0);
        Assert.True(rig.Field.IsReelMoving);
        rig.Run(0.07);
        Assert.Equal(1f, rig.Line.LocalScale.Y, 3);
    }

    [Fact]
    public void The_hook_follows_the_line_and_the_start_sound_plays_once_a_reel_down_at_a_quarter_second()
    {
        using var rig = Scene();
        Press(rig);
        // 0.23 s and then 0.28 s lie on either side of the quarter second.
        rig.Run(0.23);
        Assert.Equal(0, rig.Plays("FishingSE1"));
        rig.Run(0.05);
        Assert.Equal(1, rig.Plays("FishingSE1"));
        Assert.Equal(FishingFieldManager.HookY(rig.Line.LocalScale.Y), rig.Hook.LocalPosition.Y, 3);
        rig.Run(1.5);
        Release(rig);
        rig.Run(5);
        Assert.Equal(1, rig.Plays("FishingSE1"));
    }

    [Theory]
    [InlineData(1f, -9.739995f)]
    [InlineData(12.1764f, -199.739f)]
    [InlineData(55f, -927.739995f)]
    public void The_hook_hangs_17_units_of_line_per_unit_of_scale_below_the_rod(float scale, float y)
    {
        // Each unit of scale lowers the hook by 17 from an offset of 7.26: scale 1 gives −9.74 and
        // scale 55 gives −927.74.
        Assert.Equal(y, FishingFieldManager.HookY(scale), 2);
    }

    [Fact]
    public void A_new_cast_is_set_up_only_between_casts()
    {
        using var rig = new FishingRig();
        rig.Field.SetFish(2, 2, 2, 5, false);
        rig.Field.StartFishing();
        Assert.Equal(FISHING_STAT.SET_POSITION, rig.Field.stat);
        var line = rig.Field.HookSet_Line;
        rig.Field.SetRodType(true);
        rig.Field.StartFishing();
        // In the middle of a cast a second StartFishing changes nothing, so a rod chosen meanwhile
        // does not swap the line in use. After ResetStat the gold rod's line is taken.
        Assert.Same(line, rig.Field.HookSet_Line);
        rig.Field.ResetStat();
        rig.Field.StartFishing();
        Assert.NotSame(line, rig.Field.HookSet_Line);
        Assert.Same(rig.Field.fishingRod!.Gold!.Transform.Find("HookSet/Line"), rig.Field.HookSet_Line);
    }
}
