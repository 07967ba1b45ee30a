/*
 * Exercises the ZelvoraSdk facade from both sides: a test calls it as the game would, and plays
 * the channel's part through an adapter, the OnRewardVideoCallBack and OnExtraCallBack reports, or
 * a local HTTP server. CreateInstance with only a channel lets the binding table choose the
 * adapter, while passing a ScriptedSdk puts in one that holds the callbacks it was given until the
 * test runs them. Answers that arrive later need the host to run, so those tests wait with
 * RunUntil or RunSeconds. The facade is a singleton tied to the current host, so a test using
 * several hosts resets the singletons in between.
 */
using Pondaro.Engine;
using Pondaro.Testing;

namespace Pondaro.Tests;

/// <summary>The facade: its adapter by channel, the local archive and version code that go with it, the callbacks it
/// keeps, its time-out, its requests and helpers.</summary>
public class ZelvoraSdkTests
{
    /// <summary>
    /// The error line written when no adapter class is found for a channel; {0} takes the channel,
    /// and a value without a name prints as its number, 99.
    /// </summary>
    private const string FallbackLine = "未绑定SDK Class Channel:{0} 采用默认实现：DemoSdk";

    public static TheoryData<AppChannel, string, bool, string, bool> Bindings => new()
    {
        // channel, adapter, local archive started, version code, the demo adapter stands in (an error line)
        { AppChannel.Tesk, nameof(TeskSdk), true, "1.0.0.230830_a_release", false },
        { AppChannel.Test, nameof(ZelvoraTestSdk), true, "1.0.0.230830_t_release", false },
        // A channel with its own cloud archive, whose adapter this build lacks.
        { AppChannel.WeChat_ZSDK, nameof(DemoSdk), false, "1.0.0.230830_w3_release", true },
        { (AppChannel)99, nameof(DemoSdk), true, "1.0.0.230830_unknown_release", true },
    };

    [Theory]
    [MemberData(nameof(Bindings))]
    public void The_channel_picks_the_adapter_the_archive_and_the_version_code(AppChannel channel, string adapter, bool localArchive, string version,
        bool fallback)
    {
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.CreateInstance(channel);

        Assert.Equal(adapter, sdk.Adapter!.GetType().Name);
        Assert.Equal(localArchive, sdk.UseLocalHostCloudArchiveServer());
        // The flag and the scene must agree: the archive server's object exists exactly when the
        // facade says it uses the local archive.
        Assert.Equal(localArchive, SceneObject.Find(LocalHostCloudArchiveServer.ObjectName) is not null);
        Assert.Equal(version, sdk.GetVersionCode());
        Assert.Contains("[ZelvoraSdk] Channel:" + channel, host.Log.Lines);
        // Compares the whole error list, so a channel with its own adapter must write no error and
        // a fallback exactly one.
        Assert.Equal(fallback ? [string.Format(FallbackLine, channel)] : [], host.Log.Errors);
        // The line about building an adapter is written only when the bound class was found; a
        // fallback to the demo adapter leaves it out.
        Assert.Equal(!fallback, host.Log.Contains(ZelvoraSdk.LogTag + "构建sdk实例 " + adapter));
        // Either way the start-up gets its answers.
        var answered = "";
        sdk.InitSdk(() => answered += "init ", () => answered += "init failed ");
        sdk.Login(() => answered += "login", () => answered += "login failed");
        // The default channel's answer comes from its native side, a frame later.
        Assert.True(host.RunUntil(() => answered.Length > 5));
        Assert.Equal("init login", answered);
    }

    [Fact]
    public void Every_channel_has_a_row_and_the_rows_name_only_adapter_classes_that_are_registered_or_absent()
    {
        // Both sides are sorted because the table's own order does not matter; a channel added to
        // the enum without a row fails here.
        Assert.Equal(Enum.GetValues<AppChannel>().Order(), ZelvoraSdk.SdkBindings.Keys.Order());
        foreach (var (channel, binding) in ZelvoraSdk.SdkBindings)
        {
            Assert.StartsWith("Pondaro.", binding.ClassFullName);
            // A row may name a class this build does not have, and the lookup then gives null,
            // which is allowed; a class that is found must derive from BaseSdk.
            if (ZelvoraSdk.GetTypeByFullName(binding.ClassFullName) is { } type)
                Assert.True(type.IsSubclassOf(typeof(BaseSdk)), channel + " names a class that is no adapter");
        }

        Assert.Equal(typeof(ZelvoraTestSdk), ZelvoraSdk.GetType("Pondaro.ZelvoraTestSdk"));
        Assert.Null(ZelvoraSdk.GetTypeByFullName("Pondaro.WXZSDK"));
    }

