/*
 * Tests the two lists fetched over HTTP, the ad ids and the blocked ads, from parsing and URL
 * building up to retries against a local server. A test starts an InstallServer with a fixed
 * reply, passes its domain to Host, creates the singleton or component that sends the request,
 * then lets Run step frames until the outcome shows. Game time moves by the host's step while the
 * server answers in real time, so both have to advance. Dispose removes the host before the folder
 * that holds its settings.
 */
using System.Globalization;
using System.Web;
using Pondaro.Engine;

namespace Pondaro.Tests;

public sealed class AdListTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pondaro-adlists-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost? _host;

    private HeadlessHost Host(string domain)
    {
        // The settings file has to be in the folder before the host is built on it, since it
        // carries the server's domain. The step of 0.25 s makes four frames one game second.
        SingletonResets.ResetAll();
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, GameSettings.FileName), $"{{\"domain\":\"{domain}\"}}");
        return _host = new HeadlessHost(_folder) { Step = 0.25f };
    }

    /// <summary>
    /// Steps frames until the condition holds or the frames run out, and does not fail by itself,
    /// so callers assert the outcome afterwards. The short sleep gives the server real time to
    /// answer; 400 frames are up to 100 game seconds but little more than a second of sleeping.
    /// </summary>
    private static void Run(HeadlessHost host, Func<bool> until, int frames = 400)
    {
        for (var i = 0; i < frames && !until(); i++)
        {
            host.Frame();
            Thread.Sleep(3);
        }
    }

    /// <summary>
    /// Line breaks are dropped from values, "undefined" becomes an empty value, and a pair splits
    /// at its first equals sign, so "k=x=y" gives key k with value "x=y". An empty body, a piece
    /// without an equals sign or a repeated key refuses the whole list.
    /// </summary>
    public static TheoryData<string, string?> IdBodies => new()
    {
        // body, the map as key:value;… (null: refused)
        { "a=1&b=undefined", "a:1;b:" },
        { "a=1\r\n&b=2", "a:1;b:2" },
        { "k=x=y", "k:x=y" },
        { "", null },
        { "a=1&b", null },
        { "a=1&a=2", null },
    };

    [Theory]
    [MemberData(nameof(IdBodies))]
    public void The_id_list_is_pairs_split_at_ampersands(string body, string? expected)
    {
        var map = VideoRewawrdID.ParsePairs(body);
        Assert.Equal(expected, map is null ? null : string.Join(";", map.Select(p => p.Key + ":" + p.Value)));
    }

    [Theory]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("en-GB", "English")]
    public void The_lists_name_the_language_as_the_engine_spells_it(string culture, string lang)
    {
        Assert.Equal(lang, SystemLanguage.EnumFromCulture(CultureInfo.GetCultureInfo(culture)));
        Assert.Equal("http://h:8/api_v1/get_ironsorce.php?app_id=152&os=1&lang=" + lang, VideoRewawrdID.BuildUrl("h:8", "&os=1", lang));
        Assert.Equal("http://h:8/api_v1/ad_ng_list.php?lang=" + lang, AD_NG.BuildUrl("h:8", lang));
        // The language is escaped, so an ampersand or equals sign in it cannot start another query
        // parameter.
        Assert.Equal("http://h/api_v1/ad_ng_list.php?lang=a%26b%3Dc", AD_NG.BuildUrl("h", "a&b=c"));
    }

    [Fact]
    public void The_id_list_arrives_once_and_the_ad_state_then_follows_pause_and_resume()
    {
        using var server = new InstallServer(200, "ironsorce_and=KEY1&other=2");
        var host = Host(server.Domain);
        var state = Singleton<VideoRewards>.Instance;
        Run(host, () => state.isAwaken);

        Assert.True(state.isAwaken);
        Assert.Equal("KEY1", state.appkey);
        Assert.Equal(2, state.IDs!.getValueInt("other"));
        Assert.Equal(0, state.IDs.getValueInt("missing"));
        var (_, target) = Assert.Single(server.Requests);
        var query = HttpUtility.ParseQueryString(new Uri("http://x" + target).Query);
        Assert.StartsWith(VideoRewawrdID.Path + "?", target);
        Assert.Equal(("152", "1", SystemLanguage.EnumName), (query["app_id"], query["os"], query["lang"]));
        // Thirty seconds is well past the 10 s retry interval, so a watchdog left running after
        // success would show up as a second request.
        host.RunSeconds(30);
        Assert.Single(server.Requests);
    }

    public static TheoryData<int?, string> IdFailures => new()
    {
        // status (null: a stall), the line logged
        { 404, "file not found" },
        { 500, "500 err" },
        { 200, "値が不正" },
        { null, "接続開始:" },
    };

    [Theory]
    [MemberData(nameof(IdFailures))]
    public void A_failed_or_stalled_id_list_is_asked_for_again_and_a_stall_is_aborted(int? status, string line)
    {
        using var server = new InstallServer(status, "");
        var host = Host(server.Domain);
        var ids = Singleton<VideoRewawrdID>.Instance;
        _ = Singleton<VideoRewards>.Instance;
        // Up to 800 frames are 200 game seconds, room for the 10 s wait before the second request
        // in the error cases and in the stall.
        Run(host, () => server.Requests.Count >= 2, 800);

        Assert.True(server.Requests.Count >= 2, $"{server.Requests.Count} requests");
        Assert.False(ids.isCompleted());
        Assert.Contains(host.LogSink.Lines, l => l.StartsWith(line, StringComparison.Ordinal));
        // The watchdog aborts the request it replaces: at most one is under way.
        for (var i = 0; i < 10 && host.World.GetSystem<WebRequestSystem>().InFlight > 1; i++)
        {
            Thread.Sleep(20);
            host.Frame();
        }
        Assert.InRange(host.World.GetSystem<WebRequestSystem>().InFlight, 0, 1);
        Assert.False(Singleton<VideoRewards>.Instance.isAwaken);
    }

    [Fact]
    public void A_refused_connection_is_tried_again()
    {
        // A port with no listener makes the connection fail at once, a different path from an HTTP
        // error status.
        var host = Host("127.0.0.1:" + InstallServer.FreePort().ToString(CultureInfo.InvariantCulture));
        _ = Singleton<VideoRewards>.Instance;
        // The error's 10 s wait and the watchdog's 10 s end together: the watchdog's new start comes first.
        Run(host, () => host.LogSink.Lines.Count(l => l.StartsWith("接続開始:", StringComparison.Ordinal)) >= 2, 800);
        Assert.Contains(host.LogSink.Lines, l => l.StartsWith("Connection refused", StringComparison.Ordinal));
        Assert.True(host.LogSink.Lines.Count(l => l.StartsWith("接続開始:", StringComparison.Ordinal)) >= 2);
    }

    [Fact]
    public void Without_a_developer_server_nothing_is_sent_and_no_watchdog_runs()
    {
        SingletonResets.ResetAll();
        using var host = _host = new HeadlessHost { Step = 1f };
        var ids = Singleton<VideoRewawrdID>.Instance;
        var list = new SceneObject("AD_NG").AddComponent<AD_NG>();
        host.RunSeconds(60);
        Assert.Null(ids.routine);
        Assert.Equal(0f, ids.addTime);
        Assert.Equal(0, host.World.GetSystem<WebRequestSystem>().InFlight);
        // Slot 0 holds an empty string and the real entries start at 1, so an empty list still has
        // one element.
        Assert.Equal([""], list.ng_list);
        Assert.Contains("ad id list: no developer server is configured; nothing is sent.", host.LogSink.Lines);
    }

    /// <summary>
    /// Entries are split at CR LF only: "ad1\nad2\n" stays a single entry and just loses its
    /// trailing newline. A blank reply, 1001 entries or a failed request leave the stored list in
    /// place.
    /// </summary>
    public static TheoryData<int?, string, string, string> Blocked => new()
    {
        // status (null: a stall), reply, the stored list afterwards (entries joined by |), the line logged
        { 200, "ad1\r\nad2\r\nad3", "ad1|ad2|ad3", "AD_NG取得成功" },
        { 200, "ad1\nad2\n", "ad1\nad2", "AD_NG取得成功" },
        { 200, " \r\n \n", "old1|old2", "空っぽ" },
        { 200, string.Join("\r\n", Enumerable.Range(1, 1001)), "old1|old2", "★ADNG取得：折り返しデータが不正" },
        { 500, "boom", "old1|old2", "blocked-ad list: the request failed" },
        { null, "", "old1|old2", "AD_NGリクエスト送信" },
    };

    [Theory]
    [MemberData(nameof(Blocked))]
    public void The_blocked_list_keeps_the_stored_one_until_a_good_reply_replaces_it(int? status, string reply, string stored, string line)
    {
        using var server = new InstallServer(status, reply);
        var host = Host(server.Domain);
        var prefs = World.Current.Prefs;
        // The stored length is 2, so entry 4 lies beyond what is read; it stands for the remains
        // of a longer list.
        prefs.SetInt(AD_NG.LengthKey, 2);
        prefs.SetString(AD_NG.EntryKey + "1", "old1");
        prefs.SetString(AD_NG.EntryKey + "2", "old2");
        prefs.SetString(AD_NG.EntryKey + "4", "older4");
        var list = new SceneObject("AD_NG").AddComponent<AD_NG>();
        Assert.Equal(["", "old1", "old2"], list.ng_list);
        // In the stall case the expected line is logged on sending and would end the wait at once,
        // so it is excluded here and the run lasts its full 200 frames, 50 game seconds.
        Run(host, () => list.isComplete || host.LogSink.Lines.Any(l => l.StartsWith(line, StringComparison.Ordinal) && line != "AD_NGリクエスト送信"), 200);

        Assert.Equal(stored, string.Join("|", list.ng_list.Skip(1)));
        Assert.Equal(line == "AD_NG取得成功", list.isComplete);
        Assert.Contains(host.LogSink.Lines, l => l.StartsWith(line, StringComparison.Ordinal));
        // An entry of an earlier, longer list stays stored but is not read.
        Assert.Equal("older4", prefs.GetString(AD_NG.EntryKey + "4"));
        if (!list.isComplete && status is not null)
        {
            // Asked again 10 s later.
            var before = server.Requests.Count;
            // Again 200 frames, 50 game seconds, which covers the 10 s wait with room to spare.
            Run(host, () => server.Requests.Count > before, 200);
            Assert.True(server.Requests.Count > before);
        }
    }

    public void Dispose()
    {
        _host?.Dispose();
        SingletonResets.ResetAll();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }
}
