using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The fishing scene's guide, next to the aquarium's: it has no tap area, so nothing but a stage card moves it.</summary>
public class GuideFishingPopTests
{
    [Fact]
    public void The_fishing_guide_waits_without_a_tap_area_until_a_stage_card_is_tapped()
    {
        using var rig = new FishingRig(scene: true, before: sm =>
        {
            sm.SetFishingStageStat(1, Pro.FSTAGE_STAT.RELEASED);
            sm.setTutorialFlg(1);
            sm.FishingTutorialFlg = 0;
        });
        var fs = rig.Scene!;
        var guide = fs.GuideFishingPop!.GetComponent<GuideFishingPopController>()!;
        rig.Run(1);
        Assert.Equal(2, guide.messageState);
        Assert.Null(guide.TapArea);
        // Taps on the guide itself land on nothing that answers.
        rig.Tap(guide.BG!);
        rig.Tap(guide.Message!);
        rig.Run(1);
        Assert.True(fs.GuideFishingPop.ActiveSelf);

        GuideFishingPopController.RaiseOnGotoFishingClick();
        Assert.False(fs.GuideFishingPop.ActiveSelf);
        Assert.True(guide.isClose);
    }
}
