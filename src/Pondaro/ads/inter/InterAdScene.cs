using Pondaro.Engine;

namespace Pondaro;

/// <summary>The component of "InterstitialScene" that the scene flow starts on the web-view path of a scene change:
/// it registers itself when it wakes and starts its panel.</summary>
public sealed class InterAdScene : Component
{
    public SceneObject? AdDummy;
    public SceneObject? closeButton;
    public UniWebAd? ad;
    public BaseInterAdMC? interAdMC;

    protected override void OnWake()
    {
        if (interAdMC is not null)
            interAdMC._inInterAdScene = true;
        Singleton<SceneController>.Instance.interAdScene = this;
    }

    public void _start() => interAdMC?._start();

    public void _reload() => ad?._reload();

    public void onCloseButton()
    {
        Log.Info("onCloseButton!!!!");
        Singleton<MyEventDispatcher>.Instance.dispatchEvent(new GSystemEvent(GSystemEvent.CLOSE_INTERAD_MC), 0f);
    }

    public void registInterAd(UniWebAd ad)
    {
    }

    protected override void OnDestroy() => Log.Info("InterAdScene destroyed");
}
