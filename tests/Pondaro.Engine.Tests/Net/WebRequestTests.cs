/*
 * Checks web requests and the opening of web pages from the caller's side, mostly against a
 * LocalHttpServer on this machine. A request does its network work in the background, but its
 * outcome is delivered only inside a frame, so each test creates a HeadlessHost first, sends, and
 * then runs frames, mostly through RunUntilDone, before it reads a result. Addresses and headers
 * that are refused need no server: they end as a connection error and leave a line in the host's
 * log. Page opening is tested with a replaced launcher that records addresses.
 */
namespace Pondaro.Engine.Tests;

public class WebRequestTests
{
    /// <summary>
    /// Looked up at each use, because each test builds its own host; a host must exist before the
    /// first use.
    /// </summary>
    private static WebRequestSystem Http => World.Current.GetSystem<WebRequestSystem>();

    /// <summary>Runs frames until the request is delivered (a few seconds at most, for a slow machine).</summary>
    private static void RunUntilDone(HeadlessHost host, WebRequest op)
    {
        // The deadline is in real time, since the network doesn't advance with frames; the short
        // sleep between frames gives it time to work.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!op.IsDone && DateTime.UtcNow < deadline)
        {
            host.Frame();
            Thread.Sleep(2);
        }

        // Turns a request that hangs into a failure with a message instead of an endless loop.
        Assert.True(op.IsDone, $"{op} was not delivered");
    }

    /// <summary>
    /// The status is 0 and the text null where no answer came; a 404 still carries both its code
    /// and its body.
    /// </summary>
    public static TheoryData<string, WebRequestResult, long, string?> Outcomes => new()
    {
        // path, result, status, response text
        { "/ok", WebRequestResult.Success, 200, "你好, 金魚" },
        { "/missing", WebRequestResult.ProtocolError, 404, "no such page" },
        { "/stall", WebRequestResult.TimedOut, 0, null },
        { "/drop", WebRequestResult.ConnectionError, 0, null },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_get_tells_success_an_error_status_a_dropped_connection_and_a_stall_apart(string path, WebRequestResult result, long code, string? text)
    {
        using var host = new HeadlessHost();
        using var server = new LocalHttpServer();
        var sent = System.Diagnostics.Stopwatch.StartNew();
        // Only the stall waits its time out; the others get a wait a loaded machine can't run out of.
        var timeout = result == WebRequestResult.TimedOut ? 0.3f : 10f;
        var op = Http.Get(server.Url(path), timeoutSeconds: timeout);
        RunUntilDone(host, op);
        Assert.Equal(result, op.Result);
        // A time-out is the wait running out, not any failure without an answer: it comes no sooner.
        if (result == WebRequestResult.TimedOut)
            Assert.True(sent.Elapsed >= TimeSpan.FromSeconds(0.3), $"timed out after {sent.Elapsed}");
        Assert.Equal(code, op.ResponseCode);
        Assert.Equal(text, op.Text);
        // An error text is expected for each result but Success, so the 404 has one too, although
        // its answer arrived whole.
        Assert.Equal(result != WebRequestResult.Success, op.Error is not null);
        // A 404 is no network error, because the server was reached and did answer.
        Assert.Equal(result is WebRequestResult.TimedOut or WebRequestResult.ConnectionError, op.IsNetworkError);
    }

    [Fact]
    public void The_answers_headers_are_read_by_any_case()
    {
        using var host = new HeadlessHost();
        using var server = new LocalHttpServer();
        server.Answer("/dated", "200 OK", "x", ("Date", "Wed, 30 Aug 2023 12:00:00 GMT"), ("X-Tank", "7"));
        var op = Http.Get(server.Url("/dated"), timeoutSeconds: 5f);
        RunUntilDone(host, op);
        // The names are asked for in another case than they were sent in, "date" for "Date" and
        // "X-TANK" for "X-Tank".
        Assert.Equal("Wed, 30 Aug 2023 12:00:00 GMT", op.ResponseHeaders["date"]);
        Assert.Equal("7", op.ResponseHeaders["X-TANK"]);
        Assert.Equal("text/plain; charset=utf-8", op.ResponseHeaders["Content-Type"]);

        var refused = Http.Get($"http://127.0.0.1:{LocalHttpServer.ClosedPort()}/", timeoutSeconds: 2f);
        RunUntilDone(host, refused);
        // Without an answer the headers are an empty collection and not null, so callers can look
        // into it unchecked.
        Assert.Empty(refused.ResponseHeaders);
    }

    [Fact]
    public void A_refused_connection_is_a_network_error_without_a_status()
    {
        using var host = new HeadlessHost();
        var op = Http.Get($"http://127.0.0.1:{LocalHttpServer.ClosedPort()}/install/x.php", timeoutSeconds: 2f);
        RunUntilDone(host, op);
        Assert.Equal(WebRequestResult.ConnectionError, op.Result);
        Assert.True(op.IsNetworkError);
        // The status 0 goes together with HasResponse being false; the error text is what tells
        // the caller the cause.
        Assert.False(op.HasResponse);
        Assert.Equal(0, op.ResponseCode);
        Assert.False(string.IsNullOrEmpty(op.Error));
    }

    public static TheoryData<string> Cancellations => new() { "token", "abort" };

    [Theory]
    [MemberData(nameof(Cancellations))]
    public void A_cancelled_request_ends_as_cancelled_not_timed_out(string how)
    {
        using var host = new HeadlessHost();
        using var server = new LocalHttpServer();
        using var cts = new CancellationTokenSource();
        var op = Http.Get(server.Url("/stall"), timeoutSeconds: 5f, cancellation: cts.Token);
        // Two frames pass first, to show that the request is still under way when it is cancelled.
        host.RunFrames(2);
        Assert.False(op.IsDone);
        if (how == "token")
            cts.Cancel();
        else
            op.Abort();
        // If the cancellation had no effect, the 5 second time-out would run out within the 10
        // seconds waited here, and the result would be TimedOut instead.
        RunUntilDone(host, op);
        Assert.Equal(WebRequestResult.Cancelled, op.Result);
    }

    [Fact]
    public void The_outcome_appears_only_in_a_frame_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        using var server = new LocalHttpServer();
        var mainThread = Environment.CurrentManagedThreadId;
        var op = Http.Get(server.Url("/ok"), timeoutSeconds: 5f);
        var calls = new List<(int Thread, int Frame)>();
        // No frame has run since the request was sent, so this handler can't come too late for the
        // delivery.
        op.Completed += o => calls.Add((Environment.CurrentManagedThreadId, Time.FrameCount));

        // Waits without running a frame: the request settles in the background, yet IsDone, Text
        // and Completed must show nothing of it.
        Assert.True(SpinWait.SpinUntil(() => op.IsSettled, TimeSpan.FromSeconds(10)));
        Assert.False(op.IsDone);
        Assert.Null(op.Text);
        Assert.Empty(calls);

        host.Frame();
        Assert.True(op.IsDone);
        // A single entry proves that Completed was raised once, on the test's own thread, in the
        // host's first frame.
        Assert.Equal([(mainThread, 1)], calls);
    }

