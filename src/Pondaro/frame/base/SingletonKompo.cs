using Pondaro.Engine;

namespace Pondaro;

/// <summary>Generic base of a scene singleton, not kept across scene loads.</summary>
public abstract class SingletonKompo<T> : Component where T : Component, new()
{
    protected static T? instance;

    static SingletonKompo() => SingletonResets.Register(() => instance = null);

    /// <summary>The live remembered one, else the first loaded, else a new one on an object named after T
    /// (with an error line, as a scene was expected to hold it).</summary>
    public static T Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance!;
            instance = World.Current.FindFirst<T>();
            if (instance is not null)
                return instance;
            Log.Error(typeof(T).Name + "is nothing");
            var obj = new SceneObject(typeof(T).Name);
            instance = new T();
            obj.AddComponent(instance);
            return instance;
        }
    }

    protected override void OnWake() => CheckInstance();

    /// <summary>True when this component is the instance; otherwise this component (only) is removed.</summary>
    public bool CheckInstance()
    {
        if (ReferenceEquals(Instance, this))
            return true;
        SceneObject.Destroy(this);
        return false;
    }
}
