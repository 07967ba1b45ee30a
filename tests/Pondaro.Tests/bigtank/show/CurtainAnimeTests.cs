using Pondaro.Engine;

namespace Pondaro.Tests;

public class CurtainAnimeTests
{
    private const int Idle = CurtainAnime.IDLE;
    private const int Closing = CurtainAnime.CLOSING;
    private const int Opening = CurtainAnime.OPENING;
    private const int Held = CurtainAnime.HELD;

    /// <summary>Brings the curtain of <paramref name="rig"/> into <paramref name="state"/>.</summary>
    private static void Into(ShowRig rig, int state)
    {
        var c = rig.Curtain;
        switch (state)
        {
            case Closing:
                c.StartAnimation(true, true);
                break;
            case Opening:
                c.SetClosed();
                c.StartOpenAnime();
                break;
            case Held:
                c.SetClosed();
                break;
        }

        rig.Host.Frame();
        Assert.Equal(state, c.state);
    }

    /// <summary>The curtain's transitions: a cycle starts only from open; held shut it opens only on request; shown shut
    /// works from anywhere.</summary>
    [Theory]
    [InlineData(Idle, "cycle", Closing)]
    [InlineData(Closing, "cycle", Closing)]
    [InlineData(Held, "cycle", Held)]
    [InlineData(Idle, "open", Idle)]
    [InlineData(Closing, "open", Closing)]
    [InlineData(Held, "open", Opening)]
    [InlineData(Idle, "shut", Held)]
    [InlineData(Closing, "shut", Held)]
    [InlineData(Opening, "shut", Held)]
    public void Each_request_moves_the_curtain_only_from_the_states_it_belongs_to(int from, string request, int to)
    {
        using var rig = new ShowRig();
        Into(rig, from);
        var c = rig.Curtain;
        switch (request)
        {
            case "cycle":
                c.StartAnimation(false, false);
                break;
            case "open":
                c.StartOpenAnime();
                break;
            case "shut":
                c.SetClosed();
                break;
        }

        Assert.Equal(to, c.state);
    }

    /// <summary>A cycle: the close plays, the curtain stays shut while held for the tutorial, then 1 s more, and only
    /// then the show theme and its music come and the curtain opens, back to open when the opening ends.</summary>
    [Fact]
    public void A_cycle_held_for_the_tutorial_switches_the_theme_a_second_after_it_is_let_go()
    {
        using var rig = new ShowRig();
        var c = rig.Curtain;
        c.StartAnimation(true, true);
        Assert.True(c.CloseAnime!.ActiveSelf);
        rig.Run(10);
        Assert.Equal(Closing, c.state);
        Assert.NotEqual(THEME_TYPE.SHOW1, rig.Btm.currentTheme);

        c.SetOpenWaitEnd();
        rig.Run(0.9);
        Assert.Equal(Closing, c.state);
        rig.Run(0.2);
        Assert.Equal(Opening, c.state);
        Assert.Equal(THEME_TYPE.SHOW1, rig.Btm.currentTheme);
        Assert.Contains("playBGMShowBGM1", rig.Log.Lines);
        Assert.True(c.OpenAnime!.ActiveSelf);
        rig.Until(() => c.state == Idle, 3, "the curtain did not open");
        Assert.False(c.OpenAnime.ActiveSelf);
    }

    /// <summary>Shown shut during a cycle, the cycle's switch is lost: the theme stays until someone rebuilds it, and the
    /// curtain waits for its opening request.</summary>
    [Fact]
    public void Shutting_a_cycle_cancels_its_switch()
    {
        using var rig = new ShowRig();
        var c = rig.Curtain;
        c.StartAnimation(true, false);
        rig.Run(0.2);
        c.SetClosed();
        rig.Run(5);
        Assert.Equal(Held, c.state);
        Assert.NotEqual(THEME_TYPE.SHOW1, rig.Btm.currentTheme);
    }

    /// <summary>A cycle asked while the curtain opens (a show tapped as the management window's curtain opens) runs
    /// once the opening is over, instead of being dropped and leaving the show on the player's theme.</summary>
    [Fact]
    public void A_cycle_asked_while_opening_runs_when_the_opening_ends()
    {
        using var rig = new ShowRig();
        var c = rig.Curtain;
        Into(rig, Opening);
        c.StartAnimation(true, false);
        Assert.Equal(Opening, c.state);
        rig.Until(() => c.state == Closing, 3, "the cycle did not follow the opening");
        rig.Until(() => rig.Btm.currentTheme == THEME_TYPE.SHOW1, 5, "the cycle's switch did not come");
    }

    /// <summary>While the curtain is held shut (the management window or the gacha rebuilds the tank) the sign takes
    /// no tap: the show would start without its theme.</summary>
    [Fact]
    public void The_sign_ignores_taps_while_the_curtain_is_held_shut()
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = 0);
        rig.Until(() => !rig.Sign.isSignAnimation, 2, "the flip did not end");
        rig.Curtain.SetClosed();
        rig.Sign.OnShowButton(null!);
        Assert.Equal(SHOW_STATE.AVAIL, rig.Controller.state);
        Assert.Equal(SHOW_STATE.AVAIL, rig.Sign.showState);
        Assert.False(rig.Sm.isShowNow);

        rig.Curtain.StartOpenAnime();
        rig.Sign.OnShowButton(null!);
        Assert.Equal(SHOW_STATE.SHOWING, rig.Controller.state);
        rig.Until(() => rig.Btm.currentTheme == THEME_TYPE.SHOW1, 6, "the show ran without its theme");
    }
}
