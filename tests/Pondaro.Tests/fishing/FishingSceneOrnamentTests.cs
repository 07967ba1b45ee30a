using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A cast that fishes the golden boot up: the ornament popup opens before the count-up, the cast waits for
/// its close (the previous cast's finished count does not end it), and the count-up and the next cast follow.</summary>
public class FishingSceneOrnamentTests
{
    private static readonly MouseEvent E = new();

    [Fact]
    public void The_cast_waits_under_the_ornament_popup_and_counts_its_experience_after_the_close()
    {
        using var rig = new FishingRig(scene: true, before: sm =>
        {
            sm.FishingTutorialFlg = 4;
            sm.FishingLevel = 20;
            sm.FishingExp = 0;
        });
        rig.Own(1, 2, 3, 4, 5, 6, 7);
        rig.State.SetObjePos(1, 6);
        rig.Enter(1);
        var fs = rig.Scene!;
        var boots = rig.Field.boots!;
        Assert.True(boots.SceneObject.ActiveSelf);
        var boat = rig.Field.Rod!.Transform;
        boat.SetLocalPositionX(boat.LocalPosition.X + OrnamentLayout.BootX - rig.Hook.Position.X);
        // The count of an earlier cast has finished.
        fs.fishingLevelItem!.isExpAnimationComp = true;

        fs.OnMainButtonDown(E);
        Assert.True(rig.Host.RunUntil(() => fs.stat == FISHING_STAT.APPLY_EXP, 1200), "the cast never landed");
        var pop = fs.objeGetPop!;
        Assert.True(boots.IsGot);
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(Singleton<Pro>.Instance.objeDatas[1]!.name, pop.nameStr);
        var exp = rig.State.FishingExp;
        Assert.True(exp > 0);

        rig.Run(4);
        Assert.Equal(FISHING_STAT.APPLY_EXP, fs.stat);
        Assert.Equal(0, fs.fishingCnt);
        // The count has not started: the gauge still shows none of the cast's experience.
        Assert.Equal(0, fs.fishingLevelItem.curExp);

        rig.Run(4.2);
        rig.Tap(pop.CloseButton1!);
        rig.Run(1);
        rig.Tap(pop.CloseButton2!);
        rig.Run(0.6);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.False(fs.isObjePopWaiting);
        Assert.Equal(exp, fs.fishingLevelItem.curExp);
        Assert.True(rig.UntilNextCast(), "the cast never ended");
        Assert.Equal(1, fs.fishingCnt);
        Assert.True(rig.State.GetObjeAvail(1));
        Assert.False(boots.SceneObject.ActiveSelf);
    }
}
