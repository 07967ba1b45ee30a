/*
 * Follows the player's income, cool-downs, absences and daily resets as time passes. Time moves in
 * two ways: Host.Step and the frames feed the running game, while the ManualClock is moved by hand
 * for absences, the video cool-down and date changes. Earning prepares a state with a known income
 * of 600 a second, and each test then advances one kind of time and compares exact amounts. Frame
 * time is summed until it reaches a second, and that step pays the income and lowers the
 * cool-downs.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class EconomyTests
{
    // The new save's one creature: level 1 income 200 × tank level 2 factor 2.0 × class grade 1 factor 1.5.
    private const double Income = 600;

    /// <summary>
    /// Midday, so that clock changes of up to a few hours don't cross midnight and set off the
    /// daily reset by accident.
    /// </summary>
    private static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0);

    /// <summary>
    /// Lowers StopMoneyFlg, because getPERSEC returns 0 while it is raised, and clears henkaFlg,
    /// because a raised flag makes the next frame pay before a full second has passed. The
    /// assertion pins the income that the expected sums are built on.
    /// </summary>
    private static PlayerStateHost Earning(DateTime? at = null)
    {
        var p = new PlayerStateHost(clock: new ManualClock(at ?? Start));
        p.State.StopMoneyFlg = false;
        p.State.henkaFlg = 0;
        Assert.Equal(Income, p.State.getPERSEC());
        return p;
    }

    /// <summary>
    /// The multiple and the show bonus multiply each other: 2 × 20 gives 40, so one second pays 600
    /// × 40 = 24,000 and the balance ends at 26,000.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.0, 1.0)]
    [InlineData(2, false, 0.0, 2.0)]
    [InlineData(2, true, 20.0, 40.0)]
    [InlineData(1, true, 5.0, 5.0)]
    public void One_second_pays_the_income_times_the_multiple_and_the_show_bonus(int multiple, bool show, double bonus, double factor)
    {
        using var p = Earning();
        var s = p.State;
        s.multiple = multiple;
        if (show)
        {
            s.SetShow(true);
            s.curShowBonus = bonus;
        }

        p.Host.RunFrames(4); // 4 × 0.25 s: one step of 1,000 ms
        Assert.Equal(2000 + Income * factor, s.money, 6);
        if (show)
        {
            // ShowEffect is the part of the pay owed to the show, hence the bonus less 1: with
            // multiple 2 and bonus 20 it is 19 × 1,200 = 22,800. ShowEffectBase is the same figure
            // at the default bonus SHOW_PER_DEF.
            var basePay = Income * multiple;
            Assert.Equal((bonus - 1) * basePay, s.ShowEffect, 6);
            Assert.Equal(basePay * (Pro.SHOW_PER_DEF - 1), s.ShowEffectBase, 6);
        }
    }

    /// <summary>
    /// A payment needs at least 1,000 ms summed, then covers the whole sum: a frame of 1.25 s pays
    /// 1,250 ms, or 750 coins. 1.0001 s is rounded up to 1,001 ms. Three frames of 0.25 s pay
    /// nothing, and seven pay 1,000 ms with 0.75 s still waiting.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1, 1250)]
    [InlineData(1.0001f, 1, 1001)]
    [InlineData(0.25f, 4, 1000)]
    [InlineData(0.25f, 3, 0)]
    [InlineData(0.25f, 7, 1000)]
    public void A_step_pays_the_summed_frame_time_rounded_up_and_restarts_at_0(float frame, int frames, int paidMs)
    {
        using var p = Earning();
        p.Host.Step = frame;
        p.Host.RunFrames(frames);
        Assert.Equal(2000 + Income * paidMs / 1000, p.State.money, 6);
    }

    [Fact]
    public void Spending_pays_the_elapsed_fraction_on_the_next_frame()
    {
        using var p = Earning();
        var s = p.State;
        p.Host.RunFrames(4);
        // The four frames before it completed a step and restarted the sum; this one puts 0.25 s
        // into it. The frame after the spending adds another 0.25 s, and the raised flag makes it
        // pay 0.5 s, or 300 coins, without waiting for the full second.
        p.Host.Frame();
        var before = s.money;
        s.money -= 100;
        Assert.Equal(1, s.henkaFlg);
        p.Host.Frame(); // 0.5 s summed since the last step
        Assert.Equal(before - 100 + Income * 0.5, s.money, 6);
        Assert.Equal(0, s.henkaFlg);
    }

    /// <summary>
    /// The step's full length is taken off: 5,000 - 1,250 = 3,750. With 500 left, a step of 1,016
    /// ms would go below zero, so the timer stops at 0.
    /// </summary>
    [Theory]
    [InlineData(500L, 1.016f, 0L)]
    [InlineData(0L, 1.016f, 0L)]
    [InlineData(5000L, 1.25f, 3750L)]
    public void Cool_downs_count_down_with_each_step_and_stop_at_0(long initial, float frame, long after)
    {
        using var p = Earning();
        var s = p.State;
        s.PresentBoxCoolTime = s.RodCoolTime = s.BusCoolTime = s.showCoolTime = initial;
        s.GachaCoolTime = initial;
        p.Host.Step = frame;
        p.Host.Frame();
        Assert.Equal([after, after, after, after, after], [s.GachaCoolTime, s.PresentBoxCoolTime, s.RodCoolTime, s.BusCoolTime, s.showCoolTime]);
    }

    [Fact]
    public void Cool_down_writes_store_negatives_as_0_but_the_show_takes_what_it_is_given()
    {
        using var p = Earning();
        var s = p.State;
        s.GachaCoolTime = s.PresentBoxCoolTime = s.RodCoolTime = s.BusCoolTime = -5;
        s.showCoolTime = -5;
        Assert.Equal([0L, 0L, 0L, 0L, -5L], [s.GachaCoolTime, s.PresentBoxCoolTime, s.RodCoolTime, s.BusCoolTime, s.showCoolTime]);
    }

    /// <summary>
    /// Ten balls in 600,000 ms means 60,000 ms a ball. The frame of 0.25 s is too short to complete
    /// a step, so nothing has been counted down from the cut value yet.
    /// </summary>
    [Fact]
    public void A_gacha_cool_down_above_ten_balls_is_cut_to_ten_on_the_next_frame()
    {
        using var p = Earning();
        p.State.GachaCoolTime = 900_000;
        p.Host.Frame();
        Assert.Equal(600_000, p.State.GachaCoolTime);
        Assert.Equal(0, p.State.gacha_stock);
        Assert.Equal(10, p.State.stock_genres.Count);
    }

    [Fact]
    public void A_heart_coin_drop_is_ready_every_minute_and_an_untaken_one_is_not_added_to()
    {
        using var p = Earning();
        var s = p.State;
        // With frames of one second the frame count is the second count: the drop appears on frame
        // 60, and another full minute leaves it at 2 instead of 4. It is taken at second 120, and
        // the next one appears at second 180, not sooner.
        p.Host.Step = 1f;
        p.Host.RunFrames(59);
        Assert.Equal(0, s.CUR_SMONEY_GET_UNIT);
        p.Host.Frame();
        Assert.Equal(2, s.CUR_SMONEY_GET_UNIT);
        p.Host.RunFrames(60);
        Assert.Equal(2, s.CUR_SMONEY_GET_UNIT);
        s.CUR_SMONEY_GET_UNIT = 0; // a visitor took it
        p.Host.RunFrames(59);
        Assert.Equal(0, s.CUR_SMONEY_GET_UNIT);
        p.Host.Frame();
        Assert.Equal(2, s.CUR_SMONEY_GET_UNIT);
    }

    /// <summary>
    /// The credit is capped at 7,200 s, so three hours away count as two, and the cool-downs fall
    /// by that credit and not by the real absence. An hour away refills the rods, while 59 minutes
    /// leave the single one.
    /// </summary>
    [Theory]
    [InlineData(180, 7200L, true, 7_200_000L)]
    [InlineData(60, 3600L, true, 3_600_000L)]
    [InlineData(59, 3540L, false, 3_540_000L)]
    [InlineData(-30, 0L, false, 0L)]
    public void Time_away_is_credited_up_to_two_hours_and_a_clock_set_back_counts_as_none(int minutes, long seconds, bool rodsRefilled, long coolDrop)
    {
        using var p = Earning();
        var s = p.State;
        s.SetRodCnt(1);
        // Set above the largest possible drop of 7,200,000 ms, so the stop at 0 can't hide a wrong
        // amount; after three hours 800,000 ms must be left.
        s.GachaCoolTime = s.PresentBoxCoolTime = s.RodCoolTime = s.BusCoolTime = s.showCoolTime = 8_000_000;
        p.Clock.Advance(TimeSpan.FromMinutes(minutes));
        s.applyHouchiTime();
        Assert.Equal(seconds, s.houchi_sec);
        Assert.Equal(seconds, s.HouchiSecS);
        Assert.Equal(rodsRefilled ? Pro.ROD_MAX_CNT : 1, s.GetRodCnt());
        var left = 8_000_000 - coolDrop;
        Assert.Equal([left, left, left, left, left], [s.GachaCoolTime, s.PresentBoxCoolTime, s.RodCoolTime, s.BusCoolTime, s.showCoolTime]);
        // The last-seen time moves to the present even when the clock was set back, so the next
        // absence is measured from the new time.
        Assert.Equal(p.Msec, s.myData!.lastTime);
        Assert.Equal(1, s.statusHenkaFlg);
    }

    /// <summary>
    /// The cool-down is 1,200 s: after 1,199 s one is left, and at 1,200 the video is available.
    /// With the clock an hour back, plain subtraction would give 4,800 s, but the remainder is held
    /// at 1,200.
    /// </summary>
    [Theory]
    [InlineData(0, 1200L, StatusManager.AD_STATUS_COOLING)]
    [InlineData(1199, 1L, StatusManager.AD_STATUS_COOLING)]
    [InlineData(1200, 0L, StatusManager.AD_STATUS_AVAILABLE)]
    [InlineData(-3600, 1200L, StatusManager.AD_STATUS_COOLING)]
    public void The_video_cool_down_counts_twenty_minutes_and_a_clock_set_back_never_lengthens_it(int seconds, long left, int status)
    {
        using var p = Earning();
        var s = p.State;
        s.onCompletedVideoReward(true);
        Assert.Equal(1, s.dougaCnt);
        p.Clock.Advance(TimeSpan.FromSeconds(seconds));
        // Called directly, so the status is worked out again from the moved clock without running
        // a frame.
        s.myUpdate();
        Assert.Equal(left, s.getCmCoolingSEC());
        Assert.Equal(status, s.cm_statusFlg);
    }

    [Fact]
    public void Two_absences_not_paid_in_between_leave_a_pool_of_two_hours()
    {
        using var p = Earning();
        var s = p.State;
        p.Clock.Advance(TimeSpan.FromHours(2));
        s.applyHouchiTime();
        p.Clock.Advance(TimeSpan.FromHours(2));
        s.applyHouchiTime();
        // The unpaid pool stays at its cap, while HouchiSecS adds up both credits: 7,200 + 7,200 =
        // 14,400.
        Assert.Equal(7200, s.houchi_sec);
        Assert.Equal(14400, s.HouchiSecS);
    }

    /// <summary>
    /// One drop for each full minute, rounded down: 119 s owe 1 and 59 s owe none.
    /// </summary>
    [Theory]
    [InlineData(119, 1)]
    [InlineData(59, 0)]
    [InlineData(600, 10)]
    [InlineData(-120, 0)]
    public void Time_away_from_the_heart_coin_floor_owes_one_drop_a_minute(int seconds, int drops)
    {
        using var p = Earning();
        var s = p.State;
        s.HouchiSecS = 0;
        s.SetIsSmoneyField(false);
        p.Clock.Advance(TimeSpan.FromSeconds(seconds));
        s.SetIsSmoneyField(true);
        Assert.Equal(drops, s.GetHouchiSmoneyCnt());
        // Reading the count also takes it, so the second call must return 0 or the same absence
        // would be paid twice. The start time of -1 marks that no absence is running.
        Assert.Equal(0, s.GetHouchiSmoneyCnt());
        Assert.Equal(-1, s.nonSmoneyStaTime);
    }

    public static TheoryData<string, DateTime, DateTime, bool> DayChanges()
    {
        var data = new TheoryData<string, DateTime, DateTime, bool>();
        // Each of the three ways to notice a new day gets the same spans. The first crosses
        // midnight within three seconds. The second lands a month later on the same day number and
        // hour, so comparing the day of the month alone would miss it. The third lasts twelve
        // hours within one date and must change nothing.
        foreach (var path in new[] { "save", "tick", "away" })
        {
            data.Add(path, new DateTime(2026, 6, 1, 23, 59, 58), new DateTime(2026, 6, 2, 0, 0, 1), true);
            data.Add(path, new DateTime(2026, 6, 1, 12, 0, 0), new DateTime(2026, 7, 1, 12, 0, 0), true);
            data.Add(path, new DateTime(2026, 6, 1, 8, 0, 0), new DateTime(2026, 6, 1, 20, 0, 0), false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(DayChanges))]
    public void A_new_local_date_resets_the_claimed_daily_achievements_and_arms_the_login_bonus(string path, DateTime from, DateTime to, bool resets)
    {
        using var p = Earning(from);
        var s = p.State;
        // Three entries tell the cases apart: a daily one whose reward step was claimed, a daily
        // one with progress but no claim, and a lifetime one that was claimed. The new date may
        // clear the first; the other two must keep their values.
        s.SetAchievementValue(true, 2, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW);
        s.SetAchievementStep(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW, 1);
        s.SetAchievementValue(true, 5, Pro.ACHIEVEMENT_TYPE.DAILY_FISHING);
        s.SetAchievementValue(false, 9, Pro.ACHIEVEMENT_TYPE.SHOW);
        s.SetAchievementStep(false, Pro.ACHIEVEMENT_TYPE.SHOW, 1);
        p.Clock.Now = to;
        switch (path)
        {
            case "save":
                s._save("day");
                break;
            case "tick":
                p.Host.Step = 1f;
                p.Host.Frame();
                break;
            default:
                s.applyHouchiTime();
                break;
        }

        Assert.Equal(resets ? 0 : 2, s.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW));
        Assert.Equal(resets ? 0 : 1, s.GetAchievementStep(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW));
        Assert.Equal(5, s.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_FISHING));
        Assert.Equal(9, s.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.SHOW));
        Assert.Equal(1, s.GetAchievementStep(false, Pro.ACHIEVEMENT_TYPE.SHOW));
        Assert.Equal(resets ? 1 : 0, s.LogboFlg);
        Assert.Equal(resets, s.isDailyRefreshed);
    }

    [Fact]
    public void A_suspended_state_neither_steps_nor_saves_until_it_resumes()
    {
        using var p = Earning();
        var s = p.State;
        s._chudan();
        var money = s.money;
        // Eight frames of 0.25 s are two seconds, which would pay 1,200 coins if the state were
        // running. The log is cleared before the save, so its line can't come from an earlier one.
        p.Host.RunFrames(8);
        p.Log.Clear();
        s._save("while suspended");
        Assert.Equal(money, s.money);
        Assert.False(p.Log.Contains("セーブコマンド実行：while suspended"));
        p.Clock.Advance(TimeSpan.FromMinutes(10));
        s._active();
        Assert.Equal(0, s.chudanFlg);
        // Resuming credits the ten minutes as time away. A lower bound is enough, since the test
        // is about the time being counted and not about its exact sum.
        Assert.True(s.houchi_sec >= 600);
    }
}
