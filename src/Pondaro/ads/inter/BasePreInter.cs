using Pondaro.Engine;

namespace Pondaro;

/// <summary>Base of the short animation meant to precede an interstitial: shown at the origin when started, parked
/// off the screen and kept across scene loads when stopped.</summary>
public class BasePreInter : Component
{
    public bool isAnimationNow;
    public bool destroyed;

    public bool IsCompleted => !isAnimationNow;

    protected sealed override void OnStart() => _startUp();

    protected sealed override void OnUpdate() => _update();

    protected virtual void _startUp()
    {
    }

    protected virtual void _update()
    {
    }

    public virtual void _start()
    {
        Log.Info("BasePreInter._start!");
        isAnimationNow = true;
        BaseInterAdMC.Place(SceneObject);
        SceneObject.SetActive(true);
    }

    public virtual void _stop()
    {
        Log.Info("BasePreInter._stop!");
        isAnimationNow = false;
        if (!destroyed)
            BaseInterAdMC.Park(SceneObject);
    }

    protected override void OnDestroy()
    {
        Log.Info("★★★★★BasePreInter.onDestroy!!★★★★★★★★★★");
        // Marked first, so that the stop skips the parking: a panel parked while it is destroyed would be kept
        // across loads, and its pictures with it.
        var running = isAnimationNow;
        destroyed = true;
        if (running)
            _stop();
    }
}
