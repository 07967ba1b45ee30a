/*
 * Runs HttpApi against a LocalHttpServer, so that a test can script the answers and then check
 * both what came back and which paths were asked. A test sets the server's answers, builds an
 * SdkHost from a JSON config whose addresses point at that server, and only then asks. Results
 * come through callbacks, which is why Ask runs the host until one of them has fired. Domestic
 * configs name three services tried in order, while overseas ones list sites whose Date header
 * gives the time. Later tests cover a config without addresses and the remembered IP.
 */
namespace Pondaro.Tests;

/// <summary>Server time and IP from the endpoint queue, against a local server: each answer form, a failing first
/// address, a body that does not read, all failing, and nothing asked when no address is set.</summary>
public class HttpApiTests
{
    private const string Mini = HttpApi.MINI_GAME_SERVER_INFO_PATH;
    private const string App = HttpApi.APP_SERVER_INFO_PATH;
    private const string Old = HttpApi.OLD_SERVER_INFO_PATH;
    private const string Ok = "200 OK";
    /// <summary>
    /// This answer and the app service's differ in IP and in seconds, so a check of the values also
    /// proves which service they came from.
    /// </summary>
    private const string MiniAnswer = """{"succeed":true,"code":0,"codeMsg":"","data":{"clientIp":"10.0.0.7","serverTimeMillis":1693396800123,"serverTimeSeconds":1693396800}}""";
    private const string AppAnswer = """{"code":0,"msg":"ok","detail":"","data":{"clientIp":"10.0.0.8","serverTimeMillis":1693396801000,"serverTimeSeconds":1693396801}}""";

    /// <summary>A domestic build asking the three services on the local server.</summary>
    private static string Domestic(LocalHttpServer server) =>
        $$"""{"SERVER_INFO_MINI_GAME_BASE": "{{server.Url("")}}", "SERVER_INFO_APP_BASE": "{{server.Url("")}}/", "SERVER_INFO_OLD_BASE": "{{server.Url("")}}"}""";

    /// <summary>What the queue ended in: the info, or the failure's text.</summary>
    private static (HttpApi.ServerInfo? Info, string? Error) Ask(SdkHost sdk)
    {
        HttpApi.ServerInfo? info = null;
        string? error = null;
        HttpApi.GetServerInfo(i => info = i, e => error = e);
        // Drives the host until one callback has set its variable. A timeout fails here with its
        // own message, so a caller is not handed two nulls.
        Assert.True(sdk.RunUntil(() => info is not null || error is not null), "the queue never answered");
        return (info, error);
    }

    public static TheoryData<string, (string Path, string Status, string Body)[], string, long, long, string[]> DomesticCases => new()
    {
        // case, answers, expected ip, seconds, milliseconds (or -1 and the error's end), paths asked
        { "the mini-game service answers", [(Mini, Ok, MiniAnswer)], "10.0.0.7", 1693396800, 1693396800123, [Mini] },
        { "mini without data: the app service", [(Mini, Ok, """{"succeed":false,"code":3}"""), (App, Ok, AppAnswer)], "10.0.0.8", 1693396801, 1693396801000, [Mini, App] },
        { "mini fails: the app service", [(Mini, "503 Service Unavailable", "busy"), (App, Ok, AppAnswer)], "10.0.0.8", 1693396801, 1693396801000, [Mini, App] },
        { "mini's body does not read: the app service", [(Mini, Ok, "<html>gateway</html>"), (App, Ok, AppAnswer)], "10.0.0.8", 1693396801, 1693396801000, [Mini, App] },
        { "the old service with a fraction", [(Mini, "404 Not Found", ""), (App, Ok, ""), (Old, Ok, "1.2.3.4|1693396802.75")], "1.2.3.4", 1693396802, 1693396802750, [Mini, App, Old] },
        { "the old service, whole seconds", [(Mini, "404 Not Found", ""), (App, "404 Not Found", ""), (Old, Ok, "5.6.7.8|12")], "5.6.7.8", 12, 12000, [Mini, App, Old] },
        { "all fail: the last error", [(Mini, "500 Internal Server Error", ""), (App, Ok, ""), (Old, Ok, "no bar here")], "", -1, -1, [Mini, App, Old] },
        { "app without data, old empty", [(Mini, "404 Not Found", ""), (App, Ok, """{"code":1}"""), (Old, Ok, "")], "", -1, -1, [Mini, App, Old] },
    };

