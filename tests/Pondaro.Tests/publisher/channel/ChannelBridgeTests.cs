/*
 * Drives the Tesk channel bridge in both directions inside a headless SdkHost, and then the ad
 * units and timer that sit beside it. Outgoing calls go through the adapter to TeskNativeSide,
 * which logs a code and data for each, and the tests read that log. Answers come back as JSON text
 * through TeskReceive, which hands them to the callbacks on TeskSDKManager's interface, a frame
 * after the request. Because these objects are reached through static members, each test opens its
 * own host first and takes the instances after it. Time moves only when a test runs frames or
 * seconds on the host.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The channel SDK's bridge: the codes and calls it sends to the native side, the flags it reads, the
/// messages it takes back, and the mini-game ad unit's rotation.</summary>
public class ChannelBridgeTests
{
    /// <summary>
    /// Passing no adapter makes CreateInstance build the channel's own one, and the cast fails the
    /// test if it is another type. The host parameter only obliges a caller to have a host before
    /// the SDK instance is made.
    /// </summary>
    private static TeskSdk Adapter(SdkHost host) => (TeskSdk)ZelvoraSdk.CreateInstance(AppChannel.Tesk).Adapter!;

    /// <summary>
    /// The text after "data:" is the exact payload. The float icon's 0.5f and 0.25f, for example,
    /// must arrive as "0.5,0.25", and a call without arguments leaves it empty.
    /// </summary>
    public static TheoryData<string, Action<BaseSdk>, string> Requests => new()
    {
        // what the adapter is asked, the call, the native side's line
        { "login", s => s.Login(null, null), "code 1 Login data:" },
        { "bottom banner", s => s.ShowBanner(BannerType.Bottom), "code 4 BannerAD data:0" },
        { "top banner", s => s.ShowBanner(BannerType.Top), "code 4 BannerAD data:1" },
        { "banner off", s => s.HideBanner(), "code 14 HideBanner data:" },
        { "rewarded video", s => s.ShowVideo("", null, null), "code 5 ShowRewardedVideo data:" },
        { "interstitial", s => s.ShowInters("unknown", null), "code 3 ShowInterVideo data:" },
        { "big native", s => s.ShowBigNative("menu"), "code 19 showBigNative data:" },
        { "big native off", s => s.HideBigNative(), "code 16 hideBigNative data:" },
        { "float icon", s => s.ShowFloatIconAd(0.5f, 0.25f), "code 34 ShowFloatIcon data:0.5,0.25" },
        { "float icon off", s => s.HideFloatIcon(), "code 35 HideFloatIcon data:" },
        { "gift", s => s.Gift("ABC123"), "code 6 Gift data:ABC123" },
        { "more games", s => s.OpenMoreGame(), "code 18 OpenMoreGame data:" },
        { "exit dialog", s => s.PopUpExitRetention(), "code 8 Exit data:" },
        { "user property", s => s.TrackUserProperty(new KVItems { { "level", 3 } }), "code 38 setUserProperty data:{\"level\":3}" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_is_one_message_with_its_code(string what, Action<BaseSdk> call, string line)
    {
        using var host = new SdkHost();
        var sdk = Adapter(host);
        // Drops whatever was logged while the adapter was being created, so that only the lines of
        // the call are compared.
        host.Log.Clear();
        call(sdk);
        var codes = host.Log.Lines.Where(l => l.StartsWith("[TeskNativeSide] code ", StringComparison.Ordinal)).ToList();
        // The whole filtered list is compared with a list of one, so an extra message fails the
        // test just as a wrong one does.
        Assert.True(codes.SequenceEqual(["[TeskNativeSide] " + line]), what + ": " + string.Join(" | ", codes));
    }

    [Fact]
    public void The_flags_are_read_by_name_a_video_is_ready_unless_one_shows_and_nothing_else_ever_is()
    {
        using var host = new SdkHost();
        var sdk = Adapter(host);
        Assert.Equal((true, false, false, false, false, ChannelName.Unknown),
            (sdk.HasVideo(), sdk.HasInters(), sdk.HasBigNative(), sdk.IsSupportExitRetention(), sdk.GetSpecialGameSwitch(), sdk.GetChannelName()));
        Assert.Contains("[TeskNativeSide] getVideoFlag -> true", host.Log.Lines);

        // No frame runs between these steps: the flag turns false as soon as ShowVideo returns,
        // and true again as soon as the close button is handled.
        sdk.ShowVideo("", null, null);
        Assert.False(sdk.HasVideo());
        TeskNativeSide.Instance.Video!.OnCloseButton(null!);
        Assert.True(sdk.HasVideo());
    }

    [Fact]
    public void A_video_ends_once_a_frame_after_it_closes_with_the_four_results_in_order()
    {
        using var host = new SdkHost();
        var sdk = Adapter(host);
        var calls = new List<string>();
        var h = ZelvoraADListener.VideoHandler;
        h.OnShowSuccess += () => calls.Add("shown");
        h.OnAdClosed += () => calls.Add("closed");
        sdk.ShowVideo("", () => calls.Add("watched"), () => calls.Add("not watched"));
        // The "shown" result is queued for the next frame, so at this point the list must still be
        // empty.
        Assert.Empty(calls);
        host.Host.Frame();
        Assert.Equal(["shown"], calls);

        var video = TeskNativeSide.Instance.Video!;
        video.OnCloseButton(null!);
        // The second press stands for a double click and must not produce a second result.
        video.OnCloseButton(null!);
        Assert.Equal(["shown"], calls);
        host.Host.RunFrames(3);
        // Three entries are right for four possible results, since "watched" and "not watched"
        // exclude each other.
        Assert.Equal(["shown", "not watched", "closed"], calls);
        // A second answer of the same video reaches nobody.
        TeskReceive.Instance.recieveMessageFromAndroid("{\"type\":\"7\",\"msg\":\"1\"}");
        Assert.Equal(["shown", "not watched", "closed"], calls);
    }

    [Theory]
    // how the stand-in ends, the answer
    [InlineData("ran out", "watched")]
    [InlineData("closed", "not watched")]
    [InlineData("destroyed", "not watched")]
    public void The_stand_in_answers_1_only_when_its_countdown_ran_out(string how, string answer)
    {
        using var host = new SdkHost();
        var sdk = Adapter(host);
        var calls = new List<string>();
        sdk.ShowVideo("", () => calls.Add("watched"), () => calls.Add("not watched"));
        var video = TeskNativeSide.Instance.Video!;
        switch (how)
        {
            case "ran out":
                // The extra 0.1 seconds carries the run past the end of the countdown, so the
                // result does not hang on the exact last frame.
                host.Host.RunSeconds(DesktopVideoAd.Seconds + 0.1);
                break;
            case "closed":
                host.Host.RunSeconds(1);
                video.OnCloseButton(null!);
                break;
            default:
                // Removing the object bypasses the close button, yet the caller must still get an
                // answer or it would wait for ever.
                SceneObject.Destroy(video.SceneObject);
                break;
        }

        // Gives the queued answer time to arrive. Comparing with a list of one also catches a
        // second answer.
        host.Host.RunFrames(3);
        Assert.Equal([answer], calls);
    }

    [Fact]
    public void With_no_video_ready_the_bridge_fails_at_once_says_so_and_closes()
    {
        using var host = new SdkHost();
        _ = Adapter(host);
        var manager = TeskSDKManager.Instance;
        // This first video is left open, so the next request finds none ready. Its null callbacks
        // keep it out of the list.
        manager.ShowReward(null, null, null, null, null, null);
        var calls = new List<string>();
        manager.ShowReward(() => calls.Add("watched"), () => calls.Add("failed"), null, null, null, () => calls.Add("closed"));
        // No frame runs before this check, so both callbacks must have been called inside
        // ShowReward, failure first.
        Assert.Equal(["failed", "closed"], calls);
        Assert.NotNull(World.Current.FindFirst<ToastGUI>());
    }

    [Theory]
    // the time scale before the video, the scale while it plays, the scale after
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    public void The_bridge_stops_time_while_a_video_plays_and_puts_back_the_scale_it_found(float before, float after)
    {
        using var host = new SdkHost();
        var sdk = Adapter(host);
        Time.TimeScale = before;
        // Starts at a value that no row expects, so a callback that never came would fail the
        // comparison.
        var atCallback = -1f;
        // The scale is read inside the reward callback, which proves it is restored before the
        // game's code runs and not just by the end.
        sdk.ShowVideo("", () => atCallback = Time.TimeScale, null);
        Assert.Equal(0f, Time.TimeScale);
        // The scale is 0 here, so the countdown can finish only if it does not depend on scaled
        // time.
        host.Host.RunSeconds(DesktopVideoAd.Seconds + 0.2);
        Assert.Equal(after, atCallback);
        Assert.Equal(after, Time.TimeScale);
    }

    /// <summary>
    /// A message is a JSON object whose type is a number written as text. For types 6 and 14, msg
    /// is itself JSON text, hence the doubled escapes. Type 14 is routed again by adType: 2 reaches
    /// the banner callback, 4 the video result, and 7 none.
    /// </summary>
    public static TheoryData<string, string> Incoming => new()
    {
        // the message, what reached the interface
        { "{\"type\":\"0\",\"msg\":\"\"}", "init" },
        { "{\"type\":\"2\",\"msg\":\"u1\"}", "login u1 logged in:True" },
        { "{\"type\":\"3\",\"msg\":\"\"}", "login failed" },
        { "{\"type\":\"9\",\"msg\":\"\"}", "logout logged in:False" },
        { "{\"type\":\"10\",\"msg\":\"\"}", "switch" },
        { "{\"type\":\"6\",\"msg\":\"{\\\"propNumber\\\":5,\\\"propType\\\":\\\"gem\\\",\\\"msg\\\":\\\"success\\\"}\"}", "gift 5 gem success" },
        { "{\"type\":\"7\",\"msg\":\"1\"}", "video 1" },
        { "{\"type\":\"13\",\"msg\":\"true,false\"}", "words True False" },
        { "{\"type\":\"14\",\"msg\":\"{\\\"adType\\\":2,\\\"adStatus\\\":507,\\\"adCode\\\":\\\"b1\\\"}\"}", "banner 507 b1 android" },
        { "{\"type\":\"14\",\"msg\":\"{\\\"adType\\\":4,\\\"adStatus\\\":504}\"}", "video result 504" },
        // A code 14 of a kind the table routes nowhere, an unlisted code, and messages that do not read.
        { "{\"type\":\"14\",\"msg\":\"{\\\"adType\\\":7,\\\"adStatus\\\":504}\"}", "" },
        { "{\"type\":\"5\",\"msg\":\"\"}", "" },
        { "{\"type\":\"seven\",\"msg\":\"1\"}", "" },
        { "not json", "" },
        { "[1,2]", "" },
        { "{\"type\":\"6\",\"msg\":\"broken\"}", "" },
    };

    [Theory]
    [MemberData(nameof(Incoming))]
    public void Each_incoming_message_reaches_its_callback_and_one_that_does_not_read_is_ignored(string message, string reached)
    {
        using var host = new SdkHost();
        var manager = TeskSDKManager.Instance;
        var iface = TeskSDKManager._teskSDKInterface;
        // Starts logged in so that the type 9 row can show the flag already false when the logout
        // callback runs.
        manager.IsLogin = true;
        var seen = new List<string>();
        // Each callback adds its own marker, so a message that lands on the wrong callback, or on
        // two, changes the joined text.
        iface.OnInitSDKSuccessful = () => seen.Add("init");
        iface.OnLoginSuccess = m => seen.Add("login " + m + " logged in:" + manager.IsLogin);
        iface.OnLoginFail = () => seen.Add("login failed");
        iface.OnLoginOut = () => seen.Add("logout logged in:" + manager.IsLogin);
        iface.OnSwitchAccount = () => seen.Add("switch");
        iface.OnRedeemResult = (n, type, msg) => seen.Add("gift " + n + " " + type + " " + msg);
        iface.OnRewardVideo = code => seen.Add("video " + code);
        iface.OnBlockedWordsResult = (a, b) => seen.Add("words " + a + " " + b);
        iface.OnBannerResult = p => seen.Add("banner " + p.adStatus + " " + p.adCode + " " + p.platform);
        iface.OnVideoResult = p => seen.Add("video result " + p.adStatus);
        // No row expects this marker; it is there to catch a result routed here by mistake.
        iface.OnNativeLucencyResult = p => seen.Add("lucency");

        TeskReceive.Instance.recieveMessageFromAndroid(message);

        Assert.Equal(reached, string.Join("|", seen));
        // An ignored message must still leave a trace: an empty result passes only with a
        // TeskReceive line that says "ignored".
        if (reached.Length == 0)
            Assert.Contains(host.Log.Lines, l => l.StartsWith("[TeskReceive] ", StringComparison.Ordinal) && l.Contains("ignored", StringComparison.Ordinal));
    }

    [Fact]
    public void The_native_side_answers_a_frame_later_never_in_the_frame_of_the_request()
    {
        using var host = new SdkHost();
        var sdk = Adapter(host);
        // Lets any answer left over from the setup arrive first, so that Pending below counts the
        // gift alone.
        host.Host.Frame();
        var gifts = new List<string>();
        TeskSDKManager._teskSDKInterface.OnRedeemResult = (n, type, msg) => gifts.Add(msg);
        sdk.Gift("X");
        Assert.Empty(gifts);
        Assert.Equal(1, TeskNativeSide.Instance.Pending);
        host.Host.Frame();
        // Gifts fail on this side.
        Assert.Equal(["fail"], gifts);
    }

    /// <summary>
    /// An ad unit that writes down the ids it is told to load and shows nothing. Rotation, retries
    /// and result reporting come from the base class, which is what the tests examine.
    /// </summary>
    private sealed class Unit : DovAdInterface
    {
        public readonly List<string> Loaded = [];

        public override void load(string id) => Loaded.Add(id);

        public override void hide()
        {
        }
    }

    /// <summary>
    /// Type 2 draws on intersAdvertId, types 3 and 4 on incentiveVideoAdvertId, and 7 on neither
    /// list. Type 4 begins at the second id, giving v2, v3, v1, v2, where the others begin at the
    /// first.
    /// </summary>
    [Theory]
    // the unit's ad type, the ids its loads use
    [InlineData(2, "i1,i2,i3,i1")]
    [InlineData(4, "v2,v3,v1,v2")]
    [InlineData(3, "v1,v2,v3,v1")]
    [InlineData(7, "")]
    public void A_unit_rotates_through_its_kinds_ids(int type, string ids)
    {
        using var host = new SdkHost();
        var control = DovControl.Instance;
        control.intersAdvertId = ["i1", "i2", "i3"];
        control.incentiveVideoAdvertId = ["v1", "v2", "v3"];
        var unit = new Unit();
        unit.Init(type);
        // Init has already loaded once, so three more calls make four loads, and the fourth wraps
        // round a list of three.
        for (var i = 0; i < 3; i++)
            unit.loadAD(type);
        Assert.Equal(ids, string.Join(",", unit.Loaded));
        // The counter reaches 4 for type 7 as well, although that unit loads nothing.
        Assert.Equal(4, unit.nextnum);
    }

    [Fact]
    public void After_ten_failed_loads_in_a_row_the_timer_runs_on_and_loads_nothing_more()
    {
        using var host = new SdkHost();
        DovControl.Instance.bannerAdvertId = ["b1", "b2"];
        var unit = new Unit();
        unit.Init(1);
        for (var i = 0; i < 9; i++)
        {
            // Each failure is followed by one reload within the 5.05 seconds run below. Init's
            // load and nine reloads make the 10 expected after the loop.
            unit.OnLoad(false, "no fill");
            host.Host.RunSeconds(5.05);
        }

        Assert.Equal(10, unit.Loaded.Count);
        // This is the tenth failure in a row. The 20 seconds that follow would hold several
        // retries at the earlier pace, yet the count stays at 10.
        unit.OnLoad(false, "no fill");
        host.Host.RunSeconds(20);
        Assert.Equal(10, unit.Loaded.Count);
        // A success in between starts the count again; a loaded unit loads no more until it closes.
        var fresh = new Unit();
        fresh.Init(1);
        fresh.OnLoad(true, "");
        host.Host.RunSeconds(10.1);
        Assert.Single(fresh.Loaded);
        // Closing loads the next ad at once: the count is 2 without another frame.
        fresh.OnClose();
        Assert.Equal(2, fresh.Loaded.Count);
    }

    /// <summary>
    /// Only the row with both type 2 and status 507 raises the count: 504 on a banner does not, nor
    /// does 507 on type 3. Type 9 has no callback here, but it is still tracked.
    /// </summary>
    [Theory]
    // ad type, status, the closed-banner count after, the callback reached
    [InlineData(2, 507, 1, "banner")]
    [InlineData(2, 504, 0, "banner")]
    [InlineData(3, 507, 0, "inters")]
    [InlineData(9, 507, 0, "")]
    public void A_banner_closed_counts_and_every_result_goes_to_its_kinds_callback(int adType, int status, int closed, string reached)
    {
        using var host = new SdkHost();
        var iface = TeskSDKManager._teskSDKInterface;
        var seen = new List<string>();
        iface.OnBannerResult = p => seen.Add("banner");
        iface.OnIntersResult = p => seen.Add("inters");
        var tracked = new List<AdParams>();
        // Analytics takes a delegate, so handing it the list's Add records each report as it is
        // made.
        AnalyticsManager.Instance.Interface = tracked.Add;
        new Unit().AdCallback("id7", status, adType);
        Assert.Equal(closed, DovControl.Instance.closedBannerCount);
        Assert.Equal(reached, string.Join(",", seen));
        // Single demands exactly one report per result, even when no callback was reached. A
        // unit's own result carries the platform "weixin", while one that came in through
        // TeskReceive carries "android".
        Assert.Equal(("weixin", "id7", adType.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (tracked.Single().platform, tracked[0].adCode, tracked[0].adSource));
    }

    /// <summary>
    /// Null means that the scene holds no GameSetting at all, in which case the Android interface
    /// is the default.
    /// </summary>
    [Theory]
    // the start scene's platform, the interface chosen
    [InlineData(null, nameof(TeskSDKInterfaceAndroid))]
    [InlineData(GameSetting.ChannelType.Android, nameof(TeskSDKInterfaceAndroid))]
    [InlineData(GameSetting.ChannelType.WeiXin, nameof(TeskSDKInterfaceAndroid))]
    [InlineData(GameSetting.ChannelType.NoAd, nameof(TeskSDKInterfaceNoAd))]
    [InlineData(GameSetting.ChannelType.TiKTok, nameof(TeskSDKInterfaceNoAd))]
    public void The_interface_is_chosen_by_the_start_scenes_platform(GameSetting.ChannelType? type, string chosen)
    {
        using var host = new SdkHost();
        // The setting must be in the scene before the interface is read below, or the choice could
        // not see it.
        if (type is { } t)
            new SceneObject("GameSetting").AddComponent<GameSetting>().appChannelType = t;
        Assert.Equal(chosen, TeskSDKManager._teskSDKInterface.GetType().Name);
        Assert.Contains("TeskSDKInterface:" + chosen, host.Log.Lines);
    }

    [Fact]
    public void The_repeating_timer_runs_its_count_or_without_end_and_at_once_for_0_seconds()
    {
        using var host = new SdkHost();
        var http = HttpRequest.Instance;
        int once = 0, thrice = 0, endless = 0;
        // A delay of 0 runs the action inside this call and only once: the count of 5 is not used,
        // and the total is still 1 after ten seconds.
        http.setDelayTime(0f, 5, () => once++);
        http.setDelayTime(1f, 3, () => thrice++);
        http.setDelayTime(1f, -1, () => endless++);
        Assert.Equal(1, once);
        // In 10.1 seconds a one-second timer fires 10 times. The one limited to 3 stops there, and
        // -1 keeps the other going.
        host.Host.RunSeconds(10.1);
        Assert.Equal((1, 3, 10), (once, thrice, endless));
        // Without a channel server nothing is sent, and the request fails at once.
        string? error = null;
        http.Get(HttpRequest.loginApi, null, e => error = e);
        Assert.Contains("no channel server address", error);
    }
}
