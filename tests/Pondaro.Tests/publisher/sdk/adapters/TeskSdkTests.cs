/*
 * Runs the Tesk adapter on a simulated host and judges it by callback results, log lines and the
 * state of its manager. Each test makes its SdkHost first, then the adapter, and only then sets
 * how the native side behaves. A login is not answered inside the call, so the tests advance
 * frames or seconds before they look at the result. Messages from the channel are imitated by
 * handing JSON text to TeskReceive.
 */
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The default channel's adapter: its login waits for the channel, one role record a login, the channel
/// name's answers, gifts and trace events.</summary>
public class TeskSdkTests
{
    /// <summary>
    /// Matched as a whole line, so the tagged line that ends in the record's JSON is not counted as
    /// a second record.
    /// </summary>
    private const string RoleRecordLine = "[TeskNativeSide] code 39 submitExtraData data:(a role record)";

    /// <summary>
    /// The start of the line that carries the record itself; what follows the prefix is parsed as
    /// JSON.
    /// </summary>
    private const string RoleRecordData = ZelvoraSdk.LogTag + "[TeskNativeSide] code 39 submitExtraData data:";

    private static int RoleRecords(SdkHost host) => host.Log.Lines.Count(l => l == RoleRecordLine);

    [Theory]
    // how the channel answers, the result, when it came (seconds)
    [InlineData(TeskNativeSide.LoginAnswer.Success, "success", 0.0)]
    [InlineData(TeskNativeSide.LoginAnswer.Fail, "fail", 0.0)]
    [InlineData(TeskNativeSide.LoginAnswer.Silent, "fail", TeskSdk.LoginTimeoutSeconds)]
    public void A_login_succeeds_when_the_channel_says_so_and_fails_on_its_failure_or_its_silence(TeskNativeSide.LoginAnswer answer, string result,
        double after)
    {
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk);
        TeskNativeSide.Instance.loginAnswer = answer;
        var results = new List<string>();
        sdk.Login(() => results.Add("success"), () => results.Add("fail"));
        // Holds for the success row too: Login only starts the request, and the answer comes while
        // the host runs.
        Assert.Empty(results);

        // The extra 0.1 s gives an immediate answer time to arrive, and carries the silent row
        // just past its time-out.
        host.Host.RunSeconds(after + 0.1);
        Assert.Equal([result], results);
        Assert.Equal(result == "success", TeskSDKManager.Instance.IsLogin);
        Assert.Equal(result == "success" ? 1 : 0, RoleRecords(host));
        // Nothing answers twice: the time-out of an answered login, or a late answer, reaches nobody.
        host.Host.RunSeconds(TeskSdk.LoginTimeoutSeconds + 1);
        // For the silent row this message comes after the login has already failed; for the others
        // it follows an answer already given. Neither may add a result or a role record.
        TeskReceive.Instance.recieveMessageFromAndroid("{\"type\":\"2\",\"msg\":\"\"}");
        Assert.Equal([result], results);
        Assert.Equal(result == "success" ? 1 : 0, RoleRecords(host));
        if (answer == TeskNativeSide.LoginAnswer.Silent)
            Assert.Contains("[TeskSdk] the channel did not answer the login in 10 s; it failed", host.Log.Errors);
    }

    [Fact]
    public void Each_login_and_each_account_switch_submits_one_role_record_with_the_install_id()
    {
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk);
        // With the log mode on, the record's JSON is written as well, which the parsing below
        // needs.
        ZelvoraSdk.LOG_MODE = true;
        sdk.Login(null, null);
        // Lets the first login be answered before the second starts, so that each submits its own
        // record.
        host.Host.RunFrames(2);
        sdk.Login(null, null);
        host.Host.RunFrames(2);
        TeskReceive.Instance.recieveMessageFromAndroid("{\"type\":\"10\",\"msg\":\"\"}");
        // Two logins and one account switch make three.
        Assert.Equal(3, RoleRecords(host));
        var json = host.Log.Lines.First(l => l.StartsWith(RoleRecordData, StringComparison.Ordinal))[RoleRecordData.Length..];
        var record = JsonSerializer.Deserialize<JsonElement>(json);
        Assert.Equal(SdkInstallId.Get(), record.GetProperty("roleID").GetString());
        // GetInt32 and GetInt64 throw on a JSON string, so this checks that the numbers are sent
        // as numbers as well as their values.
        Assert.Equal((2, 12345, "1大区", "宇宙无敌超级厉害帮", 0L),
            (record.GetProperty("dataType").GetInt32(), record.GetProperty("serverID").GetInt32(), record.GetProperty("serverName").GetString(),
                record.GetProperty("partyName").GetString(), record.GetProperty("roleCreateTime").GetInt64()));
    }

    [Theory]
    // the name the channel reports, game counsel, more games
    [InlineData("Unknown", true, false)]
    [InlineData("Honor_Sea", false, false)]
    [InlineData("HuaWei_Sea", false, false)]
    [InlineData("Oppo", true, true)]
    [InlineData("no such channel", true, false)]
    public void The_channel_name_decides_game_counsel_and_more_games(string name, bool counsel, bool moreGames)
    {
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk).Adapter!;
        // Set after the adapter exists, so its answers have to follow the name reported when it is
        // asked. A name that is not known answers as "Unknown" does: counsel, but no more games.
        TeskNativeSide.Instance.channelName = name;
        Assert.Equal((counsel, moreGames), (sdk.HasGameCounsel(), sdk.HasMoreGame()));
    }

    private sealed class Gifts : IOnGiftResult
    {
        public readonly List<(bool, int, string)> Results = [];

        public void OnGiftResult(bool success, int count, string productName) => Results.Add((success, count, productName));
    }

    /// <summary>
    /// The match is exact and minds case: "Success" counts as a failure.
    /// </summary>
    [Theory]
    // the channel's message, the result
    [InlineData("success", true)]
    [InlineData("fail", false)]
    [InlineData("Success", false)]
    public void A_gift_answer_reaches_the_listener_as_success_count_and_type(string msg, bool success)
    {
        using var host = new SdkHost();
        var gifts = new Gifts();
        var sdk = new TeskSdk();
        // The listener is handed over here, before the gift answer that has to reach it.
        sdk.OnCreate(new BaskSdkListener(gifts));
        sdk.OnGiftCallBack(5, "gem", msg);
        Assert.Equal([(success, 5, "gem")], gifts.Results);
    }

    [Fact]
    public void A_trace_event_goes_to_the_activitys_report_method_as_one_json_text()
    {
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk).Adapter!;
        sdk.Track("panel", new KVItems { { "scene", "main_panel" } });
        // No level is passed to Track, and the text still carries level 0.
        Assert.Contains("[TeskNativeSide] ReportEvent {\"eventName\":\"panel\",\"data\":{\"scene\":\"main_panel\"},\"level\":0}", host.Log.Lines);
    }

    [Fact]
    public void The_start_scene_initialises_and_logs_in_through_the_channel_without_a_fault()
    {
        using var host = new SdkHost();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk);
        var answered = "";
        sdk.InitSdk(() => answered += "init ", () => answered += "init failed ");
        // Initialisation answers within the call. The exact text also shows that success ran once
        // and fail not at all.
        Assert.Equal("init ", answered);
        host.Host.Frame();
        // The logged text says that initialisation succeeded and the game is logging in.
        Assert.Contains("初始化成功，登录游戏", host.Log.Lines);
        Assert.Empty(host.Log.Errors);
    }
}
