using System.Collections;
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Sends the first-start install notification to the developer server, once per installation.</summary>
/// <remarks>Lives on <see cref="MainEngine"/>'s object from <see cref="install"/> until the notification succeeded,
/// failed or timed out, then removes itself. Only a success status (2xx) marks the installation as notified; an
/// error status or no answer leaves "install" at 0 so the next run tries again.</remarks>
public sealed class MyDB : Component
{
    /// <summary>Seconds of frame time the notification may take.</summary>
    public const float TimeoutSeconds = 30f;

    /// <summary>The network's own limit, in real time, for frames that stop running (a minimised window) while
    /// the request hangs; the frame-time limit normally ends it first.</summary>
    private const float NetworkTimeoutSeconds = TimeoutSeconds + 5f;

    public float idleTime;

    /// <summary>1 while a notification is under way.</summary>
    public int install_chu;

    public Routine? sendCor;

    private WebRequest? _request;

    /// <summary>Starts the notification to <paramref name="domain"/>; with no server configured nothing is sent.</summary>
    public void install(string domain, string appName, int os)
    {
        if (install_chu == 1)
        {
            Log.Info("現在インストール通知中です。");
            return;
        }

        if (string.IsNullOrEmpty(domain))
        {
            Log.Info("install notification: no developer server is configured; nothing is sent.");
            SceneObject.Destroy(this);
            return;
        }

        if (!DevServer.IsHostName(domain))
        {
            Log.Warn($"install notification: the setting domain \"{domain}\" is not a host name (with an optional port); nothing is sent.");
            SceneObject.Destroy(this);
            return;
        }

        Log.Info("★★インストール");
        install_chu = 1;
        sendCor = StartRoutine(Send(domain, appName, os));
    }

    /// <summary>The notification's address; every value is escaped so that none can change the path or the query.</summary>
    public static string BuildUrl(string domain, string appName, int os, int ram, string lang) =>
        "http://" + domain + "/install/" + Uri.EscapeDataString(appName + "_install" + MainShori.httpErrorString) +
        ".php?ram=" + ram.ToString(CultureInfo.InvariantCulture) +
        "&os=" + os.ToString(CultureInfo.InvariantCulture) +
        "&lang=" + Uri.EscapeDataString(lang);

    private IEnumerator Send(string domain, string appName, int os)
    {
        var url = BuildUrl(domain, appName, os, RandomSource.Shared.Range(1, 100000), SystemLanguage.Name);
        Log.Info(url);
        var request = _request = World.Current.GetSystem<WebRequestSystem>().Get(url, NetworkTimeoutSeconds);
        yield return request;

        _request = null;
        install_chu = 0;
        if (request.Result != WebRequestResult.Success)
        {
            // An error status is the server saying it did not take the notice, not that it did.
            Log.Info(request.HasResponse ? "status " + request.ResponseCode.ToString(CultureInfo.InvariantCulture) + " " + (request.Text ?? "") : request.Error ?? "");
            Log.Info("★★★★★★★★★インストール通知失敗しました");
        }
        else
        {
            Log.Info(request.Text ?? "");
            Log.Info("★★登録完了");
            var prefs = World.Current.Prefs;
            prefs.SetInt("install", 1);
            prefs.Save();
        }

        SceneObject.Destroy(this);
    }

    protected override void OnUpdate()
    {
        if (install_chu != 1)
            return;
        idleTime += Time.DeltaTime;
        if (idleTime < TimeoutSeconds)
            return;
        Log.Info("★★★★★★★★★インストール通知タイムアウト");
        install_chu = 0;
        StopRoutine(sendCor);
        sendCor = null;
        CancelRequest();
        SceneObject.Destroy(this);
    }

    protected override void OnDestroy() => CancelRequest();

    private void CancelRequest()
    {
        _request?.Abort();
        _request = null;
    }
}
