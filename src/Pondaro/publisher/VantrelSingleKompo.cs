using Pondaro.Engine;

namespace Pondaro;

/// <summary>Generic base of the publisher's persistent components: <see cref="Instance"/> finds the loaded one or
/// makes it on an object named after the type's full name, kept across scene loads.</summary>
public abstract class VantrelSingleKompo<T> : Component where T : Component, new()
{
    protected static T? instance;

    static VantrelSingleKompo() => SingletonResets.Register(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance is not null)
                return instance;
            instance = World.Current.FindFirst<T>();
            if (instance is not null)
                return instance;
            var holder = new SceneObject(typeof(T).FullName ?? typeof(T).Name);
            holder.KeepAcrossLoads();
            var added = new T();
            instance = added;
            holder.AddComponent(added);
            return added;
        }
    }
}