    [Fact]
    public void The_facade_is_one_component_on_its_own_object_kept_across_scene_loads()
    {
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.Instance;
        Assert.Same(sdk, ZelvoraSdk.Instance);
        Assert.Equal(ZelvoraSdk.ObjectName, sdk.SceneObject.Name);
        Assert.True(sdk.SceneObject.KeepsAcrossLoads);
        Assert.Equal(AppChannel.Tesk, sdk.Channel);
        Assert.Single(host.Host.World.Roots, r => r.Name == ZelvoraSdk.ObjectName);
        // Only the static reference is dropped: the component itself goes on living in the scene.
        ZelvoraSdk.SetInstanceNull();
        Assert.False(ZelvoraSdk.HasInstance);
        Assert.False(sdk.IsDestroyed);
    }

    [Fact]
    public void A_class_made_by_name_that_is_not_of_the_kind_asked_says_which()
    {
        using var host = new SdkHost();
        // The class exists and can be made, but it is no BaseSdk, so it is the cast that fails,
        // with a message naming both types.
        var e = Assert.Throws<InvalidCastException>(() => ZelvoraSdk.Instance.CreateInstance<BaseSdk>("Pondaro.ZelvoraSdkGiftResult"));
        Assert.Equal("Pondaro.ZelvoraSdkGiftResult 不可转为 BaseSdk,请检查是否引入Pondaro.ZelvoraSdkGiftResult", e.Message);
    }

    /// <summary>
    /// The first report decides and uses up both callbacks: after "report fail" neither a reported
    /// success nor the adapter's own success runs anything, so only "fail" is left in the list.
    /// </summary>
    public static TheoryData<string, string[], string> VideoReports => new()
    {
        // case, what reports the video's end, in order, and the callbacks that ran
        { "the adapter's answer", ["adapter success"], "success" },
        { "the adapter's answer, then a report", ["adapter success", "report success"], "success" },
        { "a report twice", ["report success", "report success"], "success" },
        { "a failure, then a success", ["report fail", "report success", "adapter success"], "fail" },
        { "the adapter's failure twice", ["adapter fail", "adapter fail"], "fail" },
    };

    [Theory]
    [MemberData(nameof(VideoReports))]
    public void A_video_pays_once_whoever_reports_its_end_and_how_often(string name, string[] reports, string ran)
    {
        // The name only labels the case in the test run; the discard keeps the unused parameter
        // from being reported.
        _ = name;
        using var host = new SdkHost();
        var adapter = new ScriptedSdk();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        var calls = new List<string>();
        var events = 0;
        // Counts the static event, which is raised for a success reported from outside and not for
        // the adapter's own answer.
        ZelvoraSdk.OnVideoRewardSuccessEvent += () => events++;

        sdk.ShowVideo("", () => calls.Add("success"), () => calls.Add("fail"));
        foreach (var report in reports)
        {
            switch (report)
            {
                // The held callback is the one the facade handed to the adapter, so running it
                // goes through the same once-only guard as a report.
                case "adapter success": adapter.HeldVideo.Success!(); break;
                case "adapter fail": adapter.HeldVideo.Fail!(); break;
                default: sdk.OnRewardVideoCallBack(report == "report success"); break;
            }
        }

        Assert.Equal(ran, string.Join(",", calls));
        // Only the case that opens with a reported success raises the event, and once: its second
        // report finds no video waiting, and a success after a failure comes too late.
        Assert.Equal(reports[0] == "report success" ? 1 : 0, events);
    }

