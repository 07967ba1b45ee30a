using Pondaro.Engine;

namespace Pondaro;

/// <summary>The rule of the persistent managers: the first loaded component of a type, else a new one on an object of
/// its own, kept across scene loads.</summary>
internal static class KeptInstance
{
    /// <summary>Finds or makes the component, remembering it in <paramref name="remembered"/> before it is added, so
    /// that a request made while it wakes finds it; <paramref name="creating"/> runs just before one is made.</summary>
    public static T FindOrCreate<T>(ref T? remembered, string holderName, Action? creating = null) where T : Component, new()
    {
        if (remembered is not null)
            return remembered;
        remembered = World.Current.FindFirst<T>();
        if (remembered is not null)
            return remembered;
        creating?.Invoke();
        var holder = new SceneObject(holderName);
        holder.KeepAcrossLoads();
        var added = new T();
        remembered = added;
        holder.AddComponent(added);
        return added;
    }
}
