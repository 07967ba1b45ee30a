namespace Pondaro.Engine;

/// <summary>Tests for objects and components that may have been destroyed.</summary>
public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool IsAlive(this SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>False for null, for a destroyed component and for a component of a destroyed object.</summary>
    public static bool IsAlive(this Component? component) =>
        component is not null && !component.IsDestroyed && component._owner is { IsDestroyed: false };
}
