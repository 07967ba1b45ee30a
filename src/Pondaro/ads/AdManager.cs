using Pondaro.Engine;

namespace Pondaro;

/// <summary>The game's advertisement rules.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    /// <summary>The advertisement flag; off (store-review mode) unless a scene turns it on.</summary>
    public bool __checkOKFlg;

    public bool _chudanFukkiOn;

    /// <summary>The idle interstitial is on.</summary>
    public bool _useHouchiDisp;

    /// <summary>Seconds without input after which the idle interstitial is asked for.</summary>
    public float _houchiDispSec = 60f;

    /// <summary>The web-view interstitial; nothing assigns it on this build.</summary>
    public UniWebAd? interWebView;

    /// <summary>The off-screen anchor web-view ads park at.</summary>
    public SceneObject? escapePoint;

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        escapePoint = SceneObject.Create<RectTransform>("__escapePoint");
        escapePoint.AddComponent<Image>();
        escapePoint.KeepAcrossLoads();
        escapePoint.Transform.Position = new System.Numerics.Vector3(-99999f, -99999f, 0f);
    }

    public RectTransform? getEscapePoint() => escapePoint?.Transform as RectTransform;

    public void fukkiAll()
    {
    }

    /// <summary>Switches the idle interstitial on or off and sets its delay.</summary>
    public void setHouchiDisp(bool use, float sec)
    {
        _useHouchiDisp = use;
        _houchiDispSec = sec;
    }

    public void useInterAdMC()
    {
    }

    public void onReboot()
    {
    }

    public bool isAvailableInterAdWebView()
    {
        if (interWebView is null)
            return false;
        Log.Info("isAvailableInterAdWebView");
        return interWebView.isAvailable();
    }

    /// <summary>Asks the platform SDK for an interstitial.</summary>
    public void callInterAdMC(int kubun)
    {
        Log.Info("显示插屏");
        ZelvoraSdk.Instance.ShowInters("unknown", null);
    }

    /// <summary>Asks the platform SDK for the interstitial of a scene change.</summary>
    public void willPlayVideo() => ZelvoraSdk.Instance.ShowInters("unknown", null);
}
