using Pondaro.Engine;

namespace Pondaro;

/// <summary>The pointer event handed to a registered callback: where the pointer is, in stage units from the
/// display's lower-left corner, and the registered object.</summary>
/// <remarks>The registry hands the same instance to every callback: read it inside the callback, do not keep it.
/// The tags are read with <see cref="MyClickManager.getKey"/> and <see cref="MyClickManager.getKeySUB"/>.</remarks>
public sealed class MouseEvent
{
    /// <summary>Always 0.</summary>
    public int key;

    /// <summary>Always 0.</summary>
    public int sub;

    public float x;
    public float y;
    public SceneObject? target;
    public SceneObject? currentTarget;

    public MouseEvent()
    {
    }

    /// <summary>An event at (x, y); the pointer is flat, so z is taken for the callers' convenience and dropped.</summary>
    public MouseEvent(float x, float y, float z)
    {
        this.x = x;
        this.y = y;
    }
}
