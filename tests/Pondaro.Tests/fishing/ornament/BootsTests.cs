using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The golden boot on the field: lifted a step a counting cast (two with the gold rod) by the rising hook
/// alone, its height stored, riding up with the hook and stopping with a dip, flying off at the top; the ride also
/// ends with the reel-up.</summary>
public class BootsTests
{
    /// <summary>The field with stage 1 on it, its boot at <paramref name="height"/> and shown, the boat rowed so that the
    /// hook hangs over the boot.</summary>
    private static (FishingRig Rig, Boots Boots) Field(int height, bool gold)
    {
        var rig = new FishingRig();
        rig.State.SetObjePos(1, height);
        var fm = rig.Field;
        fm.SetRodType(gold);
        // The switch swings the rod; the hook's place counts once it is still.
        rig.Run(1);
        fm.SetFish(1, 1, 20, 1, false);
        var boots = fm.boots!;
        boots.SceneObject.SetActive(true);
        fm.Rod!.Transform.SetLocalPositionX(fm.Rod.Transform.LocalPosition.X + OrnamentLayout.BootX - rig.Hook.Position.X);
        rig.Run(0.1);
        return (rig, boots);
    }

    /// <summary>A cast to the bottom and back up, the hook's own box left as the field sets it.</summary>
    private static void CastToTheBottom(FishingRig rig)
    {
        rig.Field.StartFishing();
        rig.Field.StartReelDown();
        Assert.True(rig.Host.RunUntil(() => !rig.Field.IsReelMoving, 400), "the hook never reached the bottom");
        rig.Field.StartReelUp();
        Assert.True(rig.Host.RunUntil(() => !rig.Field.IsReelMoving, 1200), "the cast did not end");
        rig.Run(0.6);
    }

    [Theory]
    [InlineData(5, true, 7, true)]
    [InlineData(6, false, 7, true)]
    [InlineData(6, true, 7, true)]
    [InlineData(3, false, 4, false)]
    [InlineData(3, true, 5, false)]
    [InlineData(0, false, 1, false)]
    public void A_counting_cast_lifts_the_boot_a_step_or_two_with_the_gold_rod_and_the_top_gets_the_ornament(int from, bool gold, int to, bool got)
    {
        var (rig, boots) = Field(from, gold);
        using var _ = rig;
        CastToTheBottom(rig);

        Assert.Equal(to, rig.State.GetObjePos(1));
        Assert.Equal(got, boots.IsGot);
        Assert.Equal(got, rig.State.GetObjeAvail(1));
        Assert.Equal(-1f, boots.targetY);
        if (got)
        {
            // Off the top, its string faded.
            Assert.Equal(1000f, boots.Transform.LocalPosition.Y, 0.5f);
            Assert.Equal(0f, boots.ItoSp!.Color.A, 0.01f);
            // From now on it decorates the tank its row names (or the entrance).
            var tank = Singleton<Pro>.Instance.objeDatas[1]!.tankID;
            Assert.True(tank == -1 ? rig.State.GetEntranceObjeAvail() : rig.State.GetObjeIndex(tank) == 1);
            rig.Field.SetFish(1, 1, 20, 1, true);
            Assert.False(boots.SceneObject.ActiveSelf);
            Assert.False(boots.IsGot);
        }
        else
        {
            // It stays at its new height after the dip, and is there again on the next visit.
            Assert.Equal(Boots.PosY(to), boots.Transform.LocalPosition.Y, 0.01f);
            boots.Transform.SetLocalPositionY(0f);
            rig.Field.SetFish(1, 1, 20, 1, false);
            Assert.Equal(Boots.PosY(to), boots.Transform.LocalPosition.Y, 0.01f);
        }
    }

