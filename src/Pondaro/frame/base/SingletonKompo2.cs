using Pondaro.Engine;

namespace Pondaro;

/// <summary>Generic lookup-only singleton base: it finds a loaded T but never creates one.</summary>
public abstract class SingletonKompo2<T> : Component where T : Component
{
    protected static T? instance;

    static SingletonKompo2() => SingletonResets.Register(() => instance = null);

    public static T? Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;
            instance = World.Current.FindFirst<T>();
            if (instance is null)
                Log.Error(typeof(T).Name + "is nothing");
            return instance;
        }
    }
}
