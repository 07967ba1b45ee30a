using Pondaro.Engine;

namespace Pondaro;

/// <summary>Base of every scene root: it registers itself with the scene flow when it wakes and then receives
/// <see cref="_start"/> when its scene is ready, <see cref="_remove"/> before it is left, and the pause steps.</summary>
public class SceneTemplate : AutoDestroyMaterials, IFScene
{
    /// <summary>A scene's canvases, for a root that wants them at hand; the builders pass theirs straight to their
    /// components, so none is set yet.</summary>
    public SceneObject? UILayer, popLayer, adLayer;

    public MainEngine? main;

    public SceneTemplate() => IsRoot = true;

    protected override void OnWake()
    {
        Log.Info("SceneTemplate awake: " + GetType().Name);
        main = Singleton<MainEngine>.Instance;
        Singleton<SceneController>.Instance.currentScene = this;
    }

    protected override void OnUpdate()
    {
    }

    /// <summary>The scene is ready.</summary>
    public virtual void _start()
    {
    }

    /// <summary>The application was resumed.</summary>
    public virtual void _active()
    {
    }

    /// <summary>The application was paused.</summary>
    public virtual void _deactive()
    {
    }

    public virtual void _fukki()
    {
    }

    public virtual void _taiki()
    {
    }

    /// <summary>The scene is about to be left.</summary>
    public virtual void _remove()
    {
    }

    public virtual void _delete()
    {
    }
}