    [Fact]
    public void A_late_answer_to_an_earlier_video_pays_that_video_not_the_next()
    {
        using var host = new SdkHost();
        var adapter = new ScriptedSdk();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        var calls = new List<string>();
        sdk.ShowVideo("", () => calls.Add("first"));
        // Keeps the first video's callbacks before the next ShowVideo replaces them in the
        // adapter.
        var first = adapter.HeldVideo;
        sdk.ShowVideo("", () => calls.Add("second"));

        // The late answer must run the callback it belongs to and leave the second video waiting;
        // the first report then pays the second, and the last report finds nothing to pay.
        first.Success!();
        sdk.OnRewardVideoCallBack(true);
        sdk.OnRewardVideoCallBack(true);

        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void The_default_channel_plays_the_countdown_through_its_native_side_and_another_adapter_plays_its_own()
    {
        using var host = new SdkHost();
        var tesk = ZelvoraSdk.CreateInstance(AppChannel.Tesk);
        Assert.True(tesk.GetVideoFlag());
        tesk.ShowVideo("", () => { });
        Assert.NotNull(host.Host.World.FindFirst<DesktopVideoAd>());
        Assert.Contains(TeskNativeSide.VideoAskedLine, host.Log.Lines);

        // The first host is disposed only when the method ends, so the singletons are reset by
        // hand before another host is made; otherwise the facade of the first would still be
        // found.
        SingletonResets.ResetAll();
        using var other = new SdkHost();
        var adapter = new ScriptedSdk();
        ZelvoraSdk.CreateInstance(AppChannel.Test, adapter).ShowVideo("", () => { });
        // The other adapter got the callbacks itself, and no countdown appeared in its world, so
        // the facade did not play one on top.
        Assert.NotNull(adapter.HeldVideo.Success);
        Assert.Null(other.Host.World.FindFirst<DesktopVideoAd>());
        // The demo adapter has no video at all.
        SingletonResets.ResetAll();
        using var demo = new SdkHost();
        Assert.False(ZelvoraSdk.CreateInstance((AppChannel)99).GetVideoFlag());
    }

    [Fact]
    public void The_default_interstitial_shows_before_it_closes_each_once()
    {
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk);
        var calls = new List<string>();
        sdk.ShowInterstitial("menu", () => calls.Add("show"), () => calls.Add("close"));
        // The report comes after the interstitial was asked for, so a close run both by the
        // adapter and by the report would show as a second "close".
        sdk.OnExtraCallBack(0, "");
        Assert.Equal(["show", "close"], calls);
    }

    public static TheoryData<string, int[], string> ExtraReports => new()
    {
        // case, codes reported after ShowInterstitial then ShowInters, the callbacks that ran
        { "code 1 is not a close", [1], "" },
        { "code 0 closes the last interstitial", [0], "second close" },
        { "a second close runs nothing", [0, 0], "second close" },
        { "other codes around it change nothing", [2, 0, 1], "second close" },
    };

    [Theory]
    [MemberData(nameof(ExtraReports))]
    public void An_extra_report_of_code_0_closes_the_last_interstitial_once(string name, int[] codes, string ran)
    {
        _ = name;
        using var host = new SdkHost();
        var adapter = new ScriptedSdk();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        var calls = new List<string>();
        // The adapter holds its callbacks, so nothing runs on its own; the second request replaces
        // the close kept from the first, which is why "first close" never appears.
        sdk.ShowInterstitial("menu", () => calls.Add("first show"), () => calls.Add("first close"));
        sdk.ShowInters("unknown", () => calls.Add("second close"));

        // For the codes 2, 0, 1 the first is ignored, the 0 runs the second close and forgets it,
        // and the 1 finds nothing that concerns it.
        foreach (var code in codes)
            sdk.OnExtraCallBack(code, "");

        Assert.Equal(ran, string.Join(",", calls));
    }

    public static TheoryData<string, float?, string> RemoteConfigs => new()
    {
        // case, when the channel answers (seconds; null: never), what complete got
        { "answered in time", 2f, "cfg" },
        { "answered after the time-out", 10f, "" },
        { "never answered", null, "" },
    };

    [Theory]
    [MemberData(nameof(RemoteConfigs))]
    public void The_remote_configuration_completes_once_with_the_answer_or_empty_after_eight_seconds(string name, float? answerAt, string expected)
    {
        _ = name;
        using var host = new SdkHost();
        var adapter = new ScriptedSdk();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        var got = new List<string>();

        sdk.RequestRemoteConfig(got.Add);
        // Runs 24 steps of half a second, 12 in all, past the eight-second time-out. An answer at
        // 2 is given after the fourth step and wins; one at 10 comes after the time-out has
        // already completed with an empty text.
        for (var t = 0.5f; t <= 12f; t += 0.5f)
        {
            host.Host.RunSeconds(0.5);
            // The times are floats, so they are compared with a small tolerance rather than for
            // equality.
            if (answerAt is { } at && Math.Abs(t - at) < 0.01f)
                adapter.HeldRemoteConfig!("cfg");
        }

        // The list must hold one item exactly, so a late answer that completes a second time fails
        // as well as one that never completes.
        Assert.Equal([expected], got);
    }

