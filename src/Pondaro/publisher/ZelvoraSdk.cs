using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The platform SDK facade; on the desktop its demo adapter initialises and logs in at once.</summary>
public sealed class ZelvoraSdk
{
    private static ZelvoraSdk? _instance;
    private static readonly object Gate = new();

    static ZelvoraSdk() => SingletonResets.Register(() => _instance = null);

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
        Log.Info("ZelvoraSdk.InitSdk (demo)");
        onSuccess();
    }

    public void Login(Action onSuccess, Action onFail)
    {
        Log.Info("ZelvoraSdk.Login (demo)");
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
        Log.Info("ZelvoraSdk.ShowVideo (desktop stand-in)");
        DesktopVideoAd.Show(success, () => fail?.Invoke());
    }

    /// <summary>The channel's game-club button; no channel of this build has one, so the caller gets a button that
    /// does nothing.</summary>
    public IWXGameClubBtn CreateWXGameClubButton(int left, int top, int width, int height, string imageUrl)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "CreateWXGameClubButton  不支持！返回模拟按钮 left：{0} top：{1} width:{2} height：{3} imageUrl：{4}",
            left, top, width, height, imageUrl));
        return new SimpleWXGameClubBtn();
    }

    /// <summary>Shares the app with a title and a picture; no channel of this build can, so the call is only logged
    /// and <paramref name="success"/> never runs.</summary>
    public void ShareApp(string title, string imageUrl, Action? success) =>
        Log.Info("ShareApp  不支持！ title：" + title + " imageUrl：" + imageUrl + " imageUrlId:");

    /// <summary>Shows an interstitial; the desktop has none, so the call is only logged.</summary>
    public void ShowInters(string placement, Action? onClose)
    {
        Log.Info("ZelvoraSdk.ShowInters (demo): no interstitial for " + placement);
    }
}
