namespace Pondaro.Engine;

/// <summary>A service of the world that steps with the frame (tweens, physics, input, animation, audio).</summary>
/// <remarks>Made on first request through <see cref="World.GetSystem{T}"/>; systems step in ascending
/// <see cref="Order"/> within each phase.</remarks>
public abstract class WorldSystem
{
    /// <summary>The world this system belongs to.</summary>
    public World World { get; internal set; } = null!;

    /// <summary>Sorts systems within a phase; lower runs first.</summary>
    public virtual int Order => 0;

    /// <summary>Called once when the system joins its world.</summary>
    protected internal virtual void OnAttach()
    {
    }

    /// <summary>Before the components' per-frame step (input, scene-load progress, physics contacts).</summary>
    protected internal virtual void EarlyUpdate()
    {
    }

    /// <summary>After the components' per-frame step and the routines (tweens, animation).</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>After the components' late step (cameras, layout).</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Last thing of a frame, after destroyed objects are gone.</summary>
    protected internal virtual void EndOfFrame()
    {
    }

    /// <summary>An object has just been destroyed (its components too).</summary>
    protected internal virtual void ObjectDestroyed(SceneObject obj)
    {
    }

    /// <summary>The world is shutting down.</summary>
    protected internal virtual void Shutdown()
    {
    }
}