    public static TheoryData<string, string, string> Ips => new()
    {
        // case, the configuration, what the old info service tells ("": not asked), the IP the caller gets
        { """{"CHANNEL": "Google"}""", "", "127.0.0.1" },
        { "{}", "|1693396802", "127.0.0.1" },
        { "{}", "10.1.2.3|1693396802", "10.1.2.3" },
    };

    [Theory]
    [MemberData(nameof(Ips))]
    public void An_empty_ip_reaches_the_caller_as_the_loopback_address(string config, string told, string expected)
    {
        using var server = new LocalHttpServer();
        server.Answer(HttpApi.OLD_SERVER_INFO_PATH, "200 OK", told);
        // The server's address is known only once it runs, so a row's "{}" stands for a
        // configuration that points at it, while the overseas row is used as it is.
        var withServer = config == "{}" ? $$"""{"SERVER_INFO_OLD_BASE": "{{server.Url("")}}"}""" : config;
        using var host = new SdkHost(withServer);
        string? ip = null;
        ZelvoraSdk.Instance.GetIp(i => ip = i, e => Assert.Fail(e));
        Assert.True(host.RunUntil(() => ip is not null));
        Assert.Equal(expected, ip);
        // An overseas build answers without asking anyone, so no request may be recorded; the
        // others ask the info service once.
        Assert.Equal(told.Length > 0 ? [HttpApi.OLD_SERVER_INFO_PATH] : [], server.Requested);
    }

    [Fact]
    public void The_area_is_asked_of_the_set_service_about_the_clients_ip()
    {
        using var server = new LocalHttpServer();
        server.Answer(HttpApi.OLD_SERVER_INFO_PATH, "200 OK", "10.1.2.3|1693396802");
        server.Answer("/json?ip=10.1.2.3", "200 OK", """{"country":"中国","province":"浙江","city":"杭州","ip":"10.1.2.3","code":200,"desc":"success"}""");
        // Two requests follow each other: the info service tells the IP, the part before the bar,
        // and that IP goes into the query of the area service. The area base is given here with a
        // trailing slash.
        using var host = new SdkHost($$"""{"SERVER_INFO_OLD_BASE": "{{server.Url("")}}", "AREA_LOOKUP_BASE": "{{server.Url("")}}/"}""");
        AreaData? area = null;
        ZelvoraSdk.Instance.GetArea(a => area = a, e => Assert.Fail(e));
        Assert.True(host.RunUntil(() => area is not null));
        // The code is compared as a long, the type the field has after reading the JSON.
        Assert.Equal(("中国", "杭州", "10.1.2.3", 200L), (area!.country, area.city, area.ip, area.code));
    }

    [Theory]
    [InlineData("""{"CHANNEL": "Google"}""", "海外")]
    [InlineData("{}", null)]
    public void Without_a_service_no_ip_leaves_the_machine_and_an_overseas_build_never_asks(string config, string? country)
    {
        using var server = new LocalHttpServer();
        server.Answer(HttpApi.OLD_SERVER_INFO_PATH, "200 OK", "10.1.2.3|1693396802");
        // Only the "{}" row is replaced by a configuration with the info service; it still names
        // no area service, so GetArea must fail before it even asks for the IP.
        using var host = new SdkHost(config.Replace("{}", $$"""{"SERVER_INFO_OLD_BASE": "{{server.Url("")}}"}"""));
        AreaData? area = null;
        string? error = null;
        ZelvoraSdk.Instance.GetArea(a => area = a, e => error = e);
        Assert.True(host.RunUntil(() => area is not null || error is not null));
        Assert.Equal(country, area?.country);
        // Exactly one of the two callbacks has an effect: the overseas build gets a ready-made
        // area, the other an error.
        Assert.Equal(country is null, error is not null);
        Assert.Empty(server.Requested);
    }

