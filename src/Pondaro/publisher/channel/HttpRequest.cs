using System.Collections;
using System.Net;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The channel SDK's small HTTP utility: a repeating timer and GET, form POST and JSON POST requests against
/// the channel's server. Its object is a plain scene object, made again when the previous one has gone.</summary>
/// <remarks>The servers' base addresses are build settings; while one is empty nothing is sent to it and the request
/// fails at once.</remarks>
public sealed class HttpRequest : Component
{
    public const string ObjectName = "HttpRequest";

    public const string loginApi = "/api/Ruskel-tesksdk-server/mobile/login/loginTeskToken";
    public const string refToeknApi = "/api/Ruskel-tesksdk-server/mobile/login/getMiniToken";
    public const string reportUser = "/api/Ruskel-tesksdk-server/mobile/reportUserAscribeTrack";
    public const string exGift = "/api/Ruskel-tesksdk-server/mobile/giftbag/exchangeGiftbag";
    public const string adConfig = "/api/Ruskel-tesksdk-advert/mobile/advert/downAdConfigure";

    /// <summary>On the tracking server.</summary>
    public const string trackLinkApi = "/track/link/";

    /// <summary>On the tracking server.</summary>
    public const string trackActivateMultiApi = "/track/mobile/activateMulti";

    private static HttpRequest? _instance;
    private ZHttpClient? _client;

    static HttpRequest() => SingletonResets.Register(static () => _instance = null);

    public static HttpRequest Instance
    {
        get
        {
            if (!_instance.IsAlive())
                _instance = new SceneObject(ObjectName).AddComponent<HttpRequest>();
            return _instance!;
        }
    }

    /// <summary>Runs <paramref name="action"/> every <paramref name="seconds"/> real seconds, <paramref name="count"/>
    /// times (without end when negative); with 0 seconds once, at once. The timer ends with this object.</summary>
    public void setDelayTime(float seconds, int count, Action action)
    {
        if (seconds <= 0f)
        {
            action();
            return;
        }

        StartRoutine(Repeat(seconds, count, action));
    }

    private static IEnumerator Repeat(float seconds, int count, Action action)
    {
        for (var runs = 0; count < 0 || runs < count; runs++)
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }

    /// <summary>A GET of <paramref name="path"/> on the channel's server (or its tracking server).</summary>
    public void Get(string path, Action<HttpGetSuccessResult>? success, Action<string>? fail, bool tracking = false)
    {
        if (Url(path, tracking, fail) is { } url)
            Client.Get(url, success, fail);
    }

    /// <summary>A form POST of <paramref name="fields"/>.</summary>
    public void PostForm(string path, IReadOnlyDictionary<string, string> fields, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        bool tracking = false)
    {
        if (Url(path, tracking, fail) is not { } url)
            return;
        var body = string.Join("&", fields.Select(static f => WebUtility.UrlEncode(f.Key) + "=" + WebUtility.UrlEncode(f.Value)));
        Client.Post(url, body, success, fail, new Dictionary<string, string> { ["Content-Type"] = "application/x-www-form-urlencoded" });
    }

    /// <summary>A JSON POST of <paramref name="json"/>.</summary>
    public void PostJson(string path, string json, Action<HttpPostSuccessResult>? success, Action<string>? fail, bool tracking = false)
    {
        if (Url(path, tracking, fail) is { } url)
            Client.Post(url, json, success, fail, new Dictionary<string, string> { ["Content-Type"] = "application/json" });
    }

    private ZHttpClient Client => ZHttpClient.Kept(ref _client);

    private static string? Url(string path, bool tracking, Action<string>? fail)
    {
        var baseAddress = tracking ? AppConfig.TESK_TRACK_BASE : AppConfig.TESK_SERVER_BASE;
        if (baseAddress.Length > 0)
            return baseAddress.TrimEnd('/') + path;
        const string error = "[HttpRequest] no channel server address is set; nothing is sent";
        Log.Info(error);
        fail?.Invoke(error);
        return null;
    }
}
