using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShowPopTests
{
    private static int Videos(ShowRig rig) => rig.Log.Lines.Count(l => l == TeskNativeSide.VideoAskedLine);

    /// <summary>The tutorial's pages: the picture of each page (the last keeps the third), the buttons of each page, and
    /// which changes cross-fade the picture; a page button during a change does nothing.</summary>
    [Theory]
    [InlineData(1, 2, 1, true)]
    [InlineData(2, 3, 2, true)]
    [InlineData(3, 4, 2, false)]
    [InlineData(4, 3, 2, false)]
    [InlineData(2, 1, 0, true)]
    public void Each_page_shows_its_picture_and_buttons(int from, int to, int picture, bool crossFades)
    {
        using var rig = new ShowRig();
        var pop = rig.Tutorial;
        pop.ShowWindow();
        rig.Settle(pop);
        for (var p = 2; p <= from; p++)
        {
            pop.SetPage(p);
            rig.Run(0.6);
        }

        pop.SetPage(to);
        rig.Run(0.3);
        // Half-way through a change the picture group is faded out only when the picture changes.
        Assert.Equal(crossFades, pop.ImageCG!.Alpha < 0.99f);
        var again = to == 4 ? 3 : to + 1;
        pop.SetPage(again);
        Assert.Equal(to, pop.curPageNo);
        rig.Run(0.4);
        Assert.Equal(ShowTutorialPop.messages[to - 1], pop.MessageText!.Text);
        for (var i = 0; i < 3; i++)
            Assert.Equal(i == picture, pop.Images[i]!.ActiveSelf);
        Assert.Equal(to != 1, pop.LeftButton!.ActiveSelf);
        Assert.Equal(to != 4, pop.RightButton!.ActiveSelf);
        Assert.Equal(to == 4, pop.CloseButton!.ActiveSelf);
        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), pop.PageNoText!.Text);
    }

    /// <summary>The first show: the tutorial shows 2 s after the tap behind a curtain that stays shut, cannot be closed
    /// before its last page, and the 35 s start only when it closes; the flag is then set.</summary>
    [Fact]
    public void The_first_show_waits_for_its_tutorial()
    {
        using var rig = new ShowRig(sm =>
        {
            sm.showCoolTime = 0;
            sm.ShowTutorialFlg = 0;
        });
        rig.Run(1);
        rig.Sign.OnShowButton(null!);
        var pop = rig.Tutorial;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(0f, pop.BG!.GetComponent<CanvasGroup>()!.Alpha);
        rig.Run(1.9);
        Assert.Equal(0f, pop.BG.GetComponent<CanvasGroup>()!.Alpha, 2);
        rig.Settle(pop);
        Assert.Equal(SHOW_STATE.AVAIL, rig.Controller.state);
        Assert.True(rig.Sm.isShowNow is false);

        pop.OnCloseButton(null!);
        rig.Run(10);
        Assert.True(pop.Pop.ActiveSelf);
        Assert.Equal(CurtainAnime.CLOSING, rig.Curtain.state);
        Assert.NotEqual(THEME_TYPE.SHOW1, rig.Btm.currentTheme);

        for (var p = 2; p <= 4; p++)
        {
            pop.OnRightButton(null!);
            rig.Run(0.6);
        }

        pop.OnCloseButton(null!);
        rig.Until(() => !pop.Pop.ActiveSelf, 2, "the tutorial did not close");
        Assert.Equal(1, rig.Sm.ShowTutorialFlg);
        Assert.Equal(SHOW_STATE.SHOWING, rig.Controller.state);
        Assert.True(rig.Sm.isShowNow);
        rig.Until(() => rig.Btm.currentTheme == THEME_TYPE.SHOW1, 3, "the show theme did not come");
    }

    /// <summary>The video offer: closed without a video it starts nothing; a watched video ends the cool-down and turns
    /// the offer into the start, and its close starts the show; one tap asks one video, none while it is up.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_starts_the_show_only_after_a_watched_video(bool watch)
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = 20 * 60_000);
        Assert.Equal(SHOW_STATE.WAIT, rig.Controller.state);
        rig.Sign.OnShowButton(null!);
        var pop = rig.Offer;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(pop.ADButton!.ActiveSelf);
        Assert.Equal("先停一下", pop.CloseButtonText!.Text);
        rig.Settle(pop);
        if (watch)
        {
            pop.OnADButton(null!);
            pop.OnADButton(null!);
            rig.Host.Frame();
            pop.OnADButton(null!);
            rig.WatchVideo();
            Assert.Equal(1, Videos(rig));
            Assert.Equal(0, rig.Sm.showCoolTime);
            Assert.False(pop.ADButton.ActiveSelf);
            Assert.Equal("开始", pop.CloseButtonText.Text);
            Assert.Equal(0f, pop.CloseButton!.Transform.LocalPosition.X);
        }

        pop.OnCloseButton(null!);
        rig.Until(() => !pop.Pop.ActiveSelf, 2, "the offer did not close");
        rig.Run(0.3);
        Assert.Equal(watch ? SHOW_STATE.SHOWING : SHOW_STATE.WAIT, rig.Controller.state);
        Assert.Equal(watch, rig.Sm.isShowNow);

        // Opened again later, the offer is an offer again.
        if (watch)
            return;
        rig.Sign.OnShowButton(null!);
        rig.Settle(pop);
        Assert.False(pop.isAD);
        pop.OnCloseButton(null!);
        rig.Until(() => !pop.Pop.ActiveSelf, 2, "the offer did not close");
        Assert.Equal(SHOW_STATE.WAIT, rig.Controller.state);
    }

    /// <summary>The waiting sign counts the remaining time down as minutes and seconds, written only when the second
    /// changes.</summary>
    [Fact]
    public void The_waiting_sign_shows_the_remaining_time()
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = 20 * 60_000);
        rig.Host.Frame();
        Assert.Equal("20:00", rig.Sign.Sign_CoolTimeText!.Text);
        rig.Sm.showCoolTime = 20 * 60_000 - 61_500;
        rig.Host.Frame();
        var shown = rig.Sign.Sign_CoolTimeText.Text;
        Assert.Equal("18:58", shown);
        rig.Sm.showCoolTime -= 400;
        rig.Host.Frame();
        Assert.Same(shown, rig.Sign.Sign_CoolTimeText.Text);
        Assert.True(rig.Sign.animator!.IsPlaying);
    }
}