    [Theory]
    [MemberData(nameof(DomesticCases))]
    public void A_domestic_build_asks_the_services_in_turn_until_one_answers(string name, (string Path, string Status, string Body)[] answers,
        string ip, long seconds, long millis, string[] asked)
    {
        _ = name;
        using var server = new LocalHttpServer();
        foreach (var (path, status, body) in answers)
            server.Answer(path, status, body);
        using var sdk = new SdkHost(Domestic(server));

        var (info, error) = Ask(sdk);

        // Compared as a sequence before the outcomes part, so a skipped, repeated or reordered
        // request fails the success rows and the failure rows alike.
        Assert.Equal(asked, server.Requested);
        if (seconds < 0)
        {
            Assert.Null(info);
            Assert.False(string.IsNullOrEmpty(error));
            // The last answer in a row belongs to the last address asked, so finding its URL shows
            // that the error comes from there and not from an earlier service.
            Assert.Contains(server.Url(answers[^1].Path), error);
            return;
        }

        Assert.Equal((ip, seconds, millis), (info!.clientIp, info.serverTimeSeconds, info.serverTimeMillis));
    }

    [Fact]
    public void The_errors_name_what_was_wrong_at_the_last_address()
    {
        using var server = new LocalHttpServer();
        // All three services answer 200 here, but with bodies that carry no info, so the queue
        // passes over the first two and ends in the old service's own error text.
        server.Answer(Mini, Ok, "{}");
        server.Answer(App, Ok, """{"code":0}""");
        server.Answer(Old, Ok, "");
        using var sdk = new SdkHost(Domestic(server));
        Assert.Equal(server.Url(Old) + " 域名出错了", Ask(sdk).Error);

        // Only the last answer changes, on the same host. The new error shows that a failed call
        // leaves nothing behind: the second one goes to the server again, and a bad status is told
        // by its HTTP text instead of the address.
        server.Answer(Old, "404 Not Found", "");
        Assert.Equal("HTTP 404 Not Found", Ask(sdk).Error);
    }

    /// <summary>
    /// The dates are one second apart from row to row, so the expected seconds show which site was
    /// read: 12:00:00 GMT is 1693396800 and 12:00:01 is 1693396801. The error text is compared
    /// exactly, including its two spaces.
    /// </summary>
    public static TheoryData<string, (string Path, string? Date)[], long, string?> SeaCases => new()
    {
        // case, sites and their Date header, expected seconds (or the error)
        { "the first site's date", [("/a", "Wed, 30 Aug 2023 12:00:00 GMT")], 1693396800, null },
        { "no date: the next site", [("/a", null), ("/b", "Wed, 30 Aug 2023 12:00:01 GMT")], 1693396801, null },
        { "an unreadable date: the next site", [("/a", "yesterday-ish"), ("/b", "Wed, 30 Aug 2023 12:00:02 GMT")], 1693396802, null },
        { "no site with a date", [("/a", null), ("/b", null)], -1, "header no  key:Date" },
    };

