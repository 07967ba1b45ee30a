/*
 * Pins down what an adapter does when it overrides nothing, and what the demo and test adapters
 * change. The table of defaults holds, for a named case, a call on the bare adapter with the
 * expected result, callbacks and verbose line; one test runs it with ZelvoraSdk.LOG_MODE on and
 * another with it off. On and Ran turn callbacks and operations without a result into text, so
 * that all cases compare alike, and Do does the same for the two adapters. The remaining tests
 * cover the network type, the Android bundle list and the install's device id, which is kept in
 * the preferences of the host's data folder.
 */
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The adapter base's defaults, a few of each kind: the safe answer, the callback that runs (or none) and the
/// verbose line; the demo and test adapters over them.</summary>
public class BaseSdkTests
{
    /// <summary>The base alone, with a network switch and an Android asset folder of a test's choosing.</summary>
    private sealed class BareSdk : BaseSdk
    {
        /// <summary>
        /// Stands in for the machine's real connection through IsNetworkAvailable, so that the
        /// network type does not depend on where the test runs.
        /// </summary>
        public bool Network = true;
        /// <summary>
        /// While this is null the base's own listing is used, as the desktop case in the table
        /// needs.
        /// </summary>
        public string[]? AndroidAssets;

        /// <summary>
        /// Empty on purpose: the base leaves this to its adapters, and these tests call the
        /// defaults directly.
        /// </summary>
        public override void OnCreate()
        {
        }

        /// <summary>
        /// The base has no default for the start-up either, so this one simply succeeds.
        /// </summary>
        public override void InitSdk(Action? success, Action? fail) => success?.Invoke();

        protected override bool IsNetworkAvailable() => Network;

        public override string[] GetAndroidAssetsFiles(string dir) => AndroidAssets ?? base.GetAndroidAssetsFiles(dir);
    }

