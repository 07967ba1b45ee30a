using Pondaro.Engine;

namespace Pondaro;

/// <summary>Generic base of the publisher's persistent components: <see cref="Instance"/> finds the loaded one or
/// makes it on an object named after the type's full name, kept across scene loads.</summary>
public abstract class VantrelSingleKompo<T> : Component where T : Component, new()
{
    protected static T? instance;

    static VantrelSingleKompo() => SingletonResets.Register(() => instance = null);

    public static T Instance => instance ?? KeptInstance.FindOrCreate(ref instance, typeof(T).FullName ?? typeof(T).Name);
}
