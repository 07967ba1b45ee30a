using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text;

namespace Pondaro.Engine;

/// <summary>The HTTP client: GET and POST with a time-out and cancellation; results reach the main thread in a
/// frame's early step.</summary>
/// <remarks>Only http and https addresses are requested; anything else ends as a connection error with a log line.
/// Time-outs run on real time, since a network does not follow the game's clock; they cover the whole exchange,
/// body included. Responses larger than <see cref="MaxResponseBytes"/> are refused as a broken connection.</remarks>
public sealed class WebRequestSystem : WorldSystem
{
    /// <summary>Enough for any list or page the game asks for; more is a misbehaving server.</summary>
    public const int MaxResponseBytes = 16 * 1024 * 1024;

    private readonly ConcurrentQueue<WebRequest> _finished = new();
    private readonly CancellationTokenSource _shutdown = new();
    private HttpClient? _client;
    private int _inFlight;

    /// <summary>The time-out of a request that names none.</summary>
    public float DefaultTimeoutSeconds { get; set; } = 10f;

    /// <summary>Requests sent and not yet delivered.</summary>
    public int InFlight => _inFlight;

    private HttpClient Client => _client ??= new HttpClient(new SocketsHttpHandler { MaxAutomaticRedirections = 5 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxResponseBytes,
    };

    /// <summary>Sends a GET request.</summary>
    /// <param name="timeoutSeconds">Seconds of real time before the request gives up; 0 or less takes the default.</param>
    public WebRequest Get(string url, float timeoutSeconds = 0f, CancellationToken cancellation = default,
        IReadOnlyDictionary<string, string>? headers = null) =>
        Send(HttpMethod.Get, url, null, timeoutSeconds, cancellation, headers);

    /// <summary>Sends a POST request with a text body.</summary>
    public WebRequest Post(string url, string body, string contentType = "application/x-www-form-urlencoded",
        float timeoutSeconds = 0f, CancellationToken cancellation = default, IReadOnlyDictionary<string, string>? headers = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        HttpContent Content()
        {
            var content = new StringContent(body, Encoding.UTF8);
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
            content.Headers.ContentType.CharSet ??= "utf-8";
            return content;
        }

        return Send(HttpMethod.Post, url, Content, timeoutSeconds, cancellation, headers);
    }

    /// <summary>Sends a POST request of form fields (URL-encoded).</summary>
    public WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds = 0f,
        CancellationToken cancellation = default)
    {
        var list = fields.ToList();
        return Send(HttpMethod.Post, url, () => new FormUrlEncodedContent(list), timeoutSeconds, cancellation, null);
    }

    private WebRequest Send(HttpMethod method, string url, Func<HttpContent>? content, float timeoutSeconds,
        CancellationToken cancellation, IReadOnlyDictionary<string, string>? headers)
    {
        var op = new WebRequest(method.Method, url);
        Interlocked.Increment(ref _inFlight);
        if (!TryParseWebUrl(url, out var uri))
        {
            Log.Warn($"{method.Method} refused: \"{url}\" is not an http or https address.");
            Finish(op, WebRequestResult.ConnectionError, 0, null, "not an http or https address");
            return op;
        }

        HttpRequestMessage message;
        try
        {
            message = new HttpRequestMessage(method, uri);
            if (content is not null)
                message.Content = content();
            if (headers is not null)
                foreach (var (name, value) in headers)
                {
                    // A line break in a header would let a value start a header (or a request) of its own.
                    if (value.AsSpan().IndexOfAny('\r', '\n') >= 0 || !message.Headers.TryAddWithoutValidation(name, value))
                        throw new FormatException($"header \"{name}\" is not a valid header");
                }
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidOperationException)
        {
            Log.Warn($"{method.Method} {url} refused: {e.Message}");
            Finish(op, WebRequestResult.ConnectionError, 0, null, e.Message);
            return op;
        }

        var seconds = timeoutSeconds > 0f ? timeoutSeconds : DefaultTimeoutSeconds;
        _ = RunAsync(op, message, TimeSpan.FromSeconds(seconds), cancellation);
        return op;
    }

    private async Task RunAsync(WebRequest op, HttpRequestMessage message, TimeSpan timeout, CancellationToken user)
    {
        using var timer = new CancellationTokenSource(timeout);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(timer.Token, user, op._abort.Token, _shutdown.Token);
        try
        {
            using (message)
            using (var response = await Client.SendAsync(message, HttpCompletionOption.ResponseContentRead, linked.Token).ConfigureAwait(false))
            {
                var text = await response.Content.ReadAsStringAsync(linked.Token).ConfigureAwait(false);
                var code = (long)response.StatusCode;
                var headers = HeadersOf(response);
                if (response.IsSuccessStatusCode)
                    Finish(op, WebRequestResult.Success, code, text, null, headers);
                else
                    Finish(op, WebRequestResult.ProtocolError, code, text, $"HTTP {code} {response.ReasonPhrase}", headers);
            }
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested && !user.IsCancellationRequested &&
                                                 !op._abort.IsCancellationRequested && !_shutdown.IsCancellationRequested)
        {
            Finish(op, WebRequestResult.TimedOut, 0, null, $"no answer within {timeout.TotalSeconds:0.###} s");
        }
        catch (OperationCanceledException)
        {
            Finish(op, WebRequestResult.Cancelled, 0, null, "cancelled");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            Finish(op, WebRequestResult.ConnectionError, 0, null, e.Message);
        }
        catch (Exception e)
        {
            Finish(op, WebRequestResult.ConnectionError, 0, null, $"{e.GetType().Name}: {e.Message}");
        }
    }

    private void Finish(WebRequest op, WebRequestResult result, long code, string? text, string? error,
        IReadOnlyDictionary<string, string>? headers = null)
    {
        op.Settle(result, code, text, error, headers);
        _finished.Enqueue(op);
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers)
            headers[name] = string.Join(", ", values);
        foreach (var (name, values) in response.Content.Headers)
            headers[name] = string.Join(", ", values);
        return headers;
    }

    /// <summary>Delivers the requests that ended since the last frame.</summary>
    protected internal override void EarlyUpdate()
    {
        while (_finished.TryDequeue(out var op))
        {
            Interlocked.Decrement(ref _inFlight);
            op.Publish();
        }
    }

    protected internal override void Shutdown()
    {
        _shutdown.Cancel();
        _client?.Dispose();
        _client = null;
    }

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool TryParseWebUrl(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        if (string.IsNullOrEmpty(parsed.Host))
            return false;
        uri = parsed;
        return true;
    }
}
