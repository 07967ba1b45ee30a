/*
 * Checks what the display recomputes at each refresh from the player state and the stored
 * preferences. Most cases put a value in place, often with the shown part set to the wrong state
 * first, then call HudGame.Refresh, which fills the display's timer to its interval and runs one
 * frame. The timed cases let the host run for seconds instead and so depend on the refresh coming
 * round by itself. The coin multiple has two sources, the stored end time and the count-down of
 * the DoubleMoney button, and either one alone keeps it at 2.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The display's half-second refresh: the coin double on the income multiple, the bus timer, the gacha
/// marks, the accessory and video badges.</summary>
public class BaseUIManagerRefreshTests
{
    /// <summary>
    /// The last two rows pair a running count-down with an end time that is missing or passed: the
    /// multiple is still 2, so the stored time cannot cancel the button's doubling.
    /// </summary>
    public static TheoryData<string, bool, int> CoinDoubles => new()
    {
        // what "FinalCoinDoubleTime" holds, whether the doubled-income button counts down, the multiple after a refresh
        { "empty", false, 1 },
        { "ahead 10 s", false, 2 },
        { "exactly now", false, 2 },
        { "passed", false, 1 },
        { "unparsable", false, 1 },
        { "the player's culture form", false, 1 },
        { "empty", true, 2 },
        { "passed", true, 2 },
    };

    [Theory]
    [MemberData(nameof(CoinDoubles))]
    public void The_income_is_doubled_while_the_bus_tours_time_lies_ahead_or_the_doubled_income_button_counts_down(string stored, bool countDown,
        int multiple)
    {
        using var game = new HudGame();
        var now = Time.Now;
        // Refresh runs one frame, so an end one host step after now falls on the very moment the
        // refresh looks at it, and that still counts as doubled. The last arm is also ten seconds
        // ahead, but written in the German general form, which is not accepted and gives 1.
        var text = stored switch
        {
            "empty" => "",
            "ahead 10 s" => FinalCoinDoubleTime.Format(now.AddSeconds(10)),
            "exactly now" => FinalCoinDoubleTime.Format(now.AddSeconds(game.Host.Step)),
            "passed" => FinalCoinDoubleTime.Format(now.AddSeconds(-1)),
            "unparsable" => "soon",
            _ => now.AddSeconds(10).ToString("G", new System.Globalization.CultureInfo("de-DE")),
        };
        game.Prefs.SetString(FinalCoinDoubleTime.KEY, text);
        if (countDown)
        {
            // The case attaches a DoubleMoney of its own and starts its count-down by a direct
            // call, so no video has to be played.
            game.Hud.doubleMoney = new SceneObject("DoubleMoney").AddComponent<DoubleMoney>();
            game.Hud.doubleMoney.OnCountDownRunning();
        }
        // Puts in the other of the two values, 2 where 1 is expected and 1 where 2 is, so the
        // refresh has to write the multiple for the case to pass.
        game.Sm.multiple = 3 - multiple;

        game.Refresh();

        Assert.Equal(multiple, game.Sm.multiple);
    }

    [Fact]
    public void A_doubling_ten_seconds_ahead_lasts_until_it_has_passed_then_ends_within_half_a_second()
    {
        using var game = new HudGame();
        FinalCoinDoubleTime.Write(game.Prefs, Time.Now.AddSeconds(10));
        // At 9.8 seconds the end is still ahead. At 10.5 it has passed by half a second, which
        // leaves room for the one refresh that notices it.
        game.Host.RunSeconds(9.8);
        Assert.Equal(2, game.Sm.multiple);
        game.Host.RunSeconds(0.7);
        Assert.Equal(1, game.Sm.multiple);
    }

    [Fact]
    public void A_watched_videos_doubling_is_kept_by_the_refresh_until_its_count_down_ends()
    {
        using var game = new HudGame();
        var button = new SceneObject("DoubleMoney").AddComponent<DoubleMoney>();
        game.Hud.doubleMoney = button;
        button.OnCountDownRunning();
        // Three seconds cover about six refreshes, each of which must leave the 2 alone. After the
        // count-down ends, 0.6 seconds is enough for one more refresh to bring back 1.
        game.Host.RunSeconds(3);
        Assert.Equal(2, game.Sm.multiple);
        button.OnCountDownFinished();
        game.Host.RunSeconds(0.6);
        Assert.Equal(1, game.Sm.multiple);
    }

    [Fact]
    public void A_stored_end_that_does_not_read_is_logged_once_not_every_half_second()
    {
        using var game = new HudGame();
        game.Prefs.SetString(FinalCoinDoubleTime.KEY, "soon");
        // The same unreadable text is met by about six refreshes in this time, yet it may add only
        // one line to the log.
        game.Host.RunSeconds(3);
        Assert.Equal(1, game.Log.Count("\"FinalCoinDoubleTime\" holds \"soon\""));
    }

    [Fact]
    public void The_bus_timer_counts_a_3000_ms_cool_down_then_gives_way_to_the_bus_badge()
    {
        // The cool-down runs down with the player state's tick, which HudGame turns off by
        // default, so this case asks for it.
        using var game = new HudGame(ticking: true);
        var hud = game.Hud;
        game.Sm.BusCoolTime = 3000;
        game.Refresh();
        Assert.True(hud.Bus_WaitItem!.ActiveSelf);
        Assert.False(hud.BusRedPoint!.ActiveSelf);
        Assert.Equal("00:03", hud.BusTimeText!.Text);

        Assert.True(game.Host.RunUntil(() => game.Sm.BusCoolTime == 0, 600), "the cool-down did not run out");
        game.Refresh();
        Assert.False(hud.Bus_WaitItem.ActiveSelf);
        Assert.True(hud.BusRedPoint.ActiveSelf);
    }

    /// <summary>
    /// The deluxe mark needs at least one ticket and the big tank open, so a ticket with the tank
    /// closed lights nothing. The mini mark needs only a free play left.
    /// </summary>
    [Theory]
    // tickets, big tank open, free mini plays: the deluxe mark, the mini mark
    [InlineData(0, true, 0, false, false)]
    [InlineData(1, true, 3, true, true)]
    [InlineData(1, false, 1, false, true)]
    [InlineData(5, true, 0, true, false)]
    [InlineData(0, false, 2, false, true)]
    public void A_gacha_mark_shows_exactly_while_its_draw_is_possible(long tickets, bool bigTank, int miniPlays, bool dx, bool mini)
    {
        using var game = new HudGame();
        var hud = game.Hud;
        // Each row runs from both marks hidden and from both shown, so a refresh that could only
        // switch them on, or only off, would fail.
        foreach (var shownBefore in new[] { false, true })
        {
            hud.GachaButton_DX!.SetActive(shownBefore);
            hud.GachaButton_Mini!.SetActive(shownBefore);
            game.Sm.chicket = tickets;
            game.Sm.isBigTankEnable = bigTank;
            game.Sm.gachaCnt = miniPlays;
            game.Refresh();
            Assert.Equal(dx, hud.GachaButton_DX.ActiveSelf);
            Assert.Equal(mini, hud.GachaButton_Mini.ActiveSelf);
        }

        // The gacha itself can always be opened.
        Assert.True(game.Stage.GachaButton!.ActiveInHierarchy);
    }

    [Fact]
    public void The_accessory_badge_follows_a_new_accessory_only_when_the_accessories_changed()
    {
        using var game = new HudGame();
        var hud = game.Hud;
        game.Sm.IsAcceStatChanged = false;
        // The badge is set to the wrong state on purpose. With the change flag down the refresh
        // must leave it wrong, which shows that it did not evaluate the accessories.
        hud.AcceAMark!.SetActive(!game.Sm.IsNewAcce());
        game.Refresh();
        Assert.NotEqual(game.Sm.IsNewAcce(), hud.AcceAMark.ActiveSelf);

        // With the flag up the refresh corrects the badge and takes the flag down again, so the
        // next one has nothing to do.
        game.Sm.IsAcceStatChanged = true;
        game.Refresh();
        Assert.Equal(game.Sm.IsNewAcce(), hud.AcceAMark.ActiveSelf);
        Assert.False(game.Sm.IsAcceStatChanged);
    }

    /// <summary>
    /// The milestones are 2, 5, 8, 12, 16 and 20 videos. With 7 watched and 2 claimed, 5 is reached
    /// and still open, so the badge is on; once 5 is claimed too, the next is 8 and the badge is
    /// off.
    /// </summary>
    [Theory]
    // videos watched today, milestones claimed: the video badge
    [InlineData(0, "", false)]
    [InlineData(1, "", false)]
    [InlineData(2, "", true)]
    [InlineData(2, "2", false)]
    [InlineData(7, "2", true)]
    [InlineData(7, "2,5", false)]
    [InlineData(20, "2,5,8,12,16", true)]
    [InlineData(25, "2,5,8,12,16,20", false)]
    public void The_video_badge_shows_while_a_reached_milestone_is_not_claimed(int played, string claimed, bool badge)
    {
        using var game = new HudGame();
        var prefs = game.Prefs;
        // The stored day must be today's, or the refresh would first reset the count and the
        // claims set up here.
        prefs.SetInt(VantrelAdManager.CUR_DAY_KEY, VantrelAdManager.Today);
        prefs.SetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, played);
        foreach (var m in claimed.Split(',', StringSplitOptions.RemoveEmptyEntries))
            prefs.SetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + m, 1);
        // The button starts hidden because the refresh must show it in every row, whatever the
        // badge says.
        game.Hud.VideoRewardButton!.SetActive(false);

        game.Refresh();

        Assert.Equal(badge, game.Hud.VideoRewardButton_Amark!.ActiveSelf);
        Assert.True(game.Hud.VideoRewardButton.ActiveSelf);
    }

    [Theory]
    // what "CurDay" holds: yesterday's date, today's day of the month (as older saves hold), today's day a month ago
    [InlineData("yesterday")]
    [InlineData("day of the month")]
    [InlineData("a month ago")]
    public void Yesterdays_videos_light_no_badge_today_the_days_reset_comes_first(string stored)
    {
        using var game = new HudGame();
        var prefs = game.Prefs;
        var now = Time.Now;
        // None of the three equals today's date value. The last two share today's day of the
        // month, so a comparison by that number alone would miss the change of day.
        prefs.SetInt(VantrelAdManager.CUR_DAY_KEY, stored switch
        {
            "yesterday" => VantrelAdManager.DateValue(now.AddDays(-1)),
            "day of the month" => now.Day,
            _ => VantrelAdManager.DateValue(now.AddMonths(-1)),
        });
        // With 9 videos and only milestone 2 claimed, 5 and 8 would be open and light the badge,
        // unless the reset comes before the badge is evaluated.
        prefs.SetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, 9);
        prefs.SetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + "2", 1);

        game.Refresh();

        Assert.False(game.Hud.VideoRewardButton_Amark!.ActiveSelf);
        // The default of -1 tells a stored 0 from a key that is missing, so the reset must have
        // written the value.
        Assert.Equal(0, prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, -1));
        Assert.Equal(VantrelAdManager.Today, prefs.GetInt(VantrelAdManager.CUR_DAY_KEY, 0));
        Assert.All(VantrelAdManager.VideoRewardIndexKeys, key => Assert.Equal(0, prefs.GetInt(key, -1)));
    }
}
