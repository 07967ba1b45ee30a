using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShowResultPopTests
{
    private static string Money(double v) => Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(v), "#F42867");

    private static int Count(ShowRig rig, string line) => rig.Log.Lines.Count(l => l == line);

    /// <summary>Fills and opens the result with the show's money as given, and runs until its stamp has landed.</summary>
    private static ShowResultPop Open(ShowRig rig, int points, double factor, double effect, double effectBase)
    {
        rig.Sm.showEffect = effect;
        rig.Sm.showEffectBase = effectBase;
        var pop = rig.Result;
        pop.SetShowData(3, 1, points, factor);
        pop.ShowWindow();
        rig.Settle(pop);
        return pop;
    }

    [Theory]
    [InlineData(16400, 0)]
    [InlineData(15000, 0)]
    [InlineData(14999, 1)]
    [InlineData(10000, 1)]
    [InlineData(9999, 2)]
    [InlineData(5000, 2)]
    [InlineData(4999, 3)]
    [InlineData(0, 3)]
    public void The_grade_follows_the_point_thresholds(int points, int grade) => Assert.Equal(grade, ShowResultPop.GradeOf(points));

    /// <summary>The money lines: without a point gain the base is the whole extra money and the total stays white;
    /// with one the base is the factor 20's part, the add line the rest, and the total counts up to it and turns
    /// yellow; the video pays the total once more and shows it doubled.</summary>
    [Theory]
    [InlineData(0, 20.0, 1000.0, 1000.0, 1000.0, 0.0, false, 2000.0)]
    [InlineData(7500, 100.0, 5000.0, 2000.0, 2000.0, 3000.0, true, 10000.0)]
    public void The_money_lines_show_the_base_the_gain_and_the_doubled_total(int points, double factor, double effect, double effectBase,
        double shownBase, double shownAdd, bool yellow, double doubled)
    {
        using var rig = new ShowRig();
        var pop = Open(rig, points, factor, effect, effectBase);
        Assert.Equal(Money(shownBase), pop.BaseMoneyText!.Text);
        Assert.Equal(Money(shownAdd), pop.AddMoneyText!.Text);
        Assert.Equal(Money(effect), pop.TotalMoneyText!.Text);
        Assert.Equal(yellow ? Pro.TEXT_COLER_YELLOW : Pro.TEXT_COLER_WHITE, pop.TotalMoneyText.Color);
        Assert.Equal("×3", pop.Bubble1Cnt!.Text);
        Assert.Equal("×1", pop.Bubble2Cnt!.Text);
        Assert.Equal(Pro.SHOW_COOL_TIME, rig.Sm.showCoolTime);

        var money = rig.Sm.money;
        pop.OnAdButton(null!);
        rig.WatchVideo();
        Assert.Equal(money + effect, rig.Sm.money, 6);
        Assert.Equal(Money(shownBase), pop.BaseMoneyText.Text);
        Assert.Equal(Money(doubled - shownBase), pop.AddMoneyText.Text);
        Assert.Equal(Money(doubled), pop.TotalMoneyText.Text);
        Assert.False(pop.AdButton!.ActiveSelf);
        Assert.Equal(ShowResultPop.CLOSE_Y_TWICED, pop.CloseButton!.Transform.LocalPosition.Y, 3);
    }

    /// <summary>The video button asks one video per tap, none while one is up and none once the bonus is doubled, so
    /// the doubling is paid once; and it is saved at once.</summary>
    [Fact]
    public void The_video_is_asked_once_and_its_doubling_paid_once_and_saved_at_once()
    {
        using var rig = new ShowRig();
        var pop = Open(rig, 0, 20.0, 1000.0, 1000.0);
        var money = rig.Sm.money;
        pop.OnAdButton(null!);
        pop.OnAdButton(null!);
        rig.Host.Frame();
        rig.Host.Frame();
        pop.OnAdButton(null!);
        rig.Host.Frame();
        pop.PlayReword();
        Assert.Equal(1, Count(rig, TeskNativeSide.VideoAskedLine));
        rig.WatchVideo();
        pop.OnAdButton(null!);
        rig.Host.Frame();
        pop.PlayReword();
        pop.RewordCallback();
        Assert.Equal(1, Count(rig, TeskNativeSide.VideoAskedLine));
        Assert.Equal(money + 1000.0, rig.Sm.money, 6);
        var saved = new NewDataMoudle(rig.Host.DataFolder).data["money"];
        Assert.Equal(rig.Sm.money, Convert.ToDouble(saved, CultureInfo.InvariantCulture), 6);
    }

    /// <summary>Closing asks one interstitial: the interstitial rule of a scene without the video, the publisher's ask
    /// after it; then the closed event ends the show.</summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void Closing_asks_one_interstitial(bool watched, int interNow, int interstitial)
    {
        using var rig = new ShowRig();
        var pop = Open(rig, 0, 20.0, 1000.0, 1000.0);
        if (watched)
        {
            pop.OnAdButton(null!);
            rig.WatchVideo();
        }

        var closed = 0;
        pop.Closed += () => closed++;
        pop.OnCloseButton(null!);
        pop.OnCloseButton(null!);
        rig.Until(() => !pop.Pop!.ActiveSelf, 3, "the result did not close");
        Assert.Equal(1, closed);
        Assert.Equal(interNow, Count(rig, "ShowInterNow"));
        Assert.Equal(interstitial, Count(rig, "插屏尚未准备好"));
    }

    /// <summary>No button works before the stamp has landed.</summary>
    [Fact]
    public void Buttons_wait_for_the_stamp()
    {
        using var rig = new ShowRig();
        rig.Sm.showEffect = rig.Sm.showEffectBase = 1000.0;
        var pop = rig.Result;
        pop.SetShowData(0, 0, 0, 20.0);
        pop.ShowWindow();
        rig.Run(4.2);
        Assert.True(pop.isPopAnimationNow);
        pop.OnCloseButton(null!);
        pop.OnAdButton(null!);
        pop.OnShareButton(null!);
        rig.Host.Frame();
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(0, Count(rig, TeskNativeSide.VideoAskedLine));
        Assert.False(pop.sharePop!.Pop!.ActiveSelf);
    }

    /// <summary>The share card: the grade's word ("Nice" for the third grade) and text, and a picture of the card's
    /// size written as "myImage.png" by the share button.</summary>
    [Theory]
    [InlineData(0, "Excellent")]
    [InlineData(2, "Nice")]
    [InlineData(3, "Good")]
    public void The_share_card_shows_the_grade_and_writes_the_picture(int grade, string word)
    {
        using var rig = new ShowRig();
        var share = rig.Result.sharePop!;
        share.SetResult(grade, 0);
        var line = "【ショー結果】" + word + ShowResultPop.resultTexts[grade];
        Assert.Equal(line, share.ShareText!.Text);
        Assert.EndsWith("\r" + line + "\r#Pondaro", share.shareStr, StringComparison.Ordinal);
        var bg = share.BGSp!.GetTextureSameSizeAsSprite();
        Assert.Equal((bg.Width, bg.Height), (share.texture!.Width, share.texture.Height));
        Assert.Same(share.shareSprite, share.ShareImage!.Sprite);

        share.ShowWindow();
        rig.Settle(share);
        var path = Path.Combine(rig.Host.DataFolder, ShowSharePop.FileName);
        File.Delete(path);
        share.OnShareButton(null!);
        rig.Until(() => File.Exists(path), 3, "the share picture was not written");
    }
}
