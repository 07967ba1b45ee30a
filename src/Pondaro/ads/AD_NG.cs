using System.Collections;
using System.Globalization;
using System.Text;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Downloads the blocked-ad list from the developer server, keeps it in the preferences and offers it to the
/// web-view ads; the list of an earlier run is readable from the start.</summary>
/// <remarks>Tries again 10 s after a failed, stalled, empty or unusable reply, until one succeeds in the scene that
/// holds it. With no developer server set nothing is sent.</remarks>
public sealed class AD_NG : Component
{
    public const string LengthKey = "ng_list_length";
    public const string EntryKey = "ng_list";

    /// <summary>A reply of more lines than this is refused: the stored list is kept.</summary>
    public const int MaxEntries = 1000;

    /// <summary>Seconds a request may stay unanswered before it counts as failed.</summary>
    public const float RequestTimeoutSeconds = 30f;

    public const float RetrySeconds = 10f;

    public string url = "";

    /// <summary>Entry 0 is empty, entries 1 to n are the blocked ads.</summary>
    public List<string> list = new();

    /// <summary>A download succeeded in this run.</summary>
    public bool isComplete;

    private WebRequest? _request;

    public List<string> ng_list => list;

    protected override void OnWake()
    {
        LoadList();
        var domain = MainEngine.domain;
        if (string.IsNullOrEmpty(domain))
        {
            Log.Info("blocked-ad list: no developer server is configured; nothing is sent.");
            return;
        }

        if (!DevServer.IsHostName(domain))
        {
            Log.Warn($"blocked-ad list: the setting domain \"{domain}\" is not a host name (with an optional port); nothing is sent.");
            return;
        }

        url = BuildUrl(domain, SystemLanguage.EnumName);
        StartRoutine(Download());
    }

    protected override void OnDestroy()
    {
        _request?.Abort();
        _request = null;
    }

    /// <summary>The list's address; every value is escaped so that none can change the path or the query.</summary>
    public static string BuildUrl(string domain, string lang) =>
        "http://" + domain + "/api_v1/ad_ng_list" + Uri.EscapeDataString(MainShori.httpErrorString) + ".php?lang=" + Uri.EscapeDataString(lang);

    /// <summary>Reads the stored list into <see cref="list"/>.</summary>
    public void LoadList()
    {
        var prefs = World.Current.Prefs;
        var loaded = new List<string> { "" };
        var n = prefs.GetInt(LengthKey, 0);
        for (var i = 1; i <= n; i++)
            loaded.Add(prefs.GetString(EntryKey + i.ToString(CultureInfo.InvariantCulture), ""));
        list = loaded;
        var text = new StringBuilder("NGLIST.Count:").Append(loaded.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (var entry in loaded)
            text.Append(entry).Append('\n');
        Log.Info(text.ToString());
    }

    private IEnumerator Download()
    {
        while (true)
        {
            Log.Info("AD_NGリクエスト送信");
            var request = _request = World.Current.GetSystem<WebRequestSystem>().Get(url, RequestTimeoutSeconds);
            yield return request;
            _request = null;
            if (request.Result != WebRequestResult.Success)
            {
                Log.Info("blocked-ad list: the request failed (" + (request.Error ?? "status " + request.ResponseCode.ToString(CultureInfo.InvariantCulture)) + "); trying again in 10 s");
                yield return Wait.Seconds(RetrySeconds);
                continue;
            }

            var body = MyUtil.trim(request.Text ?? "");
            if (body.Length == 0)
            {
                Log.Info("空っぽ");
                yield return Wait.Seconds(RetrySeconds);
                continue;
            }

            if (!Store(body))
            {
                Log.Info("★ADNG取得：折り返しデータが不正");
                yield return Wait.Seconds(RetrySeconds);
                continue;
            }

            Log.Info("AD_NG取得成功");
            LoadList();
            isComplete = true;
            yield break;
        }
    }

    /// <summary>Stores a trimmed, non-empty reply, one entry per CR LF line; false, storing nothing, for a reply of
    /// more than <see cref="MaxEntries"/> lines.</summary>
    public static bool Store(string body)
    {
        var parts = body.Split("\r\n");
        if (parts.Length > MaxEntries)
            return false;
        var prefs = World.Current.Prefs;
        prefs.SetInt(LengthKey, parts.Length);
        for (var i = 0; i < parts.Length; i++)
            prefs.SetString(EntryKey + (i + 1).ToString(CultureInfo.InvariantCulture), parts[i]);
        prefs.Save();
        return true;
    }
}
