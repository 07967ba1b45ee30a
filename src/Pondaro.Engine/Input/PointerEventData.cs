using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The state of the pointer handed to every handler: positions in virtual-screen pixels, origin bottom left.</summary>
/// <remarks>One instance per dispatcher, reused frame after frame: read it inside the handler, do not keep it.</remarks>
public sealed class PointerEventData
{
    /// <summary>Touch 0 for the mouse.</summary>
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel steps of a scroll event.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>True once the press moved past the drag threshold towards a drag handler.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>False once a drag began: the release will not click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>The frontmost object under the pointer (a UI element, or an object with a collider), or null.</summary>
    public SceneObject? CurrentTarget { get; internal set; }

    /// <summary>The object that was frontmost under the pointer when the press began.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object whose handler is being called.</summary>
    public SceneObject? Receiver { get; internal set; }

    /// <summary>True when the current target is a UI element, false for a collider or nothing.</summary>
    public bool OverUI { get; internal set; }
}