    /// <summary>What a default does: its result as text, the callbacks it ran in order, and its verbose line (null: none).</summary>
    private static readonly Dictionary<string, (Func<BaseSdk, List<string>, object?> Run, string Result, string Calls, string? Line)> Defaults = new()
    {
        ["Login answers neither way"] = ((s, c) => Ran(() => s.Login(On(c, "success"), On(c, "fail"))), "", "", "Login 空实现！"),
        ["ShowVideo fails"] = ((s, c) => Ran(() => s.ShowVideo("shop", On(c, "success"), On(c, "fail"))), "", "fail",
            "ShowVideo 空实现！sceneName：shop 触发失败回调"),
        ["HasInters is false"] = ((s, _) => s.HasInters(), "False", "", "HasInters 默认返回:false"),
        ["ShowInterstitial shows, then closes"] = ((s, c) => Ran(() => s.ShowInterstitial("menu", On(c, "show"), On(c, "close"))), "", "show,close",
            "ShowInterstitial  onClose"),
        ["ShowBanner does nothing"] = ((s, _) => Ran(() => s.ShowBanner(BannerType.Top)), "", "", "ShowBanner  空实现！ bannerType：Top"),
        ["GetBlockFlag is false"] = ((s, _) => s.GetBlockFlag(), "False", "", "GetBlockFlag 默认返回:false"),
        ["HasExit is false"] = ((s, _) => s.HasExit(), "False", "", "HasExit 默认返回：false"),
        ["GetChannelName is Unknown"] = ((s, _) => s.GetChannelName(), "Unknown", "", "GetChannelName 未实现！  默认返回:Unknown"),
        ["GetDeviceType on a desktop is UnKnown"] = ((s, _) => s.GetDeviceType(), "UnKnown", "", "GetDeviceType result：UnKnown"),
        ["GetNetWorkCountryIso is unknown"] = ((s, _) => s.GetNetWorkCountryIso(), "unknown", "", "GetNetWorkCountryIso 不支持！返回:unknown"),
        ["StopRecord is false"] = ((s, _) => s.StopRecord(), "False", "", "StopRecord 不支持！返回false"),
        ["ShareRecord fails"] = ((s, c) => Ran(() => s.ShareRecord(On(c, "success"), e => c.Add("fail:" + e), On(c, "cancel"), "t", ["a"])), "",
            "fail:no support", "ShareRecord 不支持！触发失败回调，title：t  topics：[\"a\"]"),
        ["CreateShortcut fails"] = ((s, c) => Ran(() => s.CreateShortcut(On(c, "success"), On(c, "fail"))), "", "fail", "CreateShortcut 不支持！ 触发失败回调"),
        ["Gift does nothing"] = ((s, _) => Ran(() => s.Gift("ABC")), "", "", "Gift 不支持！ giftCode:ABC"),
        ["CanGift is false"] = ((s, _) => s.CanGift(), "False", "", "CanGift 不支持！ 返回false"),
        ["Track sends nothing"] = ((s, _) => Ran(() => s.Track("e", new KVItems { { "a", 1 } }, EventLevel.Level_0)), "", "",
            "Track  未实现！ eventName：e items：{\"a\":1} level：Level_0"),
        ["DotEvent sends nothing"] = ((s, _) => Ran(() => s.DotEvent("e", "f", 1.5f, EventLevel.Level_2)), "", "",
            "DotEvent  未实现！  eventName：e  field:f value:1.5 level:Level_2"),
        ["Share fails with -1"] = ((s, c) => Ran(() => s.Share(new() { ["k"] = "v" }, On(c, "success"), (code, e) => c.Add("fail:" + code + ":" + e))), "",
            "fail:-1:不支持分享", "Share  不支持！ dictionary：{\"k\":\"v\"}"),
        ["ShareApp answers neither way"] = ((s, c) => Ran(() => s.ShareApp("t", "u", "i", On(c, "result"))), "", "",
            "ShareApp  不支持！ title：t imageUrl：u imageUrlId:i"),
        ["CreateWXGameClubButton gives a button that does nothing"] = ((s, _) => s.CreateWXGameClubButton(1, 2, 3, 4, "b.png").GetType().Name,
            nameof(SimpleWXGameClubBtn), "", "CreateWXGameClubButton  不支持！返回模拟按钮 left：1 top：2 width:3 height：4 imageUrl：b.png"),
        ["UploadShareTask fails"] = ((s, c) => Ran(() => s.UploadShareTask("t1", "u1", null, On(c, "success"), e => c.Add("fail:" + e))), "",
            "fail:not support", "UploadShareTask  不支持！默认触发失败回调 taskId:t1 fromUid:u1,ext: "),
        ["RequestRemoteConfig answers empty"] = ((s, c) => Ran(() => s.RequestRemoteConfig(v => c.Add("complete:" + v))), "", "complete:",
            "RequestRemoteConfig  不支持！ 返回空"),
        ["ShowToast shows the built-in toast"] = ((s, _) => s.ShowToast("hi"), "1", "", "ShowToast text:hi duration:1.5"),
        ["CloudArchive_Initialize succeeds"] = ((s, c) => Ran(() => s.CloudArchive_Initialize(On(c, "success"), e => c.Add("fail:" + e))), "", "success",
            "CloudArchive_Initialize  默认初始化成功！"),
        ["CloudArchive_GetData fails"] = ((s, c) => Ran(() => s.CloudArchive_GetData("save", _ => c.Add("success"), e => c.Add("fail:" + e))), "",
            "fail:no support", "CloudArchive_GetData 不支持！ key:save 触发失败回调"),
        ["IsSeaApp on the desktop is false"] = ((s, _) => s.IsSeaApp(), "False", "", "IsSeaApp flag = False"),
        ["NavigateToVideoView fails, then completes"] = ((s, c) => Ran(() => s.NavigateToVideoView("v", On(c, "success"), e => c.Add("fail:" + e),
            On(c, "complete"))), "", "fail:not support,complete", "NavigateToVideoView 不支持，返回失败"),
        ["MPush_ReqItems fails"] = ((s, c) => Ran(() => s.MPush_ReqItems("p", 3, _ => c.Add("success"), e => c.Add("fail:" + e))), "", "fail:no support",
            "MPush_ReqItems 不支持,触发失败回调"),
        ["the Android bundles are none on the desktop"] = ((s, _) => string.Join(",", s.GetAAAndroidBundleFiles()), "", "", null),
        ["SetImRankData answers false"] = ((s, c) => Ran(() => s.SetImRankData(new ImRankData(), (ok, e) => c.Add("action:" + ok + ":" + e))), "",
            "action:False:SetImRankData 空实现!", "SetImRankData 空实现!"),
        ["GetAssetPath is empty"] = ((s, _) => s.GetAssetPath("pack"), "", "", "GetAssetPath 空实现!"),
    };

    /// <summary>
    /// Only the names go to the theory, since the delegates in the table cannot be serialised as
    /// test data; the test looks its row up again by name.
    /// </summary>
    public static TheoryData<string> DefaultNames => new(Defaults.Keys);

