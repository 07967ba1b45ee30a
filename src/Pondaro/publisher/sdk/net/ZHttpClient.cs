using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The SDK's HTTP client: GET and POST as routines on its object, answering through success and failure
/// callbacks (each run only when given). A status of 400 or more, or no answer at all, is a failure with the
/// network's error text; any other answer is a success, whatever its body.</summary>
public sealed class ZHttpClient : Component
{
    /// <summary>What a POST's body is sent as when the caller's headers name no content type.</summary>
    public const string DefaultPostContentType = "application/json";

    /// <summary>A client on a new object named "ZHttpClient"; the owner decides whether it outlives the scene.</summary>
    public static ZHttpClient CreateInstance() => new SceneObject("ZHttpClient").AddComponent<ZHttpClient>();

    /// <summary>The client an owner keeps in <paramref name="client"/>, made on an object of its own that outlives
    /// scene loads when there is none yet or it was destroyed.</summary>
    public static ZHttpClient Kept(ref ZHttpClient? client)
    {
        if (client is null || client.IsDestroyed)
        {
            client = CreateInstance();
            client.SceneObject.KeepAcrossLoads();
        }

        return client;
    }

    /// <param name="timeOut">Whole seconds; below 1 the network's default applies.</param>
    public void Get(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail, Dictionary<string, string>? header = null, int timeOut = 0) =>
        StartRoutine(Send(url, null, header, timeOut, success is null ? null : a => success(new HttpGetSuccessResult(a.Body, a.Headers, a.Status)), fail));

    /// <summary>Posts <paramref name="data"/> as its UTF-8 bytes; a "Content-Type" among the headers says what it is.</summary>
    /// <param name="timeOut">Whole seconds; below 1 the network's default applies.</param>
    public void Post(string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail, Dictionary<string, string>? header = null,
        int timeOut = 0) =>
        StartRoutine(Send(url, data ?? "", header, timeOut, success is null ? null : a => success(new HttpPostSuccessResult(a.Body, a.Headers, a.Status)), fail));

    private static IEnumerator Send(string url, string? body, Dictionary<string, string>? header, int timeOut,
        Action<(string Body, Dictionary<string, string> Headers, long Status)>? success, Action<string>? fail)
    {
        var http = World.Current.GetSystem<WebRequestSystem>();
        var seconds = timeOut >= 1 ? timeOut : 0f;
        WebRequest op;
        if (body is null)
        {
            op = http.Get(url, seconds, headers: header);
        }
        else
        {
            var (contentType, rest) = SplitContentType(header);
            op = http.Post(url, body, contentType, seconds, headers: rest);
        }

        yield return op;
        if (!op.HasResponse || op.ResponseCode >= 400)
        {
            fail?.Invoke(op.Error ?? "HTTP " + op.ResponseCode);
            yield break;
        }

        success?.Invoke((op.Text ?? "", new Dictionary<string, string>(op.ResponseHeaders, StringComparer.OrdinalIgnoreCase), op.ResponseCode));
    }

    /// <summary>The body's content type goes with the body, not among the request's own headers.</summary>
    private static (string ContentType, Dictionary<string, string>? Others) SplitContentType(Dictionary<string, string>? header)
    {
        if (header is null)
            return (DefaultPostContentType, null);
        var contentType = DefaultPostContentType;
        var rest = new Dictionary<string, string>(header.Count);
        foreach (var (name, value) in header)
        {
            if (string.Equals(name, "Content-Type", StringComparison.OrdinalIgnoreCase))
                contentType = value;
            else
                rest[name] = value;
        }

        return (contentType, rest);
    }
}
