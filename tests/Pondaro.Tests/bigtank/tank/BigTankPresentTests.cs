namespace Pondaro.Tests;

public class BigTankPresentTests
{
    /// <summary>The check runs once a full second has been summed (the rest dropped): with 0.03 s frames on the 34th
    /// frame; it brings a hidden box back only with no show, the tank enabled and the cool-down over.</summary>
    [Theory]
    [InlineData(true, 0L, false, 33, false)]
    [InlineData(true, 0L, false, 34, true)]
    [InlineData(true, 1000L, false, 34, false)]
    [InlineData(false, 0L, false, 34, false)]
    [InlineData(true, 0L, true, 34, false)]
    public void The_present_box_comes_back_on_the_one_second_tick(bool enabled, long coolTime, bool show, int frames, bool back)
    {
        using var rig = new BigTankRig(sm =>
        {
            if (enabled)
                sm.setCharStock(Pro.BIG_TANK_REL_TH, 1);
        }).SetUp();
        var btm = rig.Btm;
        if (show)
            btm.SetTheme(11, false);
        rig.State.PresentBoxCoolTime = coolTime;
        btm.deltaTime = 0f;
        rig.Host.Step = 0.03f;
        // The player state counts the cool-down down by the frames' time; hold it where the case puts it.
        for (var i = 0; i < frames; i++)
        {
            rig.State.PresentBoxCoolTime = coolTime;
            rig.Host.Frame();
        }

        Assert.Equal(back, btm.presentBox!.SceneObject.ActiveSelf);
        Assert.Equal(frames == 34 ? 0f : 0.99f, btm.deltaTime, 0.001f);
    }

    [Fact]
    public void After_the_show_a_hidden_box_whose_cool_down_is_over_is_back_within_a_second()
    {
        using var rig = new BigTankRig(sm => sm.setCharStock(Pro.BIG_TANK_REL_TH, 1)).SetUp();
        var btm = rig.Btm;
        btm.SetTheme(11, false);
        rig.Run(3);
        Assert.False(btm.presentBox!.SceneObject.ActiveSelf);

        btm.SetTheme(0, false);
        rig.Run(1.05);
        Assert.True(btm.presentBox.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 5000L, Pro.PRESENT_INTERVAL_NONAD)]
    [InlineData(true, 5000L, 5000L)]
    public void Turning_the_offer_down_brings_the_box_back_after_30_seconds(bool got, long before, long after)
    {
        using var rig = new BigTankRig().SetUp();
        rig.State.PresentBoxCoolTime = before;
        rig.Btm.PresentPopClosed(got);
        Assert.Equal(after, rig.State.PresentBoxCoolTime);
    }
}
