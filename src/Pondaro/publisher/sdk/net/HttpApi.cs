using System.Globalization;
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Server time and the client's IP from an ordered queue of endpoints: the platform's own services for a
/// domestic build, the "Date" header of large public sites for an overseas one. Each failure moves on to the next
/// address; only when none answered does the caller hear of the last error.</summary>
/// <remarks>The addresses are built from the base addresses of the configuration asset; those left empty are not
/// asked, so with none set (the desktop) nothing leaves the machine.</remarks>
public static partial class HttpApi
{
    public const string MINI_GAME_SERVER_INFO_PATH = "/api/game_content/server_info";
    public const string APP_SERVER_INFO_PATH = "/inner/user/server_info";
    public const string OLD_SERVER_INFO_PATH = "/info";

    /// <summary>How long one endpoint may take, in seconds.</summary>
    private const int TimeOut = 60;

    static HttpApi() => SingletonResets.Register(() =>
    {
        hasCacheIp = false;
        ip = "";
    });

    /// <summary>Whether a domestic endpoint has told the client's IP this run.</summary>
    public static bool hasCacheIp { get; private set; }

    /// <summary>The client's IP as the first endpoint that told one saw it.</summary>
    public static string ip { get; private set; } = "";

    /// <summary>The mini-game content service's server-info address; empty while its base is not set.</summary>
    public static string MINI_GAME_SERVER_TIME_URL => Join(AppConfig.SERVER_INFO_MINI_GAME_BASE, MINI_GAME_SERVER_INFO_PATH);

    /// <summary>The app user service's server-info address; empty while its base is not set.</summary>
    public static string APP_SERVER_TIME_URL => Join(AppConfig.SERVER_INFO_APP_BASE, APP_SERVER_INFO_PATH);

    /// <summary>The older info service's address; empty while its base is not set.</summary>
    public static string OLD_SERVER_TIME_URL => Join(AppConfig.SERVER_INFO_OLD_BASE, OLD_SERVER_INFO_PATH);

    /// <summary>The server's Unix time in seconds; asked anew each time.</summary>
    public static void GetNTP(Action<long>? success, Action<string>? fail) =>
        GetServerInfo(info => success?.Invoke(info.serverTimeSeconds), fail);

    /// <summary>The client's IP: remembered once told; an overseas build never asks and answers an empty text.</summary>
    public static void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (hasCacheIp)
        {
            success?.Invoke(ip);
            return;
        }

        if (CommonTool.IsSeaApp())
        {
            success?.Invoke("");
            return;
        }

        GetServerInfo(info => success?.Invoke(info.clientIp), fail);
    }

    /// <summary>Asks the endpoints of the build's region in turn until one answers.</summary>
    public static void GetServerInfo(Action<ServerInfo>? success, Action<string>? fail)
    {
        ZelvoraSdk.Log("[HttpApi] GetServerInfo..");
        var isSea = CommonTool.IsSeaApp();
        var queue = new Queue<string>();
        if (isSea)
        {
            foreach (var site in AppConfig.SEA_TIME_SITES)
                if (!string.IsNullOrWhiteSpace(site))
                    queue.Enqueue(site.Trim());
        }
        else
        {
            foreach (var address in (string[])[MINI_GAME_SERVER_TIME_URL, APP_SERVER_TIME_URL, OLD_SERVER_TIME_URL])
                if (address.Length > 0)
                    queue.Enqueue(address);
        }

        if (queue.Count == 0)
            Log.Info("[HttpApi] no server-info address is set; nothing is asked");
        TryGetServerInfo(isSea, success, fail, queue, "");
    }

    /// <summary>One step of the queue: asks its next address, and on any failure goes on with the rest.</summary>
    public static void TryGetServerInfo(bool isSea, Action<ServerInfo>? success, Action<string>? fail, Queue<string> urls, string error)
    {
        if (urls.Count == 0)
        {
            fail?.Invoke(error);
            return;
        }

        var address = urls.Dequeue();
        ZelvoraSdk.Instance.HttpGet(address,
            answer =>
            {
                ZelvoraSdk.Log(string.Format(CultureInfo.InvariantCulture, "TryGetServerInfo code={0}, data={1}", answer.StatusCode, answer.Data));
                var why = Read(isSea, address, answer, out var info);
                if (info is null)
                {
                    TryGetServerInfo(isSea, success, fail, urls, why);
                    return;
                }

                success?.Invoke(info);
            },
            failure => TryGetServerInfo(isSea, success, fail, urls, failure),
            null, TimeOut);
    }

    /// <summary>The server info in an endpoint's answer, or null and why not.</summary>
    private static string Read(bool isSea, string address, HttpGetSuccessResult answer, out ServerInfo? info)
    {
        info = null;
        if (isSea)
        {
            if (!answer.Header.TryGetValue("Date", out var date))
                return "header no  key:Date";
            if (!DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var at))
                return address + " Date header does not read: " + date;
            var seconds = at.ToUnixTimeSeconds();
            info = new ServerInfo { serverTimeSeconds = seconds, serverTimeMillis = seconds * 1000 };
            return "";
        }

        if (string.IsNullOrEmpty(answer.Data))
            return address + " 域名出错了";
        try
        {
            if (address == MINI_GAME_SERVER_TIME_URL)
                return Remember(ZJson.FromJson<MiniServerInfoResult>(answer.Data)?.data, "MiniServerInfoResult.data为空", out info);
            if (address == APP_SERVER_TIME_URL)
                return Remember(ZJson.FromJson<AppServerInfoResult>(answer.Data)?.data, "AppServerInfoResult.data为空", out info);
        }
        catch (JsonException e)
        {
            return address + " answer does not read: " + e.Message;
        }

        return ReadPlain(address, answer.Data, out info);
    }

    /// <summary>The older service's "IP|seconds", the seconds perhaps with a fraction (kept in the milliseconds).</summary>
    private static string ReadPlain(string address, string body, out ServerInfo? info)
    {
        info = null;
        var bar = body.IndexOf('|');
        if (bar < 0 || !double.TryParse(body.AsSpan(bar + 1).Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ||
            !double.IsFinite(seconds))
            return address + " answer is not an IP and seconds: " + body;
        var clientIp = body[..bar].Trim();
        return Remember(new ServerInfo
        {
            clientIp = clientIp,
            serverTimeMillis = (long)(seconds * 1000),
            serverTimeSeconds = (long)seconds,
        }, "", out info);
    }

    private static string Remember(ServerInfo? data, string emptyError, out ServerInfo? info)
    {
        info = data;
        if (data is null)
            return emptyError;
        if (!hasCacheIp && !string.IsNullOrEmpty(data.clientIp))
        {
            hasCacheIp = true;
            ip = data.clientIp;
        }

        return "";
    }

    private static string Join(string baseAddress, string path) =>
        string.IsNullOrWhiteSpace(baseAddress) ? "" : baseAddress.Trim().TrimEnd('/') + path;
}