    /// <summary>
    /// The second value is what "/echo" sends back: method, content type and body, joined by bars.
    /// A text post gains the charset after its type, while a form post has none.
    /// </summary>
    public static TheoryData<string, string> Posts => new()
    {
        { "text", "POST|application/json; charset=utf-8|{\"id\":\"金魚\"}" },
        { "form", "POST|application/x-www-form-urlencoded|ram=42&lang=Chinese" },
    };

    [Theory]
    [MemberData(nameof(Posts))]
    public void A_post_sends_its_body(string kind, string echoed)
    {
        using var host = new HeadlessHost();
        using var server = new LocalHttpServer();
        var op = kind == "text"
            ? Http.Post(server.Url("/echo"), "{\"id\":\"金魚\"}", "application/json", timeoutSeconds: 5f)
            : Http.PostForm(server.Url("/echo"), [new("ram", "42"), new("lang", "Chinese")], timeoutSeconds: 5f);
        RunUntilDone(host, op);
        Assert.Equal(WebRequestResult.Success, op.Result);
        Assert.Equal(echoed, op.Text);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/list")]
    [InlineData("not a url")]
    [InlineData("")]
    public void Only_web_addresses_are_requested(string url)
    {
        using var host = new HeadlessHost();
        var op = Http.Get(url);
        // Even a refusal that needs no network isn't reported by Get itself; it is delivered in
        // the next frame, as other outcomes are.
        Assert.False(op.IsDone);
        host.Frame();
        Assert.Equal(WebRequestResult.ConnectionError, op.Result);
        // Single also proves that the refusal is logged just once.
        Assert.Single(host.LogSink.Lines, l => l.Contains("not an http or https address", StringComparison.Ordinal));
    }

    [Fact]
    public void A_header_with_a_line_break_is_refused()
    {
        using var host = new HeadlessHost();
        // Sent as it stands, the line break would end the X-Id header and make the rest a Host
        // header of its own. The request must end in one frame, and the log must name the header.
        var op = Http.Get("http://127.0.0.1:9/x", headers: new Dictionary<string, string> { ["X-Id"] = "1\r\nHost: elsewhere" });
        host.Frame();
        Assert.Equal(WebRequestResult.ConnectionError, op.Result);
        Assert.Single(host.LogSink.Lines, l => l.Contains("X-Id", StringComparison.Ordinal));
    }

    public static TheoryData<string, string?> Pages => new()
    {
        // address asked for, address opened (null: refused)
        { "http://example.test/api_v1/review.php?app_id=152", "http://example.test/api_v1/review.php?app_id=152" },
        { "https://example.test/a b", "https://example.test/a%20b" },
        { "file:///etc/passwd", null },
        { "javascript:alert(1)", null },
        { "http://", null },
        { "--help", null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Only_http_and_https_pages_are_opened(string url, string? opened)
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();
        var opener = host.World.GetSystem<UrlOpener>();
        // Replaces the real launcher, so that no browser starts and the test sees exactly which
        // addresses would be opened.
        opener.Launcher = uri => seen.Add(uri.AbsoluteUri);
        Assert.Equal(opened is not null, opener.Open(url));
        // A refusal must return false, launch nothing and log one line; an accepted address
        // launches once and logs no refusal.
        Assert.Equal(opened is null ? [] : [opened], seen);
        Assert.Equal(opened is null ? 1 : 0, host.LogSink.Count("Refused to open"));
    }
}
