using Pondaro.Engine;

namespace Pondaro;

/// <summary>The game side of the channel SDK: it picks the platform's interface once and forwards the channel
/// adapter's requests to it, routing each show's answers to that show's callbacks.</summary>
public sealed class TeskSDKManager : Component
{
    public const string ObjectName = "TeskSDKManager";

    /// <summary>Shown when a rewarded video is asked for and none is ready.</summary>
    public const string NoAdToast = "暂时没有广告！";

    private static TeskSDKManager? _instance;
    private static TeskSDKInterface? _interface;

    /// <summary>Set by the native side's login message, cleared by its logout message.</summary>
    public bool IsLogin;

    /// <summary>The time scale found when the last video was shown, put back when it ends.</summary>
    private float _foundTimeScale = 1f;

    /// <summary>A shown video has not yet said how it ended.</summary>
    private bool _videoPending;

    static TeskSDKManager() => SingletonResets.Register(static () =>
    {
        _instance = null;
        _interface = null;
    });

    /// <summary>The manager, made on first use on a persistent object with the receiver of the native side's messages.</summary>
    public static TeskSDKManager Instance
    {
        get
        {
            if (!_instance.IsAlive())
                _instance = null;
            return KeptInstance.FindOrCreate(ref _instance, ObjectName, TeskReceive.Prepare);
        }
    }

    /// <summary>The platform's interface, chosen on first use by the start scene's <see cref="GameSetting"/>; without
    /// one, Android's.</summary>
    public static TeskSDKInterface _teskSDKInterface => _interface ??= ChooseInterface();

    private static TeskSDKInterface ChooseInterface()
    {
        var setting = World.Current.FindFirst<GameSetting>();
        var type = setting?.appChannelType ?? GameSetting.ChannelType.Android;
        TeskSDKInterface chosen = type switch
        {
            GameSetting.ChannelType.NoAd => new TeskSDKInterfaceNoAd(),
            // The mini-game runtimes' interface is not in this build: such a build runs without ads.
            GameSetting.ChannelType.TiKTok => new TeskSDKInterfaceNoAd(),
            _ => new TeskSDKInterfaceAndroid(new AndroidSdk(true, TeskNativeSide.Instance)),
        };
        Log.Info("TeskSDKInterface:" + chosen.GetType().Name);
        return chosen;
    }

    public void Login() => _teskSDKInterface.Login();

    public bool IsVideoFlag() => _teskSDKInterface.IsVideoFlag();

    /// <summary>Shows a rewarded video: <paramref name="success"/> when it was watched to the end, <paramref name="fail"/>
    /// otherwise, each once; the four ad results as they come. With none ready it fails at once with a toast and
    /// closes.</summary>
    /// <remarks>The time scale stands at 0 while the video plays and is put back to what it was before the caller's
    /// callback runs, so that a caller that stopped the game itself has the last word.</remarks>
    public void ShowReward(Action? success, Action? fail, Action? onShow, Action? onShowFail, Action? onClick, Action? onClose)
    {
        var iface = _teskSDKInterface;
        iface.OnVideoResult = Route(AdParams.AD_TYPE_VIDEO, onShow, onShowFail, onClick, onClose);
        iface.OnRewardVideo = code =>
        {
            var watched = code == "1";
            if (!_videoPending || (!watched && code != "0"))
            {
                Log.Info("[TeskSDKManager] a video answer with nothing to answer, or not 1 or 0, is ignored: " + code);
                return;
            }

            _videoPending = false;
            Time.TimeScale = _foundTimeScale;
            (watched ? success : fail)?.Invoke();
        };
        if (IsVideoFlag())
        {
            _foundTimeScale = Time.TimeScale;
            _videoPending = true;
            iface.ShowReward();
            Time.TimeScale = 0f;
            return;
        }

        fail?.Invoke();
        SdkToast.Toast(NoAdToast);
        onClose?.Invoke();
    }

    public bool IsInterFlag() => _teskSDKInterface.IsInterFlag();

    public void ShowInters(Action? onShow, Action? onShowFail, Action? onClick, Action? onClose)
    {
        _teskSDKInterface.OnIntersResult = Route(AdParams.AD_TYPE_INTERSTITIAL, onShow, onShowFail, onClick, onClose);
        _teskSDKInterface.ShowInters();
    }

    public void ShowBanner(string position, Action? onShow, Action? onShowFail, Action? onClick, Action? onClose)
    {
        _teskSDKInterface.OnBannerResult = Route(AdParams.AD_TYPE_BANNER, onShow, onShowFail, onClick, onClose);
        _teskSDKInterface.ShowBanner(position);
    }

    public void HidenBanner() => _teskSDKInterface.HidenBanner();

    public bool IsBigNativeFlag() => _teskSDKInterface.IsBigNativeFlag();

    public void ShowBigNative(Action? onShow, Action? onShowFail, Action? onClick, Action? onClose)
    {
        _teskSDKInterface.OnNativeResult = Route(AdParams.AD_TYPE_NATIVEBIG, onShow, onShowFail, onClick, onClose);
        _teskSDKInterface.ShowBigNative();
    }

    public void HidenBigNative() => _teskSDKInterface.HidenBigNative();

    public void ShowFloatIcon(float posX, float posY, Action? onShow, Action? onShowFail, Action? onClick, Action? onClose)
    {
        _teskSDKInterface.OnFloatIconResult = Route(AdParams.AD_TYPE_FLOAT_ICON, onShow, onShowFail, onClick, onClose);
        _teskSDKInterface.ShowFloatIcon(posX, posY);
    }

    public void HidenFloatIcon() => _teskSDKInterface.HidenFloatIcon();

    public void ShowSplash(Action? onShow, Action? onShowFail, Action? onClick, Action? onClose)
    {
        _teskSDKInterface.OnSplashResult = Route(AdParams.AD_TYPE_SPLASH, onShow, onShowFail, onClick, onClose);
        _teskSDKInterface.ShowSplash();
    }

    public bool isSupportExit() => _teskSDKInterface.isSupportExit();

    public string RequestChannelValue() => _teskSDKInterface.RequestChannelValue();

    public void OpenMoreGame() => _teskSDKInterface.OpenMoreGame();

    public bool getCustomSwitch() => _teskSDKInterface.getCustomSwitch();

    public void submitExtraData(TESKUserExtraData data) => _teskSDKInterface.submitExtraData(ZJson.ToJson(data));

    public void GetGift(string code) => _teskSDKInterface.GetGift(code);

    public void Exit() => _teskSDKInterface.Exit();

    public void setUserProperty(string json) => _teskSDKInterface.setUserProperty(json);

    /// <summary>An ad result of one kind, by status, to the show's callbacks; other kinds and statuses go nowhere.</summary>
    private static Action<AdParams> Route(int adType, Action? shown, Action? failed, Action? clicked, Action? closed) => p =>
    {
        if (p.adType != adType)
            return;
        switch (p.adStatus)
        {
            case AdParams.AD_SHOW_SUCCESS:
                shown?.Invoke();
                break;
            case AdParams.AD_SHOW_FAILED:
                failed?.Invoke();
                break;
            case AdParams.AD_CLICK:
                clicked?.Invoke();
                break;
            case AdParams.AD_CLOSE:
                closed?.Invoke();
                break;
        }
    };
}