    [Theory]
    [MemberData(nameof(SeaCases))]
    public void An_overseas_build_reads_the_time_from_the_sites_date_header(string name, (string Path, string? Date)[] sites, long seconds, string? error)
    {
        _ = name;
        using var server = new LocalHttpServer();
        foreach (var (path, date) in sites)
        {
            if (date is null)
                server.Answer(path, Ok, "<html></html>");
            else
                server.Answer(path, Ok, "<html></html>", ("Date", date));
        }

        // The quotes are added here because the list is pasted into the config between bare
        // brackets.
        var list = string.Join(", ", sites.Select(s => "\"" + server.Url(s.Path) + "\""));
        using var sdk = new SdkHost($$"""{"CHANNEL": "Google", "SEA_TIME_SITES": [{{list}}]}""");

        var answer = Ask(sdk);

        // Success rows expect null, so this line also proves that no failure was reported for
        // them.
        Assert.Equal(error, answer.Error);
        // A Date header has whole seconds only, so the milliseconds are exactly a thousand times
        // as many. It tells no IP, which stays empty.
        if (error is null)
            Assert.Equal((seconds, seconds * 1000, ""), (answer.Info!.serverTimeSeconds, answer.Info.serverTimeMillis, answer.Info.clientIp));
        // An answer with an empty IP must not count as a remembered one, or later calls would be
        // served the empty text from memory.
        Assert.False(HttpApi.hasCacheIp);
    }

    [Theory]
    [InlineData("Tesk")]
    [InlineData("Google")]
    public void With_no_address_set_nothing_is_sent_and_the_call_fails_at_once_with_a_log_line(string channel)
    {
        using var sdk = new SdkHost($$"""{"CHANNEL": "{{channel}}"}""");
        string? error = null;
        HttpApi.GetNTP(_ => Assert.Fail("no time without a server"), e => error = e);
        // Checked without running a frame, so the failure must arrive inside the call itself. The
        // variable starts as null, which tells an empty error from a callback that never came.
        Assert.Equal("", error);
        Assert.Contains(sdk.Log.Lines, l => l.Contains("[HttpApi] no server-info address is set"));
        // The HTTP client's object is not even made when there is nothing to send.
        Assert.Null(sdk.Host.World.FindFirst<ZHttpClient>());
    }

    [Fact]
    public void The_ip_is_asked_once_and_then_answered_from_memory_while_the_time_is_asked_each_time()
    {
        using var server = new LocalHttpServer();
        server.Answer(Mini, Ok, MiniAnswer);
        using var sdk = new SdkHost(Domestic(server));

        string? ip = null;
        HttpApi.GetIp(i => ip = i, e => Assert.Fail(e));
        Assert.True(sdk.RunUntil(() => ip is not null));
        Assert.Equal(("10.0.0.7", true), (ip, HttpApi.hasCacheIp));

        string? again = null;
        HttpApi.GetIp(i => again = i, e => Assert.Fail(e));
        // No frame runs between the call and this check, so the remembered IP has to be handed
        // over synchronously.
        Assert.Equal("10.0.0.7", again);
        Assert.Single(server.Requested);

        // Zero stands for no answer yet, which works because the scripted time is not zero.
        long seconds = 0;
        HttpApi.GetNTP(s => seconds = s, e => Assert.Fail(e));
        Assert.True(sdk.RunUntil(() => seconds != 0));
        Assert.Equal(1693396800, seconds);
        // One request came from the first GetIp and one from GetNTP; the second GetIp added none.
        Assert.Equal(2, server.Requested.Count);
    }

    [Fact]
    public void An_overseas_build_never_asks_for_its_ip()
    {
        using var server = new LocalHttpServer();
        using var sdk = new SdkHost($$"""{"CHANNEL": "IOSOverseas", "SEA_TIME_SITES": ["{{server.Url("/a")}}"]}""");
        string? ip = null;
        HttpApi.GetIp(i => ip = i, e => Assert.Fail(e));
        // The IP started as null, so the empty text proves that the success callback ran within
        // the call.
        Assert.Equal("", ip);
        // A few frames give a request that was only queued the chance to reach the server before
        // the check that none did.
        sdk.Host.RunFrames(3);
        Assert.Empty(server.Requested);
    }
}