    [Theory]
    [MemberData(nameof(DefaultNames))]
    public void A_default_answers_safely_and_says_so_in_a_verbose_line(string name)
    {
        using var host = new SdkHost();
        // The verbose lines are written only in this mode, so it has to be on before the default
        // runs.
        ZelvoraSdk.LOG_MODE = true;
        var (run, result, calls, line) = Defaults[name];
        var ran = new List<string>();

        var got = run(new BareSdk(), ran);

        // Converted with the invariant culture so that the text does not change with the machine's
        // language; an operation without a result gives null and so an empty text.
        Assert.Equal(result, Convert.ToString(got, CultureInfo.InvariantCulture) ?? "");
        Assert.Equal(calls, string.Join(",", ran));
        // Keeps only the base's own verbose lines, so that lines from the host or from the
        // built-in toast do not disturb the check.
        var lines = host.Log.Lines.Where(l => l.StartsWith(ZelvoraSdk.LogTag + "[BaseSdk] ", StringComparison.Ordinal)).ToList();
        // A default without a line must write none at all; the others must write theirs, and
        // further lines beside it are allowed.
        if (line is null)
            Assert.Empty(lines);
        else
            Assert.Contains(ZelvoraSdk.LogTag + "[BaseSdk] " + line, lines);
    }

