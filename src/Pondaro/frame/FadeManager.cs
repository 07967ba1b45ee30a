/*
 * Supplies one FadeManager through Instance, which reuses the live remembered one, then looks for
 * a loaded one, and only then builds one on an object kept across loads.
 */
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Loads scenes behind the loading cover; for now only the flags the scene flow reads.</summary>
public class FadeManager : Component
{
    private static FadeManager? instance;

    public bool isFading;
    public bool isLoadComplete;
    public bool waitInterFinishAd;
    public bool waitFadeOut;

    static FadeManager() => SingletonResets.Register(() => instance = null);

    public static FadeManager Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance!;
            instance = World.Current.FindFirst<FadeManager>();
            if (instance is not null)
                return instance;
            Log.Info(nameof(FadeManager) + "is nothing , be created.");
            var obj = new SceneObject("__FadeManager");
            obj.KeepAcrossLoads();
            instance = obj.AddComponent<FadeManager>();
            return instance;
        }
    }

    protected override void OnWake()
    {
        // Reading Instance also settles which copy is in charge. A later copy destroys its whole
        // object, so nothing else should share that object.
        if (!ReferenceEquals(Instance, this))
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        SceneObject.KeepAcrossLoads();
    }
}
