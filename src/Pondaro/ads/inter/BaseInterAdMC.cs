using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Base of the full-screen interstitial panel that carries a web-view ad: started, it pauses the sound and
/// shows itself at the origin; stopped, it resumes the sound and parks itself off the screen, kept across scene
/// loads, so that it outlives a scene change.</summary>
public class BaseInterAdMC : Component
{
    /// <summary>The frame the ad shows in.</summary>
    public SceneObject? AdDummy;

    public SceneObject? closeButton;
    public UniWebAd? ad;

    /// <summary>The panel lives in "InterstitialScene", whose close ends the scene instead of the panel.</summary>
    public bool _inInterAdScene;

    public bool _isStart;
    public bool destroyed;

    private Action<MouseEvent>? _onClose;

    protected sealed override void OnStart() => _startUp();

    protected sealed override void OnUpdate() => _update();

    /// <summary>Runs when the component starts: the close button is registered and the ad looked up.</summary>
    protected virtual void _startUp()
    {
        Singleton<MyClickManager>.Instance.addEventListener(closeButton, _onClose ??= onCloseButton);
        ad ??= GetComponent<UniWebAd>();
    }

    /// <summary>Every frame; nothing here.</summary>
    protected virtual void _update()
    {
    }

    public virtual void _start()
    {
        Log.Info("InterADMC._start!");
        _isStart = true;
        Singleton<SoundManager>.Instance.chudan();
        ad ??= Singleton<AdManager>.Instance.interWebView;
        Place(SceneObject);
        SceneObject.SetActive(true);
        ad?._start(AdDummy);
    }

    public virtual void _stop()
    {
        Log.Info("InterADMC._stop!");
        _isStart = false;
        Singleton<SoundManager>.Instance.fukki();
        if (!destroyed)
            Park(SceneObject);
        if (ad is not null)
        {
            ad._stop();
            ad = null;
        }

        Singleton<AdManager>.Instance.fukkiAll();
    }

    /// <summary>At the origin, unscaled and unturned.</summary>
    internal static void Place(SceneObject obj)
    {
        var t = obj.Transform;
        t.Position = Vector3.Zero;
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Far off the screen, a root of its own kept across scene loads.</summary>
    internal static void Park(SceneObject obj)
    {
        obj.Transform.Position = new Vector3(-10000f, -10000f, -10000f);
        obj.Transform.SetParent(null);
        obj.KeepAcrossLoads();
    }

    /// <summary>The close button: outside the interstitial scene the panel stops; inside it only the ad, and the
    /// scene flow hears "closeiAdMC".</summary>
    public void onCloseButton(MouseEvent e)
    {
        if (!_inInterAdScene)
            _stop();
        else
            ad?._stop();
        Singleton<MyEventDispatcher>.Instance.dispatchEvent(new GSystemEvent(GSystemEvent.CLOSE_INTERAD_MC), 0f);
    }

    public void _reload() => ad?._reload();

    public bool isStart() => _isStart;

    protected override void OnDestroy()
    {
        Log.Info("★★★★★InterADMC.onDestroy!!★★★★★★★★★★");
        // Marked first, so that the stop skips the parking: a panel parked while it is destroyed would be kept
        // across loads, and its pictures with it.
        var running = _isStart;
        destroyed = true;
        if (running)
            _stop();
    }
}