    [Fact]
    public void The_boot_rides_up_with_the_hook_and_dips_a_little_when_it_lets_go_at_minus_80()
    {
        var (rig, boots) = Field(3, false);
        using var _ = rig;
        rig.Field.StartFishing();
        rig.Field.StartReelDown();
        Assert.True(rig.Host.RunUntil(() => !rig.Field.IsReelMoving, 400));
        rig.Field.StartReelUp();
        Assert.True(rig.Host.RunUntil(() => boots.isHit, 600), "the hook never touched the boot");
        rig.Run(0.1);
        // It follows the hook, a frame's step behind at most.
        Assert.Equal(rig.Hook.Position.Y, boots.Transform.Position.Y, 5f);
        Assert.True(rig.Host.RunUntil(() => boots.targetY == -1f, 600), "the ride never ended");
        rig.Run(0.25);
        Assert.Equal(-90f, boots.Transform.LocalPosition.Y, 1.5f);
        rig.Run(0.3);
        Assert.Equal(-80f, boots.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void The_boot_is_touched_once_a_cast_only_by_the_hook_and_again_after_the_next_cast_arms_it()
    {
        var (rig, boots) = Field(2, false);
        using var _ = rig;
        var hook = rig.Hook.SceneObject.GetComponent<BoxCollider2D>()!;
        var other = new SceneObject("Fish").AddComponent<BoxCollider2D>();
        boots.ResetStat();
        boots.OnTriggerEnter(other);
        Assert.Equal(2, rig.State.GetObjePos(1));
        boots.OnTriggerEnter(hook);
        boots.OnTriggerEnter(hook);
        Assert.Equal(3, rig.State.GetObjePos(1));
        Assert.False(boots.bc2d!.Enabled);
        boots.ResetStat();
        Assert.True(boots.bc2d.Enabled);
        boots.OnTriggerEnter(hook);
        Assert.Equal(4, rig.State.GetObjePos(1));
    }

    [Fact]
    public void A_hook_that_sinks_past_the_boot_or_comes_back_too_shallow_to_count_never_lifts_it()
    {
        var (rig, boots) = Field(6, false);
        using var _ = rig;
        // Released early: the reel-up does not count and its hook stays harmless.
        rig.Field.StartFishing();
        rig.Field.StartReelDown();
        rig.Run(0.3);
        rig.Field.StartReelUp();
        Assert.False(rig.Field.IsStarted);
        Assert.True(rig.Host.RunUntil(() => !rig.Field.IsReelMoving, 600));
        Assert.False(boots.isHit);

        // Down past the boot at 120: the hook catches nothing on the way down.
        rig.Field.StartReelDown();
        Assert.True(rig.Host.RunUntil(() => !rig.Field.IsReelMoving, 400));
        Assert.True(rig.Hook.Position.Y < Boots.PosY(6));
        Assert.False(boots.isHit);
        Assert.Equal(6, rig.State.GetObjePos(1));
    }

    [Fact]
    public void A_ride_to_a_height_above_the_hooks_rest_ends_with_the_reel_up_and_the_boot_flies_off()
    {
        var (rig, boots) = Field(6, false);
        using var _ = rig;
        // The built field rests its hook above the top's height.
        Assert.True(rig.Hook.Position.Y > Boots.GotY, "the hook rests below the height a boot rides to");
        // A boat lower in the water leaves the hook at rest below it: the reel-up's end must still end the ride.
        var boat = rig.Field.Rod!.Transform;
        boat.LocalPosition = boat.LocalPosition with { Y = boat.LocalPosition.Y - 80f };
        Assert.True(rig.Hook.Position.Y < Boots.GotY);
        CastToTheBottom(rig);
        Assert.True(boots.IsGot);
        Assert.Equal(-1f, boots.targetY);
        Assert.Equal(1000f, boots.Transform.LocalPosition.Y, 0.5f);
        // The hook goes down again without the boot.
        rig.Field.ResetStat();
        rig.Field.StartFishing();
        rig.Field.StartReelDown();
        rig.Run(1);
        Assert.Equal(1000f, boots.Transform.LocalPosition.Y, 0.5f);
    }

    public static TheoryData<int[], int, bool> ShowCases => new()
    {
        // Owned kinds of stage 1 (1 to 7), the ornament's height: shown?
        { [1, 2, 3, 4, 5, 6, 7], 0, true },
        { [1, 2, 3, 4, 5, 6, 7], 6, true },
        { [1, 2, 3, 4, 5, 6, 7], 7, false },
        { [1, 2, 3, 4, 5, 6], 3, false },
        { [2, 3, 4, 5, 6, 7], 0, false },
        { [], 0, false },
    };

    [Theory]
    [MemberData(nameof(ShowCases))]
    public void Entering_a_stage_shows_the_boot_only_with_every_kind_owned_and_its_ornament_not_yet_got(int[] owned, int height, bool shown)
    {
        using var rig = new FishingRig(scene: true, before: sm => sm.FishingTutorialFlg = 4);
        rig.Own(owned);
        rig.State.SetObjePos(1, height);
        Assert.Equal(shown, FishingScene.IsBootsShown(rig.State, Singleton<Pro>.Instance, 1));
        rig.Enter(1);
        Assert.Equal(shown, rig.Field.boots!.SceneObject.ActiveSelf);
    }
}