    [Fact]
    public void Without_the_log_mode_no_default_writes_a_line()
    {
        using var host = new SdkHost();
        // The log mode is left as the new host has it, which must be off; all the defaults run in
        // one host, and their callbacks go into lists nobody reads.
        foreach (var (run, _, _, _) in Defaults.Values)
            run(new BareSdk(), []);
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("[BaseSdk]", StringComparison.Ordinal));
    }

    /// <summary>
    /// A missing connection gives NO without a line; a present one gives UnKnown, since the base
    /// cannot tell which kind it is, and says so.
    /// </summary>
    [Theory]
    [InlineData(false, NetworkType.NO, false)]
    [InlineData(true, NetworkType.UnKnown, true)]
    public void The_network_type_tells_only_none_from_some(bool network, NetworkType expected, bool logged)
    {
        using var host = new SdkHost();
        ZelvoraSdk.LOG_MODE = true;
        Assert.Equal(expected, new BareSdk { Network = network }.GetNetworkType());
        Assert.Equal(logged, host.Log.Contains("GetNetworkType result：UnKnown"));
    }

    [Fact]
    public void The_android_bundle_list_keeps_the_bundles_by_file_name_each_once()
    {
        using var host = new SdkHost();
        // The same file name in two folders counts once, and the ending decides: catalog.json
        // drops out, and so does b.bundle.meta, which only contains the word.
        var sdk = new BareSdk { AndroidAssets = ["a.bundle", "x/a.bundle", "catalog.json", "b.bundle", "b.bundle.meta"] };
        Assert.Equal(["a.bundle", "b.bundle"], sdk.GetAAAndroidBundleFiles());
    }

    [Fact]
    public void The_device_id_is_the_installs_random_id_kept_for_the_next_run_and_written_only_in_verbose_lines()
    {
        // A folder of its own lets two hosts in turn share the preferences, which is how the test
        // plays two runs of one install.
        var folder = Path.Combine(Path.GetTempPath(), "sdk-id-" + Guid.NewGuid().ToString("N"));
        try
        {
            string id;
            using (var host = new SdkHost(dataFolder: folder))
            {
                var sdk = new BareSdk();
                id = sdk.GetDeviceUniqueID();
                // Thirty-two lower-case hex digits without dashes, the form a GUID has in the "N"
                // format.
                Assert.Matches("^[0-9a-f]{32}$", id);
                // The user id, the SDK's uid and the device info all come from the same install
                // id, so a change to one source shows in all three.
                Assert.Equal([id, id, id], [sdk.GetSDKUserID(), sdk.GetSdkUID(), sdk.GetDeviceInfo().GAID]);
                // Checked while the log mode is still off, after four calls that used the id: none
                // of them may have written it.
                Assert.DoesNotContain(host.Log.Lines, l => l.Contains(id, StringComparison.Ordinal));
                ZelvoraSdk.LOG_MODE = true;
                sdk.GetDeviceUniqueID();
                // Once verbose lines are on the id may be logged, but only in lines that carry the
                // facade's tag.
                Assert.All(host.Log.Lines.Where(l => l.Contains(id, StringComparison.Ordinal)),
                    l => Assert.StartsWith(ZelvoraSdk.LogTag, l, StringComparison.Ordinal));
                host.Host.Frame();
            }

            // A new host on the same folder must read the stored id back; one without that folder
            // is another install and must make a different id.
            using (new SdkHost(dataFolder: folder))
                Assert.Equal(id, new BareSdk().GetDeviceUniqueID());
            using (new SdkHost())
                Assert.NotEqual(id, new BareSdk().GetDeviceUniqueID());
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_damaged_install_id_is_replaced_with_a_line_that_does_not_show_it()
    {
        using var host = new SdkHost();
        // Puts in a stored value that does not have the form of an id before the first use, so
        // that reading it has to notice.
        host.Host.World.Prefs.SetString(SdkInstallId.PrefsKey, "not-an-id");
        var id = new BareSdk().GetDeviceUniqueID();
        Assert.Matches("^[0-9a-f]{32}$", id);
        // The new id must also be written back over the damaged one, or the next run would get yet
        // another.
        Assert.Equal(id, host.Host.World.Prefs.GetString(SdkInstallId.PrefsKey));
        // One line tells about the replacement, and it must not repeat the damaged value.
        Assert.Single(host.Log.Lines, l => l.Contains("install id is damaged") && !l.Contains("not-an-id"));
    }

    /// <summary>
    /// The two middle columns hold what Do returns: the callbacks that ran, or else the result as
    /// text. An empty one, as for the demo adapter's ShareApp, means that nothing was called and
    /// nothing returned; an empty last column means that no line is looked for.
    /// </summary>
    public static TheoryData<string, string, string, string> Adapters => new()
    {
        // operation, what the demo adapter does, what the test adapter does, the test adapter's line (always written)
        { "InitSdk", "success", "success", "[ZelvoraTestSdk] InitSdk 成功！" },
        { "Login", "success", "success", "" },
        { "LoginGoogle", "success:61177877m7:lowpkdyt", "success:61177877m7:lowpkdyt", "[ZelvoraTestSdk] Login 成功！" },
        { "ShowVideo", "fail", "success", "[ZelvoraTestSdk] ShowVideo 成功！" },
        { "HasVideo", "False", "True", "[ZelvoraTestSdk] HasVideo 返回true" },
        { "HasInters", "False", "False", "" },
        { "ShowInters", "close", "close", "" },
        { "ShareApp", "", "result", "[ZelvoraTestSdk] ShareApp 分享成功!" },
    };

    [Theory]
    [MemberData(nameof(Adapters))]
    public void The_demo_adapter_only_logs_in_and_the_test_adapter_also_pays_every_video_at_once(string operation, string demo, string test, string testLine)
    {
        using var host = new SdkHost();
        // Both adapters run in the same host with the log mode off, so the test adapter's line
        // must appear without it and the demo adapter's must not.
        Assert.Equal(demo, Do(new DemoSdk(), operation));
        Assert.Equal(test, Do(new ZelvoraTestSdk(), operation));
        if (testLine.Length > 0)
            Assert.Contains(testLine, host.Log.Lines);
        // The demo adapter speaks only in verbose lines.
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("[DEMO_SDK]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_demo_adapter_says_it_succeeds_in_verbose_lines()
    {
        using var host = new SdkHost();
        ZelvoraSdk.LOG_MODE = true;
        Do(new DemoSdk(), "InitSdk");
        Do(new DemoSdk(), "Login");
        // The lines are compared as a list, so their order counts and a third line from the demo
        // adapter would fail.
        Assert.Equal([ZelvoraSdk.LogTag + "[DEMO_SDK] InitSdk 直接成功", ZelvoraSdk.LogTag + "[DEMO_SDK] Login 直接成功"],
            host.Log.Lines.Where(l => l.Contains("[DEMO_SDK]", StringComparison.Ordinal)));
    }

    private static string Do(BaseSdk sdk, string operation)
    {
        var calls = new List<string>();
        // Operations that answer through callbacks are wrapped in Ran and leave null here, while
        // the Has questions give their bool; a name missing from the list throws, so a misspelt
        // row cannot pass unnoticed.
        var result = operation switch
        {
            "InitSdk" => Ran(() => sdk.InitSdk(On(calls, "success"), On(calls, "fail"))),
            "Login" => Ran(() => sdk.Login(On(calls, "success"), On(calls, "fail"))),
            "LoginGoogle" => Ran(() => sdk.LoginGoogle((id, token) => calls.Add("success:" + id + ":" + token), On(calls, "fail"))),
            "ShowVideo" => Ran(() => sdk.ShowVideo("", On(calls, "success"), On(calls, "fail"))),
            "HasVideo" => sdk.HasVideo(),
            "HasInters" => sdk.HasInters(),
            "ShowInters" => Ran(() => sdk.ShowInters("unknown", On(calls, "close"))),
            "ShareApp" => Ran(() => sdk.ShareApp("t", "u", "", On(calls, "result"))),
            _ => throw new ArgumentException(operation),
        };
        // Callbacks take precedence: the returned value is used only when none ran, so HasVideo
        // gives "True" and ShowVideo gives "success".
        return calls.Count > 0 ? string.Join(",", calls) : Convert.ToString(result, CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>
    /// Makes a callback that notes its name in the list when it runs, so the joined list shows
    /// which callbacks ran, how often and in which order.
    /// </summary>
    private static Action On(List<string> calls, string name) => () => calls.Add(name);

    /// <summary>Runs an operation that answers nothing.</summary>
    private static object? Ran(Action operation)
    {
        // Returning null lets an operation without a result share the table's and the switch's
        // object-valued form, and it later reads as an empty text.
        operation();
        return null;
    }
}