    /// <summary>
    /// The column gives x and the row gives y, in steps of one half, with y counted downwards:
    /// upper is 0, middle 0.5 and bottom 1.
    /// </summary>
    [Theory]
    [InlineData(PivotType.UpperLeft, 0f, 0f)]
    [InlineData(PivotType.UpperCenter, 0.5f, 0f)]
    [InlineData(PivotType.UpperRight, 1f, 0f)]
    [InlineData(PivotType.MiddleLeft, 0f, 0.5f)]
    [InlineData(PivotType.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(PivotType.MiddleRight, 1f, 0.5f)]
    [InlineData(PivotType.BottomLeft, 0f, 1f)]
    [InlineData(PivotType.BottomCenter, 0.5f, 1f)]
    [InlineData(PivotType.BottomRight, 1f, 1f)]
    public void A_pivot_places_a_custom_ad_by_column_and_row(PivotType pivot, float x, float y) =>
        Assert.Equal((x, y), ZelvoraSdk.PivotOf(pivot));

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_pivot_outside_the_nine_is_refused(int pivot)
    {
        // An enum can hold any integer through a cast, so values outside the nine reach PivotOf
        // and must throw instead of giving a place.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => ZelvoraSdk.PivotOf((PivotType)pivot));
        // Only the start is compared, since the exception type adds its own details after the
        // given message.
        Assert.StartsWith("未处理的类型:" + pivot, e.Message);
    }

    [Theory]
    [InlineData("https://cdn.example/config.json", "https://cdn.example/config.json?={0}")]
    [InlineData("https://cdn.example/config.json?v=2", "https://cdn.example/config.json?v=2&={0}")]
    public void A_cache_busting_address_appends_the_time_as_a_query_of_its_own(string url, string expected)
    {
        using var host = new SdkHost();
        // The time is added as a parameter without a name, after "?" or, when the address already
        // has a query, after "&". Both sides read the game clock with no frame run between them.
        Assert.Equal(string.Format(expected, ZelvoraSdk.TimeStampNow()), ZelvoraSdk.Instance.GetUrl(url));
    }

    [Fact]
    public void The_time_stamp_is_the_game_clocks_unix_seconds()
    {
        using var host = new SdkHost();
        host.Host.Clock.Now = new DateTime(2023, 8, 30, 12, 0, 0, DateTimeKind.Utc);
        // That noon lies 19599.5 days after the Unix epoch, and 19599.5 times 86400 is 1693396800.
        Assert.Equal(1693396800L, ZelvoraSdk.TimeStampNow());
    }

    /// <summary>
    /// Only a JSON object in a successful answer gives members; an array, a text that is no JSON
    /// and an error status all end in an empty map, never in a missing call.
    /// </summary>
    public static TheoryData<string, string, string> CdnConfigs => new()
    {
        // status, body, the map complete got (as JSON)
        { "200 OK", """{"ads":1,"name":"金魚","on":true}""", """{"ads":1,"name":"金魚","on":true}""" },
        { "200 OK", "[1,2]", "{}" },
        { "200 OK", "not json", "{}" },
        { "404 Not Found", """{"ads":1}""", "{}" },
    };

    [Theory]
    [MemberData(nameof(CdnConfigs))]
    public void A_downloaded_configuration_gives_its_members_or_an_empty_map(string status, string body, string expected)
    {
        using var server = new LocalHttpServer();
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.Instance;
        // The facade adds the time to the address, so the server must be told the path with the
        // same stamp before the download starts.
        server.Answer("/config.json?=" + ZelvoraSdk.TimeStampNow(), status, body);
        Dictionary<string, object?>? got = null;

        sdk.LoadCdnConfig(server.Url("/config.json"), map => got = map, 5);

        Assert.True(host.RunUntil(() => got is not null));
        Assert.Equal(expected, ZJson.ToJson(got));
    }

    /// <summary>
    /// The marker counts in the data folder itself or four levels above it; two levels up is
    /// ignored, and so is a marker found by a build that is not for Android.
    /// </summary>
    public static TheoryData<bool, string?, bool> DebugMarkers => new()
    {
        // an Android build, where the marker lies (below the data folder), the verbose lines on
        { false, "", false },
        { true, "", true },
        { true, "../../../..", true },
        { true, "../..", false },
        { true, null, false },
    };

    [Theory]
    [MemberData(nameof(DebugMarkers))]
    public void Only_an_android_build_with_the_debug_marker_writes_the_verbose_lines(bool android, string? markerAt, bool on)
    {
        var root = Path.Combine(Path.GetTempPath(), "sdk-marker-" + Guid.NewGuid().ToString("N"));
        // Four nested folders, so that four steps up from the data folder end in the test's own
        // root and not in the shared temporary folder.
        var data = Path.Combine(root, "a", "b", "c", "d");
        Directory.CreateDirectory(data);
        try
        {
            using var host = new SdkHost();
            // GetFullPath resolves the ".." steps: with "../.." the marker lands in a/b below the
            // root.
            if (markerAt is not null)
                File.WriteAllText(Path.GetFullPath(Path.Combine(data, markerAt, ZelvoraSdk.DebugMarkerFile)), "");
            ZelvoraSdk.TryOpenDebugMode(android, data);
            Assert.Equal(on, ZelvoraSdk.LOG_MODE);
            Assert.Equal(on, host.Log.Contains("开启动态调试模式"));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
