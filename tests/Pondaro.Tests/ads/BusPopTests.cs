/*
 * Drives the bus bonus popup inside a whole fishing scene, which Rig builds with stage 1 released,
 * 1000 money and a chosen bus cool-down. The first test opens the popup by tapping the bus and
 * declines, the second sets the bonus by hand and watches the video, and the third starts with the
 * cool-down already running. Each step is followed by a stretch of simulated time, so the checks
 * read the state after the popup's animations and the video have moved on.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The tour bus's bonus in the fishing scene: the offer, the video that pays it and starts the cool-down, the
/// closed event and the stage select's waiting plate.</summary>
public class BusPopTests
{
    /// <summary>
    /// busCool is in milliseconds: the 2_500 used below shows on the plate as 00:02.
    /// </summary>
    private static FishingRig Rig(long busCool = 0) => new(scene: true, before: sm =>
    {
        sm.SetFishingStageStat(1, Pro.FSTAGE_STAT.RELEASED);
        sm.FishingTutorialFlg = 4;
        sm.BusCoolTime = busCool;
        sm.money = 1000;
    });

    [Fact]
    public void Closed_without_the_video_it_pays_nothing_says_no_and_leaves_the_badge()
    {
        using var rig = Rig();
        var fs = rig.Scene!;
        var closed = new List<bool>();
        fs.busPop!.Closed += closed.Add;
        rig.Tap(fs.BusButton!);
        var pop = fs.busPop;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(rig.State.GetRewardMoneyValue(), pop.mBonus);
        Assert.Equal(MoneyDisplay.Text(pop.mBonus), pop.MMonyeText!.Text);
        Assert.True(pop.PreAD!.ActiveSelf);
        // The close button stands at -159 while the video is on offer and at 0 once it has paid,
        // so its place tells the two states apart.
        Assert.Equal(-159f, pop.CloseButton!.Transform.LocalPosition.X);
        rig.Run(0.5);

        rig.Tap(pop.CloseButton);
        rig.Run(0.6);
        // Comparing the whole list checks both the argument and that the event fired once.
        Assert.Equal([false], closed);
        Assert.Equal(1, rig.Plays("NGSE"));
        Assert.Equal(1000, rig.State.money);
        Assert.True(fs.BusAMark!.ActiveSelf);
        Assert.False(fs.Bus_WaitItem!.ActiveSelf);
    }

    [Fact]
    public void The_watched_video_pays_the_bonus_counts_the_bus_starts_its_cool_down_and_the_plate_counts_it_down()
    {
        using var rig = Rig();
        var fs = rig.Scene!;
        var pop = fs.busPop!;
        var closed = new List<bool>();
        pop.Closed += closed.Add;
        rig.State.money = 1000;
        pop.SetMoney(500);
        pop.ShowWindow();
        rig.Run(0.5);
        rig.Tap(pop.ADButton!);
        rig.Run(DesktopVideoAd.Seconds + 0.2);
        Assert.Equal(1500, rig.State.money, 6);
        Assert.Equal(1, rig.State.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD));
        Assert.Equal(1, rig.State.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.BUS_REWARD));
        // The cool-down is already running when it is read, so up to a second may be gone.
        Assert.InRange(rig.State.BusCoolTime, Pro.BUS_COOL_TIME - 1000, Pro.BUS_COOL_TIME);
        Assert.True(pop.PostAD!.ActiveSelf);
        Assert.Equal(0f, pop.CloseButton!.Transform.LocalPosition.X);

        pop.CloseWindow();
        rig.Run(0.6);
        Assert.Equal([true], closed);
        Assert.Equal(1, rig.Plays("OKSE"));
        Assert.True(fs.Bus_WaitItem!.ActiveSelf);
        Assert.False(fs.BusAMark!.ActiveSelf);
        Assert.Matches("^0[45]:[0-5][0-9]$", fs.BusTimeText!.Text);
    }

    [Fact]
    public void The_waiting_plate_counts_down_only_on_the_stage_select_and_gives_way_to_the_badge()
    {
        using var rig = Rig(busCool: 2_500);
        var fs = rig.Scene!;
        Assert.True(fs.Bus_WaitItem!.ActiveSelf);
        Assert.False(fs.BusAMark!.ActiveSelf);
        Assert.Equal("00:02", fs.BusTimeText!.Text);
        rig.Enter(1);
        Assert.True(rig.Host.RunUntil(() => rig.State.BusCoolTime == 0, 300));
        rig.Run(0.6);
        // The cool-down has reached zero inside the stage, yet the plate still shows and holds an
        // older time, because it is refreshed on the stage select alone.
        Assert.True(fs.Bus_WaitItem.ActiveSelf);
        Assert.NotEqual("00:00", fs.BusTimeText.Text);

        fs.OnBackButtonClick(new MouseEvent());
        rig.Run(1.6);
        Assert.True(fs.isStageSelect);
        Assert.False(fs.Bus_WaitItem.ActiveSelf);
        Assert.True(fs.BusAMark.ActiveSelf);
    }
}
