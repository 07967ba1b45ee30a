namespace Pondaro.Engine;

/// <summary>One HTTP request in flight; its outcome appears on the main thread, in a frame's early step.</summary>
/// <remarks>A routine can yield it. Until the early step that delivers it, <see cref="IsDone"/> stays false even
/// when the network has already answered, so game code only ever sees a result between frames.</remarks>
public sealed class WebRequest : IAsyncOperation
{
    internal readonly CancellationTokenSource _abort = new();
    private CompletionHandlers<WebRequest> _completed;
    private WebRequestResult _pendingResult;
    private long _pendingCode;
    private string? _pendingText;
    private string? _pendingError;
    private IReadOnlyDictionary<string, string> _pendingHeaders = NoHeaders;
    private volatile bool _settled;

    internal WebRequest(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public string Method { get; }

    public string Url { get; }

    public WebRequestResult Result { get; private set; }

    public bool IsDone => Result != WebRequestResult.InProgress;

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The HTTP status, or 0 when the server did not answer.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>The response body as text (also for an error status); null when there was no answer.</summary>
    public string? Text { get; private set; }

    /// <summary>The response's headers by name (any case), values of a repeated header joined with ", "; empty
    /// when there was no answer.</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = NoHeaders;

    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    /// <summary>What went wrong, for the log; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>True when the server answered, whatever the status.</summary>
    public bool HasResponse => Result is WebRequestResult.Success or WebRequestResult.ProtocolError;

    /// <summary>True when no answer came (refused, unreachable, broken, timed out, cancelled).</summary>
    public bool IsNetworkError => Result is WebRequestResult.ConnectionError or WebRequestResult.TimedOut or WebRequestResult.Cancelled;

    /// <summary>True once the worker has finished, even before the main thread has been told.</summary>
    internal bool IsSettled => _settled;

    /// <summary>Called on the main thread once the request is done; at once when it already is.</summary>
    public event Action<WebRequest> Completed
    {
        add => _completed.Add(value, this, IsDone, $"{Method} {Url}");
        remove => _completed.Remove(value);
    }

    /// <summary>Cancels the request; it ends as <see cref="WebRequestResult.Cancelled"/> unless it already ended.</summary>
    public void Abort()
    {
        if (_settled)
            return;
        try
        {
            _abort.Cancel();
        }
        catch (ObjectDisposedException)
        {
        }
    }

    /// <summary>Stores the outcome on the worker thread; published later by <see cref="Publish"/>.</summary>
    internal void Settle(WebRequestResult result, long code, string? text, string? error, IReadOnlyDictionary<string, string>? headers)
    {
        _pendingHeaders = headers ?? NoHeaders;
        _pendingResult = result;
        _pendingCode = code;
        _pendingText = text;
        _pendingError = error;
        _settled = true;
    }

    /// <summary>Makes the outcome visible and tells the listeners (main thread).</summary>
    internal void Publish()
    {
        ResponseCode = _pendingCode;
        Text = _pendingText;
        Error = _pendingError;
        ResponseHeaders = _pendingHeaders;
        Result = _pendingResult;
        _abort.Dispose();
        _completed.Raise(this, $"{Method} {Url}");
    }

    public override string ToString() => $"{Method} {Url}";
}
