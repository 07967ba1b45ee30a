using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The game's ad coordinator: the idle and resume interstitials, the banner hidden at each scene change, the
/// two interstitial calls of the scene flow, and the review-mode flag the scene flow and the rating prompt consult.</summary>
/// <remarks>It draws ads only through the platform SDK and never asks whether an interstitial is ready: the adapter
/// answers a request it cannot fill with "none", and play goes on.</remarks>
public sealed class AdManager : Singleton<AdManager>
{
    /// <summary>A resume this long after the pause, or longer, gets no interstitial.</summary>
    public static readonly TimeSpan ResumeWindow = TimeSpan.FromMinutes(15);

    /// <summary>The advertisement flag; off (store-review mode) unless a scene turns it on.</summary>
    public bool __checkOKFlg;

    /// <summary>Full-screen ads counted; only written into the resume line.</summary>
    public int zengamenDispCount;

    /// <summary>Seconds without input after which the idle interstitial is asked for.</summary>
    public float _houchiDispSec = 60f;

    /// <summary>The idle interstitial is on.</summary>
    public bool _useHouchiDisp;

    /// <summary>Seconds without input so far.</summary>
    public float houchiChuSec;

    /// <summary>The resume interstitial is on; the engine's start turns it on once.</summary>
    public bool _chudanFukkiOn;

    /// <summary>Skips the next resume interstitial once.</summary>
    public bool ignoreOneTimeInterAd;

    /// <summary>False between the application's pause and its resume.</summary>
    public bool isActive = true;

    /// <summary>When the application was last paused.</summary>
    public DateTime deactiveTime = Time.Now;

    /// <summary>An interstitial was asked for and has not closed yet.</summary>
    public bool IsInterUp { get; private set; }

    private Action? _onInterClosed;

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
        var main = Singleton<MainEngine>.Instance;
        main.OnActiveHandler += OnActive;
        main.OnDeactiveHandler += OnDeactive;
        Singleton<SceneController>.Instance.SceneChangeHandler += OnSceneChange;
    }

    public RectTransform? getEscapePoint() => escapePoint?.Transform as RectTransform;

    public void fukkiAll()
    {
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        // A frame with a touch counts none of its time: a held finger keeps the count at 0.
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButton(0) || Input.GetMouseButtonUp(0) || Input.TouchCount > 0)
        {
            houchiChuSec = 0f;
            return;
        }

        if (!_useHouchiDisp)
            return;
        // Scaled time: the count stands still while a rewarded video has stopped the game.
        houchiChuSec += Time.DeltaTime;
        if (houchiChuSec < _houchiDispSec)
            return;
        houchiChuSec = 0f;
        callInterAdMC(0);
    }

    private void OnDeactive(object? sender, EventArgs e)
    {
        isActive = false;
        deactiveTime = Time.Now;
    }

    private void OnActive(object? sender, EventArgs e)
    {
        // An interstitial that never reported its close is over once the game is back.
        IsInterUp = false;
        if (isActive)
            return;
        isActive = true;
        if (ignoreOneTimeInterAd)
        {
            ignoreOneTimeInterAd = false;
            return;
        }

        if ((Time.Now - deactiveTime).TotalMinutes >= ResumeWindow.TotalMinutes)
            return;
        Log.Info("中断復帰  中断恢复？" + (_chudanFukkiOn ? "True" : "False") + "  全画面DispCount?" +
                 zengamenDispCount.ToString(CultureInfo.InvariantCulture));
        if (_chudanFukkiOn)
            callInterAdMC(0);
    }

    private void OnSceneChange(object? sender, EventArgs e) => stopAdAll();

    /// <summary>Switches the idle interstitial on or off and sets its delay; the count reached so far is kept.</summary>
    public void setHouchiDisp(bool use, float sec)
    {
        _useHouchiDisp = use;
        _houchiDispSec = sec;
    }

    public void useInterAdMC()
    {
    }

    /// <summary>The frame's reboot to the title starts the count of full-screen ads again.</summary>
    public void onReboot() => zengamenDispCount = 0;

    public bool isAvailableInterAdWebView()
    {
        if (interWebView is null)
            return false;
        Log.Info("isAvailableInterAdWebView");
        return interWebView.isAvailable();
    }

    public string getAdID() => "";

    /// <summary>The review-mode flag: true when ads are allowed.</summary>
    public bool sinsaCheck() => __checkOKFlg;

    /// <summary>Asks the platform SDK for an interstitial; <paramref name="kubun"/> is not used.</summary>
    public void callInterAdMC(int kubun) => RequestInterstitial();

    /// <summary>Asks the platform SDK for the interstitial of a scene change.</summary>
    public void willPlayVideo() => RequestInterstitial();

    /// <summary>Hides the banner, also when none is shown.</summary>
    public void stopAdAll()
    {
        Log.Info("隐藏所有头条");
        ZelvoraSdk.Instance.HideBanner();
    }

    private void RequestInterstitial()
    {
        Log.Info("显示插屏");
        IsInterUp = true;
        ZelvoraSdk.Instance.ShowInters("unknown", _onInterClosed ??= () => IsInterUp = false);
    }
}
