using Pondaro.Engine;

namespace Pondaro;

/// <summary>Generic base of the process-wide managers: <see cref="Instance"/> finds the loaded one or makes it.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    /// <summary>The remembered manager; once set it is returned unchanged, even after it was destroyed.</summary>
    protected static T? instance;

    /// <summary>The manager: the remembered one, else the first loaded, else a new one on an object named
    /// "__" + T's type name kept across scene loads. A request made while T is being added finds that T.</summary>
    public static T Instance =>
        instance ?? KeptInstance.FindOrCreate(ref instance, "__" + typeof(T).Name, static () => Log.Info("manager created: " + typeof(T).Name));

    /// <summary>True when a manager has been remembered.</summary>
    public static bool HasInstance => instance is not null;

    /// <summary>The duplicate rule: true when this is the manager (and then it keeps its object across loads);
    /// otherwise its whole object is destroyed and false is returned.</summary>
    protected bool CheckDuplicate()
    {
        if (!ReferenceEquals(Instance, this))
        {
            SceneObject.Destroy(SceneObject);
            return false;
        }

        SceneObject.KeepAcrossLoads();
        return true;
    }

    static Singleton() => SingletonResets.Register(() => instance = null);
}
