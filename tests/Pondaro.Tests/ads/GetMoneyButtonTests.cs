using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The money gift of the stage-release popup: ready at once, a watched video adds a fifth of the money and
/// shows it on the gift panel, and the button is ready again within a second.</summary>
public sealed class GetMoneyButtonTests
{
    private static FishingRig Rig() => new(scene: true, before: sm =>
    {
        sm.SetFishingStageStat(1, Pro.FSTAGE_STAT.RELEASED);
        sm.FishingTutorialFlg = 4;
        sm.money = 1000;
    });

    /// <summary>The release popup of stage 2, which the money does not cover: the gift button shows.</summary>
    private static GetMoneyButton Opened(FishingRig rig)
    {
        var pop = rig.Scene!.releasePop!;
        rig.State.money = 0;
        pop.SetStageNo(2);
        pop.ShowWindow();
        rig.Run(0.5);
        var button = pop.getMoneyButton!;
        Assert.True(button.SceneObject.ActiveInHierarchy);
        rig.State.money = 1000;
        return button;
    }

    [Fact]
    public void A_gift_of_a_fifth_shows_on_the_panel_and_the_button_is_ready_again_within_a_second()
    {
        using var rig = Rig();
        var button = Opened(rig);
        var gifts = 0;
        button.Show(() => gifts++);
        rig.Run(0.1);
        Assert.True(button.animatorObj!.ActiveSelf);
        Assert.False(button.disableObj!.ActiveSelf);

        rig.Tap(button.SceneObject);
        rig.Run(DesktopVideoAd.Seconds + 0.3);
        Assert.Equal(1200, rig.State.money, 6);
        Assert.Equal(1, gifts);
        var panel = GetMoneyPanel.Instance;
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal(Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(200), "#F42867"), panel.money!.Text);
        rig.Run(1);
        Assert.True(button.animatorObj.ActiveSelf);
        panel.Close();
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void While_it_waits_a_tap_asks_for_no_video()
    {
        using var rig = Rig();
        // A key for the encrypted entries: the wait's end is one.
        const string key = """{"sKEY": "0123456789abcdef0123456789abcdef", "sIV": "AAAAAAAAAAAAAAAAAAAAAA=="}""";
        World.Current.GetSystem<AssetSystem>().RegisterResource(CryptoPrefs.SettingsPath,
            () => new TextAsset("CryptoPrefs", System.Text.Encoding.UTF8.GetBytes(key)));
        VantrelUtils.SavePlayerPrefsStringByKeyValue(GetMoneyButton.CountDownKey, FinalCoinDoubleTime.Format(Time.Now.AddMinutes(1)));
        var button = Opened(rig);
        rig.Run(0.1);
        Assert.True(button.disableObj!.ActiveSelf);
        Assert.Equal("01:00", button.timeText!.Text);
        rig.Tap(button.SceneObject);
        rig.Run(DesktopVideoAd.Seconds + 0.3);
        Assert.Equal(1000, rig.State.money, 6);
        rig.Run(60);
        Assert.True(button.animatorObj!.ActiveSelf);
    }
}
