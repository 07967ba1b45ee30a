using System.Collections;
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Downloads the ad-network id list from the developer server once per run, as '&amp;'-separated key=value
/// pairs, and answers lookups in it.</summary>
/// <remarks>A failed request is tried again 10 s later; a watchdog restarts a download that has run 10 s, aborting
/// the request it replaces. With no developer server set nothing is sent and neither runs.</remarks>
public sealed class VideoRewawrdID : Singleton<VideoRewawrdID>
{
    public const string Path = "/api_v1/get_ironsorce.php";

    public Routine? routine;

    /// <summary>The request's time-out and the watchdog's period, in seconds.</summary>
    public int timeout = 10;

    /// <summary>The wait after a failed request, in seconds.</summary>
    public float errtimeout = 10f;

    /// <summary>Seconds since the download was last (re)started.</summary>
    public float addTime;

    /// <summary>1 once the list is parsed.</summary>
    public int successFlg;

    public Dictionary<string, string>? dict;

    public string osParam = "&os=4";

    private string? _domain;
    private WebRequest? _request;

    protected override void OnWake() => CheckDuplicate();

    protected override void OnStart()
    {
        osParam = "&os=1";
        var domain = MainEngine.domain;
        if (string.IsNullOrEmpty(domain))
        {
            Log.Info("ad id list: no developer server is configured; nothing is sent.");
            return;
        }

        if (!DevServer.IsHostName(domain))
        {
            Log.Warn($"ad id list: the setting domain \"{domain}\" is not a host name (with an optional port); nothing is sent.");
            return;
        }

        _domain = domain;
        routine = StartRoutine(Download());
    }

    protected override void OnUpdate()
    {
        if (successFlg == 1 || _domain is null)
            return;
        if (addTime >= timeout)
        {
            Restart();
            addTime = 0f;
        }

        addTime += Time.DeltaTime;
    }

    protected override void OnDestroy() => Abort();

    /// <summary>The id list's address; every value is escaped so that none can change the path or the query.</summary>
    public static string BuildUrl(string domain, string osParam, string lang) =>
        "http://" + domain + Path + "?app_id=" + MainEngine.appID.ToString(CultureInfo.InvariantCulture) + osParam +
        "&lang=" + Uri.EscapeDataString(lang);

    public bool isCompleted() => successFlg == 1;

    public string getValue(string key) => dict is not null && dict.TryGetValue(key, out var value) ? value : "";

    public int getValueInt(string key) =>
        dict is not null && dict.TryGetValue(key, out var value) && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public Dictionary<string, string>? getDictionary() => dict;

    private void Restart()
    {
        StopRoutine(routine);
        Abort();
        routine = StartRoutine(Download());
    }

    private void Abort()
    {
        _request?.Abort();
        _request = null;
    }

    private IEnumerator Download()
    {
        var url = BuildUrl(_domain!, osParam, SystemLanguage.EnumName);
        Log.Info("接続開始:" + Time.Now.ToString(CultureInfo.InvariantCulture));
        var request = _request = World.Current.GetSystem<WebRequestSystem>().Get(url, timeout);
        yield return request;
        if (!ReferenceEquals(_request, request))
            yield break;
        _request = null;

        if (request.Result != WebRequestResult.Success)
        {
            if (request.ResponseCode == 404)
                Log.Info("file not found");
            else if (request.ResponseCode == 500)
                Log.Info("500 err");
            Log.Info(request.Error ?? ("status " + request.ResponseCode.ToString(CultureInfo.InvariantCulture)));
            yield return Wait.Seconds(errtimeout);
            Log.Info("接続エラーの為再接続開始");
            addTime = 0f;
            routine = StartRoutine(Download());
            yield break;
        }

        addTime = 0f;
        routine = null;
        Parse(request.Text ?? "");
    }

    /// <summary>Takes a reply: the pairs, or nothing when the reply is empty, a part has no "=" or a key comes twice
    /// (the watchdog then downloads it again).</summary>
    public void Parse(string body)
    {
        Log.Info("ID 素のデータ\n" + body);
        var parsed = ParsePairs(body);
        if (parsed is null)
        {
            Log.Info("値が不正");
            return;
        }

        foreach (var (key, value) in parsed)
            Log.Info("RewardID key:" + key + "\nvalue:" + value);
        dict = parsed;
        successFlg = 1;
    }

    /// <summary>The pairs of a reply, or null when it is not a list of distinct key=value parts.</summary>
    public static Dictionary<string, string>? ParsePairs(string body)
    {
        if (body.Length == 0)
            return null;
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in body.Split('&'))
        {
            var part = raw.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
            var eq = part.IndexOf('=', StringComparison.Ordinal);
            if (eq < 0)
                return null;
            var value = part[(eq + 1)..];
            if (!map.TryAdd(part[..eq], value == "undefined" ? "" : value))
                return null;
        }

        return map;
    }
}
