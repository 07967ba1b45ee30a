using System.Collections;
using System.Globalization;
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Remote and downloaded configuration, and the facade's timing helpers.</summary>
public sealed partial class ZelvoraSdk
{
    /// <summary>Unix time in whole seconds on the game's clock.</summary>
    public static long TimeStampNow()
    {
        var utc = World.HasCurrent ? Time.Now.ToUniversalTime() : DateTime.UtcNow;
        return (utc.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary><paramref name="url"/> with the time appended, so that no cache answers for the server.</summary>
    public string GetUrl(string url) =>
        string.Format(CultureInfo.InvariantCulture, url.Contains('?') ? "{0}&={1}" : "{0}?={1}", url, TimeStampNow());

    /// <summary>Runs <paramref name="callback"/> after <paramref name="seconds"/> of game time.</summary>
    public void WaitTo(float seconds, Action? callback) => StartRoutine(WaitRoutine(seconds, callback));

    /// <summary>The channel's remote configuration; <paramref name="complete"/> runs exactly once, with an empty text
    /// when the channel has not answered within <paramref name="timeOut"/> seconds of game time.</summary>
    public void RequestRemoteConfig(Action<string>? complete, float timeOut = 8f)
    {
        if (_sdk is null)
        {
            complete?.Invoke("");
            return;
        }

        var first = new ActionHandler<string>(complete);
        _sdk.RequestRemoteConfig(answer => first.Invoke(answer, true));
        WaitTo(timeOut, () => first.Invoke("", true));
    }

    /// <summary>Downloads a JSON object of settings; <paramref name="complete"/> gets its members, or an empty map
    /// when the download or the text fails. <paramref name="timeOut"/> in seconds, when above 0.</summary>
    public void LoadCdnConfig(string url, Action<Dictionary<string, object?>>? complete, int timeOut = -1) =>
        StartRoutine(LoadCdnConfigRoutine(url, complete, timeOut));

    private static IEnumerator WaitRoutine(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }

    private IEnumerator LoadCdnConfigRoutine(string url, Action<Dictionary<string, object?>>? complete, int timeOut)
    {
        Dictionary<string, object?> result = new();
        var request = World.Current.GetSystem<WebRequestSystem>().Get(GetUrl(url), timeOut > 0 ? timeOut : 0f);
        yield return request;
        if (request.Result != WebRequestResult.Success)
        {
            Log("load config error");
        }
        else
        {
            try
            {
                result = ZJsonObject.FromJson(request.Text ?? "");
                Log("load config done");
            }
            catch (JsonException e)
            {
                Engine.Log.Warn("[ZelvoraSdk] the downloaded configuration is no JSON object (" + e.Message + "); none applies");
            }
        }

        complete?.Invoke(result);
    }
}
