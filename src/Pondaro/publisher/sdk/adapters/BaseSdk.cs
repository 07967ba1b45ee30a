using System.Globalization;

namespace Pondaro;

/// <summary>Base of every channel adapter behind <see cref="ZelvoraSdk"/>: the whole operation list, each with a
/// default that says in a verbose line that the channel lacks it and then answers safely (false or nothing for a
/// query, the failure callback for a request, a harmless stand-in where the game needs an object). An adapter
/// overrides what its channel SDK offers.</summary>
/// <remarks>Callbacks run only when the caller passed one. Defaults never throw. The operations are split over
/// partial files by kind: ads, device and platform, events, sharing and services, cloud archive.</remarks>
public abstract partial class BaseSdk
{
    private const string Tag = "[BaseSdk] ";

    private ZHttpClient? _httpClient;

    /// <summary>The channel's result receivers, set by the facade before <see cref="OnCreate()"/>; none for an
    /// unbound channel.</summary>
    public BaskSdkListener? SdkListener { get; private set; }

    /// <summary>The adapter's own HTTP client, made on first use on an object of its own kept across scene loads.</summary>
    public ZHttpClient ZHttpClient => ZHttpClient.Kept(ref _httpClient);

    /// <summary>The Android application bridge of an Android build's adapter; none on the desktop.</summary>
    protected virtual IAndroidBridge? AndroidBridge => null;

    /// <summary>Takes the facade's receivers and lets the adapter set itself up.</summary>
    public void OnCreate(BaskSdkListener? listener)
    {
        SdkListener = listener;
        OnCreate();
    }

    public abstract void OnCreate();

    /// <summary>Initialises the channel SDK; exactly one of the callbacks runs.</summary>
    public abstract void InitSdk(Action? success, Action? fail);

    public virtual void LoginGoogle(Action<string, string>? success, Action? fail) => Verbose("LoginGoogle 空实现！");

    /// <summary>Logs the player in with the channel. The default answers neither way, so a channel that needs a
    /// login must override it.</summary>
    public virtual void Login(Action? success, Action? fail) => Verbose("Login 空实现！");

    public virtual void HttpPost(string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = 60)
    {
        Verbose(string.Format(CultureInfo.InvariantCulture, "HttpPost url:{0} data:{1}  header:{2}", url, data, header.ToZJson()));
        ZHttpClient.Post(url, data, success, fail, header, timeOut);
    }

    public virtual void HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = 60)
    {
        Verbose(string.Format(CultureInfo.InvariantCulture, "HttpGet url:{0} header:{1}", url, header.ToZJson()));
        ZHttpClient.Get(url, success, fail, header, timeOut);
    }

    /// <summary>The built-in toast; returns its id.</summary>
    public virtual int ShowToast(string text, bool blocksRaycasts = false, float duration = 1.5f)
    {
        Verbose(string.Format(CultureInfo.InvariantCulture, "ShowToast text:{0} duration:{1}", text, duration));
        return ToastGUI.Instance.ShowToast(text, duration);
    }

    public virtual bool IsSeaApp()
    {
        var flag = CommonTool.IsSeaApp();
        Verbose(string.Format(CultureInfo.InvariantCulture, "IsSeaApp flag = {0}", flag));
        return flag;
    }

    /// <summary>The server's Unix time in seconds, from the SDK's server-info queue.</summary>
    public virtual void GetNTP(Action<long>? success, Action<string>? fail)
    {
        Verbose("GetNTP");
        HttpApi.GetNTP(success, fail);
    }

    /// <summary>The client's IP; the loopback address when no server told one.</summary>
    public virtual void GetIp(Action<string>? success, Action<string>? fail)
    {
        Verbose("GetIp");
        SdkFallbacks.GetIp(success, fail);
    }

    /// <summary>Where the client is, through this adapter's own region, IP and HTTP operations.</summary>
    public virtual void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        Verbose("GetArea");
        SdkFallbacks.GetArea(IsSeaApp, GetIp, (url, ok, ko) => HttpGet(url, ok, ko, null, 60), success, fail);
    }

    /// <summary>A verbose line of the base, seen only in the SDK's log mode.</summary>
    protected static void Verbose(string text) => ZelvoraSdk.Log(Tag + text);
}
