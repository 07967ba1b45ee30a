/*
 * Plays rewarded videos on the desktop channel and checks what reaches the caller, the saved day
 * count, the trace log, the time scale and the sound. Most tests use a Rig: they ask for a video
 * through VTRewardAd or VantrelAdManager, then call End, which finishes it in a named way and runs
 * the frames in which the channel answers. Busy must come before the request, because it occupies
 * the channel with another video. The last two tests run the whole aquarium game instead, to cover
 * saving and a real pointer click.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Rewarded videos through the publisher and the default channel: the countdown pays only when it ran out,
/// once, after the game was resumed; the day's count; the status and trace event of every attempt; interstitials
/// never come and their callers go on at once; banners reach the channel.</summary>
public class RewardedVideoTests
{
    /// <summary>
    /// Looks the video up anew at each use, so it is null as soon as none is on show.
    /// </summary>
    private static DesktopVideoAd? Playing => World.Current.FindFirst<DesktopVideoAd>();

    /// <summary>The platform SDK of the default channel with a trace manager, and no scene.</summary>
    private sealed class Rig : IDisposable
    {
        public readonly SdkHost Host = new();

        /// <summary>
        /// The trace manager and the SDK instance are both in place before the first frame runs, so
        /// a test starts with the channel ready to be asked.
        /// </summary>
        public Rig()
        {
            new SceneObject("ZelvoraTraceManager").AddComponent<ZelvoraTraceManager>();
            ZelvoraSdk.CreateInstance(AppChannel.Tesk);
            Host.Host.Frame();
        }

        public Prefs Prefs => World.Current.Prefs;

        public bool Paused => Host.Host.World.GetSystem<AudioSystem>().Paused;

        /// <summary>Ends the video on show the way named, then lets the channel's answer arrive.</summary>
        public void End(string how)
        {
            // Taken before time runs on, as the cases below need this very video. "not ready"
            // matches no case and only gets the closing frames.
            var video = Playing;
            switch (how)
            {
                case "watched":
                    // A tenth of a second past the countdown, so that it has surely run out.
                    Host.Host.RunSeconds(DesktopVideoAd.Seconds + 0.1);
                    break;
                case "closed early":
                    // Stops one second short of the end, where a close must still count as not
                    // watched.
                    Host.Host.RunSeconds(DesktopVideoAd.Seconds - 1);
                    video!.OnCloseButton(null!);
                    break;
                case "destroyed":
                    Host.Host.RunSeconds(1);
                    SceneObject.Destroy(video!.SceneObject);
                    break;
            }

            // The answer comes a frame after the video ends, so checks made without these frames
            // would be too early.
            Host.Host.RunFrames(3);
        }

        /// <summary>Makes the channel busy with a video the publisher did not ask for, so that none is ready.</summary>
        public void Busy() => TeskSDKManager._teskSDKInterface.ShowReward();

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Bus and Fishing_bus share one reason, while Fishing_gold and the empty placement both fall
    /// back to "unknow", spelled that way in the trace.
    /// </summary>
    [Theory]
    // placement, how the video ends, the reason sent, rewards paid
    [InlineData("Sales", "watched", "double_offline_video", 1)]
    [InlineData("Bus", "watched", "bus_video", 1)]
    [InlineData("Fishing_bus", "watched", "bus_video", 1)]
    [InlineData("Fishing_gold", "watched", "unknow", 1)]
    [InlineData("", "watched", "unknow", 1)]
    [InlineData("Clean", "closed early", "pickup_red_video", 0)]
    [InlineData("Treasure", "destroyed", "red_treasure_video", 0)]
    [InlineData("Gacha", "not ready", "ticket_video", 0)]
    public void Every_placement_asks_with_its_reason_and_pays_only_a_video_watched_to_the_end(string placement, string how, string reason, int rewards)
    {
        using var rig = new Rig();
        if (how == "not ready")
            rig.Busy();
        // The reward adds 1 and the other callback adds 100, so an expected 0 also shows that the
        // second callback did not run.
        var paid = 0;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV(placement, () => paid++, () => paid += 100);
        rig.End(how);
        // Runs through another full countdown. In the "not ready" row the video that kept the
        // channel busy ends here, and it must neither pay this request nor add a second trace
        // line.
        rig.Host.Host.RunSeconds(DesktopVideoAd.Seconds + 1);

        Assert.Equal(rewards, paid);
        var success = rewards == 1 ? "true" : "false";
        Assert.Equal(1, rig.Host.Log.Lines.Count(l => l.StartsWith("trace video ", StringComparison.Ordinal)));
        Assert.Contains("trace video reason:" + reason + " success:" + success, rig.Host.Log.Lines);
        Assert.Equal(how == "not ready" ? 1 : 0, rig.Host.Log.Lines.Count(l => l == "激励视频尚未加载好"));
    }

    [Theory]
    // how the video ends, the status reported
    [InlineData("watched", VantrelVideoStatus.SUCCESS)]
    [InlineData("closed early", VantrelVideoStatus.FAIL)]
    [InlineData("destroyed", VantrelVideoStatus.FAIL)]
    [InlineData("not ready", VantrelVideoStatus.NOREADY)]
    public void The_ad_manager_reports_one_status_for_each_video(string how, VantrelVideoStatus status)
    {
        using var rig = new Rig();
        if (how == "not ready")
            rig.Busy();
        // Collects each status in a list, so a second report for the same video fails the test as
        // well as a wrong one.
        var seen = new List<VantrelVideoStatus>();
        VantrelAdManager.Instance.ShowVideo(seen.Add, VideoReasonValue.sign_video);
        rig.End(how);
        Assert.Equal([status], seen);
    }

    [Theory]
    // the time scale before, whether the sound was already paused
    [InlineData(1f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void Time_and_sound_stand_still_while_a_video_plays_and_are_put_back_before_the_reward(float scale, bool pausedBefore)
    {
        using var rig = new Rig();
        Time.TimeScale = scale;
        var audio = rig.Host.Host.World.GetSystem<AudioSystem>();
        if (pausedBefore)
            audio.PauseAll();
        // Starts with values no row expects, so a reward that never runs fails the check.
        var atReward = (Scale: -1f, Paused: true);
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Show", () => atReward = (Time.TimeScale, rig.Paused), null);

        // No frame has run since ShowRV, so the stop happens within the call itself.
        Assert.Equal((0f, true), (Time.TimeScale, rig.Paused));
        // The countdown still runs out although the time scale is 0, so it does not depend on that
        // scale.
        rig.End("watched");
        // The scale returns to its earlier value, but the sound is running in each row, even where
        // it was paused before the video.
        Assert.Equal((scale, false), atReward);
        Assert.Equal((scale, false), (Time.TimeScale, rig.Paused));
        Assert.Equal(0f, VantrelAdManager.Instance._timeScale);
    }

    [Fact]
    public void A_video_that_is_not_ready_neither_stops_nor_resumes_the_game()
    {
        using var rig = new Rig();
        rig.Busy();
        Time.TimeScale = 0.75f;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Show", () => { }, null);
        // The video that keeps the channel busy went straight to the channel, so it did not stop
        // the game either.
        Assert.Equal((0.75f, false), (Time.TimeScale, rig.Paused));
        Assert.DoesNotContain("Time:stop", rig.Host.Log.Lines);
    }

    [Theory]
    // what "CurDay" holds, the count before, how the video ends, the count after, whether the day started again
    [InlineData("none", 0, "watched", 1, true)]
    [InlineData("today", 1, "watched", 2, false)]
    [InlineData("yesterday", 7, "watched", 1, true)]
    [InlineData("day of the month", 7, "watched", 1, true)]
    [InlineData("a month ago", 7, "watched", 1, true)]
    [InlineData("today", 4, "closed early", 4, false)]
    [InlineData("yesterday", 4, "closed early", 4, false)]
    public void A_watched_video_counts_for_today_and_the_first_of_a_new_day_starts_it_again(string stored, int before, string how, int after,
        bool newDay)
    {
        using var rig = new Rig();
        var prefs = rig.Prefs;
        var now = Time.Now;
        // 0 stands for no entry, and the key is then left unset. The last case takes the same day
        // number a month earlier, capped at 28 so that it exists in every month: 31 March gives 28
        // February.
        var storedDay = stored switch
        {
            "none" => 0,
            "today" => VantrelAdManager.Today,
            "yesterday" => VantrelAdManager.DateValue(now.AddDays(-1)),
            // Older saves hold the day of the month: today's reads as another day.
            "day of the month" => now.Day,
            _ => VantrelAdManager.DateValue(new DateTime(now.Year, now.Month, 1).AddMonths(-1).AddDays(Math.Min(now.Day, 28) - 1)),
        };
        if (storedDay != 0)
            prefs.SetInt(VantrelAdManager.CUR_DAY_KEY, storedDay);
        // The values are not 0 (apart from the first row's count), so a reset can be told from
        // entries left alone.
        prefs.SetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, before);
        prefs.SetInt(VantrelAdManager.MONEY_SCALE_KEY, 3);
        prefs.SetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + "2", 1);

        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("CoinBox", () => { }, null);
        rig.End(how);

        // Yesterday's 7 becomes 1, as the count is cleared before the new video is added. The
        // default of -1 tells a missing entry from a stored 0.
        Assert.Equal(after, prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, -1));
        // A video closed early leaves yesterday's date in place: only a watched one starts the new
        // day.
        Assert.Equal(newDay ? VantrelAdManager.Today : storedDay, prefs.GetInt(VantrelAdManager.CUR_DAY_KEY, 0));
        Assert.Equal(newDay ? 0 : 3, prefs.GetInt(VantrelAdManager.MONEY_SCALE_KEY, -1));
        Assert.Equal(newDay ? 0 : 1, prefs.GetInt(VantrelAdManager.VIDEO_REWARD_INDEX_KEY + "2", -1));
        if (newDay)
            Assert.All(VantrelAdManager.VideoRewardIndexKeys, key => Assert.Equal(0, prefs.GetInt(key, -1)));
    }

    [Fact]
    public void An_interstitial_is_never_ready_and_its_callback_runs_at_once()
    {
        using var rig = new Rig();
        var ran = 0;
        VantrelAdManager.Instance.ShowInterstitial(() => ran++, "");
        // A null callback is accepted and still logs the "not ready" line, hence two lines for one
        // callback run.
        VantrelAdManager.Instance.ShowInterstitial(null, "");
        Assert.Equal(1, ran);
        Assert.Equal(2, rig.Host.Log.Count("插屏尚未准备好"));
        Assert.Equal(0, rig.Host.Log.Count("显示插屏"));
    }

    [Fact]
    public void Banners_reach_the_channel()
    {
        using var rig = new Rig();
        VantrelAdManager.Instance.ShowBanner();
        VantrelAdManager.Instance.HideBanner();
        var lines = rig.Host.Log.Lines.ToList();
        // A missing line has index -1, which is greater than no other index, so this also proves
        // that the native call was logged.
        Assert.True(lines.IndexOf("[TeskNativeSide] code 4 BannerAD data:0") > lines.IndexOf("显示头条"));
        Assert.True(lines.IndexOf("[TeskNativeSide] code 14 HideBanner data:") > lines.IndexOf("隐藏头条"));
    }

    [Fact]
    public void In_the_aquarium_the_countdown_pays_once_and_the_state_is_saved_after_the_reward()
    {
        using var game = new AquariumGame();
        var rewards = 0;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Sales", () =>
        {
            rewards++;
            // Clearing the log inside the reward means the save line counted below can only have
            // come after it.
            game.Log.Clear();
        }, null);

        Assert.NotNull(Playing);
        game.Host.RunSeconds(DesktopVideoAd.Seconds - 0.2);
        Assert.Equal(0, rewards);
        // With 0.2 seconds left the text still reads 1, so the remaining time is rounded up.
        Assert.Equal("1", Playing!.CountText!.Text);

        Assert.True(game.Host.RunUntil(() => VideoEnd.Answered, 60));
        Assert.Equal(1, rewards);
        Assert.Equal(1, game.Log.Count("セーブコマンド実行：" + VTRewardAd.SaveReason));
        // Waits on to show that no second reward follows.
        game.Host.RunSeconds(6);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Closing_the_video_with_its_button_pays_nothing_and_counts_nothing()
    {
        using var game = new AquariumGame();
        var rewards = 0;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Clean", () => rewards++, null);
        game.Host.RunSeconds(1);

        // The close button sits at the panel's upper-right corner.
        var corner = PopupLayout.Size(PopupSize.Small) / 2f - new Vector2(22f, 22f);
        // The corner is measured in stage units from the panel's centre, so it is scaled before
        // being added to the middle of the screen.
        var scale = ScreenMetrics.Current.StageScale;
        var at = new Vector2(Screen.Width / 2f, Screen.Height / 2f) + corner * scale;
        var pointer = game.Host.World.GetSystem<PointerDevice>();
        // Press and release each get a frame of their own, so that the input is seen as a click.
        pointer.SetPointer(at, true);
        game.Host.Frame();
        pointer.SetPointer(at, false);
        game.Host.Frame();
        Assert.Null(Playing);
        game.Host.RunFrames(2);

        Assert.Equal(1f, Time.TimeScale);
        // Lets the time of a full countdown pass, in case the closed video could still pay.
        game.Host.RunSeconds(DesktopVideoAd.Seconds);
        Assert.Equal(0, rewards);
        Assert.Equal(0, World.Current.Prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, 0));
        Assert.True(game.Log.Contains("trace video reason:pickup_red_video success:false"));
    }
}
