/*
 * Plays the offers by tapping buttons and running game time, then reads the results from the
 * popups, the stage's money and multiplier, and the stored preferences. A test gets its own game,
 * with the bars added in the constructor and the game disposed afterwards. The bus offer is
 * limited by a count of presses and a cool-down. The coin box appears on a timer and serves two
 * purposes: opened by the curator it pays and builds a streak, opened from the double-money button
 * it starts a count-down. Day changes are imitated by storing earlier or later dates before a box
 * or widget is opened.
 */
using System.Reflection;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The aquarium's reward offers played in the booted game: the bus's presses and its video, the coin box's
/// cycle and streak, the doubled-income count-down, and the scene's popups all built.</summary>
public sealed class AquariumOfferTests : IDisposable
{
    private readonly AquariumGame _game = new();

    public AquariumOfferTests() => _game.WithBars();

    private stage1 St => _game.Stage;

    private Prefs Prefs => World.Current.Prefs;

    /// <summary>
    /// Runs slightly past the video's length, so that its reward has been given by the time the
    /// caller checks.
    /// </summary>
    private void Video() => _game.Host.RunSeconds(DesktopVideoAd.Seconds + 0.3);

    [Fact]
    public void Every_popup_field_of_the_aquarium_is_built()
    {
        // Reflection covers a popup field added later without a change here, as long as it is
        // public and its type derives from PopupShape.
        var missing = typeof(stage1).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => typeof(PopupShape).IsAssignableFrom(f.FieldType) && f.GetValue(St) is null)
            .Select(f => f.Name).ToList();
        Assert.Empty(missing);
        Assert.NotNull(St.btm!.presentPop);
        // The bottom bar and the present box must share one popup; two instances would each keep
        // their own state.
        Assert.Same(St.btm.presentPop, St.btm.presentBox!.presentPop);
        Assert.NotNull(St.uiMng!.doubleMoney);
    }

    [Fact]
    public void Five_presses_use_the_cool_down_the_video_gives_them_back()
    {
        _game.Tap(St.BusButton!);
        var pop = St.busPop!;
        _game.Host.RunSeconds(0.6);
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Contains("5 / 5", pop.LeftText!.Text);
        int[] expected = [4, 3, 2, 1, 0];
        // The cool-down stays 0 while presses are left and is set in full by the press that uses
        // the last one.
        foreach (var left in expected)
        {
            _game.Tap(pop.DoubleButton!);
            Assert.Equal(left, BusPopNew.LeftCount);
            Assert.Equal(2, _game.Sm.multiple);
            Assert.Equal(left == 0 ? Pro.BUS_COOL_TIME : 0, _game.Sm.BusCoolTime);
        }

        Assert.Contains("0 / 5", pop.LeftText.Text);
        Assert.True(pop.PreAD!.ActiveSelf);
        Assert.False(pop.PostAD!.ActiveSelf);
        Assert.Equal(5, _game.Sm.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.BUS_REWARD));
        // The bar is nearly empty as the cool-down starts.
        Assert.InRange(pop.Progress!.Size.X, 0f, 3f);

        _game.Tap(pop.ADButton!);
        Video();
        Assert.Equal(5, BusPopNew.LeftCount);
        Assert.Equal(0, _game.Sm.BusCoolTime);
        Assert.True(pop.PostAD.ActiveSelf);
        Assert.Contains("5 / 5", pop.LeftText.Text);
    }

    [Fact]
    public void A_cool_down_run_out_gives_the_presses_back_and_the_bar_is_full()
    {
        // The spent count and the short cool-down are put in place before SetInfo, so the popup
        // opens in its waiting state. The value 2000 has not run out after the first 0.6 s but has
        // after the further 2.5 s.
        Prefs.SetInt(BusPopNew.LeftCountKey, 0);
        _game.Sm.BusCoolTime = 2000;
        St.busPop!.SetInfo();
        St.busPop.ShowWindow();
        _game.Host.RunSeconds(0.6);
        Assert.True(St.busPop.PreAD!.ActiveSelf);
        _game.Host.RunSeconds(2.5);
        Assert.Equal(5, BusPopNew.LeftCount);
        Assert.True(St.busPop.PostAD!.ActiveSelf);
        Assert.Equal(St.busPop.ProgressBar!.Size.X, St.busPop.Progress!.Size.X, 0.5f);
    }

    [Fact]
    public void Two_presses_ten_seconds_apart_end_the_doubling_fifteen_seconds_after_the_second()
    {
        St.busPop!.SetInfo();
        St.busPop.ShowWindow();
        _game.Host.RunSeconds(0.6);
        _game.Tap(St.busPop.DoubleButton!);
        _game.Host.RunSeconds(10);
        // The end is measured from the second press. Adding 15 s to what was left of the first
        // would end about 20 s after it, outside the allowed 0.1 s.
        var second = Time.Now;
        _game.Tap(St.busPop.DoubleButton!);
        Assert.True(FinalCoinDoubleTime.TryParse(Prefs.GetString(FinalCoinDoubleTime.KEY, ""), out var end));
        Assert.InRange((end - second).TotalSeconds, 14.9, 15.1);
        Assert.Equal(2, _game.Sm.multiple);
    }

    /// <summary>
    /// For a curator, scales 0 to 5 give a factor of 1 plus a tenth per step, and the line promises
    /// the next step, so scale 4 gives 1.4 and +50%. At 5 there is no further step and the line is
    /// empty. A scale of -1, an ended streak, gives the plain factor and an empty line; values
    /// outside -1 to 5 give the plain factor and null. Without a curator the scale is ignored.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1.0f, "领取后，下次奖励+10%")]
    [InlineData(true, 1, 1.1f, "领取后，下次奖励+20%")]
    [InlineData(true, 4, 1.4f, "领取后，下次奖励+50%")]
    [InlineData(true, 5, 1.5f, "")]
    [InlineData(true, -1, 1.0f, "")]
    [InlineData(true, 7, 1.0f, null)]
    [InlineData(true, -3, 1.0f, null)]
    [InlineData(false, 3, 1.0f, "")]
    public void The_streak_gives_the_factor_and_line(bool curator, int scale, float factor, string? line)
    {
        var (f, l) = GetMoneyPop.Streak(curator, scale);
        Assert.Equal(factor, f);
        Assert.Equal(line, l);
    }

    [Fact]
    public void The_coin_box_button_comes_after_fifty_seconds_stays_twenty_and_is_held_while_its_box_is_open()
    {
        var controller = World.Current.FindFirst<GetMoneyController>()!;
        var button = controller.GetMoneyButton!;
        // The checks sit half a second to either side of the 50 s mark. The later 20.5 s carries
        // the button past its 20 s on show.
        _game.Host.RunSeconds(49.5);
        Assert.False(button.ActiveSelf);
        _game.Host.RunSeconds(1);
        Assert.True(button.ActiveSelf);
        _game.Host.RunSeconds(20.5);
        Assert.False(button.ActiveSelf);

        _game.Host.RunSeconds(50.5);
        Assert.True(button.ActiveSelf);
        controller.OnGetMoney();
        var pop = controller.GetMoneyPop!.GetComponent<GetMoneyPop>()!;
        Assert.True(pop.isCurator);
        // Thirty seconds would normally take the button away; the open box holds it. Closing the
        // box without a video then hides the button, restarts the timer and stores -1 for the
        // streak.
        _game.Host.RunSeconds(30);
        Assert.True(button.ActiveSelf);
        _game.Tap(pop.CloseButton!);
        Assert.False(button.ActiveSelf);
        Assert.Equal(0f, controller.delatime, 0.1f);
        Assert.Equal(-1, Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0));
    }

    [Fact]
    public void A_curator_video_pays_raises_the_streak_and_a_plain_claim_starts_the_doubled_income()
    {
        var controller = World.Current.FindFirst<GetMoneyController>()!;
        var pop = controller.GetMoneyPop!.GetComponent<GetMoneyPop>()!;
        _game.Host.RunSeconds(50.5);
        controller.OnGetMoney();
        var before = _game.Sm.money;
        // The offer is read before the video, to compare the payment with what the box showed when
        // it was tapped.
        var offered = pop.curAddmoney;
        Assert.True(offered > 0);
        _game.Tap(pop.ADButton!);
        Video();
        Assert.Equal(before + offered, _game.Sm.money, 3);
        Assert.Equal(1, Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0));
        Assert.True(pop.ClaimButton!.ActiveSelf);
        _game.Tap(pop.ClaimButton);
        Assert.False(pop.Pop!.ActiveSelf);

        // The same popup object is reused, now in its plain mode, so the claim starts the doubled
        // income instead of adding to the streak.
        var doubler = St.uiMng!.doubleMoney!;
        doubler.OnClick();
        Assert.False(pop.isCurator);
        _game.Tap(pop.ADButton!);
        Video();
        _game.Tap(pop.ClaimButton);
        Assert.True(doubler.IsCountingDown);
        Assert.Equal(2, _game.Sm.multiple);
        Assert.False(doubler.button!.Interactable);
        // The plain box leaves the streak alone.
        Assert.Equal(1, Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0));
    }

    [Fact]
    public void The_count_down_takes_three_starts_a_day_drains_its_gauge_and_ends_after_ten_minutes()
    {
        var countDown = St.uiMng!.doubleMoney!.countDown!;
        var finished = 0;
        countDown.finishCallback += () => finished++;
        int[] digits = [1, 2, 3];
        foreach (var d in digits)
        {
            countDown.StartCountDown();
            Assert.Equal(d, countDown.Min);
        }

        var end = countDown.End;
        // A fourth start still raises the use count to 4, but leaves the end time unchanged and
        // logs that the day's limit is passed.
        countDown.StartCountDown();
        Assert.Equal(4, countDown.Min);
        Assert.Equal(end, countDown.End);
        Assert.Contains(_game.Log.Lines, l => l.Contains("当天次数已超 3", StringComparison.Ordinal));

        // Half of the ten minutes leaves the gauge at 0.5. The text may read either side of 05:00,
        // depending on where the last frame falls. The next 301 s bring the total to 601, just
        // past the end.
        _game.Host.RunSeconds(300);
        Assert.Equal(0.5f, countDown.filled!.FillAmount, 0.005f);
        Assert.Contains(countDown.timeText!.Text, new[] { "05:00", "04:59" });
        _game.Host.RunSeconds(301);
        Assert.False(countDown.SceneObject.ActiveSelf);
        Assert.True(finished >= 1);
        Assert.Equal(1, _game.Sm.multiple);

        // Setting the widget up again on the same day brings the count of 4 back down to the limit
        // of 3.
        countDown.InitCountDown("DoubleMoneyTime", "10", null, null, 3);
        Assert.Equal(3, countDown.Min);
    }

    [Theory]
    [InlineData(99_999, 12f)]
    [InlineData(100_000, 0f)]
    [InlineData(7, 12f)]
    public void The_treasure_offer_is_spaced_wide_below_six_digits(int value, float spacing) =>
        Assert.Equal(spacing, PresentPop.Spacing(value));

    /// <summary>
    /// Puts the button's timer at its 50 s mark by hand, so a test can open the box without running
    /// that time, and returns the popup.
    /// </summary>
    private GetMoneyPop CuratorBox()
    {
        var controller = World.Current.FindFirst<GetMoneyController>()!;
        controller.delatime = 50f;
        controller.OnGetMoney();
        return controller.GetMoneyPop!.GetComponent<GetMoneyPop>()!;
    }

    [Fact]
    public void Each_curator_video_of_a_day_raises_the_streak_to_five_a_decline_ends_it()
    {
        var pop = CuratorBox();
        // Read once, as the offers below are all priced from this same income.
        var perSecond = _game.Sm.getPERSECB();
        int[] streak = [1, 2, 3, 4, 5, 5];
        foreach (var expected in streak)
        {
            // The factor comes from the streak stored before this video: after three videos it is
            // 1.3, so the box offers 1.3 times 50 seconds of income. The sixth video finds the
            // streak at 5 and leaves it there.
            var factor = (float)(Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0) * 0.1f + 1f);
            Assert.Equal(factor * perSecond * 1000d * 50d, pop.curAddmoney, 3);
            _game.Tap(pop.ADButton!);
            Video();
            Assert.Equal(expected, Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0));
            _game.Tap(pop.ClaimButton!);
            // Opening the box again prices the next offer with the raised streak.
            pop = CuratorBox();
        }

        Assert.Equal("", pop.ExpText!.Text);
        _game.Tap(pop.CloseButton!);
        Assert.Equal(-1, Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0));
        pop = CuratorBox();
        Assert.Equal(perSecond * 1000d * 50d, pop.curAddmoney, 3);
        // After a decline, a video watched on the same day does not bring the streak back: it
        // stays at -1 and the offer stays at the plain factor.
        _game.Tap(pop.ADButton!);
        Video();
        Assert.Equal(-1, Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0));
    }

    /// <summary>
    /// The stored day is compared for being different, not earlier: a day of -1, tomorrow, resets
    /// the streak too. On the same day both a running streak and an ended one are kept.
    /// </summary>
    [Theory]
    // days back of the stored day, the streak stored -> the streak once the box opens
    [InlineData(0, 3, 3)]
    [InlineData(0, -1, -1)]
    [InlineData(1, -1, 0)]
    [InlineData(1, 5, 0)]
    [InlineData(-1, 4, 0)]
    [InlineData(30, 4, 0)]
    public void The_streak_starts_again_on_another_date(int daysBack, int stored, int after)
    {
        Prefs.SetInt(VantrelAdManager.CUR_DAY_KEY, VantrelAdManager.DateValue(Time.Now.AddDays(-daysBack)));
        Prefs.SetInt(GetMoneyPop.MoneyScaleKey, stored);
        CuratorBox();
        Assert.Equal(after, Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0));
    }

    /// <summary>
    /// Guards against comparing just the day of the month, which would take the two dates for the
    /// same day and keep the streak of 4.
    /// </summary>
    [Fact]
    public void A_stored_day_a_month_apart_on_the_same_day_of_the_month_is_another_day()
    {
        Prefs.SetInt(VantrelAdManager.CUR_DAY_KEY, VantrelAdManager.DateValue(Time.Now.AddMonths(-1)));
        Prefs.SetInt(GetMoneyPop.MoneyScaleKey, 4);
        CuratorBox();
        Assert.Equal(0, Prefs.GetInt(GetMoneyPop.MoneyScaleKey, 0));
    }

    /// <summary>
    /// On the same day the stored uses are kept but capped at the limit, so 5 becomes 3; on a later
    /// date they return to 0, however many were stored.
    /// </summary>
    [Theory]
    // days back of the last count-down's end, the uses stored -> the uses once the widget is set up
    [InlineData(0, 2, 2)]
    [InlineData(0, 5, 3)]
    [InlineData(1, 3, 0)]
    [InlineData(31, 3, 0)]
    [InlineData(365, 2, 0)]
    public void The_uses_of_the_day_start_again_on_a_later_date(int daysBack, int stored, int after)
    {
        var countDown = St.uiMng!.doubleMoney!.countDown!;
        // The end lies a minute in the past, so the set-up treats the count-down as finished and
        // does not resume it.
        countDown.CountDownTime = Time.Now.AddDays(-daysBack).AddMinutes(-1);
        countDown.Min = stored;
        countDown.InitCountDown("DoubleMoneyTime", "10", null, null, 3);
        Assert.Equal(after, countDown.Min);
    }

    [Fact]
    public void A_running_count_down_is_resumed_by_the_set_up_with_the_income_doubled()
    {
        var doubler = St.uiMng!.doubleMoney!;
        // An end still four minutes ahead makes the set-up resume the count-down and call the
        // running callback once.
        doubler.countDown!.CountDownTime = Time.Now.AddMinutes(4);
        var ran = 0;
        doubler.countDown.InitCountDown("DoubleMoneyTime", "10", () => ran++, doubler.OnCountDownFinished, 3);
        Assert.Equal(1, ran);
        // The set-up was given a counting callback in place of this one, so the doubling is
        // switched on by hand. After one second the text stands near 03:59, and the further 240 s
        // pass the end and free the button.
        doubler.OnCountDownRunning();
        _game.Host.RunSeconds(1);
        Assert.Equal(2, _game.Sm.multiple);
        Assert.StartsWith("03:5", doubler.countDown.timeText!.Text);
        _game.Host.RunSeconds(240);
        Assert.False(doubler.IsCountingDown);
        Assert.True(doubler.button!.Interactable);
    }

    public void Dispose() => _game.Dispose();
}
