using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShowControllerTests
{
    private const long Cool = Pro.SHOW_COOL_TIME;

    /// <summary>The state a scene starts in by the time since the last show: hidden for 3 then 2 minutes (the ends
    /// belong to the earlier state), waiting with the offer until 30 minutes, available from then; a cool-down longer
    /// than a whole one counts as a show just run.</summary>
    [Theory]
    [InlineData(0L, SHOW_STATE.AVAIL)]
    [InlineData(1L, SHOW_STATE.WAIT)]
    [InlineData(Cool - 300_001, SHOW_STATE.WAIT)]
    [InlineData(Cool - 300_000, SHOW_STATE.WAIT_NON_AD)]
    [InlineData(Cool - 180_001, SHOW_STATE.WAIT_NON_AD)]
    [InlineData(Cool - 180_000, SHOW_STATE.EFFECTIVE)]
    [InlineData(Cool, SHOW_STATE.EFFECTIVE)]
    [InlineData(Cool + 60_000, SHOW_STATE.EFFECTIVE)]
    public void The_start_state_follows_the_time_since_the_last_show(long showCoolTime, SHOW_STATE expected) =>
        Assert.Equal(expected, ShowController.StateAt(showCoolTime));

    /// <summary>At exactly 180,000 and 300,000 ms since the show the scene starts in the earlier state, and the next
    /// tick moves on; the sign shows only once it waits with the offer.</summary>
    [Theory]
    [InlineData(180_000L, SHOW_STATE.EFFECTIVE, SHOW_STATE.WAIT_NON_AD, false)]
    [InlineData(300_000L, SHOW_STATE.WAIT_NON_AD, SHOW_STATE.WAIT, true)]
    public void A_start_on_an_edge_moves_on_at_the_next_tick(long elapsed, SHOW_STATE first, SHOW_STATE next, bool signShown)
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = Cool - elapsed);
        Assert.Equal(first, rig.Controller.state);
        Assert.False(rig.Sign.ShowSign!.ActiveSelf);
        rig.Run(ShowController.TICK + 0.05);
        Assert.Equal(next, rig.Controller.state);
        Assert.Equal(next, rig.Sign.showState);
        Assert.Equal(signShown, rig.Sign.ShowSign.ActiveSelf);
    }

    /// <summary>Without a big creature the show is disabled and the sign hidden; the first one from the gacha makes it
    /// available at once, the sign shown on its available face without a flip; later calls change nothing.</summary>
    [Fact]
    public void The_first_big_creature_makes_a_disabled_show_available_without_a_flip()
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = 0, bigCreature: false);
        Assert.Equal(SHOW_STATE.DISABLE, rig.Controller.state);
        Assert.False(rig.Sign.ShowSign!.ActiveSelf);
        Assert.Contains("showItem.ShowSign", rig.Log.Lines);
        rig.Run(1);
        Assert.Equal(SHOW_STATE.DISABLE, rig.Controller.state);

        rig.Controller.SetAvail();
        Assert.Equal(SHOW_STATE.AVAIL, rig.Controller.state);
        Assert.False(rig.Sign.isSignAnimation);
        Assert.True(rig.Sign.ShowSign.ActiveSelf);
        Assert.True(rig.Sign.Sign_Avail!.ActiveSelf);
        Assert.False(rig.Sign.Sign_Wait!.ActiveSelf);
        rig.Controller.SetState(SHOW_STATE.EFFECTIVE);
        rig.Controller.SetAvail();
        Assert.Equal(SHOW_STATE.EFFECTIVE, rig.Controller.state);
    }

    /// <summary>The gauge passes 0.3, 0.7 and 1 at 5,000, 10,000 and 15,000 points and goes on above; the factor is 20
    /// at 0 and 180 at 15,000, and stays at 180 above (16,400 is the most four waves give).</summary>
    [Theory]
    [InlineData(0, 0f, 20.0)]
    [InlineData(2500, 0.15f, 44.0)]
    [InlineData(5000, 0.3f, 68.0)]
    [InlineData(7500, 0.5f, 100.0)]
    [InlineData(10000, 0.7f, 132.0)]
    [InlineData(15000, 1f, 180.0)]
    [InlineData(16400, 1.084f, 180.0)]
    public void Points_give_the_gauge_and_the_factor(int point, float per, double factor)
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = 0);
        var a = rig.Controller.GuagePer(point);
        Assert.Equal(per, a, 4);
        Assert.Equal(factor, ShowController.ShowPer(a), 2);
    }

    /// <summary>A whole show: the tap starts the bonus at 20 and the cool-down, the curtain brings the show theme, each
    /// point gain raises the factor while the label still shows the one before, and the first tick at or after 35 s
    /// ends the bonus and opens the result with the factor in force; a gain after that changes nothing.</summary>
    [Fact]
    public void A_show_runs_35_seconds_at_the_raised_factor_and_ignores_later_points()
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = 0);
        rig.Run(1);
        rig.Sign.OnShowButton(null!);
        Assert.Equal(SHOW_STATE.SHOWING, rig.Controller.state);
        Assert.True(rig.Sm.isShowNow);
        Assert.Equal(Pro.SHOW_PER_DEF, rig.Sm.curShowBonus);
        Assert.Equal(Cool, rig.Sm.showCoolTime);
        Assert.True(Singleton<Pro>.Instance.ShowNow);
        rig.Until(() => rig.Btm.currentTheme == THEME_TYPE.SHOW1, 5, "the curtain did not bring the show theme");
        Assert.False(rig.Sign.ShowSign!.ActiveSelf);

        for (var i = 0; i < 50; i++)
            rig.Bubbles.AddPoint(0);
        rig.Bubbles.AddPoint(1);
        Assert.Equal(7500, rig.Bubbles.ShowPoint);
        Assert.Equal(100.0, rig.Sm.curShowBonus, 6);

        rig.Until(() => rig.Controller.state == SHOW_STATE.END, 40, "the show did not end");
        Assert.InRange(rig.Controller.passTimeF, 35f, 35f + ShowController.TICK + 0.05f);
        Assert.False(rig.Sm.isShowNow);
        Assert.Equal(0, rig.Sm.curShowBonus);
        Assert.True(rig.Result.Pop!.ActiveSelf);
        Assert.Equal(2, rig.Result.resultType);
        Assert.False(rig.Result.isNoAdd);

        rig.Bubbles.AddPoint(1);
        Assert.Equal(0, rig.Sm.curShowBonus);
        Assert.Contains(rig.Log.Lines, l => l.Contains("after the show's time are ignored", StringComparison.Ordinal));
    }

    /// <summary>The result's close ends the show: the cool-down's first state, the curtain bringing the player's theme
    /// back, the show flag off.</summary>
    [Fact]
    public void Closing_the_result_ends_the_show_on_the_players_theme()
    {
        using var rig = new ShowRig(sm =>
        {
            sm.showCoolTime = 0;
            sm.SetBigTankThemesAvail(THEME_TYPE.SP3, 1);
            sm.bigTankTheme = (int)THEME_TYPE.SP3;
        });
        rig.Run(1);
        rig.Sign.OnShowButton(null!);
        rig.Until(() => rig.Controller.state == SHOW_STATE.END, 40, "the show did not end");
        rig.Until(() => !rig.Result.isPopAnimationNow, 10, "the result kept animating");
        rig.Result.OnCloseButton(null!);
        rig.Until(() => !rig.Result.Pop!.ActiveSelf, 3, "the result did not close");
        Assert.Equal(SHOW_STATE.EFFECTIVE, rig.Controller.state);
        Assert.False(Singleton<Pro>.Instance.ShowNow);
        rig.Until(() => rig.Btm.currentTheme == THEME_TYPE.SP3, 5, "the player's theme did not come back");
        rig.Until(() => rig.Curtain.state == CurtainAnime.IDLE, 5, "the curtain did not open");
    }
    /// <summary>A show is saved as running at its start, its score reaches the save every few seconds while it grows
    /// (not while it stands still), and its end takes it out of the save again.</summary>
    [Fact]
    public void A_running_show_is_saved_at_its_start_and_while_its_score_grows_until_its_end()
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = 0);
        rig.Run(1);
        rig.Sign.OnShowButton(null!);
        Assert.True(rig.Sm.IsShowRunSaved);
        Assert.Equal(rig.Sm.ShowPlayStartTime + Pro.SHOW_TIME, rig.Sm.ShowEndTime);
        Assert.Equal(1, rig.Log.Count("セーブコマンド実行：ショー開始"));

        for (var i = 0; i < 10; i++)
            rig.Bubbles.AddPoint(0);
        rig.Bubbles.AddPoint(1);
        Assert.Equal((3500, 10, 1), rig.Sm.ShowRunPoints);
        rig.Run(ShowController.RUN_SAVE_INTERVAL + 0.3);
        Assert.Equal(1, rig.Log.Count("セーブコマンド実行：ショー途中"));
        rig.Run(ShowController.RUN_SAVE_INTERVAL + 0.3);
        Assert.Equal(1, rig.Log.Count("セーブコマンド実行：ショー途中"));

        rig.Until(() => rig.Controller.state == SHOW_STATE.END, 40, "the show did not end");
        Assert.False(rig.Sm.IsShowRunSaved);
        Assert.Equal((0, 0, 0), rig.Sm.ShowRunPoints);
        Assert.Equal(1, rig.Log.Count("セーブコマンド実行：ショー終了"));
    }

    /// <summary>A show cut short by a quit or a crash: the next start opens its result at once, graded by its saved
    /// points with its counts and coins, restarts the cool-down, counts the achievements and saves it as ended; the
    /// close starts the cool-down's first state without dressing the tank for the show.</summary>
    [Theory]
    [InlineData(7500, 50, 1, 2)]
    [InlineData(0, 0, 0, 3)]
    public void A_show_cut_short_opens_its_result_at_the_next_start(int point, int normal, int rainbow, int grade)
    {
        long shows = 0, daily = 0;
        using var rig = new ShowRig(sm =>
        {
            sm.showCoolTime = Cool - 20_000;
            sm.BeginShowRun(63_900_000_035_000L);
            sm.SetShowRunPoints(point, normal, rainbow);
            sm.showEffect = 3000;
            sm.showEffectBase = 1200;
            shows = sm.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.SHOW);
            daily = sm.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW);
        });
        rig.Until(() => rig.Result.Pop!.ActiveSelf, 2, "the result did not open");
        Assert.Equal(SHOW_STATE.END, rig.Controller.state);
        Assert.False(rig.Sign.ShowSign!.ActiveSelf);
        var pop = rig.Result;
        Assert.Equal(grade, pop.resultType);
        Assert.Equal(("×" + normal, "×" + rainbow), (pop.Bubble1Cnt!.Text, pop.Bubble2Cnt!.Text));
        Assert.Equal(3000.0, pop.bonusResult);
        Assert.Equal(point == 0 ? 3000.0 : 1200.0, pop.baseMoney);
        Assert.Equal(Cool, rig.Sm.showCoolTime);
        Assert.Equal((shows + 1, daily + 1), (rig.Sm.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.SHOW),
            rig.Sm.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW)));
        Assert.False(rig.Sm.IsShowRunSaved);
        Assert.Equal(1, rig.Log.Count("セーブコマンド実行：ショー終了"));

        rig.Settle(pop);
        pop.OnCloseButton(null!);
        rig.Until(() => !pop.Pop!.ActiveSelf, 3, "the result did not close");
        Assert.Equal(SHOW_STATE.EFFECTIVE, rig.Controller.state);
        Assert.Equal(CurtainAnime.IDLE, rig.Curtain.state);
        Assert.NotEqual(THEME_TYPE.SHOW1, rig.Btm.currentTheme);
        Assert.False(Singleton<Pro>.Instance.ShowNow);
    }
}
