using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The platform SDK facade; on the desktop its demo adapter initialises and logs in at once.</summary>
public sealed class ZelvoraSdk
{
    private static ZelvoraSdk? _instance;
    private static readonly object Gate = new();

    /// <summary>The tag every verbose line of the SDK begins with.</summary>
    public const string LogTag = "[ZelvoraSDK] ";

    static ZelvoraSdk() => SingletonResets.Register(() =>
    {
        _instance = null;
        LOG_MODE = false;
    });

    /// <summary>The SDK's verbose log switch; off unless a debug build turns it on.</summary>
    public static bool LOG_MODE;

    private ZHttpClient? _httpClient;

    /// <summary>Writes a verbose SDK line to the log, only while <see cref="LOG_MODE"/> is on.</summary>
    public static void Log(string text)
    {
        if (LOG_MODE)
            Engine.Log.Info(LogTag + text);
    }

    /// <summary>The SDK's own HTTP client, made on first use on an object of its own kept across scene loads.</summary>
    public ZHttpClient ZHttpClient
    {
        get
        {
            if (_httpClient is null || _httpClient.IsDestroyed)
            {
                _httpClient = ZHttpClient.CreateInstance();
                _httpClient.SceneObject.KeepAcrossLoads();
            }

            return _httpClient;
        }
    }

    /// <summary>A GET through the SDK's own client; <paramref name="timeOut"/> in whole seconds.</summary>
    public void HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail, Dictionary<string, string>? header = null,
        int timeOut = 60) =>
        ZHttpClient.Get(url, success, fail, header, timeOut);

    /// <summary>A POST of <paramref name="data"/> through the SDK's own client; <paramref name="timeOut"/> in whole seconds.</summary>
    public void HttpPost(string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = 60) =>
        ZHttpClient.Post(url, data, success, fail, header, timeOut);

    /// <summary>Shows a short message; no channel of this build has a toast of its own, so the SDK's built-in one
    /// shows it. Returns the toast's id.</summary>
    public int ShowToast(string text, bool blocksRaycasts = false, float duration = 1.5f) =>
        ToastGUI.Instance.ShowToast(text, duration);

    /// <summary>The channel SDK's own channel name; no adapter of this build reports one.</summary>
    public ChannelName GetChannelName() => ChannelName.Unknown;

    public static ZelvoraSdk Instance
    {
        get
        {
            lock (Gate)
                return _instance ??= new ZelvoraSdk();
        }
    }

    public void InitSdk(Action onSuccess, Action onFail)
    {
        Engine.Log.Info("ZelvoraSdk.InitSdk (demo)");
        onSuccess();
    }

    public void Login(Action onSuccess, Action onFail)
    {
        Engine.Log.Info("ZelvoraSdk.Login (demo)");
        onSuccess();
    }

    /// <summary>Whether an interstitial is ready: none ever is on the desktop.</summary>
    public bool HasInters() => false;

    /// <summary>Whether an interstitial is ready, without the old name's log line.</summary>
    public bool GetIntersFlag() => false;

    /// <summary>Whether a rewarded video is ready: the desktop's stand-in always is.</summary>
    public bool GetVideoFlag() => true;

    /// <summary>Plays a rewarded video; exactly one of the two callbacks runs when it closes. The desktop plays its
    /// stand-in (<see cref="DesktopVideoAd"/>).</summary>
    public void ShowVideo(string sceneName, Action success, Action? fail = null)
    {
        Engine.Log.Info("ZelvoraSdk.ShowVideo (desktop stand-in)");
        DesktopVideoAd.Show(success, () => fail?.Invoke());
    }

    /// <summary>The channel's game-club button; no channel of this build has one, so the caller gets a button that
    /// does nothing.</summary>
    public IWXGameClubBtn CreateWXGameClubButton(int left, int top, int width, int height, string imageUrl)
    {
        Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "CreateWXGameClubButton  不支持！返回模拟按钮 left：{0} top：{1} width:{2} height：{3} imageUrl：{4}",
            left, top, width, height, imageUrl));
        return new SimpleWXGameClubBtn();
    }

    /// <summary>Shares the app with a title and a picture; no channel of this build can, so the call is only logged
    /// and <paramref name="success"/> never runs.</summary>
    public void ShareApp(string title, string imageUrl, Action? success) =>
        Engine.Log.Info("ShareApp  不支持！ title：" + title + " imageUrl：" + imageUrl + " imageUrlId:");

    /// <summary>Shows an interstitial; the desktop has none, so the call is only logged.</summary>
    public void ShowInters(string placement, Action? onClose)
    {
        Engine.Log.Info("ZelvoraSdk.ShowInters (demo): no interstitial for " + placement);
    }
}
