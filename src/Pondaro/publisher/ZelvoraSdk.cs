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

    /// <summary>Shows an interstitial; the desktop has none, so the call is only logged.</summary>
    public void ShowInters(string placement, Action? onClose)
    {
        Log.Info("ZelvoraSdk.ShowInters (demo): no interstitial for " + placement);
    }
}
